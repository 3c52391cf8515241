namespace Brightport.Engine.Tweens;

/// <summary>Reads a start value when it begins, and hands it to <c>apply</c> with the eased amount on every update.</summary>
internal sealed class ValueTween<TValue>(
    TweenRunner runner, object? target, object? property, Func<TValue> start, Action<TValue, float> apply, TweenOptions options)
    : Tween(runner, target, property, options)
{
    private TValue _from = start();

    private protected override void Begin() => _from = start();

    private protected override void Apply(float amount) => apply(_from, amount);
}
