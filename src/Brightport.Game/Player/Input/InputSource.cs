namespace Brightport.Game.Player.Input;

/// <summary>
/// A device that writes into the hub above it. Sources run early in the frame, so that the body and the view answer
/// within the same frame.
/// </summary>
public abstract class InputSource : Component
{
    protected InputManager Hub => field ??= Late.Bound(Owner.FindInParents<InputManager>());
}
