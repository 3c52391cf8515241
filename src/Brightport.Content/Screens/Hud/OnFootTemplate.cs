using Brightport.Content.Controls;
using Brightport.Content.Screens.Art;
using Brightport.Content.Templates;
using Brightport.Engine.Input;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Player.Input;
using Brightport.Game.Screens.Interactions;
using Brightport.Game.Screens.OnFoot;
using static Brightport.Content.Screens.Hud.HudLayout;
using static Brightport.Content.Screens.Widgets;

namespace Brightport.Content.Screens.Hud;

/// <summary>The crosshair with its prompts beneath it, and the frame of the item in hand.</summary>
public static class OnFootTemplate
{
    /// <summary>From the middle of the screen to the foot of the prompts, which a taller finger's prompt keeps.</summary>
    private const float PromptFoot = 105f;

    /// <summary>Of the dark rim round every stroke of the crosshair, so that it shows on a white wall as on the sky.</summary>
    private const float RimWidth = 2.4f;

    private const float StrokeWidth = 2f;

    /// <summary>A dot and four ticks.</summary>
    private static readonly Sprite Crosshair = new(32f, 32f, painter =>
    {
        foreach (var (width, color) in Strokes(Rgba.White))
        {
            painter.Circle(16f, 16f, width / 2f + 0.5f, color);
            for (var degrees = 0f; degrees < 360f; degrees += 90f)
            {
                using var turned = painter.At(16f, 16f, degrees: degrees);
                painter.Line(width, color, 7f, 0f, 11.5f, 0f);
            }
        }
    });

    /// <summary>With something to use under it: a yellow ring closed round the dot, which reads at a glance.</summary>
    private static readonly Sprite CrosshairInReach = new(32f, 32f, painter =>
    {
        foreach (var (width, color) in Strokes(Theme.Yellow))
        {
            painter.Circle(16f, 16f, width / 2f + 0.5f, color);
            painter.Stroke(Shape.Circle(16f, 16f, 9f), width, color);
        }
    });

    /// <summary>The rim under the stroke.</summary>
    private static (float Width, Rgba Color)[] Strokes(Rgba color) =>
        [(StrokeWidth + 2f * RimWidth, Theme.Night.WithAlpha(0.85f)), (StrokeWidth, color)];

    /// <summary>It starts inactive: the walking group first shows it once it is initialised.</summary>
    public static UIManager Create(PlayerTemplate player, InventoryObject inventory, params AbstractInteractionMenuUi[] menus)
    {
        var caption = PromptLabel(WordIDs.prompt_use);
        var interact = Prompt("Interact prompt", caption, Icons.Hand, Actions.Interact)
            .With(new UIButton(), new InteractButton())
            .With(new InteractCaption { ViewRay = player.WalkingCamera.CameraRayCast, Label = caption });
        var enter = Prompt("Enter prompt", PromptLabel(WordIDs.prompt_enter), Icons.Car, Actions.EnterVehicle)
            .With(new UIButton { Shortcut = Actions.EnterVehicle }, new VehicleEnterButton());
        var throwBody = Prompt("Throw prompt", PromptLabel(WordIDs.prompt_throw), Icons.Throw, Actions.Throw)
            .With(new UIButton { Shortcut = Actions.Throw }, new ThrowButton());
        var aim = Icon(Crosshair, Crosshair.Size.X).Named(nameof(Crosshair)).Anchored(Anchor.Centre);
        var crosshair = new CrosshairReach
        {
            ViewRay = player.WalkingCamera.CameraRayCast,
            Image = aim,
            Free = Crosshair,
            InReach = CrosshairInReach,
        }.On(aim);
        var prompts = new Row(Gap) { interact, enter, throwBody }.Anchored(Anchor.Centre, 0f, PromptFoot - PromptHeight / 2f);

        var hud = new UIManager
        {
            InventoryDisplay = InventoryTemplate.Create(inventory),
            Actions = [.. player.TouchButtons, .. prompts.FindAllInChildren<AbstractActionButton>()],
            Joystick = player.Joystick,
            Menus = menus,
            Crosshair = crosshair.Owner,
            InteractUI = interact,
            VehicleUI = enter,
            ThrowBodyUI = throwBody,
            FPItemInfoUI = ItemFrame(),
        };
        var root = new SceneObject("Display on foot")
        {
            new Canvas("Hands", ScreenOrder.Hud) { hud.Crosshair, prompts, hud.FPItemInfoUI.Owner },
            hud.InventoryDisplay.Owner,
        };
        root.AddRange(menus.Select(menu => menu.Owner.Root).Distinct());

        // The one button under the crosshair leaves the thumbs their room; the menus at the right edge do not.
        player.OnScreenControls.Add(new ClearOfMenus
        {
            Menus = [.. menus.Where(menu => menu is not SimpleInteractionMenu)],
            Controls = [player.UnderTheMenus],
        });
        return hud.On(root.Inactive());
    }

    private static float PromptHeight => App.Input.IsTouchMode ? 60f : 42f;

    private static Label PromptLabel(WordIDs word) => new(word, Theme.Strong with { Wraps = false });

    /// <summary>A finger presses it; with keys it only tells which one to press.</summary>
    private static Button Prompt(string name, Label label, Sprite icon, InputAction key)
    {
        return new Button(Theme.Glass.Face with { Padding = new(14f, 0f) })
        {
            Icon(icon, 22f, Theme.Yellow),
            label,
            KeyCap(key),
        }.Named(name).AsRow(gap: 10f).Sized(0f, PromptHeight).Inactive();
    }

    private static FPItemInfoUI ItemFrame()
    {
        var frame = new FPItemInfoUI
        {
            ItemIcon = new Image().Named("Held item").Sized(84f, 48f),
            TotalAmmunition = new Label("", Theme.Heading with { Wraps = false }).Named("Ammunition"),
        };
        var plate = new Panel(Theme.Plate with { Padding = new(Gap, 0f) })
        {
            Arrow("Previous weapon", Icons.ChevronLeft, frame.PreviousWeaponClick, Actions.PreviousWeapon),
            frame.ItemIcon,
            frame.TotalAmmunition,
            Arrow("Next weapon", Icons.ChevronRight, frame.NextWeaponClick, Actions.NextWeapon),
            KeyCap(Actions.NextWeapon),
        }.Named("Item frame").AsRow(Gap).Sized(0f, ItemFrameHeight).Inactive();

        // With touch, the right corner belongs to the buttons.
        return frame.On(App.Input.IsTouchMode
            ? plate.Anchored(Anchor.Bottom, 0f, -Margin)
            : plate.Anchored(Anchor.BottomRight, -Margin, -Margin - BottomRowHeight - Gap));
    }

    private static Button Arrow(string name, Sprite icon, Action onClick, InputAction key)
    {
        var face = Theme.Well with { Radius = Gap, Padding = 0f };
        return new Button(face, onClick, key) { Icon(icon, 16f) }.Named(name).Sized(App.Input.IsTouchMode ? 48f : 26f, 48f);
    }
}
