/*
 * Pairs each on-screen control with the hub methods to call on press and release, while the base
 * class does the wiring. The properties turn hub methods into delegates whenever they are read, so
 * Init must have supplied the hub first. Removal still works later, because delegates with the
 * same target and method compare equal.
 */
namespace Brightport.Game.Player.Input;

public sealed class JumpButton : AbstractActionButton
{
    protected override ButtonDown Down => InputManager.JumpInputDown;

    protected override ButtonUp Up => InputManager.JumpInputUp;
}

public sealed class CrouchButton : AbstractActionButton
{
    protected override ButtonDown Down => InputManager.CrouchInputDown;

    protected override ButtonUp Up => InputManager.CrouchInputUp;
}

public sealed class InteractButton : AbstractActionButton
{
    protected override ButtonDown Down => InputManager.InteractInputDown;

    protected override ButtonUp Up => InputManager.InteracInputUp;
}

public sealed class VehicleEnterButton : AbstractActionButton
{
    protected override ButtonDown Down => InputManager.EnterVehicleInputDown;

    protected override ButtonUp Up => InputManager.EnterVehicleInputUp;
}

public sealed class FireButton : AbstractActionButton
{
    protected override ButtonDown Down => InputManager.FireInputDown;

    protected override ButtonUp Up => InputManager.FireInputUp;
}

public sealed class ADSButton : AbstractActionButton
{
    protected override ButtonDown Down => InputManager.ADSInputDown;

    protected override ButtonUp Up => InputManager.ADSInputUp;
}

public sealed class ReloadButton : AbstractActionButton
{
    protected override ButtonDown Down => InputManager.ReloadInputDown;

    protected override ButtonUp Up => InputManager.ReloadInputUp;
}

/// <summary>
/// The hub times the hold between these two calls, so ThrowHeldTime depends on both arriving.
/// </summary>
public sealed class ThrowButton : AbstractActionButton
{
    protected override ButtonDown Down => InputManager.ThrowBodyInputDown;

    protected override ButtonUp Up => InputManager.ThrowBodyInputUp;
}

public sealed class InventoryButton : AbstractActionButton
{
    protected override ButtonDown Down => InputManager.ToggleInventoryUI;

    /// <summary>
    /// The press alone flips the inventory open or closed, so a release has nothing to undo.
    /// </summary>
    protected override ButtonUp? Up => null;
}
