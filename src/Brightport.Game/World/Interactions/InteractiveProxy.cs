namespace Brightport.Game.World.Interactions;

/// <summary>Lets a collider on another object, such as a door's handle, stand in for an interactable.</summary>
public sealed class InteractiveProxy : Component, IInteractable
{
    public required SceneObject Target { get; init; }

    public void Interact() => Target.Find<IInteractable>()?.Interact();
}
