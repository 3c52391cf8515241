/*
 * Drives the kitchen job of a running gameplay scene and checks what its screen shows. The job
 * tests start a shift through MiniGameCore, let frames or seconds pass, and then compare the
 * screen with KitchenState, because the screen catches up as the game runs. The timer rounding and
 * recipe strip tests skip the job and call the screen's views directly. The test object owns its
 * scene and disposes of it, so no order or countdown carries over between cases.
 */
using Brightport.Content.Jobs;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Jobs;

public sealed class KitchenScreenTests : IDisposable
{
    private readonly GameplayRun _scene = new();

    private KitchenScreen Screen => _scene.Game.UIGameBindings.KitchenScreen;

    public void Dispose() => _scene.Dispose();

    private static KitchenOrder Order(float time) => new()
    {
        Recipe = new KitchenOrderRecipe(KitchenItems.Sauce, KitchenItems.Cheese),
        Difficulty = OrderRows.Difficulties[0],
        Price = 20,
        Time = time,
    };

    [Fact]
    public void TheOvenTrackShowsThePerfectAndGoodZonesWhereTheirReadinessLies()
    {
        var slider = Screen.CookingView;
        var track = slider.MetricsRect.ScreenRect;
        // Turns a screen x into a share of the track's width, so the checks hold at any resolution
        // or track position.
        float Share(float x) => (x - track.Min.X) / track.Size.X;

        // The expected shares divide readiness by 1.2, the value at the track's right end: the
        // perfect zone runs from 0.792 to 0.875, inside the good zone from 0.708 to 0.958.
        Assert.Equal(0.95f / 1.2f, Share(slider.PerfectMetricRect.ScreenRect.Min.X), 3);
        Assert.Equal(1.05f / 1.2f, Share(slider.PerfectMetricRect.ScreenRect.Max.X), 3);
        Assert.Equal(0.85f / 1.2f, Share(slider.GoodMetricRect.ScreenRect.Min.X), 3);
        Assert.Equal(1.15f / 1.2f, Share(slider.GoodMetricRect.ScreenRect.Max.X), 3);
    }

    [Theory]
    [InlineData(12.5f, "12s")]
    [InlineData(13.5f, "14s")]
    [InlineData(2.4f, "2s")]
    public void TheTimerRoundsHalvesToTheEvenSecond(float seconds, string shown)
    {
        Screen.OnTimeUpdated(seconds);
        Assert.Equal(shown, Screen.Timer.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewOrdersTimerIsCalmAfterTheLastOneRanLow(bool timesOut)
    {
        var game = _scene.Game.MiniGameCore;
        var clock = Late.Bound(Screen.Timer.Parent);
        game.KitchenPlay();
        game.KitchenEnterOrder(Order(time: 2.9f));
        _scene.Run.Frames(30);
        Assert.True(Screen.Timer.Color.G < 0.5f, "the timer turns red at once with three seconds or fewer");

        // Both endings meet in the loop below: a cancelled order is gone at once, while the other
        // runs out its 2.9 seconds there. Asking for at least 10 seconds on the clock keeps the
        // loop from taking that old order for the next one.
        if (!timesOut)
        {
            game.KitchenCancelOrder();
        }

        // The job's own next order.
        for (var waited = 0f; !game.KitchenState.IsOrder || game.KitchenState.Order.Time < 10f; waited += 0.25f)
        {
            Assert.True(waited < 10f, "no next order came");
            _scene.Run.Seconds(0.25f);
        }

        _scene.Run.Frames(2);
        Assert.True(Screen.Timer.Color.G > 0.99f && Screen.Timer.Color.B > 0.99f, "the next order's timer is white again");
        Assert.Equal(1f, clock.LocalScale.X, 3);
    }

    [Fact]
    public void TheStripShowsOnlyTheRecipesIngredientsAndTicksThemOff()
    {
        var recipe = new KitchenOrderRecipe(KitchenItems.Sauce, KitchenItems.Cheese, KitchenItems.Olive);
        var items = Screen.RecipeView.Items;

        Screen.RecipeView.Init(recipe);
        Screen.RecipeView.Complete(2);
        Screen.RecipeView.Complete(3);

        // The strip has five slots and the recipe fills them from the left, so three ingredients
        // leave the last two inactive and put the olive at index 2.
        Assert.Equal([true, true, true, false, false], items.Select(item => item.Owner.IsActiveSelf));
        Assert.Equal(KitchenItems.Olive.GetIcon(), items[2].Icon.Sprite);
    }

    [Fact]
    public void TheLeaveCountdownEmptiesAndGoesAwayWithTheShiftThatItEnds()
    {
        var game = _scene.Game.MiniGameCore;
        game.KitchenPlay();
        game.KitchenLeaveRoom();
        _scene.Run.Frames(2);
        Assert.Equal(1f, Screen.LeaveSliderView.Value, 2);

        // With the two frames above, 127 have run and about a quarter of the countdown is gone,
        // which puts its end near frame 508. The 400 further frames below pass that point.
        _scene.Run.Frames(125);
        Assert.InRange(game.KitchenState.LeavePercent, 0.22f, 0.28f);
        // The slider shows what is left, so 0.25 gone reads as about 0.75; the tolerance lets it
        // trail the state slightly.
        Assert.InRange(Screen.LeaveSliderView.Value - (1f - game.KitchenState.LeavePercent), -0.03f, 0.03f);
        Assert.NotNull(App.Ui.Find("Leave"));

        _scene.Run.Frames(400);
        Assert.False(game.KitchenState.IsActive);
        Assert.Null(App.Ui.Find("Leave"));
    }
}
