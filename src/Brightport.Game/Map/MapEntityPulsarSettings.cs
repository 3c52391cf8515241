namespace Brightport.Game.Map;

public sealed class MapEntityPulsarSettings
{
    public required Rgba StartColor { get; init; }

    public required Rgba EndColor { get; init; }

    /// <summary>Seconds from one colour to the other.</summary>
    public float Duration { get; init; } = 1f;

    public float Delay { get; init; } = 0.1f;
}
