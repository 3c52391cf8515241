namespace Brightport.Engine.Ui.Maps;

/// <summary>Keeps an element over a point of the map. The element is anchored to the top left of the map's window.</summary>
public sealed class MapCaption : Component
{
    public required MapTexture Map { get; init; }

    /// <summary>In metres east and north.</summary>
    public required Vector2 Point { get; init; }

    /// <summary>It shows from this zoom up to <see cref="MaxZoom"/>.</summary>
    public float MinZoom { get; init; }

    public float MaxZoom { get; init; } = float.PositiveInfinity;

    protected override void OnEnabled() => Place();

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        var caption = (Element)Owner;
        caption.AnchoredPosition = Map.MapToLocal(Point);
        caption.Alpha = Map.Zoom >= MinZoom && Map.Zoom < MaxZoom ? 1f : 0f;
    }
}
