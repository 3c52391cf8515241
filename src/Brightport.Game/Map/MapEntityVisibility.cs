using Brightport.Engine.Ui.Maps;

namespace Brightport.Game.Map;

/// <summary>Lets a unit put itself on the map and take itself off again.</summary>
public sealed class MapEntityVisibility : Component
{
    public required MapEntity Entity { get; init; }

    public void Show() => Entity.ShowsIcon = true;

    public void Hide() => Entity.ShowsIcon = false;
}
