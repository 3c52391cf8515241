namespace Brightport.Game.World.Interactions;

/// <summary>Something that the player uses by looking at it and pressing the use control.</summary>
public interface IInteractable
{
    void Interact();
}
