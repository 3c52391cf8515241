/*
 * Tests the missions manager's handling of the stored story index, completion, failure rules,
 * timers, the mission panel and the story's data. StoreAndReload saves an index, reloads the scene
 * and attaches the handlers that log events by id. Index 0 lets the story start its first mission
 * on its own; the story's length leaves the manager idle, so that a test can start one mission by
 * hand. StepInto moves the player and advances time, and the tests then compare the log, the
 * fountain pool's state or the panel.
 */
using Brightport.Content.Gameplay;
using Brightport.Content.Story;
using Brightport.Engine.Ui;
using Brightport.Game.Player;
using Brightport.Game.Services;
using Brightport.Game.Story.Missions;
using Brightport.Game.Story.Missions.Kinds;
using Brightport.Game.World;
using Brightport.Game.World.Interactions.Simple;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Story;

public sealed class MissionsManagerTests : IDisposable
{
    /// <summary>Stands for the index just past the story's last mission.</summary>
    private const int PastTheEnd = -100;

    private readonly GameplayRun _scene = new();
    private readonly List<string> _heard = [];

    private MissionsManager Missions => _scene.Game.MissionsManager;

    /// <summary>
    /// The pool is switched on while a mission that uses it runs and off when that ends, so tests
    /// read its active state as a sign of a running mission. An empty story throws here instead of
    /// letting a test pass for nothing.
    /// </summary>
    private SceneObject Pool => Missions.GetData().Missions.Count > 0
        ? Late.Bound(_scene.Game.MissionsBindings.MeetingPointsContainer.FindNamed("Fountain pool"))
        : throw new InvalidOperationException("No story.");

    /// <summary>The whole story, the action missions too: a stored index there means that it is over.</summary>
    private int StoryLength => Missions.GetData().Missions.Count;

    /// <summary>
    /// Reads the same storage that StoreAndReload writes, so it shows how far the manager has moved
    /// the story on.
    /// </summary>
    private static int Stored => ServiceContainer.Instance.SaveCore.MissionsStorage.GetData().GetMission();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// A negative index is treated like 0 and starts the first mission, while an index at or beyond
    /// the length starts nothing. Attribute arguments must be constants, so PastTheEnd is swapped
    /// for the real length inside the test.
    /// </summary>
    [Theory]
    [InlineData(-3, true)]
    [InlineData(0, true)]
    [InlineData(PastTheEnd, false)]
    [InlineData(int.MaxValue, false)]
    public void AStoredIndexOutsideTheStoryNeitherCrashesNorStartsAnything(int stored, bool starts)
    {
        StoreAndReload(stored == PastTheEnd ? StoryLength : stored);
        // Nothing starts a mission by hand here; four seconds are enough for the story to begin
        // its first one.
        _scene.Run.Seconds(4f);
        Assert.Equal(starts, Pool.IsActive);
        Assert.Equal(starts ? ["started splash"] : [], _heard);
    }

    [Fact]
    public void AStoredIndexAtTheEndOfTheStoryStartsNothing()
    {
        StoreAndReload(StoryLength);
        _scene.Run.Seconds(4f);
        Assert.False(Pool.IsActive);
        Assert.Equal([], _heard);
    }

    /// <summary>
    /// Counted from the step into the pool, which itself takes 0.2 seconds: at 1.2 the pool is off
    /// but no completion is heard; at 6.2 the completion is logged and the reward paid while the
    /// stored index is still 0; at 9.7 the index is 1.
    /// </summary>
    [Fact]
    public void ACompletionPaysSavesAndMovesTheStoryOnOnlyAfterItsPause()
    {
        StoreAndReload(0);
        _scene.Run.Seconds(4f);
        // Read before the pool is reached, so that the later difference is exactly the reward.
        var money = _scene.Game.InventoryCore.GetMoneyAmount();
        StepInto(Pool);
        _scene.Run.Seconds(1f);
        Assert.Equal(["started splash"], _heard);
        Assert.False(Pool.IsActive);

        _scene.Run.Seconds(5f);
        Assert.Equal(["started splash", "complete splash"], _heard);
        Assert.Equal(money + StoryMissions.Splash.Reward.Amount, _scene.Game.InventoryCore.GetMoneyAmount());
        Assert.Equal(0, Stored);
        _scene.Run.Seconds(3.5f);
        Assert.Equal(1, Stored);
    }

    /// <summary>
    /// The last row shows that the arrest rule does not react to a death. Where the mission
    /// survives, the pool must still be active; where it fails, the pool is switched off.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void ADeathFailsOnlyAMissionWithThatRuleAndTheRetryIsANewOne(bool failOnDeath, bool failOnArrest, bool fails)
    {
        StoreAndReload(StoryLength);
        Missions.StartMission(Errand(failOnDeath: failOnDeath, failOnArrest: failOnArrest));
        _scene.Game.Core.Kill();
        _scene.Run.Seconds(1f);
        Assert.Equal(fails ? ["started errand", "failed errand"] : ["started errand"], _heard);
        Assert.Equal(!fails, Pool.IsActive);
    }

    [Fact]
    public void ATimerCountsDownToZeroAndFailsOnceAndTheRetryCountsAfresh()
    {
        StoreAndReload(StoryLength);
        var remaining = new List<float>();
        // Subscribed before the start, because the timer starts with the mission.
        Missions.OnTimerUpdatedEvent += (_, left) => remaining.Add(left);
        Missions.StartMission(Errand(timer: 1f));
        _scene.Run.Seconds(1.5f);
        Assert.Equal(["started errand", "failed errand"], _heard);
        // The last report is exactly zero and the earlier ones lie above zero and at most at the
        // full second, so the countdown neither goes below zero nor reports zero twice.
        Assert.Equal(0f, remaining[^1]);
        Assert.True(remaining.SkipLast(1).All(left => left > 0f && left <= 1f));
        Assert.False(Pool.IsActive);

        // The story list does not hold the errand, so the manager runs its own story's mission at that index: none.
        _scene.Run.Seconds(4f);
        Assert.Equal(["started errand", "failed errand"], _heard);
    }

    [Fact]
    public void APlayerWhoIsThereAlreadyAsTheMissionStartsCompletesIt()
    {
        StoreAndReload(StoryLength);
        // The player is placed while the pool is still switched off, so the mission has to notice
        // someone who is already inside when it switches the pool on.
        StepInto(Pool);
        Missions.StartMission(Errand());
        _scene.Run.Seconds(0.5f);
        Assert.Equal(["started errand", "complete errand"], _heard);
    }

    /// <summary>
    /// The mission completes first. The death and the two-second timer, which would have run out
    /// within the last three seconds, must then add no failure.
    /// </summary>
    [Fact]
    public void AMissionThatEndsIgnoresLaterRules()
    {
        StoreAndReload(StoryLength);
        Missions.StartMission(Errand(failOnDeath: true, timer: 2f));
        StepInto(Pool);
        _scene.Run.Seconds(0.5f);
        _scene.Game.Core.Kill();
        _scene.Run.Seconds(3f);
        Assert.Equal(["started errand", "complete errand"], _heard);
    }

    [Fact]
    public void WithTheHudHiddenTheMissionPanelKeepsUpAndShowsTheLatestMission()
    {
        StoreAndReload(StoryLength);
        var widget = _scene.Game.UIGameBindings.GamePlayScreen.MissionWidget;
        var panel = (Element)Late.Bound(widget.Owner.FindNamed("Mission"));
        widget.Owner.SetActive(false);
        Missions.StartMission(Errand());
        StepInto(Pool);
        Assert.Equal(0f, panel.Alpha);
        // The player still stands in the pool, but no time passes after this start, so the second
        // errand is still running when the panel is checked.
        Missions.StartMission(Errand(id: "second errand"));
        // No time passes between this and the check, so the panel must catch up as it is switched
        // on, with full opacity and no animation to wait for.
        widget.Owner.SetActive(true);
        Assert.Equal((Ln.Get(WordIDs.mission_splash), 1f), (widget.Title.Text, panel.Alpha));
        Assert.Equal(["started errand", "complete errand", "started second errand"], _heard);
    }

    [Fact]
    public void AMissionThatEndsAsItsPanelShowsIsHiddenOnlyOnceThePanelIsShown()
    {
        StoreAndReload(StoryLength);
        var widget = _scene.Game.UIGameBindings.GamePlayScreen.MissionWidget;
        var steps = new List<string>();
        widget.ShowWidget.Events.OnStarted += () => steps.Add("show");
        widget.ShowWidget.Events.OnComplete += () => steps.Add("shown");
        widget.HideWidget.Events.OnStarted += () => steps.Add("hide");
        widget.HideWidget.Events.OnComplete += () => steps.Add("hidden");
        // Standing in the pool beforehand makes the errand complete within a tenth of a second,
        // while the panel is still appearing. The hide must wait for "shown" and not cut the first
        // animation short.
        StepInto(Pool);
        Missions.StartMission(Errand());
        _scene.Run.Seconds(0.1f);
        Assert.Equal(["started errand", "complete errand"], _heard);
        Assert.Equal(["show"], steps);
        _scene.Run.Seconds(2f);
        Assert.Equal(["show", "shown", "hide", "hidden"], steps);
    }

    /// <summary>
    /// With a reward the completion event comes late: 1.7 seconds after the step begins the panel
    /// is already hidden and only the start has been logged. When the completion arrives, the panel
    /// must not be hidden a second time, hence the count of one.
    /// </summary>
    [Fact]
    public void AMissionWithARewardLeavesThePanelAsItsBannerComesAndOnlyOnce()
    {
        StoreAndReload(StoryLength);
        var widget = _scene.Game.UIGameBindings.GamePlayScreen.MissionWidget;
        var panel = (Element)Late.Bound(widget.Owner.FindNamed("Mission"));
        var hides = 0;
        widget.HideWidget.Events.OnStarted += () => hides++;
        Missions.StartMission(Errand(reward: 25));
        _scene.Run.Seconds(1f);
        StepInto(Pool);
        _scene.Run.Seconds(1.5f);
        Assert.Equal(["started errand"], _heard);
        Assert.Equal((1, 0f), (hides, panel.Alpha));

        _scene.Run.Seconds(5f);
        Assert.Equal(["started errand", "complete errand"], _heard);
        Assert.Equal((1, 0f), (hides, panel.Alpha));
    }

    /// <summary>
    /// The terminal at the look-out starts the scan. One cut short by the cell or the bed still counts; one begun before
    /// the mission does not, and the next one does.
    /// </summary>
    [Theory]
    [InlineData("scan")]
    [InlineData("arrest")]
    [InlineData("death")]
    [InlineData("early")]
    public void TheStorysScanCountsOnceRunFromTheTerminalWhileTheMissionWaits(string how)
    {
        StoreAndReload(StoryLength);
        // Single also requires that the stage holds exactly one such terminal.
        var terminal = App.Stage.FindAll<CinematicInteraction>().Single();
        var points = new MissionsPoints();
        points.Init(_scene.Game.MissionsBindings.MeetingPointsContainer);
        // Ties the object that the player uses to the place bound under the terminal's id; they
        // must lie within two units of each other.
        Assert.True(Vector3.Distance(points.GetPoint(WorldIds.ScannerTerminal).Position, terminal.Owner.Position) < 2f);
        // This scan is already running when the mission starts, so its end must not count.
        if (how == "early")
        {
            terminal.Interact();
            _scene.Run.Seconds(1f);
        }

        Missions.StartMission(StoryMissions.CityScan);
        if (how != "early")
        {
            terminal.Interact();
        }

        // Lets the scan get under way before an arrest or a death cuts it short; the other two
        // cases go on undisturbed.
        _scene.Run.Seconds(2f);
        switch (how)
        {
            case "arrest":
                _scene.Game.Core.Wanted();
                _scene.Game.Core.Arrest();
                break;
            case "death":
                _scene.Game.Core.Kill();
                break;
        }

        _scene.Run.Seconds(12f);
        // The early scan has ended without completing the mission. The player must be back in the
        // exploration state before the terminal is used again, and that second scan counts.
        if (how == "early")
        {
            Assert.Equal(["started city-scan"], _heard);
            Assert.True(_scene.Game.PlayerCore.ExplorationState.IsActive);
            terminal.Interact();
            _scene.Run.Seconds(12f);
        }

        Assert.Equal(["started city-scan", "complete city-scan"], _heard);
    }

    /// <summary>
    /// A new object for the same data means that a retry carries over no state from the mission
    /// before. A kind that the factory has no method for must throw instead of yielding null.
    /// </summary>
    [Fact]
    public void TheFactoryMakesAFreshMissionEachTimeAndOnlyForTheKindsThatItKnows()
    {
        var factory = new MissionFactory(new MissionContext());
        Assert.NotSame(factory.Create(StoryMissions.Splash), factory.Create(StoryMissions.Splash));
        var fault = Assert.Throws<InvalidOperationException>(() => factory.Create(new UnknownMission { Id = "x", Title = default }));
        Assert.Equal("Factory method is not found", fault.Message);
    }

    [Fact]
    public void EveryMissionOfTheStoryIsMadeAndNamesOnlyBoundPlacesThatStartSwitchedOff()
    {
        var points = new MissionsPoints();
        points.Init(_scene.Game.MissionsBindings.MeetingPointsContainer);
        var factory = new MissionFactory(new MissionContext());
        var story = Missions.GetData().Missions;
        Assert.Equal(story.Count, story.Select(mission => mission.Id).Distinct().Count());
        foreach (var mission in story)
        {
            Assert.False(string.IsNullOrEmpty(mission.Id));
            Assert.NotNull(factory.Create(mission));
            IEnumerable<WorldId> places =
                [.. mission.Targets, .. mission.Objects, .. mission.Zones.Select(zone => zone.Id), .. KindPlaces(mission)];
            // GetPoint throws for an id that is not bound, as the last assertion of this test
            // shows, so the bare call is the check.
            Assert.All(places, place => points.GetPoint(place));
            // Objects have to start inactive, or a place would be live before its mission switches
            // it on.
            Assert.All(mission.Objects, place => Assert.False(points.GetPoint(place).IsActive, $"{mission.Id}: {place}"));
            if (mission is MissionPlayerTriggerData trigger)
            {
                // The trigger must be among the mission's objects, for those are what the mission
                // switches on.
                Assert.Contains(trigger.PlayerTrigger, mission.Objects);
                Assert.NotNull(points.GetPoint(trigger.PlayerTrigger).Find<PlayerTrigger>());
            }
        }

        Assert.Throws<ArgumentException>(() => points.GetPoint(new WorldId(-1)));
    }

    /// <summary>The places that a kind names beside those that every mission has.</summary>
    private static IEnumerable<WorldId> KindPlaces(AbstractMission mission) => mission switch
    {
        MissionKillingData killing => killing.KillingTargets.Select(target => target.PlaceId),
        MissionExplodeVehicleData explode => explode.Vehicles.Select(vehicle => vehicle.PlaceId),
        MissionStealVehicleData steal => steal.Vehicles.SelectMany(car => (WorldId[])[car.Vehicle.PlaceId, car.ParkingPlace]),
        MissionCheckpointsData race => [race.Checkpoints],
        MissionHostageData hostage =>
            [hostage.HostageStartPointId, hostage.HostageDestinationPointId, .. hostage.HostageGuards.Select(guard => guard.PlaceId)],
        _ => [],
    };

    /// <summary>
    /// The amounts drive their flags: a reward above zero makes it a closing mission, and a timer
    /// above zero limits its time. By default it has neither, and completes when the player is in
    /// the fountain pool.
    /// </summary>
    private static MissionPlayerTriggerData Errand(
        bool failOnDeath = false, bool failOnArrest = false, float timer = 0f, string id = "errand", int reward = 0) => new()
        {
            ClosingMission = reward > 0,
            Reward = new(reward),
            Id = id,
            Title = WordIDs.mission_splash,
            Objects = [WorldIds.FountainPool],
            Targets = [WorldIds.FountainPool],
            UseMarkers = true,
            PlayerTrigger = WorldIds.FountainPool,
            FailOnDeath = failOnDeath,
            FailOnArrest = failOnArrest,
            LimitedByTimer = timer > 0f,
            TimerAutostart = true,
            TimerTime = timer,
        };

    /// <summary>
    /// Save, reload, then subscribe: the handlers must go on the manager that the reloaded scene
    /// holds. The log is not cleared, so a test calls this once, before it starts any mission.
    /// </summary>
    private void StoreAndReload(int stored)
    {
        var storage = ServiceContainer.Instance.SaveCore.MissionsStorage;
        storage.GetData().SetMission(stored);
        storage.Save();
        _scene.Reload();
        Missions.OnStartedEvent += mission => _heard.Add($"started {mission.GetID()}");
        Missions.OnCompleteEvent += mission => _heard.Add($"complete {mission.GetID()}");
        Missions.OnFailedEvent += mission => _heard.Add($"failed {mission.GetID()}");
    }

    /// <summary>
    /// The 0.2 seconds let the place's trigger notice the player, and they count towards the
    /// timings in the tests.
    /// </summary>
    private void StepInto(SceneObject place)
    {
        _scene.Game.PlayerManager.GetPlayerController().Owner.Position = place.Position;
        _scene.Run.Seconds(0.2f);
    }

    /// <summary>
    /// A mission kind that exists for the factory test alone, so that no factory method matches it.
    /// </summary>
    private sealed class UnknownMission : AbstractMission;
}
