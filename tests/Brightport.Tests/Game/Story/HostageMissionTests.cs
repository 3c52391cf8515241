/*
 * Plays the hostage mission from guarded back room to rescue: on foot, by car, with a full car,
 * and through a failure and its retry. Most of it runs a short mission built by Hostage() from the
 * story's own guards and emotions, while the failure test runs the story's mission itself, because
 * there the story has to start it again. The helpers move the hostage, the player and the car
 * directly and then run the scene briefly, so the checks rest on distances and states and not on
 * long walks. The log, the scene and the world points come from the base class.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Gameplay;
using Brightport.Content.Vehicles;
using Brightport.Engine.Npcs;
using Brightport.Game.Population;
using Brightport.Game.Population.Units;
using Brightport.Game.Services;
using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Missions.Kinds;
using Brightport.Game.Vehicles;
using Brightport.Game.Vehicles.Riding;
using Brightport.Game.World;

namespace Brightport.Tests.Game.Story;

/// <summary>The pawn shop's hostage, freed and led to the square, on the real scene after the story is over.</summary>
public sealed class HostageMissionTests : StoryOverTests
{
    /// <summary>
    /// Looked up on each use, so it stays right after PlayTheStorysHostage reloads the scene.
    /// </summary>
    private MissionCharacter Friend => Missions.GetCharacterController().GetCharacter(MissionCharacterId.Friend);

    private Brain FriendsBrain => Friend.GetBot().Brain;

    /// <summary>
    /// Single also demands that the story has exactly one hostage mission.
    /// </summary>
    private MissionHostageData Story => Missions.GetData().Missions.OfType<MissionHostageData>().Single();

    [Fact]
    public void TheHostageFollowsOnlyOnceTheGuardsAreDownAndTheRescueCompletesNearThePoint()
    {
        Missions.StartMission(Hostage());
        Scene.Run.Seconds(1f);
        // Copied to an array because Guards() leaves out the dead each time it is read; the second
        // guard must still be at index 1 after the first is killed.
        var guards = Guards().ToArray();
        Assert.Equal(2, guards.Length);
        AssertAt(ActionWorldIds.PawnShopBackRoom);

        // Close by while the guards stand, the hostage stays put.
        StandNear(Friend.GetPosition());
        guards[0].Brain.Kill();
        Scene.Run.Seconds(1f);
        Assert.Null(FriendsBrain.Leader);
        Assert.Equal(["started hostage"], Heard);

        guards[1].Brain.Kill();
        Scene.Run.Seconds(0.5f);
        Assert.Equal(["started hostage", "updated " + Ln.Get(WordIDs.mission_pawn_shop_rescue)], Heard);
        Assert.Same(Scene.Game.PlayerManager.GetAttacker(), FriendsBrain.Leader);
        Assert.Equal(NpcBehaviour.Companion, FriendsBrain.Behaviour);

        // Just outside the rescue distance counts for nothing; inside it completes, and the hostage is free to go.
        var safe = Point(ActionWorldIds.SquareDropOff).Position;
        // The hostage's distance is what counts. The player ends up 19.5 m from the point (18 plus
        // the 1.5 that StandNear adds) and stays out there, yet the rescue completes once the
        // hostage is put at 10 m; at 15.5 m it must not.
        Friend.GetBot().Teleport(safe + new Vector3(15.5f, 0f, 0f), Quaternion.Identity);
        StandNear(safe + new Vector3(18f, 0f, 0f));
        Scene.Run.Seconds(0.5f);
        Assert.DoesNotContain("complete hostage", Heard);
        Friend.GetBot().Teleport(safe + new Vector3(10f, 0f, 0f), Quaternion.Identity);
        Scene.Run.Seconds(0.5f);
        Assert.Equal("complete hostage", Heard[^1]);
        Assert.Null(FriendsBrain.Leader);
        Assert.False(Friend.IsPlayingRole());
    }

    [Fact]
    public void ThePlayersCarTakesTheHostageWhenDrivenUpCloseAndBringsItToSafety()
    {
        Missions.StartMission(Hostage());
        Scene.Run.Seconds(1f);
        FreeTheHostage();
        var car = GetawayCar();
        Scene.Game.PlayerCore.TryEnterVehicle(car);
        Scene.Run.Seconds(0.5f);
        Assert.True(Scene.Game.PlayerManager.IsDriver());

        // Out on the street, the hostage gets in as the car draws up beside it.
        var body = car.Owner.Get<Brightport.Engine.Physics.Body>();
        Friend.GetBot().Teleport((car.Owner.Position + new Vector3(0f, 0f, -8f)) with { Y = 0f }, Quaternion.Identity);
        // Draws up 4 m from the hostage. PlaceCar runs half a second before it returns, which is
        // the time the hostage has to get in, so the state can be checked at once.
        PlaceCar(body, Friend.GetPosition() + new Vector3(0f, 0f, 4f));
        Assert.Equal(MissionCharacterState.Passenger, Friend.GetState());
        Assert.Same(car, Friend.GetVehicle());

        PlaceCar(body, Point(ActionWorldIds.SquareDropOff).Position + new Vector3(0f, 0f, -10f));
        Scene.Run.Seconds(0.5f);
        Assert.Equal("complete hostage", Heard[^1]);
        // Reaching safety also ends the ride: the hostage is back on foot, not left in the seat.
        Assert.Equal(MissionCharacterState.Npc, Friend.GetState());
    }

    [Fact]
    public void AFullCarLeavesTheHostageOnFoot()
    {
        Missions.StartMission(Hostage());
        Scene.Run.Seconds(1f);
        FreeTheHostage();
        var car = GetawayCar();
        Scene.Game.PlayerCore.TryEnterVehicle(car);
        Scene.Run.Seconds(0.5f);
        var seats = car;
        var riders = new List<Rider>();
        // Fills the car until it reports no free seat. The assertion inside matters, as a refused
        // rider would otherwise keep the loop going for ever.
        while (seats.CanEnterPassenger())
        {
            var rider = new Rider(car.Owner);
            Assert.True(seats.EnterPassenger(rider));
            riders.Add(rider);
        }

        // The same approach as in the test before, so the taken seats are the only reason for the
        // hostage to stay out.
        Friend.GetBot().Teleport((car.Owner.Position + new Vector3(0f, 0f, -8f)) with { Y = 0f }, Quaternion.Identity);
        PlaceCar(car.Owner.Get<Brightport.Engine.Physics.Body>(), Friend.GetPosition() + new Vector3(0f, 0f, 4f));
        Assert.NotEmpty(riders);
        Assert.Equal(MissionCharacterState.Npc, Friend.GetState());
    }

    [Theory]
    [InlineData("death")]
    [InlineData("arrest")]
    public void AFailureEndsTheFollowingAndTheRetryPutsTheHostageBackUnderGuard(string setback)
    {
        // Hostage() will not do here: it leaves FailOnDeath off and is not part of the story, so
        // nothing would start it again.
        PlayTheStorysHostage();
        FreeTheHostage();

        // Led well away from the back room, and then the player comes to grief.
        var away = Point(ActionWorldIds.PawnShopBackRoom).Position + new Vector3(0f, 0f, 25f);
        Friend.GetBot().Teleport(away, Quaternion.Identity);
        StandNear(away);
        if (setback == "death")
        {
            Scene.Game.Core.Kill();
        }
        else
        {
            // The player is made wanted before the arrest, the same order as in the custody tests.
            Scene.Game.Core.Wanted();
            Scene.Game.Core.Arrest();
        }

        Scene.Run.Seconds(0.5f);
        Assert.Equal("failed pawn-shop", Heard[^1]);
        Assert.Null(FriendsBrain.Leader);
        Assert.NotEqual(NpcBehaviour.Companion, FriendsBrain.Behaviour);

        // The retry is the same mission afresh: the hostage is back in the back room, stays there, and is guarded.
        Scene.Run.Seconds(4f);
        Assert.Equal("started pawn-shop", Heard[^1]);
        // Three more seconds show that the hostage stays put. The full number of guards has to be
        // there as well, although all of them were killed before the failure.
        Scene.Run.Seconds(3f);
        AssertAt(ActionWorldIds.PawnShopBackRoom);
        Assert.Null(FriendsBrain.Leader);
        Assert.Equal(Story.HostageGuards.Count, Guards().Count());
    }

    [Fact]
    public void TheStorysHostageIsGuardedArmedAndHasFarToGo()
    {
        var data = Story;
        Assert.NotEmpty(data.HostageGuards);
        Assert.NotEqual(default, data.RescueTitle);
        Assert.NotEqual(0, data.StartEmotionId);
        Assert.NotEqual(0, data.DestinationEmotionId);
        var (start, safe) = (Point(data.HostageStartPointId).Position, Point(data.HostageDestinationPointId).Position);
        // The rescue completes near the destination, so a start too close would end the mission
        // almost at once. If the rescue distance were 12, the way would have to be longer than 36.
        Assert.True(Vector3.Distance(start, safe) > 3f * data.HostageRescueDistance);
        Assert.All(data.HostageGuards, guard => Assert.Equal(UnitType.Prisoner, guard.Npc.UnitType));
        Assert.Equal(UnitType.Prisoner, Missions.GetData().Characters.Single(cast => cast.Id == data.HostageCharacter).Npc.UnitType);

        // Every guard carries a weapon, and the gang's car at the kerb has a seat for the hostage.
        Missions.StartMission(Hostage());
        StandNear(start);
        Scene.Run.Seconds(1f);
        Assert.All(Guards(), guard => Assert.NotNull(guard.Brain.Profile.Attack.Item));
        var car = GetawayCar();
        Assert.True(car.CanEnterPassenger());
        Assert.InRange(Vector3.Distance(car.Owner.Position, start), 0f, 35f);
    }

    /// <summary>
    /// Takes its guards from the story's mission, which matters because Guards() recognises units
    /// by those templates.
    /// </summary>
    private MissionHostageData Hostage(bool failOnDeath = false) => new()
    {
        Id = "hostage",
        Title = WordIDs.mission_pawn_shop,
        RescueTitle = WordIDs.mission_pawn_shop_rescue,
        FailOnDeath = failOnDeath,
        HostageCharacter = MissionCharacterId.Friend,
        StartEmotionId = Story.StartEmotionId,
        DestinationEmotionId = Story.DestinationEmotionId,
        HostageStartPointId = ActionWorldIds.PawnShopBackRoom,
        HostageDestinationPointId = ActionWorldIds.SquareDropOff,
        HostageGuards = Story.HostageGuards,
    };

    /// <summary>The story's own, run from the stored index as after a reload.</summary>
    private void PlayTheStorysHostage()
    {
        var story = Missions.GetData().Missions;
        var storage = ServiceContainer.Instance.SaveCore.MissionsStorage;
        // Stores the mission's own index, so the reload starts the story right there.
        storage.GetData().SetMission(story.ToList().IndexOf(Story));
        storage.Save();
        Scene.Reload();
        // The log is emptied and the handlers are added to the reloaded game's manager. Only
        // starts and failures are noted from here on, so the update on freeing the hostage does
        // not show up.
        Heard.Clear();
        Missions.OnStartedEvent += mission => Heard.Add($"started {mission.GetID()}");
        Missions.OnFailedEvent += mission => Heard.Add($"failed {mission.GetID()}");
        Scene.Run.Seconds(4f);
        Assert.Equal(["started pawn-shop"], Heard);
    }

    private void FreeTheHostage()
    {
        foreach (var guard in Guards())
        {
            guard.Brain.Kill();
        }

        // The hostage needs the player close by to begin following, so killing the guards alone is
        // not enough.
        StandNear(Friend.GetPosition());
        Scene.Run.Seconds(0.5f);
        Assert.Equal(NpcBehaviour.Companion, FriendsBrain.Behaviour);
    }

    /// <summary>
    /// Evaluated anew each time it is read: living, spawned units whose template is one of the
    /// story's guards. After a retry it therefore finds the new guards, not the dead ones.
    /// </summary>
    private IEnumerable<HumanBotUnit> Guards() => Scene.Game.SpawnManager.Npc.All
        .Where(unit => unit.IsSpawned && !unit.IsDead && Story.HostageGuards.Any(guard => guard.Npc == unit.Template));

    /// <summary>The gang's, nearest the shop's door.</summary>
    private CarEnterable GetawayCar()
    {
        var door = CityPlan.Shared.Sites.Hideout.Entrance.Position;
        // The car's place is switched on first and the player put by the door; the second that
        // follows gives the car time to appear. Of the driverless cars with a free seat, the
        // nearest to the door is taken.
        Point(ActionWorldIds.GetawayCar).SetActive(true);
        StandNear(door);
        Scene.Run.Seconds(1f);
        return App.Stage.FindAll<CarEnterable>()
            .Where(car => car.Owner.IsActive && !car.HasDriver() && car.CanEnterPassenger())
            .MinBy(car => Vector3.Distance(car.Owner.Position, door))!;
    }

    private void PlaceCar(Brightport.Engine.Physics.Body body, Vector3 at)
    {
        // Sets the car on the ground at the given X and Z, and clears both velocities so that it
        // does not roll on from its earlier motion.
        body.Pose = CarBody.StandingOn(new Pose(at with { Y = 0f }));
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        Scene.Run.Seconds(0.5f);
    }

    private void AssertAt(WorldId place) =>
        Assert.InRange(Vector3.Distance(Friend.GetPosition(), Point(place).Position), 0f, 1f);

    private void StandNear(Vector3 place)
    {
        // Beside the place, not on it, and 1 m up, so the player does not land inside whoever
        // stands there.
        Player.Position = place + new Vector3(1.5f, 1f, 0f);
        Scene.Run.Seconds(0.2f);
    }

    /// <summary>Someone else taking a seat.</summary>
    private sealed class Rider(SceneObject car) : IVehiclePassenger
    {
        public Vector3 GetPosition() => car.Position;

        /// <summary>
        /// Nothing to do on getting in or out: the rider exists only to take up a seat.
        /// </summary>
        public void OnEnterCar(Brightport.Game.Vehicles.Rigs.RigUniversal seatRig) { }

        public void OnExitCar() { }
    }
}
