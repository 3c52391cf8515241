/*
 * Builds the two strips of key hints, one for walking and one for driving. Each pairs words with
 * key caps through Hint and passes the result to Strip, which sets them in a row on a canvas of
 * their own.
 */
using Brightport.Content.Controls;
using Brightport.Content.Screens.Art;
using Brightport.Engine.Input;
using Brightport.Engine.Ui;
using static Brightport.Content.Screens.Hud.HudLayout;
using static Brightport.Content.Screens.Widgets;

namespace Brightport.Content.Screens.Hud;

/// <summary>The strip at the bottom right that tells which key does what. Touch players do not see it.</summary>
public static class KeyHints
{
    /// <summary>
    /// Keys appear in the order they are given, so movement reads forward, left, backward, right.
    /// Looking around has no key, so it passes a mouse icon through the private overload.
    /// </summary>
    public static Canvas Walking() => Strip(
        "Walking hints",
        Hint(WordIDs.hint_move, Actions.Forward, Actions.Left, Actions.Backward, Actions.Right),
        Hint(WordIDs.hint_look, [Icon(Icons.Mouse, 20f)]),
        Hint(WordIDs.hint_jump, Actions.Jump),
        Hint(WordIDs.hint_crouch, Actions.Crouch),
        Hint(WordIDs.inventory_title, Actions.Inventory));

    public static Canvas Driving() => Strip(
        "Driving hints",
        Hint(WordIDs.hint_drive, Actions.Forward, Actions.Left, Actions.Backward, Actions.Right),
        Hint(WordIDs.hint_hand_brake, Actions.HandBrake),
        Hint(WordIDs.hint_boost, Actions.Boost),
        Hint(WordIDs.hint_get_out, Actions.LeaveVehicle));

    private static Canvas Strip(string name, params Element[] hints)
    {
        var strip = new Panel(Theme.Plate with { Color = Theme.Night.WithAlpha(0.66f), Padding = new(6f, 0f, 12f, 0f) })
            .AsRow(gap: 16f).Sized(0f, BottomRowHeight).Anchored(Anchor.BottomRight, -Margin, -Margin).Holding(hints);
        // Touch mode is read once, when the strip is built; a later change of mode does not show
        // or hide it by itself.
        return new Canvas(name, ScreenOrder.Hud) { strip }.Set(canvas => canvas.Enabled = !App.Input.IsTouchMode);
    }

    /// <summary>
    /// Turns each action into a key cap and leaves the layout to the overload that takes ready-made
    /// symbols.
    /// </summary>
    public static Row Hint(WordIDs word, params InputAction[] keys) => Hint(word, keys.Select(key => KeyCap(key)));

    private static Row Hint(WordIDs word, IEnumerable<Element> symbols) => new(gap: 7f)
    {
        new Row(gap: 2f).Holding(symbols),
        new Label(word, Theme.Caption.In(Rgba.White) with { Wraps = false }),
    };
}
