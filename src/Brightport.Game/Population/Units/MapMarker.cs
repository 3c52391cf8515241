using Brightport.Game.Map;

namespace Brightport.Game.Population.Units;

/// <summary>A unit's pulsing icon on the map. Either part may be absent.</summary>
internal readonly struct MapMarker(SceneObject owner)
{
    private readonly MapEntityVisibility? _mapVisibility = owner.Find<MapEntityVisibility>();
    private readonly MapEntityPulsar? _mapPulsar = owner.Find<MapEntityPulsar>();

    public void Show()
    {
        _mapVisibility?.Show();
        _mapPulsar?.StartPulse();
    }

    public void Hide()
    {
        _mapPulsar?.StopPulse();
        _mapVisibility?.Hide();
    }
}
