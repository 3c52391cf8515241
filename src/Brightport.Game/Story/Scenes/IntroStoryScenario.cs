using Brightport.Engine.Timelines;
using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Story.CutScenes;

namespace Brightport.Game.Story.Scenes;

/// <summary>
/// The story's opening. On a new game it waits, staged but idle, until the player first walks; when it ends it is stored as
/// seen and the missions begin. A game that has seen it starts the missions at once.
/// </summary>
public sealed class IntroStoryScenario(
    GameManager gameManager, Storage<CinematicData> storage, IntroStoryBindings bindings, IntroStoryScenarioData data)
    : IUpdatable, ISubscriber
{
    /// <summary>The timeline's last stretch is never played: it only holds its last picture.</summary>
    public const float EndMargin = 0.3f;

    private readonly GameManager _gameManager = gameManager;
    private readonly Storage<CinematicData> _storage = storage;
    private readonly IntroStoryBindings _bindings = bindings;
    private readonly IntroStoryScenarioData _data = data;
    private GamePlayScenarioManager? _scenarioManager;
    private PlayerCore? _playerCore;
    private Director? _director;
    private bool _playing;
    private Action? _onComplete;

    private PlayerCore PlayerCore => Late.Bound(_playerCore);

    private GamePlayScenarioManager ScenarioManager => Late.Bound(_scenarioManager);

    /// <summary>Read from the storage each time: a load replaces the record.</summary>
    private bool SawIntro => _storage.GetData().GetSawIntro();

    public bool IsPlaying => _playing;

    public Director? GetDirector() => _director;

    public void Init(PlayerCore playerCore, GamePlayScenarioManager scenarioManager) =>
        (_playerCore, _scenarioManager) = (playerCore, scenarioManager);

    public void Subscribe()
    {
        if (SawIntro)
        {
            return;
        }

        PlayerCore.ExplorationState.OnWalkingEvent += TryToPlay;
        PlayerCore.CutSceneState.OnCinematicEnterEvent += OnCinematicEnter;
        PlayerCore.PrisonState.OnEnterStateEvent += OnInterrupted;
        PlayerCore.HospitalState.OnEnterStateEvent += OnInterrupted;
        _gameManager.RegisterUpdater(this);
    }

    public void Unsubscribe()
    {
        PlayerCore.ExplorationState.OnWalkingEvent -= TryToPlay;
        PlayerCore.CutSceneState.OnCinematicEnterEvent -= OnCinematicEnter;
        PlayerCore.PrisonState.OnEnterStateEvent -= OnInterrupted;
        PlayerCore.HospitalState.OnEnterStateEvent -= OnInterrupted;
        _gameManager.UnregisterUpdater(this);
    }

    public void Starting(Action onComplete)
    {
        if (SawIntro)
        {
            onComplete();
            return;
        }

        _onComplete = onComplete;
        var scene = _bindings.ScenePosition;
        _director = App.Stage.Spawn(_data.StorylineTemplate);
        _director.Owner.Pose = scene.Pose;
    }

    /// <summary>Only from the open city: walking also begins on leaving a car, a cell or a bed.</summary>
    public void TryToPlay()
    {
        if (!SawIntro && !_playing && _director is not null && PlayerCore.ExplorationState.IsActive)
        {
            PlayerCore.StartCinematic(Cinematic.Intro);
        }
    }

    public void UpdateFrame()
    {
        if (_playing && _director is { } director && director.Time >= director.Duration - EndMargin)
        {
            StopDirector();
        }
    }

    public void StopDirector()
    {
        _playing = false;
        Unsubscribe();
        if (_director is { } director)
        {
            _director = null;
            director.Stop();
            director.Owner.Destroy();
        }

        // An arrest or a death has already taken the player out of the cut-scene, into a mode of its own.
        if (PlayerCore.CutSceneState.IsActive)
        {
            PlayerCore.FinishCinematic();
            ScenarioManager.FinishCutScene();
        }

        _storage.GetData().SetSawIntro(true);
        _storage.Save();
        var onComplete = _onComplete;
        _onComplete = null;
        onComplete?.Invoke();
    }

    private void OnCinematicEnter(Cinematic cinematic)
    {
        if (cinematic != Cinematic.Intro || _director is not { } director)
        {
            return;
        }

        ScenarioManager.StartCutScene();
        director.Play();
        _playing = true;
    }

    private void OnInterrupted()
    {
        if (_playing)
        {
            StopDirector();
        }
    }
}
