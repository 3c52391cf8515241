using Brightport.Content.City.Plan;
using Brightport.Content.Gameplay;
using Brightport.Content.Vehicles;
using Brightport.Engine.Navigation;
using Brightport.Engine.Npcs;
using Brightport.Engine.Physics;
using Brightport.Game.Population;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Population.Roles.Missions;
using Brightport.Game.Population.Roles.Street;
using Brightport.Game.Population.Units;
using Brightport.Game.Population.Victims;
using Brightport.Game.Vehicles.Drivers;
using Brightport.Game.World;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Population;

/// <summary>Units, roles and garages in the real city, with its real people and cars.</summary>
public sealed class CityLifeTests : IDisposable
{
    private readonly GameplayRun _city = new();

    private static Pose Road => CarBody.StandingOn(new Pose(StreetGrid.Junction(0, 0)));

    private SpawnManager Pools => _city.Game.SpawnManager;

    private UnitSettings Civilian => _city.Game.Data.PedestriansManagerData.CharactersCatalog.List[0].Npc;

    public void Dispose() => _city.Dispose();

    [Fact]
    public void EveryMarkerStandsOnFreeGround()
    {
        var scenery = new QueryFilter(
            ~(Layers.Vehicles | Layers.Ragdolls | Layers.People | Layers.VehiclesRagdollDamager | Layers.Reach));
        bool IsFree(UnitData marker)
        {
            var isCar = marker.Settings.UnitCategory == UnitCategory.Car;
            var foot = marker.Owner.Pose.ToWorld(new Pose(Vector3.Down * (isCar ? CarBody.OriginHeight : 0f)));
            var room = isCar ? new Vector3(2.2f, 1.8f, 5.2f) : new Vector3(0.6f, 1.4f, 0.6f);
            return App.Physics.Raycast(new Ray(foot.Position + Vector3.Up * 0.3f, Vector3.Down), out _, 0.5f, scenery)
                && !App.Physics.CheckBox(foot.ToWorld(new Pose(Vector3.Up * (0.3f + room.Y / 2f))), room, scenery);
        }

        var markers = App.Stage.FindAll<UnitData>().Where(marker => marker.Owner.Parent is not null).ToList();
        Assert.NotEmpty(markers);
        Assert.Equal("", string.Join('\n', markers.Where(marker => !IsFree(marker)).Select(m => $"{m} {m.Owner.Position}")));
    }

    [Fact]
    public void AStrollCrossesTheRoadOnlyAtAZebraAndNeverEndsOnIt()
    {
        var junction = StreetGrid.Junction(3, 3);
        Vector3[] route = [];
        _city.Game.PathManager.CreatePavementPath(
            junction + new Vector3(10f, 0f, 30f), junction + new Vector3(-4f, 0f, 30f), path => route = path);
        _city.Run.Frames(5);

        Assert.Equal(junction.XZ + new Vector2(-10f, 30f), route[^1].XZ);
        Assert.Equal(junction + Vector3.Forward * 10f, Assert.Single(route, point => StreetGrid.IsRoadway(point.XZ)));
    }

    /// <summary>
    /// A car that creeps by at a crawl is minded too: it is never still long enough to be walked round. Out in the road, as
    /// here, a walker waits only for a car too near to stop for them, and hurries on in front of one that can.
    /// </summary>
    [Theory]
    [InlineData(-3f, 90f, 15f, 10f, TrafficRisk.Ahead)]
    [InlineData(-3f, 90f, 28f, 10f, TrafficRisk.InTheWay)]
    [InlineData(-3f, 90f, 28f, 14f, TrafficRisk.Ahead)]
    [InlineData(0f, 90f, 15f, 10f, TrafficRisk.InTheWay)]
    [InlineData(-3f, -90f, 15f, 10f, TrafficRisk.None)]
    [InlineData(-3f, 0f, 15f, 10f, TrafficRisk.None)]
    [InlineData(-3f, 90f, -15f, 10f, TrafficRisk.None)]
    [InlineData(-2f, 90f, 0f, 0.5f, TrafficRisk.Ahead)]
    [InlineData(-2f, 90f, 0f, 0f, TrafficRisk.None)]
    public void AWalkerMindsOnlyACarWhoseWayTheyCross(float aside, float heading, float ahead, float speed, TrafficRisk expected)
    {
        var car = App.Stage.Spawn(new SceneObject("Car", Road) { new NavigationObstacle { Size = new(2f, 1.5f, 4f) } });
        var walker = Pools.Npc.Pool(Civilian, Road.ToWorld(new Vector3(aside, 0f, ahead)).Flat, Quaternion.Yaw(heading));
        walker.SetWanderStationary();
        car.Position += Vector3.Forward * speed * _city.Run.FrameTime;
        _city.Run.Frames();

        Assert.Equal(expected, walker.Brain.Agent.LookOutForTraffic());
    }

    /// <summary>
    /// Somebody at the tail of a car that pulls away: it is slower than they walk, and as it turns off it goes well aside of
    /// the way it faces, its tail swinging out. They wait for it to draw away rather than step up to its tail's corner or
    /// across behind it; who walks off from it, or is well behind it, goes on. A car that rocks sideways as it stands
    /// still lies the way it faces, and who heads for its flank waits too.
    /// </summary>
    [Theory]
    [InlineData(-1.6f, -2.2f, 100f, 30f, TrafficRisk.Ahead)]
    [InlineData(-1.6f, 1.5f, 90f, 90f, TrafficRisk.Ahead)]
    [InlineData(0.3f, -2.5f, 90f, 0f, TrafficRisk.Ahead)]
    [InlineData(0.3f, -2.5f, 180f, 0f, TrafficRisk.None)]
    [InlineData(0.3f, -4f, 90f, 0f, TrafficRisk.None)]
    public void AWalkerKeepsClearOfTheTailOfACarThatPullsAway(
        float aside, float ahead, float heading, float drift, TrafficRisk expected)
    {
        var car = App.Stage.Spawn(new SceneObject("Car", Road) { new NavigationObstacle { Size = new(2f, 1.5f, 4f) } });
        var walker = Pools.Npc.Pool(Civilian, Road.ToWorld(new Vector3(aside, 0f, ahead)).Flat, Quaternion.Yaw(heading));
        walker.SetWanderStationary();
        car.Position += Road.Rotation * Quaternion.Yaw(drift) * Vector3.Forward * 0.4f * _city.Run.FrameTime;
        _city.Run.Frames();

        Assert.Equal(expected, walker.Brain.Agent.LookOutForTraffic());
    }

    /// <summary>
    /// A car pulls up beside somebody who heads across its flank. Until it has stood long enough to be walked round, they
    /// mind it as a car; before, it was neither a wall nor a car to them in between, and one who hurried across in front
    /// of another car ran into its side.
    /// </summary>
    [Theory]
    [InlineData(0.2f, TrafficRisk.Ahead)]
    [InlineData(1f, TrafficRisk.None)]
    public void AWalkerMindsACarThatHasJustPulledUpBesideThemUntilItCanBeWalkedRound(float standing, TrafficRisk expected)
    {
        var car = App.Stage.Spawn(new SceneObject("Car", Road) { new NavigationObstacle { Size = new(2f, 1.5f, 4f) } });
        var walker = Pools.Npc.Pool(Civilian, Road.ToWorld(new Vector3(-2f, 0f, 1.5f)).Flat, Quaternion.Yaw(90f));
        walker.SetWanderStationary();
        for (var i = 0; i < 20; i++)
        {
            Drive(car, speed: 8f * (1f - i / 20f), turnRate: 0f);
        }

        _city.Run.Seconds(standing);

        Assert.Equal(expected, walker.Brain.Agent.LookOutForTraffic());
    }

    /// <summary>A car that bends to the right at a junction, seen by somebody on the crossing of the street it turns into.</summary>
    [Theory]
    [InlineData(0f, TrafficRisk.None)]
    [InlineData(60f, TrafficRisk.Ahead)]
    public void AWalkerSeesWhereATurningCarWillGo(float turnRate, TrafficRisk expected)
    {
        var car = App.Stage.Spawn(new SceneObject("Car", Road) { new NavigationObstacle { Size = new(2f, 1.5f, 4f) } });
        var walker = Pools.Npc.Pool(Civilian, Road.ToWorld(new Vector3(9f, 0f, 5f)).Flat, Road.Rotation);
        walker.SetWanderStationary();
        Drive(car, speed: 8f, turnRate);

        Assert.Equal(expected, walker.Brain.Agent.LookOutForTraffic());
    }

    [Fact]
    public void SomebodyOnTheWayAcrossStepsOutOfTheWayOfACarButNotWhoStandsAbout()
    {
        var car = App.Stage.Spawn(new SceneObject("Car", Road) { new NavigationObstacle { Size = new(2f, 1.5f, 4f) } });
        var crossing = Pools.Npc.Pool(Civilian, Road.ToWorld(new Vector3(0.4f, 0f, 9f)).Flat, Road.Rotation * Quaternion.Yaw(-90f));
        var standing = Pools.Npc.Pool(Civilian, Road.ToWorld(new Vector3(-0.4f, 0f, 9f)).Flat, Road.Rotation);
        standing.SetWanderStationary();
        crossing.Follow(Road.ToWorld(new Vector3(-12f, 0f, 9f)));
        _city.Run.Frames(5);
        while (Road.ToLocal(car.Position).Z + 2f < Road.ToLocal(crossing.Position).Z)
        {
            Drive(car, speed: 6f, turnRate: 0f);
        }

        // As the car's nose comes abreast of them: its sides are a metre from its middle.
        float Aside(HumanBotUnit person) => MathF.Abs(Road.ToLocal(person.Position).X);
        Assert.True(Aside(crossing) > 1.5f, $"the one crossing only {Aside(crossing)} m from the car's middle");
        Assert.True(Aside(standing) < 0.5f, $"the one standing about stepped {Aside(standing)} m aside");
    }

    /// <summary>
    /// Somebody who runs from a threat across a car's way: from a car too near to stop for them they hold back until it is
    /// by, and in front of one far off they run on across.
    /// </summary>
    [Theory]
    [InlineData(15f, false)]
    [InlineData(45f, true)]
    public void WhoFleesAcrossTheRoadWaitsForACarTooNearToStop(float behind, bool crosses)
    {
        var start = Road.ToWorld(Vector3.Back * behind);
        var car = App.Stage.Spawn(new SceneObject("Car", start) { new NavigationObstacle { Size = new(2f, 1.5f, 4f) } });
        car.Rotation = Road.Rotation;
        var walker = Pools.Npc.Pool(Civilian, Road.ToWorld(new Vector3(-3f, 0f, 0f)).Flat, Road.Rotation);
        walker.SetWanderStationary();
        _city.Run.Frames(5);
        walker.Brain.Flee(App.Stage.Spawn(new SceneObject("Threat", Road.ToWorld(new Vector3(-6f, 0f, 0f)))));

        float Aside() => Road.ToLocal(walker.Position).X;
        var nearest = float.NegativeInfinity;
        while (Road.ToLocal(car.Position).Z < 0f)
        {
            Drive(car, speed: 10f, turnRate: 0f);
            nearest = MathF.Max(nearest, Aside());
        }

        Assert.True(crosses ? Aside() > 1.5f : nearest < -1.5f, $"{Aside()} m aside as the car comes by, {nearest} m at the nearest");
    }

    /// <summary>Moves a car by hand, as the only thing that the traffic's walkers see of it is its path.</summary>
    private void Drive(SceneObject car, float speed, float turnRate)
    {
        car.Rotation *= Quaternion.Yaw(turnRate * _city.Run.FrameTime);
        car.Position += car.Forward * speed * _city.Run.FrameTime;
        _city.Run.Frames();
    }

    [Fact]
    public void ABodyThatWasKilledComesBackCleanAndItsOldRolesHearNothing()
    {
        var unit = Pools.Npc.Pool(Civilian, Road.Position, Road.Rotation);
        var (victim, prisoner, deaths) = (new VictimPedestrian(unit), new Prisoner(1, unit, healthSlider: null), 0);
        victim.OnDead += _ => deaths++;
        prisoner.OnDeadEvent += _ => deaths++;
        prisoner.Subscribe();
        unit.SetStartingHealth(60);
        unit.Brain.Damage(30);
        Assert.Equal((0.5f, false), (prisoner.Health(), prisoner.CanRelease()));
        unit.Brain.Damage(35);
        Assert.Equal((0f, true, 2), (prisoner.Health(), prisoner.CanRelease(), deaths));
        _city.Run.Seconds(1f);
        victim.Release();
        prisoner.Unsubscribe();
        unit.ActivateFullOptimization();
        Pools.Npc.Release(unit);

        var place = CityPlan.Shared.Sites.Square.Fountain;
        unit.Respawn(place.Position, place.Rotation);
        Assert.Equal((true, 100, NpcOptimizationState.Undefined), (unit.CanMove(), unit.Brain.Health, unit.Optimization));
        _city.Run.Frames(5);
        Assert.True(Vector3.Distance(unit.Position, place.Position) < 0.5f);
        unit.Kill();
        Assert.Equal(2, deaths);
    }

    [Fact]
    public void EveryLendingDiesOnceInTheRegistryAndAHandedBackOneNotAtAll()
    {
        var registry = new VictimsManager();
        registry.Init(Pools.Npc, Pools.Car);
        registry.Subscribe();
        var seen = new List<(IUnit Unit, UnitType Type)>();
        registry.OnVictimDetected += victim => seen.Add((victim.GetUnit(), victim.GetUnitType()));

        var unit = Pools.Npc.Pool(Civilian, Road.Position, Road.Rotation);
        unit.Kill();
        unit.Kill();
        Assert.Equal([(unit, UnitType.Civilian)], seen);

        Pools.Npc.Release(unit);
        var again = Pools.Npc.Pool(Civilian, Road.Position, Road.Rotation);
        Assert.Same(unit, again);
        Pools.Npc.Release(again);
        again.Kill();
        Assert.Single(seen);

        var car = Pools.Car.Pool(CarUnits.Van, Road.ToWorld(Vector3.Right * 10f), Road.Rotation);
        car.Damage.DoDamage(car.Damage.GetHealth(), target: null, criticalHit: false);
        Pools.Npc.Pool(Civilian, Road.Position, Road.Rotation).Kill();
        registry.Unsubscribe();
        var late = Pools.Npc.Pool(Civilian, Road.Position, Road.Rotation);
        late.Kill();
        Assert.Equal([UnitCategory.Human, UnitCategory.Car, UnitCategory.Human], seen.Select(s => s.Unit.Template.UnitCategory));
        Assert.NotSame(late, seen[^1].Unit);
    }

    [Theory]
    [InlineData(5f, false, NpcOptimizationState.None)]
    [InlineData(-5f, false, NpcOptimizationState.Medium)]
    [InlineData(-5f, true, NpcOptimizationState.None)]
    [InlineData(13f, false, NpcOptimizationState.Medium)]
    [InlineData(-13f, false, NpcOptimizationState.Full)]
    public void PeopleAreOptimisedByDistanceAndFacing(float ahead, bool isDead, NpcOptimizationState expected)
    {
        var player = _city.Game.PlayerManager;
        var unit = Pools.Npc.Pool(Civilian, (player.GetPosition() + player.GetDirection() * ahead).Flat, Quaternion.Identity);
        unit.SetWanderStationary();
        if (isDead)
        {
            unit.Kill();
        }

        _city.Run.Seconds(0.6f);
        Assert.Equal(expected, unit.Optimization);
    }

    [Fact]
    public void AnOfficerLeavesADamagedCarOnceAndTheCarThenCountsAsDead()
    {
        var car = Pools.Car.Pool(CarUnits.Police, Road.Position, Road.Rotation);
        var brain = new VehicleDriverBrain(new DriverSettings { LeaveCarHealthPercent = 0.5f, CheckObstacleLayerMask = default });
        brain.EnterVehicle(car.EnterableCar);
        var (rider, exits) = (new PoliceRider(car, new HumanActorUnit(), Civilian, brain, canLeft: false), 0);
        rider.OnLeftCar += _ => exits++;
        var half = car.Damage.GetHealth() / 2;

        car.Damage.DoDamage(half - 1, target: null, criticalHit: false);
        Assert.True(rider.IsActive());
        car.Damage.DoDamage(1, target: null, criticalHit: false);
        car.Damage.DoDamage(1, target: null, criticalHit: false);

        Assert.Equal((1, true, false), (exits, rider.IsDead(), car.IsDead));
    }

    [Fact]
    public void TheDriverOfAWreckRunsOffAsHisOwnWalkerAndTheWreckLaterGoesWithoutHim()
    {
        var (driver, car, walkerLooks) = ADriverAtTheWheel();
        var released = 0;
        Pools.Actor.OnReleased += actor => released += actor == driver ? 1 : 0;
        HumanBotUnit? walker = null;
        var getsOutBeside = float.PositiveInfinity;
        Pools.Npc.OnSpawned += unit =>
        {
            if (walker is null && unit.Template == walkerLooks)
            {
                (walker, getsOutBeside) = (unit, Vector3.Distance(unit.Position, car.Position));
            }
        };

        DamageTillTheDriverLeaves(car);
        _city.Run.Seconds(1f);

        Assert.NotNull(walker);
        Assert.Equal((1, false), (released, driver.IsSpawned));
        Assert.InRange(getsOutBeside, 0.5f, 4f);
        Assert.Same(car.Transform, walker.Brain.Threat);
        Assert.Equal(Confidence.Coward, walker.Brain.Confidence);

        var away = CityPlan.Shared.Grid.Junctions.MaxBy(junction => Vector3.Distance(junction, car.Position));
        _city.Game.PlayerManager.Teleport(away + Vector3.Up, Quaternion.Identity);
        _city.Run.Seconds(16f);
        Assert.Equal((false, 1), (car.IsSpawned, released));
    }

    /// <summary>
    /// A traffic car held in by a car close along each side, as in a queue: the driver who is put out has no door and
    /// goes out over the roof, and must then come down beside the car, not be left standing up there, where from the
    /// seat behind the wheel he looms over the road ahead like a giant until the car drives out from under him.
    /// </summary>
    [Fact]
    public void ADriverPutOutWithNoFreeDoorComesDownOntoTheRoad()
    {
        var (driver, car, walkerLooks) = ADriverAtTheWheel();
        HumanBotUnit? walker = null;
        var putOut = Vector3.Zero;
        Pools.Npc.OnSpawned += unit =>
        {
            if (walker is null && unit.Template == walkerLooks)
            {
                (walker, putOut) = (unit, car.Transform.PointToLocal(unit.Position));
            }
        };

        var body = car.Transform.Get<Body>();
        (body.IsKinematic, body.Velocity) = (true, Vector3.Zero);
        foreach (var side in new[] { -2.5f, 2.5f })
        {
            var beside = new Pose(car.Transform.PointToWorld(Vector3.Right * side), car.Transform.Rotation);
            App.Stage.Spawn(CarTemplate.Create(CarModels.Saloon).At(beside)).Get<Body>().IsKinematic = true;
        }

        _city.Run.Frames();
        Assert.True(car.EnterableCar.GetExitPosition().Y > car.Position.Y + 1.5f, "no door free, so the way out is the roof");

        DamageTillTheDriverLeaves(car);
        _city.Run.Seconds(2f);

        Assert.NotNull(walker);
        Assert.True(putOut.Flat.Length() < 5f, $"put out by the car, not at {putOut} from its middle");
        var feet = car.Transform.PointToLocal(walker.Position);
        Assert.True(feet.Y < 0.3f - CarBody.OriginHeight, $"the driver down on the road, not at {feet} from the car's middle");
    }

    /// <summary>A driver seen at the wheel once the traffic is under way, his car, and the looks he walks off in.</summary>
    private (HumanActorUnit Driver, CarUnit Car, UnitSettings? WalkerLooks) ADriverAtTheWheel()
    {
        _city.Run.FrameTime = 0.05f;
        _city.Run.Seconds(8f);
        var driver = Pools.Actor.All.First(actor => actor.IsVisible());
        var car = Pools.Car.All.Where(car => car.IsSpawned).MinBy(car => Vector3.Distance(car.Position, driver.Position))!;
        return (driver, car, _city.Game.Data.RidersManagerData.Catalog.GetNpcByActor(driver.Template));
    }

    /// <summary>Just enough damage that a computer driver leaves the car.</summary>
    private void DamageTillTheDriverLeaves(CarUnit car)
    {
        var leaveAt = _city.Game.Data.RidersManagerData.DriverSettings.LeaveCarHealthPercent;
        car.Damage.DoDamage((int)MathF.Ceiling(car.Damage.GetHealth() * (1f - leaveAt)), target: null, criticalHit: false);
    }

    [Fact]
    public void AWreckThatWasMovingComesBackWholeStillAndUnlocked()
    {
        var car = Pools.Car.Pool(CarUnits.Ambulance, Road.Position, Road.Rotation);
        var (role, exits) = (new MissionVehicle(1, car), 0);
        role.OnExitVehicleEvent += _ => exits++;
        role.Subscribe();
        role.LockDoors();
        car.Damage.DoDamage(car.Damage.GetHealth(), target: null, criticalHit: false);
        car.Car.GetRigidBody().Velocity = Vector3.Forward * 20f;
        _city.Run.Frames(3);
        role.Unsubscribe();
        Pools.Car.Release(car);

        var place = Road.ToWorld(Vector3.Right * 40f);
        car.Respawn(place, Road.Rotation);
        _city.Run.Seconds(1f);

        Assert.True(Vector3.Distance(car.Position, place) < 0.5f);
        Assert.Equal((true, 0), (car.EnterableCar.CanEnter(), exits));
    }

    [Fact]
    public void AGarageShowsItsLatestVehicleOnlyOnceSavingHasRestedAndAtOnceAfterLoading()
    {
        var bay = CityPlan.Shared.Sites.Garages[0].SecondBay;
        UnitSettings? Kept() => Pools.Car.All.FirstOrDefault(
            car => car.IsSpawned && Vector3.Distance(car.Position, bay.Position) < 2f)?.Template;
        void WaitOutside(float seconds)
        {
            _city.Game.PlayerManager.Teleport(bay.ToWorld(new Vector3(0f, 1f, 16f)), Quaternion.Identity);
            _city.Run.Seconds(seconds);
        }

        _city.Run.FrameTime = 0.1f;
        _city.Game.Data.RidersManagerData.Settings.TotalCount = 0;
        _city.Game.SaveVehicle(garageId: 999, CarUnits.Van.ID);
        _city.Game.SaveVehicle(WorldIds.Garages[1].ID, vehicleId: 999);
        _city.Game.SaveVehicle(WorldIds.Garages[0].ID, CarUnits.Van.ID);
        WaitOutside(5f);
        _city.Game.SaveVehicle(WorldIds.Garages[0].ID, CarUnits.Sports.ID);
        WaitOutside(38f);
        Assert.Null(Kept());
        WaitOutside(4f);
        Assert.Same(CarUnits.Sports, Kept());

        _city.Reload();
        WaitOutside(2f);
        Assert.Same(CarUnits.Sports, Kept());
    }
}
