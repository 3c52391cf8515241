/*
 * Plays the job that comes with a police car: a call comes in, the player accepts, and the bounty
 * is paid once the whole group is down. TakeAPoliceCar and AwaitCall bring a test to an open call,
 * HunterAcceptDecision turns it into an order, and the shared scene's Befall interrupts it. The
 * closing checks have an order of their own: AssertNothingLeft looks at the job, screen and map
 * near the spot, and AssertHandedBack then moves the player away so that the group can return to
 * the pool.
 */
using Brightport.Content.Vehicles;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Vehicles;

namespace Brightport.Tests.Game.Jobs;

/// <summary>The bounty hunter's job, and the ways that a call or a bounty can be cut short.</summary>
public sealed class HunterJobTests : IDisposable
{
    private const float CallPatience = 40f;

    private readonly VehicleJobRun _scene = new();

    public enum Stage
    {
        Call,
        Bounty,
    }

    private GameManager Game => _scene.Game;

    private HunterState Hunter => Game.MiniGameCore.HunterState;

    private PrisonersManager Manager => Game.PrisonersManager;

    private HunterScreen Screen => Game.UIGameBindings.HunterScreen;

    private static int Money => VehicleJobRun.Money;

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(Stage.Call, Mishap.LeaveTheCar)]
    [InlineData(Stage.Call, Mishap.BreakTheCar)]
    [InlineData(Stage.Call, Mishap.Arrest)]
    [InlineData(Stage.Call, Mishap.Death)]
    [InlineData(Stage.Bounty, Mishap.Arrest)]
    [InlineData(Stage.Bounty, Mishap.Death)]
    public void AMishapEndsTheCallOrTheBountyUnpaidAndTheNextOneIsPaid(Stage stage, Mishap mishap)
    {
        var car = TakeAPoliceCar();
        AwaitCall();
        // Copied to an array because the manager's current group is emptied when the call ends,
        // while the later checks still need its members.
        var group = Manager.CurrentGroup.ToArray();
        if (stage == Stage.Bounty)
        {
            Game.MiniGameCore.HunterAcceptDecision();
            Assert.True(Hunter.IsOrder);
        }

        var completions = 0;
        // A named local function, so that the same handler can be removed again before the second
        // bounty, whose completion must not be counted.
        void Complete(MissionCompleteData _) => completions++;
        Game.EventCore.OnMissionComplete += Complete;
        _scene.Befall(mishap, car);
        // Read after the mishap, so whatever the mishap itself costs is left out; the checks below
        // are about pay from the job.
        var money = Money;
        AssertNothingLeft(group);
        if (mishap == Mishap.BreakTheCar)
        {
            // With the player still in the car, restoring its health is enough to bring the job
            // back to waiting for a call.
            car.Get<IEnterableVehicle>().GetDamageSystem()?.ResetHealth();
            Assert.True(Hunter.IsWaitingCall);
        }

        AssertHandedBack(group, money);
        Game.EventCore.OnMissionComplete -= Complete;
        Assert.Equal(0, completions);
        TakeAPoliceCar();
        AwaitCall();
        Game.MiniGameCore.HunterAcceptDecision();
        AssertPaidOnceAllAreDown(Money);
    }

    [Theory]
    [InlineData(Mishap.LeaveTheCar)]
    [InlineData(Mishap.BreakTheCar)]
    public void ARunningBountyOutlastsLeavingOrBreakingTheCar(Mishap mishap)
    {
        var car = TakeAPoliceCar();
        AwaitCall();
        Game.MiniGameCore.HunterAcceptDecision();
        _scene.Befall(mishap, car);
        _scene.Run.Seconds(2f);

        // Once accepted, a bounty no longer depends on the car, unlike an open call, which the
        // same two mishaps end.
        Assert.True(Hunter.IsOrder);
        Assert.True(Screen.OrderPanel.Price.IsVisible);
        Assert.True(Game.PrisonersBindings.Zone.Owner.IsActive);
        var group = Manager.CurrentGroup.ToArray();
        AssertPaidOnceAllAreDown(Money);

        // The fallen go back too, once nobody can see them.
        AssertNothingLeft(group);
        // Money is read anew here, after the payment, so this checks that handing the group back
        // brings no second one.
        AssertHandedBack(group, Money);
    }

    [Fact]
    public void LeavingABrokenCarTakesItsRepairOfferAway()
    {
        var car = TakeAPoliceCar();
        _scene.Befall(Mishap.BreakTheCar, car);
        Assert.True(Screen.RepairBanner.IsVisible);

        _scene.Befall(Mishap.LeaveTheCar, car);
        Assert.False(Hunter.IsActive);
        Assert.False(Screen.RepairBanner.IsVisible);
        Assert.False(Screen.Raycaster.TakesPointer);
    }

    [Fact]
    public void AGroupBroughtDownBeforeTheCallIsTakenWithdrawsTheCall()
    {
        TakeAPoliceCar();
        AwaitCall();
        var group = Manager.CurrentGroup.ToArray();
        var money = Money;
        foreach (var prisoner in group)
        {
            prisoner.HumanBotUnit.Brain.Kill();
        }

        // No frame has run since the last kill, so the call must be withdrawn at once. The
        // acceptance that follows then finds nothing to accept.
        Assert.True(Hunter.IsWaitingCall);
        Game.MiniGameCore.HunterAcceptDecision();
        Assert.False(Hunter.IsOrder);
        AssertEndedCleanly(group, money);
    }

    [Fact]
    public void AGroupOnATimedOutBountyIsHandedBackAndTheJobEndsOnFoot()
    {
        var car = TakeAPoliceCar();
        AwaitCall();
        var group = Manager.CurrentGroup.ToArray();
        Game.MiniGameCore.HunterAcceptDecision();
        _scene.Befall(Mishap.LeaveTheCar, car);
        // The order is kept because its cancel reason is read after the job has ended. Waiting one
        // second beyond its time lets it run out.
        var (money, order) = (Money, Hunter.Order);
        _scene.Run.Seconds(order.Order.Time + 1f);

        Assert.Equal(OrderCancelReason.TimeOver, order.Order.CancelReason);
        Assert.False(Hunter.IsActive);
        AssertEndedCleanly(group, money);
    }

    private SceneObject TakeAPoliceCar()
    {
        var car = _scene.TakeA(CarModels.Police);
        Assert.True(Hunter.IsWaitingCall);
        return car;
    }

    /// <summary>
    /// Looks every half second, so it waits at most 80 steps, or 40 simulated seconds, before it
    /// fails.
    /// </summary>
    private void AwaitCall()
    {
        for (var waited = 0f; !Hunter.IsWaitingDecision; waited += 0.5f)
        {
            Assert.True(waited < CallPatience, "no call came");
            _scene.Run.Seconds(0.5f);
        }

        // The job can be waiting for a decision slightly before the title is visible, so the title
        // is given a moment to appear.
        Assert.True(Screen.IncomeCallTitle.IsVisible || _scene.WithinAMoment(() => Screen.IncomeCallTitle.IsVisible));
        Assert.NotEmpty(Manager.CurrentGroup);
    }

    private void AssertEndedCleanly(Prisoner[] group, int money)
    {
        AssertNothingLeft(group);
        AssertHandedBack(group, money);
    }

    /// <summary>Nothing on the screen or the map, and the group let go.</summary>
    private void AssertNothingLeft(Prisoner[] group)
    {
        _scene.Run.Seconds(2f);
        Assert.False(Hunter.IsOrder || Hunter.IsWaitingDecision);
        Assert.False(Screen.OrderPanel.Price.IsVisible || Screen.IncomeCallTitle.IsVisible);
        Assert.False(Game.PrisonersBindings.Zone.Owner.IsActive);
        // An icon that is still set to show counts as gone if it is no longer running.
        Assert.False(Game.PrisonersBindings.SearchingZoneIcon.ShowsIcon && Game.PrisonersBindings.SearchingZoneIcon.IsRunning);
        Assert.Empty(Manager.CurrentGroup);
        Assert.All(group, prisoner => Assert.True(prisoner.CanRelease()));
    }

    /// <summary>Far from the place, the group goes back to the pool; no money came of it.</summary>
    private void AssertHandedBack(Prisoner[] group, int money)
    {
        _scene.GoFarFrom([.. group.Select(prisoner => prisoner.GetPosition())], seconds: 16f);
        Assert.Equal(money, Money);
        Assert.All(group, prisoner => Assert.False(Manager.Prisoners.Contains(prisoner) || prisoner.HumanBotUnit.IsSpawned));
    }

    /// <summary>
    /// Takes the balance from before the payment. The order is fetched first because the job drops
    /// out of it as soon as the last prisoner falls. The exact sum after 8 seconds rules out a
    /// double payment, and killing the group must not have made the player wanted.
    /// </summary>
    private void AssertPaidOnceAllAreDown(int money)
    {
        var order = Hunter.Order;
        foreach (var prisoner in Manager.CurrentGroup.ToArray())
        {
            prisoner.HumanBotUnit.Brain.Kill();
        }

        Assert.False(Hunter.IsOrder);
        _scene.Run.Seconds(8f);
        Assert.Equal(money + order.Order.Price + order.Order.Bonus, Money);
        Assert.False(Game.Core.WantedState.IsActive);
    }
}
