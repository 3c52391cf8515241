namespace Brightport.Game.World.Interactions;

/// <summary>A note on what an interactable object is for.</summary>
public sealed class InteractableSettings : Component
{
    public required string InteractInfo { get; init; }
}
