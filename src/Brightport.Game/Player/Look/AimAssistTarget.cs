namespace Brightport.Game.Player.Look;

/// <summary>Marks a collider that the aim is drawn to.</summary>
public sealed class AimAssistTarget : Component
{
    /// <summary>The spot to aim at.</summary>
    public required SceneObject Target { get; init; }
}
