namespace Brightport.Game.World.Interactions;

/// <summary>A door that people open for themselves when it is in their way.</summary>
public interface IDoor : IInteractable
{
    bool IsOpened { get; }
}
