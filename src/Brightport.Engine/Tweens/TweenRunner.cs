using Brightport.Engine.Diagnostics;

namespace Brightport.Engine.Tweens;

/// <summary>Runs every tween of the application. No callback is ever raised inside the call that starts a tween.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];
    private readonly Clock _clock;
    private readonly Log _log;

    internal TweenRunner(Clock clock, Log log, SeededRandom random)
    {
        _clock = clock;
        _log = log;
        Random = random;
    }

    internal SeededRandom Random { get; }

    /// <summary>Hands <paramref name="update"/> a number on its way, for as long as <paramref name="owner"/> exists.</summary>
    public Tween Value(SceneObject owner, float from, float to, Action<float> update, in TweenOptions options) =>
        Add(new ValueTween<float>(this, owner, null, () => from, (start, amount) => update(float.Lerp(start, to, amount)), options));

    /// <summary>A tween that moves nothing and is there for its callbacks.</summary>
    public Tween Timer(SceneObject owner, in TweenOptions options) => Value(owner, 0f, 1f, static _ => { }, options);

    internal Tween Add(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Decides who writes, now that <paramref name="beginner"/> has begun: of those that move, the newest.</summary>
    internal void SettleRivals(Tween beginner)
    {
        var isNewer = false;
        foreach (var tween in _tweens)
        {
            isNewer |= tween == beginner;
            if (tween is { HasBegun: true, IsRunning: true, IsSuperseded: false } && tween.Rivals(beginner))
            {
                var loser = isNewer ? beginner : tween;
                loser.IsSuperseded = true;
                (loser as ShakeTween)?.PutBack();
            }
        }
    }

    internal void Advance()
    {
        // Those that callbacks start in this pass have their first update in the next.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance(_clock);
            }
            catch (Exception exception)
            {
                _tweens[i].Stop();
                _log.Error("A tween failed", exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
