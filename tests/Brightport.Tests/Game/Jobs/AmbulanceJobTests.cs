/*
 * Plays ambulance calls in a running game and breaks them off at chosen points. The constructor
 * clears the streets and seats the player in a van. Reach then carries a call forward stage by
 * stage, moving the van with Park and waiting with Until, and remembers the patient in a field.
 * Befall causes a mishap, AssertPutAway checks that the screen and map are cleared, and Recover
 * brings the player back into play. Reach has to come before Befall, since both the van and the
 * patient are taken from the fields.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Vehicles;
using Brightport.Game.Core;
using Brightport.Game.Progression.Achievements;
using Brightport.Game.Services;
using Brightport.Game.Jobs.Ambulance;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Map;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Population.Statics.Groups;
using Brightport.Game.Vehicles;
using Brightport.Game.Vehicles.Crashes;
using Brightport.Game.World.Damage;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Jobs;

/// <summary>An ambulance call from start to end, and every way in which one can be broken off.</summary>
public sealed class AmbulanceJobTests : IDisposable
{
    private readonly GameplayRun _gameplay = new();
    private SceneObject _van;
    /// <summary>
    /// Set by both the prison and the hospital event and not cleared again; xUnit makes a new
    /// instance for each case, so it starts out false.
    /// </summary>
    private bool _isConfined;
    /// <summary>
    /// Null until Reach has seen a call come in, and replaced by the next call, so tests that go on
    /// to another call keep their own copy.
    /// </summary>
    private AmbulancePatient? _patient;

    public AmbulanceJobTests()
    {
        Game.PlayerCore.PrisonState.OnInsideEvent += () => _isConfined = true;
        Game.PlayerCore.HospitalState.OnInsideEvent += () => _isConfined = true;

        // Nobody about, so that a van put down by a patient runs nobody over.
        var data = Game.Data;
        data.PedestriansManagerData.Settings.TotalSpawnLimit = 0;
        data.RidersManagerData.Settings.TotalCount = 0;
        SceneObjects.SetState(Game.PedestriansStaticSpawnerBindings.Container.FindAllInChildren<SpawnGroup>(), false);
        _van = TakeAmbulance();
    }

    /// <summary>
    /// The order of the values matters: Reach passes through them in turn, and one test compares
    /// with &gt;= to tell accepted calls from earlier ones.
    /// </summary>
    public enum Stage
    {
        WaitingCall,
        WaitingAcceptance,
        Picking,
        Boarding,
        Delivering,
        Unloading,
    }

    public enum Mishap
    {
        LeaveVan,
        BreakDown,
        Arrest,
        Death,
        PatientDeath,
    }

    /// <summary>
    /// Four mishaps at each of six stages give 24 cases, and the two deaths of a patient make 26.
    /// </summary>
    public static TheoryData<Mishap, Stage> Mishaps
    {
        get
        {
            var data = new TheoryData<Mishap, Stage>();
            foreach (var stage in Enum.GetValues<Stage>())
            {
                foreach (var mishap in new[] { Mishap.LeaveVan, Mishap.BreakDown, Mishap.Arrest, Mishap.Death })
                {
                    data.Add(mishap, stage);
                }
            }

            // Only one who still waits in the street can die there.
            data.Add(Mishap.PatientDeath, Stage.WaitingAcceptance);
            data.Add(Mishap.PatientDeath, Stage.Picking);
            return data;
        }
    }

    private GameManager Game => _gameplay.Game;

    private AmbulanceState Job => Game.MiniGameCore.AmbulanceState;

    private IReadOnlyList<AmbulancePatient> Patients => Game.AmbulancePatientsManager.Fares;

    /// <summary>The patient of the call that was last brought on.</summary>
    private AmbulancePatient Patient => Late.Bound(_patient);

    private AmbulanceScreen Screen => Game.UIGameBindings.AmbulanceScreen;

    private AmbulancePatientsBindings Bindings => Game.AmbulancePatientsBindings;

    private int Money => Game.InventoryCore.GetMoneyAmount();

    public void Dispose() => _gameplay.Dispose();

    /// <summary>
    /// The money is read before the call, and the exact sum after six seconds would also reveal a
    /// second payment. Reaching the next call shows that the job has started over.
    /// </summary>
    [Fact]
    public void ADeliveredPatientIsPaidForOnceAndTheNextCallComes()
    {
        var money = Money;
        var order = Reach(Stage.Unloading);
        Seconds(6f);

        Assert.Equal(OrderCancelReason.None, order.CancelReason);
        Assert.Equal(money + order.DeliveringOrder.Price + order.DeliveringOrder.Bonus, Money);
        AssertPutAway();
        Reach(Stage.WaitingAcceptance);
    }

    /// <summary>
    /// Both legs carry the same price and time, worked out from the sum of their distances. With a
    /// distance of 100 at 8 per second, for instance, 12.5 is rounded up to 13 before the start
    /// time is added and the multiplier applied; at 3 per dollar the price is cut to 33 and then
    /// clamped.
    /// </summary>
    [Fact]
    public void ACallIsPricedAndTimedForBothLegsFromWhereItCameIn()
    {
        // Read before the call comes in, while the van is parked; the tolerance of 1 below allows
        // for the camera's small movements.
        var from = Game.PlayerManager.GetCameraTransform().Position;
        var order = Reach(Stage.WaitingAcceptance);
        var (picking, delivering) = (order.PickingOrder, order.DeliveringOrder);
        var settings = Game.Data.AmbulancePatientsManagerData.Settings;
        var difficulty = (OrderDifficulty)picking.Difficulty;
        var distance = picking.Distance + delivering.Distance;
        var multiplier = ServiceContainer.Instance.AdaptiveDifficultyService
            .GetOrderTimeMultiplier(AchievementCounterType.MissionAmbulance);

        Assert.Equal(Vector3.Distance(picking.Destination.Position, delivering.Destination.Position), delivering.Distance, 0.01f);
        Assert.Equal(Vector3.Distance(from, picking.Destination.Position), picking.Distance, 1f);
        Assert.Equal((picking.Price, picking.Time, picking.Difficulty), (delivering.Price, delivering.Time, delivering.Difficulty));
        Assert.Equal((settings.OrderStartTime + MathF.Ceiling(distance / difficulty.DistancePerSecond)) * multiplier, picking.Time, 0.01f);
        Assert.Equal(Math.Clamp((int)(distance / difficulty.DistancePerDollar), settings.OrderMinPrice, settings.OrderMaxPrice), picking.Price);
        Assert.Contains(settings.CallTitles, title => Ln.Get(title) == order.Title);
    }

    [Fact]
    public void AnUnansweredCallRunsOutAndTakesItsPatientAndRingAway()
    {
        var order = Reach(Stage.WaitingAcceptance);
        var patient = Patient;
        Seconds(Game.Data.AmbulancePatientsManagerData.Settings.IncomeCallExpireTime + 3f);

        // Another call may already have come in by now, so the order is compared instead of
        // requiring that nothing is waiting.
        Assert.NotSame(order, Job.IsWaitingAcceptance ? Job.Order : null);
        Assert.Equal(PatientState.Canceled, patient.GetState());
        // The zone may still be active while it shrinks, so a scale of zero counts as gone too.
        Assert.False(Bindings.Zone.Owner.IsActive && Bindings.Zone.Owner.LocalScale.X > 0f);
        Game.MiniGameCore.AmbulanceAccept();
        Assert.False(Job.IsPicking);
    }

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void AMishapEndsTheCallWithNothingLeftBehind(Mishap mishap, Stage stage)
    {
        var money = Money;
        Reach(stage);
        // Order and patient are noted before the mishap, because the job may have dropped them
        // afterwards. Without a call there is neither, and the null patient passes the later
        // checks.
        var order = Job.IsWaitingCall ? null : Job.Order;
        var patient = stage == Stage.WaitingCall ? null : _patient;
        Befall(mishap);
        Seconds(6f);

        Assert.Equal(money, Money);
        Assert.False(Job.IsPicking || Job.IsDelivering || Job.IsWaitingAcceptance);
        if (order is not null && stage >= Stage.Picking)
        {
            Assert.NotEqual(OrderCancelReason.TimeOver, order.CancelReason);
        }

        AssertPutAway();
        Recover(mishap);

        // Far from the street, everybody who was lent goes back.
        Game.PlayerManager.Teleport(new Vector3(600f, 1f, -500f), Quaternion.Identity);
        Seconds(15f);
        Assert.DoesNotContain(Patients, each => each == patient);
        Assert.False(patient?.HumanBotUnit.IsSpawned ?? false);
        Assert.False(patient?.HumanActorUnit?.IsSpawned ?? false);

        // The old van may be broken or left far behind, so a new one is needed to show that the
        // job can begin again.
        _van = TakeAmbulance();
        Reach(Stage.Picking);
    }

    [Fact]
    public void APatientWhoDiesBeforeTheCallIsAnsweredTakesTheCallAway()
    {
        Reach(Stage.WaitingAcceptance);
        Patient.HumanBotUnit.Kill();
        // Two frames are enough for the job to notice the death and go back to waiting; a late
        // acceptance must then do nothing.
        Frames(2);

        Assert.False(Job.IsWaitingAcceptance);
        Assert.True(Job.IsWaitingCall);
        Game.MiniGameCore.AmbulanceAccept();
        Assert.False(Job.IsPicking);
    }

    [Fact]
    public void ACallCalledOffWhileThePatientClimbsInDoesNotGoOnToTheHospital()
    {
        Reach(Stage.Boarding);
        var patient = Patient;
        // Setting the remaining time to zero ends the call as if it had run out, while the patient
        // is still getting in.
        Game.MiniGameCore.AmbulanceUpdateRemainingTime(0f);
        Seconds(5f);

        Assert.False(Job.IsDelivering || Job.IsPicking);
        // The patient ends as Delivered without having reached the hospital, so that state alone
        // does not mean a paid trip.
        Assert.Equal(PatientState.Delivered, patient.GetState());
        Assert.Null(App.Stage.Find<NavigationArrow>()?.RequestedTarget);
        Assert.True(patient.IsDead());
    }

    /// <summary>Brings a fresh call to the stage, and gives its order.</summary>
    private AmbulanceOrder Reach(Stage stage)
    {
        Until(() => Job.IsWaitingCall, 10f);
        if (stage == Stage.WaitingCall)
        {
            // There is no order yet at this stage, so a caller that asks for WaitingCall must not
            // use the result.
            return null!;
        }

        Until(() => Job.IsWaitingAcceptance, 20f);
        var order = Job.Order;
        // Must be read before the van arrives, as the patient then goes from Waiting to Boarded.
        // Single also checks that one call brings just one waiting patient.
        _patient = Patients.Single(patient => patient.GetState() == PatientState.Waiting);
        if (stage == Stage.WaitingAcceptance)
        {
            return order;
        }

        Game.MiniGameCore.AmbulanceAccept();
        Assert.True(Job.IsPicking);
        if (stage == Stage.Picking)
        {
            return order;
        }

        var patient = Patient;
        var place = order.PickingOrder.Destination.Position;
        // In the lane beyond the parking lane, clear of the kerb.
        var stop = CityPlan.Shared.Addresses.MinBy(address => Vector3.Distance(address.Kerb.Position, place))!.Stop;
        // Moves the stop 2 further along the line that leads away from the patient: with the
        // patient at 0 and the stop at 3, the van is put down at 5.
        Park(stop with { Position = stop.Position + (stop.Position - place).Flat.Normalized * 2f });
        Until(() => patient.GetState() == PatientState.Boarded, 8f);
        if (stage == Stage.Boarding)
        {
            return order;
        }

        Until(() => Job.IsDelivering, 8f);
        if (stage == Stage.Delivering)
        {
            return order;
        }

        Park(CityPlan.Shared.Sites.Hospital.DropOff);
        Until(() => patient.GetState() == PatientState.Delivered, 8f);
        // The state turns to Delivered while the patient is still climbing out, and that interval
        // is what Unloading means here.
        Assert.True(patient.IsClimbing);
        return order;
    }

    private void Befall(Mishap mishap)
    {
        switch (mishap)
        {
            case Mishap.LeaveVan:
                Game.PlayerCore.TryLeaveVehicle();
                break;
            case Mishap.BreakDown:
                var health = _van.Get<IDamage>();
                // Takes four fifths of the health the van has now, rounded up, so that it breaks
                // down without being destroyed: from 500 it loses 400 and keeps 100.
                health.DoDamage((int)MathF.Ceiling(health.GetHealth() * 0.8f), null, criticalHit: false);
                break;
            case Mishap.Arrest:
                Game.Core.Wanted();
                Game.Core.Arrest();
                break;
            case Mishap.Death:
                Game.PlayerManager.GetPlayerController().HealthManager.Damage(1000);
                break;
            case Mishap.PatientDeath:
                Patient.HumanBotUnit.Kill();
                break;
        }
    }

    /// <summary>
    /// Also checks the repair banner, which must stay until the player leaves the broken van. After
    /// an arrest or death it waits until the player is really inside before letting them out. A
    /// patient's death needs nothing but the final second.
    /// </summary>
    private void Recover(Mishap mishap)
    {
        switch (mishap)
        {
            case Mishap.LeaveVan:
                break;
            case Mishap.BreakDown:
                Assert.True(Screen.RepairBanner.IsVisible);
                Game.PlayerCore.TryLeaveVehicle();
                Seconds(1f);
                Assert.False(Screen.RepairBanner.IsVisible);
                break;
            case Mishap.Arrest:
                Until(() => _isConfined, 20f);
                Game.Core.Release();
                break;
            case Mishap.Death:
                Until(() => _isConfined, 20f);
                Game.Core.Heal();
                break;
        }

        Seconds(1f);
    }

    /// <summary>
    /// Holds for a call that ended in any way. A missing arrow passes like one without a target,
    /// and patients may still be about as long as none is waiting or on board.
    /// </summary>
    private void AssertPutAway()
    {
        Assert.False(Bindings.Zone.Owner.IsActive);
        Assert.False(Bindings.DestinationIcon.ShowsIcon);
        Assert.Null(App.Stage.Find<NavigationArrow>()?.RequestedTarget);
        Assert.False(Screen.OrderPanel.Address.IsVisible);
        Assert.False(Screen.IncomeCallTitle.IsVisible);
        Assert.DoesNotContain(Patients, patient => patient.GetState() is PatientState.Waiting or PatientState.Boarded);
    }

    /// <summary>A new ambulance outside the hospital, with the player at the wheel.</summary>
    private SceneObject TakeAmbulance()
    {
        var bay = CityPlan.Shared.Sites.Hospital.DropOff;
        var van = App.Stage.Spawn(CarTemplate.Create(CarModels.Ambulance).At(CarBody.StandingOn(bay)));
        Frames(2);
        Game.PlayerCore.TryEnterVehicle(van.Get<IEnterableVehicle>());
        Seconds(1f);
        Assert.True(Job.IsActive);
        return van;
    }

    /// <summary>
    /// Puts the van down there rather than driving it: the stand-in that knocks people over starts afresh where the van
    /// lands, as it does for a car that comes into the world, instead of sweeping in one step through whoever is on the
    /// straight line from where the van stood.
    /// </summary>
    private void Park(Pose spot)
    {
        var knocker = _van.Get<VehicleNpcDamageCollider>();
        var body = _van.Get<ICar>().GetRigidBody();
        knocker.Enabled = false;
        (body.Pose, body.Velocity, body.AngularVelocity) = (CarBody.StandingOn(spot), Vector3.Zero, Vector3.Zero);
        knocker.Enabled = true;
    }

    /// <summary>
    /// Tests the condition before each frame, so one that already holds costs no time, and one that
    /// comes true in the last frame still passes. The limit counts simulated seconds and turns an
    /// endless wait into a failed test.
    /// </summary>
    private void Until(Func<bool> condition, float seconds)
    {
        for (var left = seconds; !condition(); left -= _gameplay.Run.FrameTime)
        {
            Assert.True(left > 0f, "waited in vain");
            Frames();
        }
    }

    private void Frames(int count = 1) => _gameplay.Run.Frames(count);

    private void Seconds(float seconds) => _gameplay.Run.Seconds(seconds);
}
