/*
 * Drives the bounty hunter's job through the Hunter operations of `MiniGameCore` in a
 * `GameplayRun` and reads the result from the widgets of `HunterScreen`. Each test begins with
 * `StartABounty`, which takes the job from play through the decision to an accepted order. After
 * that the test steps frames or seconds by hand, so that it can look at the screen before a panel
 * or a health bar has finished moving and again afterwards.
 */
using Brightport.Content.Jobs;
using Brightport.Engine.Ui;
using Brightport.Game.Jobs;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Jobs.Orders;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Jobs;

/// <summary>The bounty hunter's screen, driven through the job's own operations with a bounty made by hand.</summary>
public sealed class HunterScreenTests : IDisposable
{
    private readonly GameplayRun _scene = new();

    private MiniGameCore Jobs => _scene.Game.MiniGameCore;

    private HunterScreen Screen => _scene.Game.UIGameBindings.HunterScreen;

    private bool ShowsLogo => Screen.LevelingWidget.LevelText.IsVisible;

    /// <summary>Whole, and not on its way out.</summary>
    private bool ShowsLogoFully
    {
        get
        {
            SceneObject? plate = Screen.LevelingWidget.LevelText;
            // Climbs from the level text to its ancestor named Logotype. With no such ancestor the
            // loop ends on null, and the pattern in the return line makes the result false instead
            // of throwing.
            while (plate is { Name: not "Logotype" })
            {
                plate = plate.Parent;
            }

            return ShowsLogo && plate is Element { Alpha: 1f };
        }
    }

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLogoWaitsForTheBountysPanelToGoAndStaysForAHunterWhoIsBackByThen(bool comesBack)
    {
        StartABounty(targets: 2);
        Assert.True(ShowsLogo);

        // On foot, the finished bounty ends the job at once.
        Jobs.HunterCompleteOrder(null);
        Assert.False(Jobs.HunterState.IsActive);
        // Three frames are few enough that the panel's price is still visible and the logo's alpha
        // is still exactly 1, although the job has already ended.
        _scene.Run.Frames(3);
        Assert.True(Screen.OrderPanel.Price.IsVisible && ShowsLogoFully, "the logo goes only after the bounty's panel");
        if (comesBack)
        {
            Jobs.HunterPlay();
        }

        // Two seconds outlast the panel's exit. The price must be gone in both cases, while the
        // logo remains only if `HunterPlay` was called before that.
        _scene.Run.Seconds(2f);
        Assert.False(Screen.OrderPanel.Price.IsVisible);
        Assert.Equal(comesBack, ShowsLogo);
    }

    [Fact]
    public void AFaceForEachMemberOfTheGroupWhoseBarEasesDownAndIsMarkedOnceEmpty()
    {
        StartABounty(targets: 3);
        var items = Screen.HunterTargets.Items;
        // The screen has five faces, and a group of three lights the first three.
        Assert.Equal([true, true, true, false, false], items.Select(item => item.Owner.IsActiveSelf));

        Jobs.HunterUpdateTargetHealth(1, 0.4f);

        // Beyond the group there is no face to move.
        Jobs.HunterUpdateTargetHealth(4, 0f);
        _scene.Run.Seconds(1f);
        // The bars ease towards their value, so they are compared at two decimals. Index 1 is the
        // second face, and its neighbours must stay full.
        Assert.Equal([1f, 0.4f, 1f], items.Take(3).Select(item => MathF.Round(item.HealthSlider.Value, 2)));

        Jobs.HunterUpdateTargetHealth(2, 0f);
        _scene.Run.Frames(1);
        Assert.False(items[2].DeadImage.IsActiveSelf, "the mark waits for the bar to run down");
        _scene.Run.Seconds(1f);
        Assert.True(items[2].DeadImage.IsActiveSelf);
        Assert.False(items[1].DeadImage.IsActiveSelf);
    }

    /// <summary>On foot, with no car to watch, and a bounty that nobody was placed for.</summary>
    private void StartABounty(int targets)
    {
        // The order of calls matters: `HunterPlay` brings the state to waiting for a call, the
        // request then offers the order, and accepting it makes `IsOrder` true.
        Jobs.HunterPlay();
        Assert.True(Jobs.HunterState.IsWaitingCall);
        var place = new OrderDestination(
            App.Stage.Spawn(new SceneObject("Bounty place", new Vector3(0f, 0f, 4000f))),
            new PlaceSettings(WordIDs.ground_bowling_green, WordIDs.ground_bowling_green));
        // The same target is repeated for the whole group, so members differ only by their index,
        // the number that `HunterUpdateTargetHealth` takes.
        var group = _scene.Game.Data.PrisonersManagerData.Settings.OrderDifficulties[0].Groups[0].Targets[0];
        Jobs.HunterRequestDecision(new HunterOrder
        {
            Title = "",
            Order = new Order
            {
                Destination = place,
                Distance = 4000f,
                Difficulty = OrderRows.Difficulties[0],
                Price = 50,
                Time = 300f,
            },
            Targets = [.. Enumerable.Repeat(group, targets)],
        });
        Jobs.HunterAcceptDecision();
        Assert.True(Jobs.HunterState.IsOrder);
        _scene.Run.Seconds(1f);
    }
}
