namespace Brightport.Game.World.Properties;

/// <summary>The tour of a property.</summary>
public sealed class PropertyOverviewRig : Component
{
    /// <summary>At least one.</summary>
    public required IReadOnlyList<OverviewCameraRig> Cameras { get; init; }
}
