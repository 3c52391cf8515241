namespace Brightport.Engine.Tweens;

/// <summary>
/// A property that tweens can drive; keep one static instance for each. Of two tweens on the same property of one
/// target, the newer writes.
/// </summary>
/// <param name="blend">Must go beyond both ends, for the curves that overshoot.</param>
public sealed class TweenProperty<TTarget, TValue>(
    Func<TTarget, TValue> read, Action<TTarget, TValue> write, Func<TValue, TValue, float, TValue> blend)
    where TTarget : class
{
    /// <summary>Writes the value at once.</summary>
    public void Set(TTarget target, TValue value) => write(target, value);

    /// <summary>From whatever the value is when the tween begins.</summary>
    public Tween To(TTarget target, TValue to, in TweenOptions options) => Start(target, () => read(target), to, options);

    public Tween FromTo(TTarget target, TValue from, TValue to, in TweenOptions options) => Start(target, () => from, to, options);

    private Tween Start(TTarget target, Func<TValue> start, TValue to, in TweenOptions options) => App.Tweens.Add(
        new ValueTween<TValue>(App.Tweens, target, this, start, (from, amount) => write(target, blend(from, to, amount)), options));
}
