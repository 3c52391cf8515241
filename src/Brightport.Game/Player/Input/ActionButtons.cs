namespace Brightport.Game.Player.Input;

public sealed class JumpButton : AbstractActionButton
{
    protected override Action Down => InputManager.JumpInputDown;

    protected override Action Up => InputManager.JumpInputUp;
}

public sealed class CrouchButton : AbstractActionButton
{
    protected override Action Down => InputManager.CrouchInputDown;

    protected override Action Up => InputManager.CrouchInputUp;
}

public sealed class InteractButton : AbstractActionButton
{
    protected override Action Down => InputManager.InteractInputDown;

    protected override Action Up => InputManager.InteracInputUp;
}

public sealed class VehicleEnterButton : AbstractActionButton
{
    protected override Action Down => InputManager.EnterVehicleInputDown;

    protected override Action Up => InputManager.EnterVehicleInputUp;
}

public sealed class FireButton : AbstractActionButton
{
    protected override Action Down => InputManager.FireInputDown;

    protected override Action Up => InputManager.FireInputUp;
}

public sealed class ADSButton : AbstractActionButton
{
    protected override Action Down => InputManager.ADSInputDown;

    protected override Action Up => InputManager.ADSInputUp;
}

public sealed class ReloadButton : AbstractActionButton
{
    protected override Action Down => InputManager.ReloadInputDown;

    protected override Action Up => InputManager.ReloadInputUp;
}

public sealed class ThrowButton : AbstractActionButton
{
    protected override Action Down => InputManager.ThrowBodyInputDown;

    protected override Action Up => InputManager.ThrowBodyInputUp;
}

public sealed class InventoryButton : AbstractActionButton
{
    protected override Action Down => InputManager.ToggleInventoryUI;

    protected override Action? Up => null;
}
