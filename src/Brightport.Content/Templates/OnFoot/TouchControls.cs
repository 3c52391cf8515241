using Brightport.Content.Screens;
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Player.Input;
using Brightport.Game.Screens;

namespace Brightport.Content.Templates.OnFoot;

/// <summary>The stick under the left thumb, the buttons under the right, and the swipe wherever the right half is free.</summary>
internal static class TouchControls
{
    public static readonly PanelStyle Disc = new()
    {
        Color = Theme.Night.WithAlpha(0.45f),
        Radius = Theme.Round,
        Outline = new Outline(Rgba.White.WithAlpha(0.45f), 2f),
    };

    public static Canvas Create() => new("Touch controls", ScreenOrder.Hud)
    {
        new TouchSwipeInput(),
        MoveStick().Anchored(Anchor.BottomLeft, 90f, -110f),
        ActionButton(new JumpButton(), Icons.Jump, size: 104f).Anchored(Anchor.BottomRight, -56f, -130f),
        ActionButton(new CrouchButton(), Icons.Crouch, size: 84f).Anchored(Anchor.BottomRight, -170f, -56f),
        ActionButton(new FireButton(), Icons.Trigger, size: 112f).Anchored(Anchor.BottomRight, -180f, -176f)
            .With(new UIPropagateOverTouch()),
        ActionButton(new ADSButton(), Icons.Sights, size: 76f).Anchored(Anchor.BottomRight, -76f, -262f),
        ActionButton(new ReloadButton(), Icons.Reload, size: 72f).Anchored(Anchor.BottomRight, -286f, -84f),
        ActionButton(new InventoryButton(), Icons.Backpack, size: 64f).Anchored(Anchor.BottomRight, -36f, -36f),
    };

    private static Stick MoveStick()
    {
        var stick = new Stick(Disc, new Panel(Theme.Knob).Sized(76f, 76f).Faded(0.85f)) { HandleRange = 0.7f };
        new PellumJoystickProxy().On(stick);
        return stick.Sized(180f, 180f);
    }

    private static Button ActionButton(AbstractActionButton action, Sprite icon, float size)
    {
        const float IconShare = 0.6f;
        var button = new Button(Disc) { Widgets.Icon(icon, size * IconShare).Anchored(Anchor.Centre), new UIButton(), action };
        return button.Named(action.GetType().Name).Sized(size, size);
    }
}
