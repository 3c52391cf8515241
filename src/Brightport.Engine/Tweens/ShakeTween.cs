namespace Brightport.Engine.Tweens;

/// <summary>Jolts an object about its local position, less and less, and leaves it exactly there.</summary>
internal sealed class ShakeTween(TweenRunner runner, SceneObject target, Vector3 intensity, TweenOptions options)
    : Tween(runner, target, typeof(ShakeTween), options with { Easing = null })
{
    // Radians a second on each axis. With no common beat, they read as noise.
    private static readonly Vector3 Frequencies = new(61f, 79f, 47f);

    private readonly Vector3 _phases = runner.Random.InsideUnitSphere() * MathF.Tau;
    private readonly float _duration = options.Duration;
    private Vector3 _rest;
    private Vector3? _lastWritten;

    public override void Stop()
    {
        if (IsRunning)
        {
            PutBack();
        }

        base.Stop();
    }

    internal void PutBack()
    {
        if (target.LocalPosition == _lastWritten)
        {
            target.LocalPosition = _rest;
        }

        _lastWritten = null;
    }

    private protected override void Apply(float amount)
    {
        // Somebody else has moved the object: shake about the new place.
        if (target.LocalPosition != _lastWritten)
        {
            _rest = target.LocalPosition;
        }

        target.LocalPosition = _rest + Vector3.Sin(Frequencies * (amount * _duration) + _phases) * intensity * (1f - amount);
        _lastWritten = target.LocalPosition;
    }
}
