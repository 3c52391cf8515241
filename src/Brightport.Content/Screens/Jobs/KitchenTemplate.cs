using Brightport.Content.Screens.Art;
using Brightport.Content.Sounds;
using Brightport.Engine.Ui;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Game.Progression.Levels;
using Brightport.Game.Core.Maths;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.Screens.Widgets;
using static Brightport.Content.Screens.Hud.HudLayout;

namespace Brightport.Content.Screens.Jobs;

/// <summary>
/// The kitchen's screen. The order sits at the top centre; under it the recipe strip, the oven's slider and the packing
/// and delivery hints take turns, one for each step of the order, so that they stay clear of the mission widget under
/// the minimap. The countdown out of the room shows under the crosshair.
/// </summary>
public static class KitchenTemplate
{
    /// <summary>As many slots as the longest recipe has ingredients.</summary>
    public const int RecipeSlots = 5;

    private const float TrackWidth = 320f;
    private const float SlotSize = 54f;
    private static readonly Vector2 BelowOrder = new(0f, Margin + 76f);

    /// <summary>
    /// The wait's line and the order's panel share the top centre: the order comes once the line has faded, a little
    /// after, so that neither shows through the other.
    /// </summary>
    private const float WaitingLeavesSeconds = 0.25f;

    public static KitchenScreen Create()
    {
        var panels = new JobPanels("Kitchen");
        var logotype = panels.Logotype(LevelType.Kitchen, WordIDs.kitchen_title, Icons.ChefHat, Theme.Orange);
        var waiting = panels.Strip(WordIDs.kitchen_waiting, Icons.ChefHat, Theme.Orange);
        var (price, difficulty, timer) =
            (new Label("", JobPanels.Figure.In(Theme.Green)), new Label("", JobPanels.Small), new Label("", JobPanels.Figure));
        var clock = new Row(gap: 6f) { Widgets.Icon(Icons.Stopwatch, 20f, Theme.Yellow), timer }.Sized(88f);
        var order = new Panel(Theme.Plate with { Padding = new(16f, 0f) })
        {
            Widgets.Icon(Icons.ChefHat, 26f, Theme.Orange),
            new Column(0f) { price, difficulty }.Wide(),
            clock,
        }.Named("Kitchen order").AsRow(gap: 12f).Sized(300f, 68f);
        var (orderShow, orderHide) = panels.AtTop(order);

        // Once the order's panel has gone, its clock is calm again for the next order, whatever the warning left it as.
        AbstractRunnable Calm() => Animate.Parallel(Animate.Tint(timer, Rgba.White, Rgba.White, 0f), Animate.Scale(clock, 1f, 1f, 0f));
        var (recipe, recipeShow, recipeHide) = Recipe(panels);
        var (cooking, cookingShow, cookingHide) = Oven(panels);
        var packing = Below(panels, Hint(WordIDs.kitchen_packing, Icons.PizzaBox), BelowOrder);
        var delivering = Below(panels, Hint(WordIDs.kitchen_delivering, Icons.PizzaBox), BelowOrder);
        var (leave, leaveShow, leaveHide) = Leave(panels);
        return new KitchenScreen
        {
            RecipeView = recipe,
            CookingView = cooking,
            LeaveSliderView = leave,
            Price = price,
            Difficulty = difficulty,
            Timer = timer,
            LogotypeShow = logotype.Show,
            LogotypeHide = logotype.Hide,
            // After the last order's panel has gone from the same spot.
            WaitingOrderShow = Animate.Sequence(Animate.Hold(waiting.Show.Owner, 0.8f), waiting.Show),
            WaitingOrderHide = waiting.Hide,
            RecipeShow = Animate.Sequence(Animate.Hold(recipe.Owner, WaitingLeavesSeconds), recipeShow),
            OrderShow = Animate.Sequence(Animate.Hold(order, WaitingLeavesSeconds), orderShow).Sounding(InterfaceSounds.Notice),
            OrderHide = Animate.Sequence(orderHide, Calm()),
            RecipeHide = recipeHide,
            CookingShow = cookingShow,
            CookingHide = cookingHide,
            PackingShow = packing.Show,
            PackingHide = packing.Hide,
            DeliveringShow = delivering.Show,
            DeliveringHide = delivering.Hide,
            OrderTimeOverHide = Animate.Sequence(Animate.Shake(clock, new Vector3(8f, 3f, 0f), 0.5f), Animate.FadeOut(order), Calm())
                .Sounding(Stings.Failure),
            OrderLowTimeTrigger = Animate.Parallel(
                Animate.Tint(timer, Rgba.White, Theme.Red, 0.2f),
                Animate.Sequence([.. Enumerable.Range(0, 3).Select(_ => Animate.Scale(clock, 1.3f, 1f, 1f))])),
            LeaveShow = leaveShow.Sounding(InterfaceSounds.Refuse),
            LeaveHide = leaveHide,
            LevelingWidget = logotype.Widget,
        }.On(panels.Canvas);
    }

    private static (AbstractRunnable Show, AbstractRunnable Hide) Below(JobPanels panels, Element panel, Vector2 at) =>
        panels.Reveal(panel.Anchored(Anchor.Top, JobPanels.CentreShift + at.X, at.Y), new Vector2(0f, -30f));

    private static Panel Hint(WordIDs text, Engine.Ui.Art.Sprite icon)
    {
        var symbol = Widgets.Icon(icon, 22f, Theme.Orange);
        Animate.Pulse(symbol, 1.2f, 0.6f).AutoPlay();
        return new Panel(Theme.Plate with { Padding = new(18f, 0f) }) { symbol, new Label(text, JobPanels.Line) }
            .Named(text.ToString()).AsRow(gap: 10f).Sized(0f, TopRowHeight);
    }

    /// <summary>Each slot is dim until due, ringed while due, and ticked once done.</summary>
    private static (KitchenRecipe, AbstractRunnable, AbstractRunnable) Recipe(JobPanels panels)
    {
        var strip = new Panel(Theme.Plate with { Padding = new(10f, 8f) }).Named("Recipe").AsRow(gap: 8f);
        var items = new List<KitchenIngredientItem>();
        for (var i = 0; i < RecipeSlots; i++)
        {
            var icon = new Image().Sized(40f, 40f);
            var tick = Widgets.Icon(Icons.Check, 22f, Theme.Green).Anchored(Anchor.BottomRight, 0f, 0f).Floating();
            var ring = new Panel(new PanelStyle { Color = Rgba.White.WithAlpha(0.08f), Radius = 10f }) { icon, tick }
                .Named($"Ingredient {i}").Sized(SlotSize, SlotSize);
            strip.Add(ring);
            // The due slot beats until it is done, or until a new recipe comes in.
            var beat = Animate.Pulse(ring, 1.12f, 0.5f);
            var normal = Animate.Parallel(
                    Animate.Fade(ring, 0.5f, 0.5f, 0f), Animate.Scale(ring, 1f, 1f, 0f), Animate.Fade(tick, 0f, 0f, 0f))
                .WhenStarted(beat.Stop);
            var current = Animate.Parallel(Animate.Fade(ring, 1f, 1f, 0f), beat, Animate.Fade(tick, 0f, 0f, 0f));
            var complete = Animate.Parallel(
                    Animate.Fade(ring, 0.8f, 0.8f, 0f), Animate.Scale(ring, 1.2f, 1f, 0.2f), Animate.FadeIn(tick))
                .WhenStarted(beat.Stop);
            items.Add(new KitchenIngredientItem { Icon = icon, NormalState = normal, CurrentState = current, CompleteState = complete }
                .On(ring));
        }

        var (show, hide) = Below(panels, strip, BelowOrder);
        return (new KitchenRecipe { Items = items }.On(strip), show, hide);
    }

    /// <summary>The track is of a fixed width, so that the good and perfect zones can be laid on it before the first frame.</summary>
    private static (KitchenCookingSlider, AbstractRunnable, AbstractRunnable) Oven(JobPanels panels)
    {
        var title = new Label("", JobPanels.Line);
        var good = new Panel(new PanelStyle { Color = Theme.Yellow.WithAlpha(0.55f), Radius = 4f }).Named("Good").Sized(0f, 14f);
        var perfect = new Panel(new PanelStyle { Color = Theme.Green, Radius = 4f }).Named("Perfect").Sized(0f, 14f);
        var bar = new Slider(Theme.Bar) { FillColor = Rgba.Hex(0xE07A2A) }.Floating();
        bar.Sized(TrackWidth, 8f);
        var track = new Element("Oven track") { good, perfect, bar }.Sized(TrackWidth, 14f);
        track.Flow = Flow.Free;
        var body = new Panel(Theme.Plate with { Padding = new(16f, 10f) })
        {
            new Row(8f) { Widgets.Icon(Icons.Flame, 22f, Rgba.Hex(0xE07A2A)), title },
            track,
        }.Named("Oven").AsColumn(gap: 8f);
        var (show, hide) = Below(panels, body, BelowOrder);
        var slider = new AnimatedSlider { Slider = bar }.On(bar);
        // A wobble leaves the word at its own size: a reset puts it at the start, and a change swells it and lets it settle.
        var stage = Animate.Scale(title, 1f, 1.3f, new(0.5f, EasingName.EaseWobble));
        return (new KitchenCookingSlider
        {
            StageTitle = title,
            InitialStage = WordIDs.kitchen_initial_stage,
            Slider = slider,
            MetricsRect = track,
            GoodMetricRect = good,
            PerfectMetricRect = perfect,
            StageUpdatedTrigger = stage,
        }.On(body), show, hide);
    }

    /// <summary>Empties as the time out of the kitchen runs down.</summary>
    private static (AnimatedSlider, AbstractRunnable, AbstractRunnable) Leave(JobPanels panels)
    {
        var bar = new Slider(Theme.Bar) { FillColor = Theme.Red }.Sized(260f, 8f);
        var body = new Panel(Theme.Plate with { Padding = new(16f, 10f) })
        {
            new Row(8f) { Widgets.Icon(Icons.Warning, 22f, Theme.Red), new Label(WordIDs.kitchen_leave, JobPanels.Line) },
            bar,
        }.Named("Leave").AsColumn(gap: 8f);
        var (show, hide) = panels.Reveal(body.Anchored(Anchor.Centre, 0f, 140f), new Vector2(0f, 30f));
        return (new AnimatedSlider { Slider = bar }.On(bar), show, hide);
    }
}
