/*
 * Plays missions of several kinds on the gameplay scene and compares the event texts gathered in
 * Heard with the expected course. The tests build their mission data with Gang, Banger, Van and
 * Race, start it, and let game time run so that spawning, timers and triggers take effect before
 * they look. Units, Cars and Gates search the scene afresh on each enumeration and see only what
 * is spawned or active at that moment. Drive and StepInto play the player's part and include the
 * time the game needs to notice.
 */
using Brightport.Content.Gameplay;
using Brightport.Content.Vehicles;
using Brightport.Engine.Npcs;
using Brightport.Game.Population;
using Brightport.Game.Population.Units;
using Brightport.Game.Services;
using Brightport.Game.Story.Missions.Kinds;
using Brightport.Game.Story.Spawns;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Tests.Game.Story;

/// <summary>The enemy, car and race missions, run one at a time on the real scene after the story is over.</summary>
public sealed class ActionMissionsTests : StoryOverTests
{
    [Fact]
    public void TheGangIsCountedDownAndWhoIsLeftGivesUpAndGoesBackOnceOutOfSight()
    {
        StandFarAway();
        Missions.StartMission(Gang(count: 2));
        Scene.Run.Seconds(1f);
        // Taken as an array, because Units would no longer find the members once they have been
        // taken back.
        var gang = Units(ActionWorldIds.GangSpots[0], 40f).ToArray();
        Assert.Equal(2, gang.Length);
        Assert.All(gang, member => Assert.True(member.IsSpawned));

        gang[0].Brain.Kill();
        Scene.Run.Seconds(0.5f);
        Assert.Equal(["started gang", "updated " + Strings.GetTitleWithCounter(WordIDs.mission_custard_gang, 1, 2)], Heard);
        gang[1].Brain.Kill();
        Scene.Run.Seconds(0.5f);
        Assert.Contains("complete gang", Heard);
        // The last count is announced before the completion, so it is the entry before the final
        // one.
        Assert.Contains("<color=green>2/2</color>", Heard[^2], StringComparison.Ordinal);

        // Both are taken back, since nobody is near to see them go.
        Scene.Run.Seconds(10f);
        Assert.All(gang, member => Assert.False(member.IsSpawned));
    }

    [Fact]
    public void ShootingOneOfTheGangTurnsTheOthersOnTheShooterAndACowardRunsInstead()
    {
        StandFarAway();
        Missions.StartMission(Gang(count: 3, coward: 2));
        Scene.Run.Seconds(1f);
        // Sorted so that the coward comes first, whichever spot it was placed on; the two brave
        // members follow.
        var gang = Units(ActionWorldIds.GangSpots[0], 40f).OrderBy(unit => unit.Brain.Confidence).ToArray();
        var shooter = Player;
        // One brave member is hit and the other two are looked at. The coward must get the shooter
        // as its threat and no target, the other brave one a target and no threat.
        gang[1].Brain.Damage(5, attacker: shooter);
        Scene.Run.Seconds(0.2f);
        Assert.Equal(Confidence.Coward, gang[0].Brain.Confidence);
        Assert.Same(shooter, gang[0].Brain.Threat);
        Assert.Null(gang[0].Brain.CurrentTarget);
        Assert.Equal(NpcBehaviour.Aggressive, gang[2].Brain.Behaviour);
        Assert.NotNull(gang[2].Brain.CurrentTarget);
        Assert.Null(gang[2].Brain.Threat);
    }

    [Fact]
    public void AFailedAttemptsCarsGoBeforeTheRetrysAppearAndAWithdrawnAttemptPlacesNone()
    {
        var spot = ActionWorldIds.OldBanger;
        // A timer above 0 limits the attempt and starts counting by itself, so it fails within
        // this second. Banger() without a timer has no limit.
        Missions.StartMission(Banger(timer: 0.5f));
        Scene.Run.Seconds(1f);
        Assert.Equal(["started banger", "failed banger"], Heard);
        // The failed attempt's car is still standing, which is what holds up the attempts below.
        Assert.Single(Cars(spot));

        // Two more attempts wait for the first one's car; the first of them fails while it waits.
        Missions.StartMission(Banger(timer: 0.5f));
        Scene.Run.Seconds(1f);
        Missions.StartMission(Banger());
        Scene.Run.Seconds(1f);
        // The second attempt ran out of time while waiting, so it reports a failure without a
        // start; the third is still waiting.
        Assert.Equal(["started banger", "failed banger", "failed banger"], Heard);

        StandFarAway();
        // With the player far off the old car can be taken back, and the third attempt starts. A
        // single car in place then means that the second attempt put none there.
        Scene.Run.Seconds(10f);
        Assert.Equal(["started banger", "failed banger", "failed banger", "started banger"], Heard);
        Assert.Single(Cars(spot));
        Cars(spot).Single().Damage.DoDamage(1000, Player, criticalHit: false);
        Scene.Run.Seconds(0.5f);
        Assert.Equal("complete banger", Heard[^1]);
    }

    [Fact]
    public void ACarToDestroyAsAPartOfACompositionIsPlacedAndItsBlastCompletesTheWhole()
    {
        Missions.StartMission(new MissionCompositionData
        {
            Id = "afternoon",
            Title = WordIDs.mission_custard_gang,
            Submissions = [Banger()],
        });
        Scene.Run.Seconds(1f);
        // The start of the part is not announced, only that of the composition.
        Assert.Equal(["started afternoon"], Heard);
        var car = Assert.Single(Cars(ActionWorldIds.OldBanger));
        car.Damage.DoDamage(1000, Player, criticalHit: false);
        Scene.Run.Seconds(0.5f);
        Assert.Equal(["started afternoon", "complete afternoon"], Heard);
    }

    [Fact]
    public void ARaceNotYetRunLeavesTheArrowToACardsHint()
    {
        var arrow = Late.Bound(App.Stage.Find<Brightport.Game.Map.NavigationArrow>());
        ServiceContainer.Instance.MemesService.OnMemeShowHint(Brightport.Content.Story.StoryMissions.SquareCard);
        Scene.Run.Seconds(0.2f);
        var hint = Late.Bound(arrow.RequestedTarget);
        // The hint already holds the arrow. The race is the second part and its turn has not come,
        // because the gang of the first is still alive, so it must not claim the arrow.
        Missions.StartMission(new MissionCompositionData
        {
            Id = "afternoon",
            Title = WordIDs.mission_custard_gang,
            Submissions = [Gang(count: 1), Race(loops: 0)],
            FailOnDeath = true,
        });
        Scene.Run.Seconds(0.5f);
        Assert.Same(hint, arrow.RequestedTarget);

        // A part that never ran is reset again as the whole fails.
        Scene.Game.Core.Kill();
        Scene.Run.Seconds(0.5f);
        Assert.Equal("failed afternoon", Heard[^1]);
        Assert.Same(hint, arrow.RequestedTarget);
    }

    [Fact]
    public void AVanCountsOnlyOnceLeftAtItsBayIsThenLockedAndADestroyedVanFails()
    {
        Missions.StartMission(Van());
        Scene.Run.Seconds(0.5f);
        // The model has to be named, as Cars looks for hatchbacks by default.
        var van = Cars(ActionWorldIds.GangVan, CarUnits.Van).Single();
        var bay = Point(ActionWorldIds.PoliceBay);

        // Left away from its bay, it does not count.
        Drive(van, to: null);
        Assert.Equal(["started van"], Heard);
        Assert.True(van.EnterableCar.CanEnter());

        Drive(van, to: bay.Pose);
        Assert.Equal(["started van", "complete van"], Heard);
        Assert.False(van.EnterableCar.CanEnter());

        // A second attempt whose van is wrecked fails, and nothing of it is left listening.
        Missions.StartMission(Van(id: "van again"));
        Scene.Run.Seconds(0.5f);
        // The first attempt's van is ruled out, so this is the one just placed.
        var again = Cars(ActionWorldIds.GangVan, CarUnits.Van).Single(car => car != van);
        again.Damage.DoDamage(1000, Player, criticalHit: false);
        Scene.Run.Seconds(0.5f);
        Assert.Equal("failed van again", Heard[^1]);
        // Getting in and out after the failure must add no further event.
        Drive(again, to: null);
        Assert.Equal("failed van again", Heard[^1]);
    }

    /// <summary>
    /// The track has a start and three gates. Without laps the race passes those four; with laps it
    /// ends on the start again, so one lap makes 4 + 1 = 5 gates and two make 2 * 4 + 1 = 9.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 5)]
    [InlineData(2, 9)]
    public void ARaceCountsEachGateOnceAndInOrderAndLapsEndOnTheStart(int loops, int length)
    {
        var track = Track();
        Missions.StartMission(Race(loops));
        Scene.Run.Seconds(0.5f);
        Assert.Equal(["started race"], Heard);
        Assert.Equal(Ln.Get(WordIDs.track_start), Titles().Single());

        var passed = new List<string>();
        for (var gate = 0; gate < length; gate++)
        {
            var shown = Gates().ToArray();
            // Finds the gate that is due by its position, so the order in which the views are
            // found does not matter.
            var next = shown.MinBy(view => Vector3.Distance(view.Owner.Position, Expected(track, gate)))!;
            // The title is read before stepping in, as passing the gate changes what is shown.
            passed.Add(next.Title.Text);

            // A gate further on does not count, and standing still in a gate counts it once.
            if (shown.Length > 1)
            {
                StepInto(shown.First(view => view != next).Owner);
            }

            StepInto(next.Owner);
            Scene.Run.Seconds(0.3f);
        }

        Assert.Equal("complete race", Heard[^1]);
        Assert.Equal(length, passed.Count);
        Assert.Equal(Ln.Get(WordIDs.track_start), passed[0]);
        // With one lap this is gate 2 of 5: the start counts as the first, and the total includes
        // the return to it.
        Assert.Equal(Ln.Get(WordIDs.track_checkpoint, 2, length), passed[1]);
        Assert.Equal(Ln.Get(WordIDs.track_finish), passed[^1]);

        Assert.Empty(Gates());
    }

    [Fact]
    public void ARaceClockStartsOnlyAtTheStartGate()
    {
        var track = Track();
        var times = new List<float>();
        Missions.OnTimerUpdatedEvent += (_, left) => times.Add(left);
        Missions.StartMission(Race(loops: 0));
        Scene.Run.Seconds(3f);
        // Three seconds without a timer event show that the clock is still waiting.
        Assert.Empty(times);
        StepInto(track);
        Scene.Run.Seconds(1f);
        Assert.NotEmpty(times);
        // StepInto takes 0.2 s and the wait 1 s, so about 8.8 of the 10 s should be left.
        Assert.InRange(times[^1], 8.5f, 10f);
    }

    private static Vector3 Expected(SceneObject track, int gate)
    {
        // The track object itself is the start and its children are the gates after it. The
        // remainder wraps the laps, so with four positions gate 4 is the start again.
        SceneObject[] all = [track, .. track.Children];
        return all[gate % all.Length].Position;
    }

    /// <summary>
    /// Views whose owner is switched off are left out, so an empty result means that no gate is on
    /// show.
    /// </summary>
    private IEnumerable<TrackCheckpointBinding> Gates() =>
        App.Stage.FindAll<TrackCheckpointBinding>().Where(gate => gate.Owner.IsActive);

    private IEnumerable<string> Titles() => Gates().Select(gate => gate.Title.Text);

    /// <summary>The fun run of the story: its start and three gates after it.</summary>
    private SceneObject Track() => Point(ActionWorldIds.FunRun);

    /// <summary>
    /// Unlike Banger, this does not set TimerAutostart; the clock test relies on the start gate to
    /// set the 10 s running.
    /// </summary>
    private static MissionCheckpointsData Race(int loops) => new()
    {
        Id = "race",
        Title = WordIDs.mission_harbour_dash,
        Checkpoints = ActionWorldIds.FunRun,
        LoopsCount = loops,
        Width = 12f,
        LimitedByTimer = true,
        TimerTime = 10f,
    };

    /// <summary>
    /// The default of -1 matches no index, so all members are brave. Asking for more members than
    /// there are spots yields one for each spot and no more.
    /// </summary>
    internal static MissionKillingData Gang(int count, int coward = -1) => new()
    {
        Id = "gang",
        Title = WordIDs.mission_custard_gang,
        KillingTargets = [.. ActionWorldIds.GangSpots.Take(count).Select((spot, i) => new BotSpawnSettings
        {
            Npc = Gunman,
            PlaceId = spot,
            Confidence = i == coward ? Confidence.Coward : Confidence.Brave,
        })],
    };

    /// <param name="count">How many cars are placed on the banger's one point.</param>
    internal static MissionExplodeVehicleData Banger(float timer = 0f, int count = 1) => new()
    {
        Id = "banger",
        Title = WordIDs.mission_old_banger,
        LimitedByTimer = timer > 0f,
        TimerAutostart = true,
        TimerTime = timer,
        Vehicles = [.. Enumerable.Repeat(new VehicleSpawnSettings { Vehicle = CarUnits.Hatchback, PlaceId = ActionWorldIds.OldBanger }, count)],
    };

    /// <summary>
    /// The id is a parameter so that two attempts can be told apart in Heard.
    /// </summary>
    private static MissionStealVehicleData Van(string id = "van") => new()
    {
        Id = id,
        Title = WordIDs.mission_borrow_van,
        Vehicles =
        [
            new VehicleStealSettings
            {
                Vehicle = new VehicleSpawnSettings { Vehicle = CarUnits.Van, PlaceId = ActionWorldIds.GangVan },
                ParkingPlace = ActionWorldIds.PoliceBay,
            },
        ],
    };

    /// <summary>
    /// Distance is measured from where a unit is now, not from where it was placed, so a member
    /// that has wandered further than the given range is missed.
    /// </summary>
    private IEnumerable<HumanBotUnit> Units(WorldId near, float within) => Scene.Game.SpawnManager.Npc.All
        .Where(unit => unit.IsSpawned && unit.Template == Gunman && Vector3.Distance(unit.Position, Point(near).Position) < within);

    /// <summary>
    /// A car counts while it is within 6 units of the spot; one that has been driven away is no
    /// longer found there.
    /// </summary>
    private IEnumerable<CarUnit> Cars(WorldId spot, UnitSettings? model = null) => Scene.Game.SpawnManager.Car.All
        .Where(car => car.IsSpawned && car.Template == (model ?? CarUnits.Hatchback)
            && Vector3.Distance(car.Position, Point(spot).Position) < 6f);

    /// <summary>In, moved (or not) to a pose, and out again.</summary>
    private void Drive(CarUnit car, Pose? to)
    {
        Scene.Game.PlayerCore.TryEnterVehicle(car.Transform.Get<IEnterableVehicle>());
        Scene.Run.Seconds(0.5f);
        // With a null pose the car stays where it is and the player merely gets in and out.
        if (to is { } pose)
        {
            // The pose is set on the physics body, and the car gets a second in its new place
            // before the player leaves it, since a delivery counts only once the player is out.
            car.Transform.Get<Brightport.Engine.Physics.Body>().Pose = CarBody.StandingOn(pose);
            Scene.Run.Seconds(1f);
        }

        Scene.Game.PlayerCore.TryLeaveVehicle();
        Scene.Run.Seconds(1f);
    }

    private void StepInto(SceneObject place)
    {
        // Puts the player one unit above the place and gives the game 0.2 s to notice the arrival.
        Player.Position = place.Position + Vector3.Up;
        Scene.Run.Seconds(0.2f);
    }
}
