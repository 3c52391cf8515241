/*
 * Gathers on-foot input as vectors, held flags and paired events. A source calls a Down or Up
 * method, which runs the listeners through Raise and then stores the flag, while the move and
 * camera vectors simply keep what was written last. The inventory has one toggle instead of a
 * pair. Repeated calls are not filtered here, so a second press without a release raises the event
 * again.
 */
namespace Brightport.Game.Player.Input;

/// <summary>
/// Where all input on foot meets. Keys, mouse, fingers and buttons write here, and nothing else reads a device. An
/// action's event is raised before its flag changes.
/// </summary>
public sealed class InputManager : Component
{
    /// <summary>
    /// Clock time of the latest throw press, from which the release works out the hold.
    /// </summary>
    private float _throwDownTime;

    public event Action? OnJumpInputDown, OnJumpInputUp;

    public event Action? OnCrouchInputDown, OnCrouchInputUp;

    public event Action? OnInteractInputDown, OnInteractInputUp;

    public event Action? OnVehicleEnterInputDown, OnVehicleEnterInputUp;

    public event Action? OnFireInputDown, OnFireInputUp;

    public event Action? OnADSInputDown, OnADSInputUp;

    public event Action? OnReloadInputDown, OnReloadInputUp;

    public event Action? OnThrowInputDown, OnThrowInputUp;

    public event Action? OnToggleInventoryUI;

    /// <summary>X to the right and Y forward, of length 1 at most.</summary>
    public Vector2 MoveInput { get; set; }

    /// <summary>X looks up and Y turns right, before any sensitivity.</summary>
    public Vector2 CameraInput { get; set; }

    public bool Jump { get; private set; }

    public bool Crouch { get; private set; }

    public bool Interact { get; private set; }

    public bool EnterVehicle { get; private set; }

    public bool Fire { get; private set; }

    public bool Aim { get; private set; }

    public bool Reload { get; private set; }

    public bool ThrowBody { get; private set; }

    /// <summary>For how many seconds the throw control was last held.</summary>
    public float ThrowHeldTime { get; private set; }

    /// <summary>
    /// A listener that reads Jump during this event still finds the value from before the press,
    /// normally false.
    /// </summary>
    public void JumpInputDown() => Jump = Raise(OnJumpInputDown, held: true);

    public void JumpInputUp() => Jump = Raise(OnJumpInputUp, held: false);

    public void CrouchInputDown() => Crouch = Raise(OnCrouchInputDown, held: true);

    public void CrouchInputUp() => Crouch = Raise(OnCrouchInputUp, held: false);

    public void InteractInputDown() => Interact = Raise(OnInteractInputDown, held: true);

    public void InteracInputUp() => Interact = Raise(OnInteractInputUp, held: false);

    public void EnterVehicleInputDown() => EnterVehicle = Raise(OnVehicleEnterInputDown, held: true);

    public void EnterVehicleInputUp() => EnterVehicle = Raise(OnVehicleEnterInputUp, held: false);

    public void FireInputDown() => Fire = Raise(OnFireInputDown, held: true);

    public void FireInputUp() => Fire = Raise(OnFireInputUp, held: false);

    public void ADSInputDown() => Aim = Raise(OnADSInputDown, held: true);

    public void ADSInputUp() => Aim = Raise(OnADSInputUp, held: false);

    public void ReloadInputDown() => Reload = Raise(OnReloadInputDown, held: true);

    public void ReloadInputUp() => Reload = Raise(OnReloadInputUp, held: false);

    public void ThrowBodyInputDown()
    {
        _throwDownTime = App.Clock.Time;
        ThrowBody = Raise(OnThrowInputDown, held: true);
    }

    public void ThrowBodyInputUp()
    {
        // Worked out before the event, so that its listeners can read the hold just ended: pressed
        // at 10.0 and released at 10.5 gives 0.5.
        ThrowHeldTime = App.Clock.Time - _throwDownTime;
        ThrowBody = Raise(OnThrowInputUp, held: false);
    }

    public bool IsInventoryOpen { get; private set; }

    public void ToggleInventoryUI()
    {
        // Flipped before the event, unlike the action flags, so listeners read the new state.
        IsInventoryOpen = !IsInventoryOpen;
        OnToggleInventoryUI?.Invoke();
    }

    public void CloseInventoryUI()
    {
        // Without this test, closing a closed inventory would open it.
        if (IsInventoryOpen)
        {
            ToggleInventoryUI();
        }
    }

    /// <summary>
    /// Hands back the flag only after the listeners have run, which is what makes the caller's
    /// assignment come last. If a listener throws, the flag keeps its old value.
    /// </summary>
    private static bool Raise(Action? listeners, bool held)
    {
        listeners?.Invoke();
        return held;
    }
}
