using Brightport.Content.Screens;
using Brightport.Content.Screens.Art;
using Brightport.Content.Screens.Hud;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Player.Input;
using Brightport.Game.Screens;

namespace Brightport.Content.Templates.OnFoot;

/// <summary>The stick under the left thumb, the buttons under the right, and the swipe wherever the right half is free.</summary>
internal sealed class TouchControls
{
    public static readonly PanelStyle Disc = new()
    {
        Color = Theme.Night.WithAlpha(0.45f),
        Radius = Theme.Round,
        Outline = new Outline(Rgba.White.WithAlpha(0.45f), 2f),
    };

    public TouchControls()
    {
        // The upper buttons stand where the menus at the right edge open, and nobody fires or jumps at a counter.
        UnderTheMenus = new Element("Under the menus")
        {
            ActionButton(new JumpButton(), Icons.Jump, size: 104f).Anchored(Anchor.BottomRight, -56f, -130f),
            ActionButton(new FireButton(), Icons.Trigger, size: 112f).Anchored(Anchor.BottomRight, -180f, -176f)
                .With(new UIPropagateOverTouch()),
            ActionButton(new ADSButton(), Icons.Sights, size: 76f).Anchored(Anchor.BottomRight, -76f, -262f),
        }.Stretched();
        Canvas = new Canvas("Touch controls", ScreenOrder.Hud)
        {
            new TouchSwipeInput(),
            MoveStick().Anchored(Anchor.BottomLeft, 90f, -110f),
            UnderTheMenus,
            ActionButton(new CrouchButton(), Icons.Crouch, size: 84f).Anchored(Anchor.BottomRight, -170f, BelowTheMenus(84f)),
            ActionButton(new ReloadButton(), Icons.Reload, size: 72f).Anchored(Anchor.BottomRight, -286f, BelowTheMenus(72f)),
            ActionButton(new InventoryButton(), Icons.Backpack, size: 64f).Anchored(Anchor.BottomRight, -36f, -36f),
        };
    }

    public Canvas Canvas { get; }

    /// <summary>What gives way to the menus at the right edge while one shows.</summary>
    public Element UnderTheMenus { get; }

    /// <summary>The offset from the bottom edge that stands a button of this size clear under the menus at the right edge.</summary>
    private static float BelowTheMenus(float size) => size + HudLayout.Gap - HudLayout.SideMenuFloor;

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
