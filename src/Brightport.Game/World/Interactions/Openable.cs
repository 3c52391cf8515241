/*
 * Toggles an animated object by writing 1 to open it or 2 to close it into the animator's State
 * parameter. IsOpen flips at once, without waiting for the animation, so a use in mid-movement
 * already sends the opposite command.
 */
using Brightport.Engine.Animation;

namespace Brightport.Game.World.Interactions;

/// <summary>Starts closed, and opens and closes in turn.</summary>
public abstract class Openable : Component, IInteractable
{
    public const string StateParameter = "State";
    public const int Opening = 1;
    public const int Closing = 2;

    public required Animator Animator { get; init; }

    public bool IsOpen { get; private set; }

    public void Interact()
    {
        Animator.SetInteger(StateParameter, IsOpen ? Closing : Opening);
        IsOpen = !IsOpen;
    }
}

public sealed class Door : Openable;

public sealed class Drawer : Openable;
