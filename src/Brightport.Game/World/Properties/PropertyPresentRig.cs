namespace Brightport.Game.World.Properties;

/// <summary>The single view that shows off a property.</summary>
public sealed class PropertyPresentRig : Component
{
    public required SceneObject CameraPosition { get; init; }
}
