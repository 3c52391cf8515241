namespace Brightport.Engine.Tweens;

/// <summary>A motion over time. It goes on while its target is inactive, and ends silently when that is destroyed.</summary>
public abstract class Tween
{
    private const float Tolerance = 1e-5f;

    private readonly TweenRunner _runner;
    private readonly TweenOptions _options;
    private float _elapsed;
    private bool _backwards;
    private bool _ended;

    private protected Tween(TweenRunner runner, object? target, object? property, in TweenOptions options)
    {
        _runner = runner;
        Target = target;
        Property = property;
        _options = options;
        _elapsed = -options.Delay;
    }

    /// <summary>Delayed or moving.</summary>
    public bool IsRunning => !_ended && Target is not (SceneObject { IsDestroyed: true } or Component { IsDestroyed: true });

    internal bool HasBegun { get; private set; }

    /// <summary>A newer tween has taken the property over. This one still keeps time and raises its callbacks.</summary>
    internal bool IsSuperseded { get; set; }

    private object? Target { get; }

    private object? Property { get; }

    /// <summary>Ends the tween where it is, with no callback.</summary>
    public virtual void Stop() => _ended = true;

    /// <summary>Jumps a running tween to the end of its pass and ends it, with its callbacks.</summary>
    public void Finish()
    {
        if (IsRunning && BeginOnce())
        {
            EndPass(isLast: true);
        }
    }

    internal bool Rivals(Tween other) => other != this && Property is not null && other.Property == Property && other.Target == Target;

    internal void Advance(Clock clock)
    {
        if (!IsRunning || (clock.IsPaused && !_options.IgnoreTimeScale))
        {
            return;
        }

        _elapsed += _options.IgnoreTimeScale ? clock.UnscaledDeltaTime : clock.DeltaTime;
        if (_elapsed + Tolerance < 0f || !BeginOnce())
        {
            return;
        }

        if (_elapsed + Tolerance < _options.Duration)
        {
            Show(Scalar.Clamp01(_elapsed / _options.Duration));
            return;
        }

        _elapsed = Math.Clamp(_elapsed - _options.Duration, 0f, MathF.Max(_options.Duration, 0f));
        EndPass(isLast: _options.Loop == TweenLoop.None);
    }

    /// <summary>The delay is over: the moment to read a start value.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Apply(float amount);

    /// <summary>False when the start callback stopped the tween.</summary>
    private bool BeginOnce()
    {
        if (!HasBegun)
        {
            HasBegun = true;
            _runner.SettleRivals(this);
            Begin();
            _options.OnStarted?.Invoke();
        }

        return IsRunning;
    }

    private void EndPass(bool isLast)
    {
        Show(1f);
        if (!IsRunning)
        {
            return;
        }

        _ended = isLast;
        _backwards ^= _options.Loop == TweenLoop.PingPong;
        _options.OnComplete?.Invoke();
    }

    private void Show(float time)
    {
        if (!IsSuperseded)
        {
            var directed = _backwards ? 1f - time : time;
            Apply(_options.Easing?.Invoke(directed) ?? directed);
        }
    }
}
