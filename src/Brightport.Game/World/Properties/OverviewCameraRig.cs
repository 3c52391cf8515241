namespace Brightport.Game.World.Properties;

/// <summary>One view of a property, with its caption. Its object is the camera's place.</summary>
public sealed class OverviewCameraRig : Component
{
    public required WordIDs Title { get; init; }

    public required WordIDs Text { get; init; }
}
