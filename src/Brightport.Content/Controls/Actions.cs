/*
 * Declares each control as a named action with the keys that trigger it, and pairs some actions
 * into axes. The properties are initialised once, from top to bottom, and hand out the same object
 * on each read. Several keys serve more than one action, and nothing here keeps those apart:
 * whoever reads an action must first know whether the player is on foot, driving or looking at the
 * map.
 */
using Brightport.Engine.Input;

namespace Brightport.Content.Controls;

/// <summary>The one table that binds what the player can do to keys.</summary>
public static class Actions
{
    /// <summary>
    /// Either key will do. The name comes from nameof, so renaming a property renames its action as
    /// well.
    /// </summary>
    public static InputAction Forward { get; } = new(nameof(Forward), Key.W, Key.Up);

    public static InputAction Backward { get; } = new(nameof(Backward), Key.S, Key.Down);

    public static InputAction Left { get; } = new(nameof(Left), Key.A, Key.Left);

    public static InputAction Right { get; } = new(nameof(Right), Key.D, Key.Right);

    /// <summary>
    /// Has to stay below Left and Right: static initialisers run in the order in which they are
    /// written, so higher up it would be given nulls.
    /// </summary>
    public static InputAxis Horizontal { get; } = new("Horizontal", Left, Right);

    /// <summary>
    /// Backward comes first, as Left does above, since the order of the pair sets the axis's
    /// direction. This too must follow the actions that it uses.
    /// </summary>
    public static InputAxis Vertical { get; } = new("Vertical", Backward, Forward);

    /// <summary>
    /// Shares Space with HandBrake.
    /// </summary>
    public static InputAction Jump { get; } = new(nameof(Jump), Key.Space);

    public static InputAction Crouch { get; } = new(nameof(Crouch), Key.LeftControl);

    public static InputAction Fire { get; } = new(nameof(Fire), Key.MouseLeft);

    public static InputAction Aim { get; } = new(nameof(Aim), Key.MouseRight);

    /// <summary>
    /// Shares R with Radio.
    /// </summary>
    public static InputAction Reload { get; } = new(nameof(Reload), Key.R);

    /// <summary>
    /// E is also Horn and the map's zoom in.
    /// </summary>
    public static InputAction Interact { get; } = new(nameof(Interact), Key.E);

    /// <summary>
    /// Q is also the map's zoom out.
    /// </summary>
    public static InputAction Throw { get; } = new(nameof(Throw), Key.Q);

    public static InputAction NextWeapon { get; } = new(nameof(NextWeapon), Key.WheelDown);

    public static InputAction PreviousWeapon { get; } = new(nameof(PreviousWeapon), Key.WheelUp);

    public static InputAction Inventory { get; } = new(nameof(Inventory), Key.Tab);

    public static InputAction EnterVehicle { get; } = new(nameof(EnterVehicle), Key.F);

    /// <summary>
    /// One press of F matches both this and EnterVehicle, so the reader has to go by whether the
    /// player is in a vehicle, and must not let the same press do both. O only leaves.
    /// </summary>
    public static InputAction LeaveVehicle { get; } = new(nameof(LeaveVehicle), Key.F, Key.O);

    public static InputAction HandBrake { get; } = new(nameof(HandBrake), Key.Space);

    public static InputAction Boost { get; } = new(nameof(Boost), Key.LeftShift, Key.RightShift);

    public static InputAction ShiftUp { get; } = new(nameof(ShiftUp), Key.PageUp);

    public static InputAction ShiftDown { get; } = new(nameof(ShiftDown), Key.PageDown);

    public static InputAction SwitchCamera { get; } = new(nameof(SwitchCamera), Key.C);

    public static InputAction Radio { get; } = new(nameof(Radio), Key.R);

    public static InputAction ResetCar { get; } = new(nameof(ResetCar), Key.G);

    public static InputAction Horn { get; } = new(nameof(Horn), Key.E);

    public static InputAction SirenOn { get; } = new(nameof(SirenOn), Key.Y);

    public static InputAction SirenOff { get; } = new(nameof(SirenOff), Key.U);

    /// <summary>
    /// On a key of its own beside SirenOn and SirenOff, so a press of one never sets off another.
    /// </summary>
    public static InputAction ToggleSiren { get; } = new(nameof(ToggleSiren), Key.I);

    public static InputAction Repair { get; } = new(nameof(Repair), Key.P);

    public static InputAction Map { get; } = new(nameof(Map), Key.M);

    /// <summary>
    /// Its two actions are made in place and have no property, so they can be reached only through
    /// the axis.
    /// </summary>
    public static InputAxis MapZoom { get; } = new(nameof(MapZoom), new("ZoomOut", Key.Q), new("ZoomIn", Key.E));

    public static InputAction Cards { get; } = new(nameof(Cards), Key.K);

    /// <summary>Takes the offer that costs an advert.</summary>
    public static InputAction Advert { get; } = new(nameof(Advert), Key.V);

    /// <summary>Opens and closes the debug panel, in a run with the developer tools.</summary>
    public static InputAction DebugPanel { get; } = new(nameof(DebugPanel), Key.F1);

    /// <summary>
    /// The options run from Digit1 to Digit8 in order, so a menu can offer at most eight choices by
    /// number.
    /// </summary>
    public static InputAction MenuOption1 { get; } = new(nameof(MenuOption1), Key.Digit1);

    public static InputAction MenuOption2 { get; } = new(nameof(MenuOption2), Key.Digit2);

    public static InputAction MenuOption3 { get; } = new(nameof(MenuOption3), Key.Digit3);

    public static InputAction MenuOption4 { get; } = new(nameof(MenuOption4), Key.Digit4);

    public static InputAction MenuOption5 { get; } = new(nameof(MenuOption5), Key.Digit5);

    public static InputAction MenuOption6 { get; } = new(nameof(MenuOption6), Key.Digit6);

    public static InputAction MenuOption7 { get; } = new(nameof(MenuOption7), Key.Digit7);

    public static InputAction MenuOption8 { get; } = new(nameof(MenuOption8), Key.Digit8);

    public static InputAction Confirm { get; } = new(nameof(Confirm), Key.Enter);

    /// <summary>Skips a cut-scene on to its next part.</summary>
    public static InputAction SkipForward { get; } = new(nameof(SkipForward), Key.N);

    /// <summary>Skips a cut-scene back to its previous part.</summary>
    public static InputAction SkipBack { get; } = new(nameof(SkipBack), Key.B);

    /// <summary>Closes the top screen; with none open, opens the settings.</summary>
    public static InputAction Back { get; } = new(nameof(Back), Key.Escape);
}
