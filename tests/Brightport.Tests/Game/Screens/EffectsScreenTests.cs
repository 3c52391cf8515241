/*
 * Checks the overlay that shows banners, payments and notes over the gameplay screens, and the
 * money that goes with them. Tests raise an event or call the overlay directly, let simulated time
 * pass, then look at the balance and at whether the overlay's canvas is still enabled. Some
 * banners must wait for a menu or a meme card to close, and payment may come before the banner or
 * with it, so money and banners are checked separately. The tests on overlap look at the visible
 * plates frame by frame.
 */
using Brightport.Content.Memes;
using Brightport.Engine.Ui;
using Brightport.Game.Core.Events;
using Brightport.Game.Screens.Feedback;
using Brightport.Game.Story;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Screens;

public sealed class EffectsScreenTests : IDisposable
{
    private readonly GameplayRun _scene = new();

    private EffectsScreen Overlay => _scene.Game.UIGameBindings.EffectsScreen;

    /// <summary>
    /// The canvas stands for the whole overlay: it has to be off again once the last effect has
    /// ended.
    /// </summary>
    private bool IsShowing => ((Canvas)Overlay.Owner).Enabled;

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(6f)]
    [InlineData(2.5f)]
    public void EveryOrderIsPaidOnceWhetherOrNotTheLastBannerHasGone(float secondsApart)
    {
        (int Stars, int Bonus, int Paid)[] orders =
            [(3, 30, 150), (4, 30, 150), (3, 0, 120), (3, 5, 125), (0, -5, 120), (5, 30, 0), (-1, 30, 0)];
        foreach (var (stars, bonus, paid) in orders)
        {
            var order = new MissionCompleteData { Stars = stars, Price = 120, Bonus = bonus };
            // Measuring each order over its own wait catches a double payment, and also one that
            // slips into the next order's time.
            Assert.Equal(paid, Earned(secondsApart, () => _scene.Game.EventCore.FireMissionComplete(order)));
        }

        Assert.False(IsShowing);
    }

    [Fact]
    public void AClosingRewardIsPaidUnlessItIsEmpty()
    {
        Assert.Equal(500, Earned(5f, () => Overlay.OnMissionClosing(new MissionReward(500))));
        Assert.Equal(0, Earned(5f, () => Overlay.OnMissionClosing(new MissionReward(-20))));
        // The amount of -20 showed no money, so the label holds the respect text and not the $500
        // of the reward before.
        Assert.Equal("Respect +", Overlay.MissionClosingRewardAmount.Text);
    }

    /// <summary>Buying the story's hot dog closes a mission, and a job's order may end, while a menu is still open.</summary>
    [Fact]
    public void BannersWaitForAnOpenMenuToGoAndAnOrderIsPaidOnceItsBannerShows()
    {
        var menu = Overlay.Menus[^1];
        var (complete, closing) = (false, false);
        // The flags are set when a banner's show begins, so a banner that came and went during a
        // wait is still noticed.
        Overlay.MissionCompleteShow.Events.OnStarted += () => complete = true;
        Overlay.MissionClosingRewardShow.Events.OnStarted += () => closing = true;
        menu.Show();
        var order = new MissionCompleteData { Stars = 3, Price = 120, Bonus = 30 };
        // The order's money is tied to its banner and so stays unpaid under the menu, unlike the
        // closing reward below, whose 40 arrives straight away.
        Assert.Equal(0, Earned(5f, () => _scene.Game.EventCore.FireMissionComplete(order)));
        Assert.Equal(40, Earned(5f, () => Overlay.OnMissionClosing(new MissionReward(40))));
        Assert.False(complete || closing, "the banners wait under the menu");

        // Only the order's 150 is still owed. A result of 190 would mean the closing reward had
        // been paid a second time with its banner.
        Assert.Equal(150, Earned(8f, menu.Hide));
        Assert.True(complete && closing, "both banners show once the menu has gone");
        // An empty cause just lets time pass, to show that nothing more is paid.
        Assert.Equal(0, Earned(8f, () => { }));
        Assert.False(IsShowing);
    }

    [Fact]
    public void AMissionClosedByPickingACardIsPaidAtOnceAndItsBannerWaitsForTheCardToGo()
    {
        var card = _scene.Game.UIGameBindings.MemesScreen.Card;
        var banner = (Element)Overlay.MissionClosingRewardContainer;
        // Picking a card opens it over the screen, which is what holds the banner back.
        _scene.Game.ServiceContainer.MemesService.OnMemeCardPicked(MemeCards.All[0]);
        Assert.Equal(25, Earned(5f, () => Overlay.OnMissionClosing(new MissionReward(25))));
        Assert.True(card.IsOpen);
        Assert.False(banner.IsActive, "the banner waits under the card");

        var shown = false;
        Overlay.MissionClosingRewardShow.Events.OnStarted += () => shown = true;
        // Hiding the card releases the banner but must add no money, since the 25 was paid while
        // the card was open.
        Assert.Equal(0, Earned(5f, card.HideRunnable.Run));
        Assert.True(shown, "the banner shows once the card has gone");
        Assert.Equal("$25", Overlay.MissionClosingRewardAmount.Text);
        // Opening and closing the card again must not replay the payment or leave the overlay on.
        Assert.Equal(0, Earned(5f, card.ShowExplorerRunnable.Run));
        Assert.Equal(0, Earned(5f, card.HideRunnable.Run));
        Assert.False(IsShowing);
    }

    [Theory]
    [InlineData(2, 0f)]
    [InlineData(3, 0f)]
    [InlineData(2, 0.3f)]
    public void PaymentsThatComeTogetherNeverLieOverEachOther(int count, float secondsApart)
    {
        var paycheck = _scene.Game.PaycheckManager;
        var before = paycheck.GetMoney();
        var faults = new List<string>();
        for (var i = 0; i < count; i++)
        {
            // Amounts differ by one, so the total shows whether each was paid: two give 10 + 11 =
            // 21, three give 33.
            paycheck.AddMoneyPaycheck(10 + i);
            _scene.Run.Seconds(secondsApart);
        }

        for (var frame = 0; frame < 150; frame++)
        {
            // Plates at 0.05 alpha or less count as gone, so one that is almost faded out may
            // share its place with a new one.
            var shown = ((Element)Overlay.Owner).FindAllInChildren<Panel>()
                .Where(plate => plate.Name == "Cash" && plate.IsVisible && plate.Alpha > 0.05f)
                .Select(plate => plate.ScreenRect)
                .ToList();
            // Skip(i + 1) compares each pair once and no plate with itself. An overlap must exceed
            // half a unit both ways, so plates that only touch are allowed.
            faults.AddRange(shown
                .SelectMany((rect, i) => shown.Skip(i + 1).Where(other => rect.Intersect(other).Size is { X: > 0.5f, Y: > 0.5f }))
                .Select(other => $"frame {frame}: two payments lie one over the other at {other}"));
            _scene.Run.Frames(1);
        }

        // Faults are gathered over the whole run, and the first five are enough to show when and
        // where the plates met.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(5)));
        Assert.Equal(Enumerable.Range(10, count).Sum(), paycheck.GetMoney() - before);
        Assert.False(IsShowing);
    }

    /// <summary>Notes all come to one place; a newer one takes it over within a moment.</summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.5f, false)]
    [InlineData(1.2f, true)]
    public void NotesThatComeTogetherNeverLieOverEachOther(float secondsApart, bool secondIsGood)
    {
        var events = _scene.Game.EventCore;
        var faults = new List<string>();
        events.FireFailNotify(WordIDs.wanted_not_for_hurt);
        _scene.Run.Seconds(secondsApart);
        if (secondIsGood)
        {
            events.FireSuccessNotify(WordIDs.banner_saved);
        }
        else
        {
            events.FireFailNotify(WordIDs.wanted_for_victim);
        }

        // The older note is allowed this long to give way, so counting starts only after it.
        _scene.Run.Seconds(Overlay.NotifyEffectGiveWayDuration);
        for (var frame = 0; frame < 150; frame++)
        {
            var shown = ((Element)Overlay.Owner).FindAllInChildren<Panel>()
                .Where(plate => plate.Name == "Notification" && plate.IsVisible && plate.Alpha > 0.05f)
                .ToList();
            // Adds one fault for each note beyond the first, and none when zero or one is visible.
            faults.AddRange(shown.Skip(1).Select(_ => $"frame {frame}: {shown.Count} notes on show at once"));
            _scene.Run.Frames(1);
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(5)));
        Assert.False(IsShowing);
    }

    [Fact]
    public void TheArrestGoesOnWhileItsBannerIsStillHeld()
    {
        var calls = 0;
        // The callback is what lets the arrest continue. It must come between 3 s and 3.2 s, while
        // the banner still rests at its centre position, and not be called again as the banner
        // leaves.
        Overlay.BustedEffect(() => calls++);
        _scene.Run.Seconds(3f);
        Assert.Equal(0, calls);
        _scene.Run.Seconds(0.2f);
        Assert.Equal((1, Vector2.Zero), (calls, Overlay.BustedRectTransform.AnchoredPosition));
        _scene.Run.Seconds(1.5f);
        Assert.Equal((1, false), (calls, IsShowing));
    }

    [Fact]
    public void AnEffectThatOutlivesAResetDoesNotHideTheNext()
    {
        _scene.Game.PaycheckManager.AddMoneyPaycheck(10);
        // Switching the owner off and on resets the overlay while the first payment's effect is
        // still under way.
        Overlay.Owner.SetActive(false);
        Overlay.Owner.SetActive(true);
        _scene.Run.Seconds(2f);
        _scene.Game.EventCore.FireNotEnoughMoney();
        _scene.Game.PaycheckManager.AddMoneyPaycheck(10);
        // At 1.5 s the new effects must still be on show. If the effect from before the reset
        // still counted, its end could switch the canvas off under them.
        _scene.Run.Seconds(1.5f);
        Assert.True(IsShowing);
        _scene.Run.Seconds(1f);
        Assert.False(IsShowing);
    }

    /// <summary>
    /// Returns the change in the balance from just before the cause to the end of the wait, so it
    /// covers both immediate and delayed payments.
    /// </summary>
    private int Earned(float seconds, Action cause)
    {
        var before = _scene.Game.PaycheckManager.GetMoney();
        cause();
        _scene.Run.Seconds(seconds);
        return _scene.Game.PaycheckManager.GetMoney() - before;
    }
}
