namespace Brightport.Game.Services.Loading;

/// <summary>
/// Replaces the scene behind a loader screen, one load at a time, with a progress bar that is shaped to feel steady.
/// </summary>
public sealed class SceneService(ServiceContainer container, SceneData data)
{
    private const float MaximumProgress = SceneLoad.ReadyProgress;

    // The bar's two shares: loading, and then waiting for the scene to come to life.
    private const float LoadingStepProgress = 0.6f;
    private const float FinalStepProgress = 0.4f;

    // Seconds.
    private const float WaitingTime = 20f;
    private const float CompletionDuration = 0.8f;
    private const float DestroyDelay = 1f;

    private float _timer;
    private float _progress;

    public bool IsBootstrap() => App.Stage.SceneName == data.BootstrapScene;

    public void LoadMainMenu(Action? onComplete = null) =>
        container.StartRoutine(LoadScene(data.MenuScene, isComplex: false, onComplete));

    public void LoadGameplay(Action? onComplete = null) =>
        container.StartRoutine(LoadScene(data.GameplayScene, isComplex: true, onComplete));

    /// <summary>What the bar shows for the engine's progress. Once the scene is ready, each call moves the bar on.</summary>
    public float GetProgress(float progress)
    {
        var shown = Scalar.Clamp01(progress / MaximumProgress * LoadingStepProgress);
        if (shown < LoadingStepProgress)
        {
            return shown;
        }

        _timer += App.Clock.DeltaTime;
        return shown + _timer / WaitingTime * FinalStepProgress;
    }

    private IEnumerator<Wait> LoadScene(string path, bool isComplex, Action? onComplete)
    {
        // Under the container, it survives the change of scene.
        var loader = App.Stage.Spawn(data.LoaderScreen, container.Owner);
        (_timer, _progress) = (0f, 0f);
        loader.SetProgress(0f);
        loader.ShowLoader(isComplex);

        var load = App.Stage.BeginLoad(path);
        while (!load.IsDone)
        {
            _progress = GetProgress(load.Progress);
            loader.SetProgress(_progress);
            load.AllowActivation = load.Progress >= MaximumProgress;
            yield return Wait.NextFrame;
        }

        var completionProgress = 1f - _progress;
        for (var completeTimer = 0f; completeTimer < CompletionDuration;)
        {
            yield return Wait.NextFrame;
            completeTimer += App.Clock.DeltaTime;
            loader.SetProgress(_progress + completeTimer / CompletionDuration * completionProgress);
        }

        loader.HideLoader();
        loader.Owner.SetActive(false);
        onComplete?.Invoke();

        yield return Wait.Seconds(DestroyDelay);
        loader.Owner.Destroy();
    }
}
