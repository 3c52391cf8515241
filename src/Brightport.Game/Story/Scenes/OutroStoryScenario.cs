/*
 * Plays the outro timeline once the final mission is done, then hands the game back to the player.
 * Init must come before Subscribe, which attaches its handlers through the objects that Init
 * stores. OnMissionComplete starts the StartCinematic routine, which waits until the player is
 * free and on foot, then asks PlayerCore for the outro. OnCinematicEnter, on the player's
 * cinematic event, hides the characters and starts the timeline. UpdateFrame watches its time
 * until StopScenario undoes that set-up; prison or hospital brings the stop on early.
 */
using Brightport.Engine.Timelines;
using Brightport.Game.Core;
using Brightport.Game.Story.CutScenes;
using Brightport.Game.Story.Missions;

namespace Brightport.Game.Story.Scenes;

/// <summary>
/// The story's close, played each time the final story mission completes, once any cut-scene then running has ended. The
/// story's cast is hidden while it plays and comes back as it was.
/// </summary>
public sealed class OutroStoryScenario(GameManager gameManager, OutroStoryBindings bindings, OutroStoryScenarioData data)
    : IUpdatable, ISubscriber
{
    /// <summary>How often a player still at the wheel is asked again to get out.</summary>
    private const float LeaveVehicleRetry = 0.5f;

    private readonly GameManager _gameManager = gameManager;
    private readonly OutroStoryBindings _bindings = bindings;
    private readonly OutroStoryScenarioData _data = data;
    private MissionsManager? _missionsManager;
    private GamePlayScenarioManager? _scenarioManager;
    private PlayerCore? _playerCore;
    private Director? _director;
    /// <summary>
    /// True from the end of OnCinematicEnter until StopScenario; the waits in StartCinematic do not
    /// count as playing.
    /// </summary>
    private bool _playing;

    private PlayerCore PlayerCore => Late.Bound(_playerCore);

    private GamePlayScenarioManager ScenarioManager => Late.Bound(_scenarioManager);

    private MissionsManager MissionsManager => Late.Bound(_missionsManager);

    public bool IsPlaying => _playing;

    public Director? GetDirector() => _director;

    public void Init(PlayerCore playerCore, MissionsManager missionsManager, GamePlayScenarioManager scenarioManager) =>
        (_playerCore, _missionsManager, _scenarioManager) = (playerCore, missionsManager, scenarioManager);

    public void Subscribe()
    {
        PlayerCore.CutSceneState.OnCinematicEnterEvent += OnCinematicEnter;
        PlayerCore.PrisonState.OnEnterStateEvent += OnInterrupted;
        PlayerCore.HospitalState.OnEnterStateEvent += OnInterrupted;
        MissionsManager.OnCompleteEvent += OnMissionComplete;
    }

    public void Unsubscribe()
    {
        PlayerCore.CutSceneState.OnCinematicEnterEvent -= OnCinematicEnter;
        PlayerCore.PrisonState.OnEnterStateEvent -= OnInterrupted;
        PlayerCore.HospitalState.OnEnterStateEvent -= OnInterrupted;
        MissionsManager.OnCompleteEvent -= OnMissionComplete;
    }

    public void OnMissionComplete(IMission mission)
    {
        // Missions are matched by id, character for character, not by object.
        if (_data.FinalMission is { } final && string.Equals(mission.GetID(), final.Id, StringComparison.Ordinal))
        {
            _gameManager.StartRoutine(StartCinematic());
        }
    }

    public IEnumerator<Wait> StartCinematic()
    {
        // A cell, a bed or a car first: the outro is watched on foot in the open city.
        while (ScenarioManager.IsCutSceneActive() || !PlayerCore.ExplorationState.IsActive)
        {
            yield return Wait.NextFrame;
        }

        while (PlayerCore.ExplorationState.IsDriving)
        {
            PlayerCore.TryLeaveVehicle();
            yield return Wait.Seconds(LeaveVehicleRetry);
            // During the pause a cut-scene, an arrest or a hospital stay may begin, so the wait
            // for free play is repeated before the wheel is checked again.
            while (!PlayerCore.ExplorationState.IsActive || ScenarioManager.IsCutSceneActive())
            {
                yield return Wait.NextFrame;
            }
        }

        // Another run of this routine may have started the outro during the waits.
        if (!_playing)
        {
            PlayerCore.StartCinematic(Cinematic.Outro);
        }
    }

    public void UpdateFrame()
    {
        if (_playing && _director is { } director && director.Time >= director.Duration - IntroStoryScenario.EndMargin)
        {
            StopScenario();
        }
    }

    public void StopScenario()
    {
        // Cleared first, so that a prison or hospital event raised by the steps below finds
        // nothing playing and does not stop the outro twice.
        _playing = false;
        _gameManager.UnregisterUpdater(this);
        if (_director is { } director)
        {
            _director = null;
            director.Stop();
            director.Owner.Destroy();
        }

        // After an arrest or a death the player is already out of the cut-scene, in a mode of its own.
        if (PlayerCore.CutSceneState.IsActive)
        {
            PlayerCore.FinishCinematic();
            ScenarioManager.FinishCutScene();
        }

        var characters = MissionsManager.GetCharacterController();
        characters.ShowCharacters();
        characters.Resume();
    }

    private void OnCinematicEnter(Cinematic cinematic)
    {
        // Other cinematics come through the same event, and a second outro must not spawn another
        // director over the first.
        if (cinematic != Cinematic.Outro || _playing)
        {
            return;
        }

        var characters = MissionsManager.GetCharacterController();
        characters.Pause();
        characters.HideCharacters();
        ScenarioManager.StartCutScene();
        var director = _director = App.Stage.Spawn(_data.StorylineTemplate);
        // The pose is set before Play, so the timeline starts already standing at the scene
        // position.
        director.Owner.Pose = _bindings.ScenePosition.Pose;
        director.Play();
        _playing = true;
        _gameManager.RegisterUpdater(this);
    }

    private void OnInterrupted()
    {
        if (_playing)
        {
            StopScenario();
        }
    }
}
