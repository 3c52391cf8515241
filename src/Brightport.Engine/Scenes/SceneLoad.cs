namespace Brightport.Engine.Scenes;

/// <summary>A scene on its way to replacing the current one.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress stands once only the activation is left.</summary>
    public const float ReadyProgress = 0.9f;

    private int _stepsDone;

    internal SceneLoad(SceneDefinition scene) => Scene = scene;

    /// <summary>While false, the load waits at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal SceneDefinition Scene { get; }

    internal bool CanActivate => Progress == ReadyProgress && AllowActivation;

    internal void Prepare()
    {
        var steps = Scene.Preparation;
        if (_stepsDone < steps.Count)
        {
            steps[_stepsDone++]();
        }

        Progress = _stepsDone == steps.Count ? ReadyProgress : ReadyProgress * _stepsDone / steps.Count;
    }

    internal void Finish() => (Progress, IsDone) = (1f, true);
}
