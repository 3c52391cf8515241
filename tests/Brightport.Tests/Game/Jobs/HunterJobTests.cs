using Brightport.Content.City.Plan;
using Brightport.Content.Vehicles;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Core.PlayerStates;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Player;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Screens.Fees;
using Brightport.Game.Services;
using Brightport.Game.Vehicles;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Jobs;

/// <summary>The bounty hunter's job, and the ways that a call or a bounty can be cut short.</summary>
public sealed class HunterJobTests : IDisposable
{
    private const float CallPatience = 40f;

    private readonly GameplayRun _scene = new();

    public enum Stage
    {
        Call,
        Bounty,
    }

    public enum Mishap
    {
        LeaveTheCar,
        BreakTheCar,
        Arrest,
        Death,
    }

    private GameManager Game => _scene.Game;

    private HunterState Hunter => Game.MiniGameCore.HunterState;

    private PrisonersManager Manager => Game.PrisonersManager;

    private HunterScreen Screen => Game.UIGameBindings.HunterScreen;

    private static int Money => ServiceContainer.Instance.InventoryCore.GetMoneyAmount();

    private static Pose Road => CityPlan.Shared.Addresses[0].Stop;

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
        var group = Manager.CurrentGroup.ToArray();
        if (stage == Stage.Bounty)
        {
            Game.MiniGameCore.HunterAcceptDecision();
            Assert.True(Hunter.IsOrder);
        }

        var completions = 0;
        void Complete(MissionCompleteData _) => completions++;
        Game.EventCore.OnMissionComplete += Complete;
        Befall(mishap, car);
        var money = Money;
        AssertNothingLeft(group);
        if (mishap == Mishap.BreakTheCar)
        {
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
        Befall(mishap, car);
        _scene.Run.Seconds(2f);

        Assert.True(Hunter.IsOrder);
        Assert.True(Screen.OrderPanel.Price.IsVisible);
        Assert.True(Game.PrisonersBindings.Zone.Owner.IsActive);
        var group = Manager.CurrentGroup.ToArray();
        AssertPaidOnceAllAreDown(Money);

        // The fallen go back too, once nobody can see them.
        AssertNothingLeft(group);
        AssertHandedBack(group, Money);
    }

    [Fact]
    public void LeavingABrokenCarTakesItsRepairOfferAway()
    {
        var car = TakeAPoliceCar();
        Befall(Mishap.BreakTheCar, car);
        Assert.True(Screen.RepairBanner.IsVisible);

        Befall(Mishap.LeaveTheCar, car);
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
        Befall(Mishap.LeaveTheCar, car);
        var (money, order) = (Money, Hunter.Order);
        _scene.Run.Seconds(order.Order.Time + 1f);

        Assert.Equal(OrderCancelReason.TimeOver, order.Order.CancelReason);
        Assert.False(Hunter.IsActive);
        AssertEndedCleanly(group, money);
    }

    private SceneObject TakeAPoliceCar()
    {
        var car = App.Stage.Spawn(CarTemplate.Create(CarModels.Police).At(CarBody.StandingOn(Road)));
        Game.PlayerManager.Teleport(Road.ToWorld(new Vector3(-2.4f, 1f, 0f)), Road.Rotation);
        _scene.Run.Seconds(0.5f);
        Game.PlayerCore.TryEnterVehicle(car.Get<IEnterableVehicle>());
        _scene.Run.Seconds(1f);
        Assert.True(Hunter.IsWaitingCall);
        return car;
    }

    private void AwaitCall()
    {
        for (var waited = 0f; !Hunter.IsWaitingDecision; waited += 0.5f)
        {
            Assert.True(waited < CallPatience, "no call came");
            _scene.Run.Seconds(0.5f);
        }

        Assert.True(Screen.IncomeCallTitle.IsVisible || WithinAMoment(() => Screen.IncomeCallTitle.IsVisible));
        Assert.NotEmpty(Manager.CurrentGroup);
    }

    private void Befall(Mishap mishap, SceneObject car)
    {
        switch (mishap)
        {
            case Mishap.LeaveTheCar:
                Game.PlayerCore.TryLeaveVehicle();
                break;
            case Mishap.BreakTheCar:
                var damage = Late.Bound(car.Get<IEnterableVehicle>().GetDamageSystem());
                damage.DoDamage(damage.GetHealth() - 1, null, criticalHit: false);
                break;
            case Mishap.Arrest:
                Game.Core.Wanted();
                Game.Core.Arrest();
                AwaitInside(Game.PlayerCore.PrisonState);
                PayTheFee(Game.UIGameBindings.PrisonScreen);
                break;
            case Mishap.Death:
                Game.Core.Kill();
                AwaitInside(Game.PlayerCore.HospitalState);
                PayTheFee(Game.UIGameBindings.HospitalScreen);
                break;
        }

        _scene.Run.Seconds(0.5f);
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
        Assert.False(Game.PrisonersBindings.SearchingZoneIcon.ShowsIcon && Game.PrisonersBindings.SearchingZoneIcon.IsRunning);
        Assert.Empty(Manager.CurrentGroup);
        Assert.All(group, prisoner => Assert.True(prisoner.CanRelease()));
    }

    /// <summary>Far from the place, the group goes back to the pool; no money came of it.</summary>
    private void AssertHandedBack(Prisoner[] group, int money)
    {
        var away = CityPlan.Shared.Addresses.Select(address => address.Kerb.Position)
            .MaxBy(spot => group.Min(prisoner => Vector3.Distance(spot, prisoner.GetPosition())));
        Game.PlayerCore.TryLeaveVehicle();
        Game.PlayerManager.Teleport(away + Vector3.Up, Quaternion.Identity);
        Game.PlayerManager.Respawn(RespawnType.Home);
        _scene.Run.Seconds(16f);
        Assert.Equal(money, Money);
        Assert.All(group, prisoner => Assert.False(Manager.Prisoners.Contains(prisoner) || prisoner.HumanBotUnit.IsSpawned));
    }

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

    /// <summary>The cut-scene has brought the player into the cage or the bed, where the fee can be paid.</summary>
    private void AwaitInside(ConfinedState stay)
    {
        var inside = false;
        void Arrive() => inside = true;
        stay.OnInsideEvent += Arrive;
        Assert.True(WithinAMoment(() => inside, frames: 1500));
        stay.OnInsideEvent -= Arrive;
    }

    /// <summary>As the player would, on the screen that shows in the cage or the bed; then out of the door.</summary>
    private void PayTheFee(FeeScreen screen)
    {
        ServiceContainer.Instance.InventoryCore.ChangeMoneyAmount(1000);
        Assert.True(WithinAMoment(() => screen.IsRunning, frames: 500));
        screen.OnSimpleClicked();
        Assert.True(WithinAMoment(() => Game.PlayerCore.ExplorationState.IsActive, frames: 1500));

        // The fee is settled once the player is out.
        _scene.Run.Seconds(3f);
    }

    private bool WithinAMoment(Func<bool> condition, int frames = 50)
    {
        for (var frame = 0; frame < frames && !condition(); frame++)
        {
            _scene.Run.Frames();
        }

        return condition();
    }
}
