namespace Brightport.Game.World.Culling;

/// <summary>Marks an object of the scene that may be switched off while the player is far from it.</summary>
public sealed class AutoCulling : Component
{
    public required AutoCullingSettings Settings { get; init; }
}
