/*
 * Tweens a plain number, from 0 to 1 unless set otherwise, and raises an event with each value the
 * tween reports. Setting the start or finish state raises the same event once with that end's
 * value.
 */
using Brightport.Engine.Tweens;

namespace Brightport.Game.Screens.Runnables.Leaves;

/// <summary>Moves nothing itself: it hands a number to whoever listens.</summary>
public sealed class AnimationFloatProgress : AbstractAnimation
{
    public event Action<float>? OnValueUpdated;

    public float StartValue { get; init; }

    public float FinishValue { get; init; } = 1f;

    /// <summary>
    /// There is no element to lose, so the base class never skips a run or a stop.
    /// </summary>
    protected override bool HasElement => true;

    public override void SetStartState() => Report(StartValue);

    public override void SetFinishState() => Report(FinishValue);

    protected override Tween StartTween(TweenOptions options) =>
        App.Tweens.Value(Owner, StartValue, FinishValue, Report, options);

    private void Report(float value) => OnValueUpdated?.Invoke(value);
}
