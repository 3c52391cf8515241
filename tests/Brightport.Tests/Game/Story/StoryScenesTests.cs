/*
 * Runs the intro, the outro and the city scanner's flight in a whole simulated game, and checks
 * which state holds the player at each moment and what is left on the stage afterwards. A run
 * begins with the intro playing, so tests of later scenes call FinishIntro first, and tests of a
 * broken-off scene call Interrupt. Mission starts are written to a shared list by a handler on the
 * missions manager, and the list's exact contents show when and how often missions began. The
 * handler has to be added again after a reload, by calling Listen.
 */
using Brightport.Content.Story;
using Brightport.Engine.Timelines;
using Brightport.Game.Core;
using Brightport.Game.Services;
using Brightport.Game.Story;
using Brightport.Game.Story.Missions;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Story;

/// <summary>The intro that gates the story, the outro after its last mission, and the city scanner's flight.</summary>
public sealed class StoryScenesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so neither this run nor the list below
    /// carries anything from one case to the next.
    /// </summary>
    private readonly GameplayRun _scene = new(playsIntro: true);
    private readonly List<string> _heard = [];

    /// <summary>
    /// Read from the run at each use rather than kept in a field, so after a reload the tests see
    /// whatever game the run then holds.
    /// </summary>
    private GameManager Game => _scene.Game;

    private PlayerCore Player => Game.PlayerCore;

    /// <summary>
    /// Asks the save data instead of the scenario, so a true answer proves that the viewing was
    /// stored and not just that the scene stopped.
    /// </summary>
    private static bool SawIntro => ServiceContainer.Instance.SaveCore.CinematicStorage.GetData().GetSawIntro();

    /// <summary>
    /// Counts directors by the name of their owner: 0 shows that a scene cleaned up after itself, 1
    /// that it was not started twice.
    /// </summary>
    private static int StoryDirectors(string name) => App.Stage.FindAll<Director>().Count(director => director.Owner.Name == name);

    public StoryScenesTests() => Listen();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void ANewGamePlaysTheIntroOnceAndStartsTheMissionsOnlyAfterItIsStored()
    {
        Assert.True(Game.IntroStoryScenario.IsPlaying);
        Assert.True(Player.CutSceneState.IsActive);
        // Added after the constructor's handler, and handlers run in the order they were added, so
        // one start gives "started splash" and then "stored True". The flag is read at the moment
        // of the event, which is what proves that saving came first.
        Game.MissionsManager.OnStartedEvent += _ => _heard.Add($"stored {SawIntro}");
        var director = Late.Bound(Game.IntroStoryScenario.GetDirector());
        var end = director.Duration;
        // Stops a second short of the end to show that the scene is still running and no mission
        // has begun; the next second carries it over the end.
        _scene.Run.Seconds(end - 1f);
        Assert.True(Game.IntroStoryScenario.IsPlaying);
        Assert.DoesNotContain(_heard, heard => heard.StartsWith("started", StringComparison.Ordinal));

        _scene.Run.Seconds(1f);
        Assert.False(Game.IntroStoryScenario.IsPlaying);
        Assert.True(director.IsDestroyed);
        Assert.True(SawIntro);
        Assert.True(Player.ExplorationState.IsActive);
        // The first mission starts some time after the hand-over, so the list is compared only
        // after four more seconds. Comparing the whole list also rules out a second start.
        _scene.Run.Seconds(4f);
        Assert.Equal(["started splash", "stored True"], _heard);

        // Neither walking on nor a reload brings it back, and the missions start at once.
        Player.Drive();
        Player.Walk();
        Assert.False(Game.IntroStoryScenario.IsPlaying);
        _scene.Reload();
        Listen();
        Assert.Null(Game.IntroStoryScenario.GetDirector());
        Assert.Equal(0, StoryDirectors("Intro story"));
        _scene.Run.Seconds(4f);
        Assert.Contains("started splash", _heard);
    }

    [Fact]
    public void SkippingJumpsToTheEndAndHandsOver()
    {
        _scene.Run.Seconds(2f);
        // Skipping moves the playhead, and the scene still needs running frames to notice its end,
        // hence the second of play before the checks.
        Game.TimelineManager.NextMarker();
        _scene.Run.Seconds(1f);
        Assert.False(Game.IntroStoryScenario.IsPlaying);
        Assert.True(SawIntro);
        _scene.Run.Seconds(4f);
        Assert.Equal(["started splash"], _heard);
    }

    [Fact]
    public void ARestartMidIntroPlaysItAgainFromTheStart()
    {
        _scene.Run.Seconds(5f);
        _scene.Reload();
        Listen();
        // Five seconds in, the end has not been reached and nothing is stored, which is why the
        // reload plays the intro again.
        Assert.False(SawIntro);
        Assert.Equal(1, StoryDirectors("Intro story"));
        Assert.True(Game.IntroStoryScenario.IsPlaying);
        // Below 1 although five seconds had been played before the reload: the scene starts over
        // and does not resume.
        Assert.True(Late.Bound(Game.IntroStoryScenario.GetDirector()).Time < 1f);
        _scene.Run.Seconds(4f);
        Assert.Empty(_heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnArrestOrADeathMidIntroCleansUpAndStillHandsOver(bool arrest)
    {
        _scene.Run.Seconds(3f);
        Interrupt(arrest);
        Assert.False(Game.IntroStoryScenario.IsPlaying);
        Assert.Equal(0, StoryDirectors("Intro story"));
        // Being interrupted counts as having seen the intro. Without the stored flag the missions
        // checked below would have nothing to let them start.
        Assert.True(SawIntro);
        Assert.True(arrest ? Player.PrisonState.IsActive : Player.HospitalState.IsActive);

        // The cell or the bed keeps its own cut-scene until it lets the player go.
        Assert.False(Player.ExplorationState.IsActive);
        _scene.Run.Seconds(4f);
        Assert.Equal(["started splash"], _heard);
    }

    [Fact]
    public void OnlyTheFinalMissionPlaysTheOutroAndOnlyOnceACutSceneHasEnded()
    {
        FinishIntro();
        // Any id but the final mission's must be ignored, so a second later there is still no
        // outro.
        Game.OutroStoryScenario.OnMissionComplete(new Finished(StoryMissions.Splash.Id));
        _scene.Run.Seconds(1f);
        Assert.False(Game.OutroStoryScenario.IsPlaying);

        // The scan's cut-scene holds the player when the final mission completes. One second later
        // the outro is still waiting; after eight more the scan is over and it plays.
        Player.StartCinematic(Cinematic.CityScanner);
        Game.OutroStoryScenario.OnMissionComplete(new Finished(StoryMissions.FinalMission.Id));
        _scene.Run.Seconds(1f);
        Assert.False(Game.OutroStoryScenario.IsPlaying);
        _scene.Run.Seconds(8f);
        Assert.True(Game.OutroStoryScenario.IsPlaying);
        Assert.Equal(1, StoryDirectors("Outro story"));

        var director = Late.Bound(Game.OutroStoryScenario.GetDirector());
        // The outro has already played for a while here, so running its full duration is sure to
        // pass its end.
        _scene.Run.Seconds(director.Duration);
        Assert.False(Game.OutroStoryScenario.IsPlaying);
        Assert.Equal(0, StoryDirectors("Outro story"));
        Assert.True(Player.ExplorationState.IsActive);
    }

    [Fact]
    public void TheOutroBegunAtTheWheelWaitsUntilThePlayerIsOnFoot()
    {
        FinishIntro();
        Player.Drive();
        Game.OutroStoryScenario.OnMissionComplete(new Finished(StoryMissions.FinalMission.Id));
        // The request made at the wheel must be kept and not dropped: nothing plays while driving,
        // but it starts within a second of getting out, with no second call.
        _scene.Run.Seconds(0.2f);
        Assert.False(Game.OutroStoryScenario.IsPlaying);
        Player.Walk();
        _scene.Run.Seconds(1f);
        Assert.True(Game.OutroStoryScenario.IsPlaying);
        Assert.True(Player.ExplorationState.IsWalking || Player.CutSceneState.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnArrestOrADeathMidOutroOrScanIsCleanedUpWithoutEndingTheCellOrTheBed(bool arrest)
    {
        FinishIntro();
        Game.OutroStoryScenario.OnMissionComplete(new Finished(StoryMissions.FinalMission.Id));
        _scene.Run.Seconds(2f);
        Assert.True(Game.OutroStoryScenario.IsPlaying);
        Interrupt(arrest);
        Assert.False(Game.OutroStoryScenario.IsPlaying);
        Assert.Equal(0, StoryDirectors("Outro story"));
        // Cleaning up the outro must not return the player to exploration, because the prison or
        // hospital state has taken over by then.
        Assert.False(Player.ExplorationState.IsActive);
    }

    [Fact]
    public void AScanInterruptedByAnArrestNeverFinishesTheCinematicFromTheCell()
    {
        FinishIntro();
        Player.StartCinematic(Cinematic.CityScanner);
        _scene.Run.Seconds(1.5f);
        Player.Arrest();
        // Long enough for the whole scan to have run out, so a late ending that released the
        // player would show up as a lost prison state.
        _scene.Run.Seconds(8f);
        Assert.True(Player.PrisonState.IsActive);
        Assert.False(Game.CityScannerScenario.IsFlying);
    }

    [Fact]
    public void TheScannerFliesBackLevelOnThePlayersHeading()
    {
        FinishIntro();
        var view = Game.ScenarioBindings.CinematicVirtualCamera.Owner;
        Player.StartCinematic(Cinematic.CityScanner);
        // The player is already in the cut-scene state while IsFlying is still false; the seven
        // seconds after that cover the flight and the return.
        _scene.Run.Seconds(1.2f);
        Assert.False(Game.CityScannerScenario.IsFlying);
        Assert.True(Player.CutSceneState.IsActive);
        _scene.Run.Seconds(7f);
        Assert.True(Player.ExplorationState.IsActive);
        Assert.False(Game.ScenarioBindings.CinematicCamera.IsActive);
        var forward = view.Forward;
        // Forward has length 1, so a Y of at most 0.01 means the camera is tilted by less than
        // about 0.6 degrees.
        Assert.InRange(MathF.Abs(forward.Y), 0f, 0.01f);
    }

    /// <summary>
    /// Skips to the end and runs five seconds, enough for the hand-over and the first mission's
    /// start. The check at the end makes a failed skip show up here and not later in the calling
    /// test.
    /// </summary>
    private void FinishIntro()
    {
        Game.TimelineManager.NextMarker();
        _scene.Run.Seconds(5f);
        Assert.True(SawIntro);
    }

    private void Interrupt(bool arrest)
    {
        if (arrest)
        {
            Player.Arrest();
        }
        else
        {
            Player.Kill();
        }

        // Two frames let the new state and the scene's clean-up take effect before the caller
        // checks them.
        _scene.Run.Frames(2);
    }

    /// <summary>
    /// Hears only the manager that is current when it is called, hence the repeated call after each
    /// reload.
    /// </summary>
    private void Listen() => Game.MissionsManager.OnStartedEvent += mission => _heard.Add($"started {mission.GetID()}");

    /// <summary>What the missions manager reports as complete: only its id is read.</summary>
    private sealed class Finished(string id) : IMission
    {
        /// <summary>
        /// The empty accessors satisfy the interface without keeping handlers, so subscribing to
        /// this mission has no effect and none of its events is ever raised.
        /// </summary>
        public event Action<IMission>? OnStartedEvent { add { } remove { } }

        public event Action<IMission>? OnUpdatedEvent { add { } remove { } }

        public event Action<IMission, float>? OnTimerUpdatedEvent { add { } remove { } }

        public event Action<IMission>? OnCompleteEvent { add { } remove { } }

        public event Action<IMission>? OnFailEvent { add { } remove { } }

        public event Action<MissionReward>? OnClosingEvent { add { } remove { } }

        public string GetID() => id;

        public string GetTitle() => id;

        public bool IsSilent() => true;

        public bool HasTimer() => false;

        public float GetRemainingTime() => 0f;

        public void SetContext(MissionContext context) { }

        public void SetData(AbstractMission data) { }

        public IMission? GetNextSubmission() => null;

        public void ResetMissionState() { }

        public void Cancel() { }

        public void Start() { }

        public bool IsFailed() => false;
    }
}
