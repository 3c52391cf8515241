/*
 * Drives the story's cast by hand on the real gameplay scene, with saved mission progress set past
 * the last mission. The constructor writes that save, reloads the scene and then subscribes to the
 * mission events, which land in one list of short strings. A test activates a character at a
 * meeting point, gives it a talk, a role or a vehicle, runs the simulation for a while and checks
 * its bot, its actor and the sign. The player is moved by respawning at a made-up point, and a
 * stub car lets a test decide whether a passenger may leave.
 */
using Brightport.Content.Gameplay;
using Brightport.Content.Templates;
using Brightport.Engine.Npcs;
using Brightport.Game.Player;
using Brightport.Game.Player.Look;
using Brightport.Game.Population;
using Brightport.Game.Screens.Fees;
using Brightport.Game.Services;
using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Dialogue;
using Brightport.Game.Story.Missions;
using Brightport.Game.Story.Missions.Kinds;
using Brightport.Game.Vehicles;
using Brightport.Game.World.Damage;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Story;

/// <summary>The story's cast, placed, talked to, left behind and hidden, with the story itself over.</summary>
public sealed class StoryCharactersTests : IDisposable
{
    /// <summary>Mouse travel, in degrees for each pixel at a sensitivity of 1.</summary>
    private const float DegreesPerPixel = 0.01f;

    private readonly GameplayRun _scene = new();
    /// <summary>
    /// Entries keep their order of arrival, and one test compares the whole list, so an unexpected
    /// "failed" entry breaks it as surely as a missing "complete".
    /// </summary>
    private readonly List<string> _heard = [];

    public StoryCharactersTests()
    {
        var storage = ServiceContainer.Instance.SaveCore.MissionsStorage;
        // Past the whole story, the action missions too: none of its missions runs.
        storage.GetData().SetMission(_scene.Game.MissionsManager.GetData().Missions.Count);
        // Saving comes before the reload so that the reloaded scene starts from the new progress.
        storage.Save();
        _scene.Reload();
        // Subscribed only after the reload, because the manager is reached through the scene and
        // handlers must sit on the one the tests will use.
        Missions.OnCompleteEvent += mission => _heard.Add($"complete {mission.GetID()}");
        Missions.OnFailedEvent += mission => _heard.Add($"failed {mission.GetID()}");
    }

    private MissionsManager Missions => _scene.Game.MissionsManager;

    private MissionCharacterController Characters => Missions.GetCharacterController();

    private MissionCharacter Trainer => Characters.GetCharacter(MissionCharacterId.Trainer);

    private SceneObject MeetingPoint => Late.Bound(_scene.Game.MissionsBindings.MeetingPointsContainer.FindNamed("Trainer's meeting point"));

    /// <summary>
    /// Null while there is no sign, and SingleOrDefault throws if two share the name, so reading it
    /// also checks that there is at most one. Tests read it while its owner is switched off, so the
    /// search has to return inactive signs too.
    /// </summary>
    private Follower? Sign => App.Stage.FindAll<Follower>().SingleOrDefault(sign => sign.Owner.Name == "Dialogue sign");

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void TheCastWaitsHiddenAndAnUnknownIdIsNamed()
    {
        foreach (var id in Enum.GetValues<MissionCharacterId>())
        {
            var character = Characters.GetCharacter(id);
            Assert.False(character.IsActive() || character.GetBot().IsVisible() || character.GetActor().IsVisible());
        }

        // The cast yields a value the enum must not define, or the id would not be unknown. .NET
        // prints such a value as its digits, which is why the message ends in 7.
        var fault = Assert.Throws<KeyNotFoundException>(() => Characters.GetCharacter((MissionCharacterId)7));
        Assert.Equal("Character is not found - 7", fault.Message);
    }

    [Fact]
    public void ACharacterIsShownAtItsPointAndSwitchedOffAndOnAgainWithTheSameBody()
    {
        var bot = Trainer.GetBot();
        // Counted before the first activation, so the equal count at the end shows that neither
        // activation added a body to the pool.
        var bodies = _scene.Game.SpawnManager.Npc.All.Count;
        Characters.ActivateCharacterBot(MissionCharacterId.Trainer, WorldIds.TrainerMeeting);
        Characters.SetCharacterDialogue(MissionCharacterId.Trainer, Talk());
        _scene.Run.Seconds(0.5f);
        Assert.True(Trainer.IsActive() && bot.IsVisible());
        Assert.True(Vector3.Distance(bot.Position, MeetingPoint.Position) < 0.5f);
        Assert.True(Late.Bound(Sign).Owner.IsActive);

        Characters.DeactivateCharacter(MissionCharacterId.Trainer);
        // No simulation time passes between the call and this check, so bot and sign must go dark
        // within the call itself.
        Assert.False(Trainer.IsActive() || bot.IsVisible() || Late.Bound(Sign).Owner.IsActive);
        // Switching off a character that is already off must neither throw nor turn it back on.
        Characters.DeactivateCharacter(MissionCharacterId.Trainer);
        Assert.False(Trainer.IsActive());

        // Back on with its talk still to have, and the same sign over the same body.
        Characters.ActivateCharacterBot(MissionCharacterId.Trainer, WorldIds.TrainerMeeting);
        Assert.True(Trainer.IsActive() && bot.IsVisible() && Late.Bound(Sign).Owner.IsActive);
        Assert.Same(bot, Trainer.GetBot());
        Assert.Equal(bodies, _scene.Game.SpawnManager.Npc.All.Count);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void ACharacterLeftFarBehindGoesOnlyWithNothingToSayAndNoRole(bool playsRole, bool hasTalk, bool stays)
    {
        Characters.ActivateCharacterBot(MissionCharacterId.Trainer, WorldIds.TrainerMeeting);
        if (playsRole)
        {
            Characters.PlayRole(MissionCharacterId.Trainer);
        }

        if (hasTalk)
        {
            Characters.SetCharacterDialogue(MissionCharacterId.Trainer, Talk());
        }

        _scene.Run.Seconds(0.5f);
        // Checked while the player has not yet moved, so a later disappearance can be put down to
        // the distance.
        Assert.True(Trainer.IsActive());
        // A hundred metres off, a character with neither role nor talk must be gone within the
        // second that follows; either one is enough to keep it.
        StandAt(MeetingPoint.Position + new Vector3(0f, 0f, 100f), Vector3.Forward);
        _scene.Run.Seconds(1f);
        Assert.Equal(stays, Trainer.IsActive());
        Assert.Equal(stays, Trainer.GetBot().IsVisible());
    }

    [Fact]
    public void ACharacterTalksOnlyWhenItMeetsThePlayersEyeAndOnlyOnce()
    {
        Characters.ActivateCharacterBot(MissionCharacterId.Trainer, WorldIds.TrainerMeeting);
        var talk = Talk();
        var completed = 0;
        talk.OnCompleteEvent += () => completed++;
        Characters.SetCharacterDialogue(MissionCharacterId.Trainer, talk);
        _scene.Run.Seconds(0.5f);

        // Behind her, looking at the back of her head.
        var facing = Trainer.GetBot().Model.Forward.Flat;
        // Two metres behind her and looking the same way she does: near enough to talk, but her
        // face is turned from the player.
        StandAt(Trainer.GetBot().Position - facing * 2f, facing);
        _scene.Run.Seconds(1f);
        Assert.True(Trainer.HasDialogue());
        Assert.False(_scene.Game.PlayerCore.CutSceneState.IsActive);

        StandBefore(Trainer);
        _scene.Run.Seconds(0.5f);
        // The talk stops being owed when it starts, not when it ends, so this is already false
        // while the lines are still running.
        Assert.False(Trainer.HasDialogue());
        Assert.False(Late.Bound(Sign).Owner.IsActive);
        // Two lines of half a second make about one second of talk, so it is over by now. The
        // further second below, still face to face, would reveal a repeat.
        _scene.Run.Seconds(1.5f);
        Assert.Equal(1, completed);
        _scene.Run.Seconds(1f);
        Assert.Equal(1, completed);
    }

    /// <summary>
    /// Face to face she talks however near the player has come, looking level or a little up at her, and not when the
    /// player looks away.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0f, 0f, true)]
    [InlineData(0.9f, 0f, -15f, true)]
    [InlineData(1.4f, 0f, -15f, true)]
    [InlineData(2.8f, 0f, 0f, true)]
    [InlineData(0.9f, -20f, 0f, true)]
    [InlineData(0.9f, 180f, 0f, false)]
    [InlineData(1.4f, 70f, 0f, false)]
    [InlineData(1.4f, 0f, -70f, false)]
    public void ACharacterTalksFaceToFaceFromAnyDistanceWithinReach(float distance, float turned, float pitch, bool talks)
    {
        Characters.ActivateCharacterBot(MissionCharacterId.Trainer, WorldIds.TrainerMeeting);
        Characters.SetCharacterDialogue(MissionCharacterId.Trainer, Talk());
        _scene.Run.Seconds(0.5f);
        // Normalized so that the distance from the test data is in true metres.
        var facing = Trainer.GetBot().Model.Forward.Flat.Normalized;
        // With turned at 0 the player looks straight at her; 180 looks directly away, and -20 is a
        // small sideways error that must still count.
        StandAt(Trainer.GetBot().Position + facing * distance, Quaternion.Around(Vector3.Up, turned) * -facing);
        var look = _scene.Game.PlayerManager.GetCameraTransform().Get<CameraLook>();
        // Turns the wanted pitch into mouse pixels by undoing the camera's scaling. With
        // sensitivity and multiplier both 1, -15 degrees becomes -15 / 0.01 = -1500 pixels.
        App.Input.FeedMouseMotion(new Vector2(0f, pitch / (DegreesPerPixel * look.Sensitivity * look.SensitivityMultiplier)));
        _scene.Run.Seconds(1f);
        // Confirms that the camera really reached the pitch, so a wrong conversion is not mistaken
        // for a refusal to talk.
        Assert.Equal(pitch, look.Rot.X, tolerance: 0.5f);
        Assert.Equal(talks, !Trainer.HasDialogue());
    }

    [Fact]
    public void ATalkCutShortByADeathIsOwedAgainAndItsMissionCanStillBeWon()
    {
        Missions.StartMission(new MissionDialogueData
        {
            Id = "chat",
            Title = WordIDs.mission_meet_trainer,
            Character = MissionCharacterId.Trainer,
            MeetingPointId = WorldIds.TrainerMeeting,
            Dialogue = new DialogueTreeData { Items = [Line(), Line(), Line()] },
        });
        _scene.Run.Seconds(0.5f);
        StandBefore(Trainer);
        _scene.Run.Seconds(0.5f);
        Assert.False(Trainer.HasDialogue());
        Assert.True(_scene.Game.PlayerCore.CutSceneState.IsDialoguePresented);

        // The three lines last 1.5 seconds and only about half a second has run, so the death
        // falls in the middle of the talk.
        _scene.Game.Core.Kill();
        _scene.Run.Seconds(1f);
        Assert.True(Trainer.HasDialogue());
        // The death must neither complete nor fail the mission, or it could not be won afterwards.
        Assert.Empty(_heard);

        // Out of hospital, the stay paid, and back to her.
        var (core, paid) = (_scene.Game.PlayerCore, false);
        // Polls in half-second steps, giving up after 60 of them, or 30 simulated seconds. The
        // assertion after the loop tells a timeout from a later failure.
        for (var waited = 0; waited < 60 && !core.ExplorationState.IsActive; waited++)
        {
            _scene.Run.Seconds(0.5f);
            if (core.HospitalState.IsActive && !paid)
            {
                // The hospital state may last over several polls, so the flag keeps the screen
                // from being clicked more than once.
                Late.Bound(App.Stage.Find<HospitalScreen>()).OnSimpleClicked();
                paid = true;
            }
        }

        Assert.True(_scene.Game.PlayerCore.ExplorationState.IsActive, "out of hospital");
        StandBefore(Trainer);
        // Long enough for the whole talk of 1.5 seconds to be played again from its first line.
        _scene.Run.Seconds(3f);
        Assert.True(_scene.Game.PlayerManager.IsWalker(), "walking");
        Assert.False(Trainer.HasDialogue(), "talked");
        Assert.Equal(["complete chat"], _heard);
    }

    [Fact]
    public void AHostageWaitsWithItsEmoteFollowsItsLeaderAndIsFreedToStroll()
    {
        var friend = Characters.GetCharacter(MissionCharacterId.Friend);
        Characters.ActivateCharacterBot(MissionCharacterId.Friend, WorldIds.FriendMeeting);
        _scene.Run.Seconds(0.5f);
        var brain = friend.GetBot().Brain;
        Characters.MakeHostageCharacterWaiting(MissionCharacterId.Friend, emotionId: 3);
        _scene.Run.Seconds(0.2f);
        Assert.Equal((WanderType.Stationary, 3), (brain.Wander.Type, brain.Emote));

        var leader = _scene.Game.PlayerManager.GetAttacker();
        Characters.MakeHostageCharacterFollowing(MissionCharacterId.Friend, leader);
        _scene.Run.Seconds(0.2f);
        Assert.Equal((NpcBehaviour.Companion, leader), (brain.Behaviour, brain.Leader));
        Assert.NotEqual(3, brain.Emote);

        Characters.MakeHostageCharacterRescued(MissionCharacterId.Friend, emotionId: 2);
        // Checked without running the scene, so the rescue must clear the leader and switch the
        // behaviour at once.
        Assert.Equal((NpcBehaviour.Passive, null, WanderType.Dynamic), (brain.Behaviour, brain.Leader, brain.Wander.Type));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void APassengerGetsOutWithOrWithoutAFreeDoorAndStandsBesideTheCar(bool canExit, bool forced)
    {
        Characters.ActivateCharacterBot(MissionCharacterId.Trainer, WorldIds.TrainerMeeting);
        _scene.Run.Seconds(0.5f);
        // Six metres from the meeting point, so the exit lies five metres from where she first
        // stood and a body left behind there would fail the distance check.
        var car = new Car(_scene.Run.Runtime.Stage.Spawn(new SceneObject("Car", new Pose(MeetingPoint.Position + Vector3.Right * 6f))))
        {
            CanLeave = canExit,
        };
        Trainer.EnterVehicleAsPassenger(car);
        Assert.Equal((MissionCharacterState.Passenger, car), (Trainer.GetState(), Trainer.GetVehicle()));

        Trainer.StopRole();
        // She ends up out of the car in both cases; only the blocked door makes the car record a
        // forced exit.
        Assert.Equal((MissionCharacterState.Npc, null, forced), (Trainer.GetState(), Trainer.GetVehicle(), car.Forced));
        _scene.Run.Seconds(3f);
        Assert.True(Trainer.GetBot().IsVisible() && !Trainer.GetActor().IsVisible());
        var exit = car.GetNearExitPosition(Vector3.Zero);
        // Heights are dropped by Flat, so only the distance along the ground counts.
        Assert.True(Vector3.Distance(Trainer.GetBot().Position.Flat, exit.Flat) < 1.6f);
    }

    [Fact]
    public void HidingTheCastAndShowingItAgainRestoresWhatWasShown()
    {
        Characters.ActivateCharacterBot(MissionCharacterId.Trainer, WorldIds.TrainerMeeting);
        Characters.ActivateCharacterBot(MissionCharacterId.Friend, WorldIds.FountainPool);
        // Hidden on its own before the whole cast is, so showing the cast again must bring back
        // the trainer but leave this one hidden.
        Characters.GetCharacter(MissionCharacterId.Friend).HideBot();
        Characters.HideCharacters();
        Assert.False(Trainer.GetBot().IsVisible());
        Characters.ShowCharacters();
        Assert.True(Trainer.GetBot().IsVisible());
        Assert.False(Trainer.GetActor().IsVisible());
        Assert.False(Characters.GetCharacter(MissionCharacterId.Friend).GetBot().IsVisible());
    }

    /// <summary>
    /// The duration is fixed at half a second because the waits in the tests are worked out from
    /// it.
    /// </summary>
    private static DialogueItemData Line() => new()
    {
        Title = WordIDs.character_trainer,
        Text = WordIDs.line_trainer_hello,
        UseDefaultDuration = false,
        Duration = 0.5f,
    };

    private static DialogueTree Talk() => DialogueTree.CreateFromData(new DialogueTreeData { Items = [Line(), Line()] });

    private void StandBefore(MissionCharacter character)
    {
        var facing = character.GetBot().Model.Forward.Flat;
        StandAt(character.GetBot().Position + facing * 2f, -facing);
    }

    /// <summary>
    /// Moves the player by a respawn, which sets place and facing together. The point is raised by
    /// the centre height because callers give the position of the feet, and two frames run before
    /// the caller goes on.
    /// </summary>
    private void StandAt(Vector3 feet, Vector3 looking)
    {
        var spot = new SceneObject("Stand", new Pose(feet + Vector3.Up * PlayerTemplate.CentreHeight, Quaternion.Look(looking)));
        _scene.Game.PlayerManager.Respawn(
            new PlayerRespawnPoint { RespawnType = RespawnType.Home, SpawnId = WorldIds.Start }.On(spot));
        _scene.Run.Frames(2);
    }

    /// <summary>A car with one seat and one exit, a metre to its left, which may be blocked.</summary>
    private sealed class Car(SceneObject body) : IEnterableVehicle
    {
        private readonly Damage _damage = new();

        // Nobody drives it.
        public event Action? OnEnter
        {
            add { }
            remove { }
        }

        public event Action? OnExit
        {
            add { }
            remove { }
        }

        /// <summary>
        /// Answers CanExit and also decides whether ExitPassenger lets anyone out.
        /// </summary>
        public bool CanLeave { get; init; }

        public bool Forced { get; private set; }

        public bool HasDriver() => false;

        public int GetPassengersCount() => 0;

        public SceneObject GetVehicle() => body;

        /// <summary>
        /// Uses the world's left, not the body's, which agree only while the car is spawned
        /// unturned as it is here.
        /// </summary>
        public Vector3 GetExitPosition() => body.Position + Vector3.Left;

        public Vector3 GetNearExitPosition(Vector3 position) => GetExitPosition();

        public bool Enter(IVehicleDriver driver) => false;

        public void Exit() { }

        public bool CanExit() => CanLeave;

        public bool CanEnter() => true;

        public void Lock() { }

        public void Unlock() { }

        public bool IsLocked() => false;

        public bool CanEnterPassenger() => true;

        /// <summary>
        /// Accepts without keeping the passenger, so the passenger count stays 0 and the exits rely
        /// on the argument they are given.
        /// </summary>
        public bool EnterPassenger(IVehiclePassenger passenger) => true;

        public void ExitPassenger(IVehiclePassenger passenger)
        {
            // With the door blocked the passenger gets no callback and so is not told that it has
            // left.
            if (CanLeave)
            {
                passenger.OnExitCar();
            }
        }

        public void ForceExitPassenger(IVehiclePassenger passenger)
        {
            // Set once and never cleared, so a test can read it after the exit is over.
            Forced = true;
            passenger.OnExitCar();
        }

        public IDamage GetDamageSystem() => _damage;
    }

    private sealed class Damage : IDamage
    {
        // It is never hurt.
        public event Action? OnDead
        {
            add { }
            remove { }
        }

        public event Action? OnDamaged
        {
            add { }
            remove { }
        }

        public event Action? OnReset
        {
            add { }
            remove { }
        }

        public SceneObject? GetLastAttacker() => null;

        /// <summary>
        /// Health, percentage and IsDead agree on an unhurt car, and DoDamage changes nothing, so
        /// damage plays no part in the passenger tests.
        /// </summary>
        public int GetHealth() => 100;

        public float GetHealthPercent() => 1f;

        public void DoDamage(int amount, SceneObject? target, bool criticalHit) { }

        public bool IsDead() => false;

        public void ResetHealth() { }
    }
}
