namespace Brightport.Game.World.Interactions;

/// <summary>The work behind a menu that has one button.</summary>
public interface ISimpleInteraction
{
    string GetButtonText();

    void Interact();
}
