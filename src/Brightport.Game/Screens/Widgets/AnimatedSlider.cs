/*
 * Moves a slider towards a target over several frames. SetValue stores the target and starts one
 * routine; calls made while it runs only change the target, which the routine reads afresh each
 * frame. InitValue stops the routine and jumps straight to its value.
 */
using Brightport.Engine.Ui;

namespace Brightport.Game.Screens.Widgets;

/// <summary>Eases a slider, whose range is 0 to 1, towards a value.</summary>
public sealed class AnimatedSlider : Component
{
    private const float AnimationSpeed = 10f;
    private const float SnapGap = 0.01f;

    private float _value;
    private Routine? _animation;

    public required Slider Slider { get; init; }

    /// <summary>What the slider shows now, not where it is heading.</summary>
    public float Value => Slider.Value;

    private bool IsAnimated => _animation is { IsRunning: true };

    public void InitValue(float value)
    {
        _animation?.Stop();
        Slider.Value = value;
    }

    public void SetValue(float value)
    {
        if (!IsRunning)
        {
            InitValue(value);
            return;
        }

        _value = Scalar.Clamp01(value);
        if (!IsAnimated)
        {
            _animation = StartRoutine(Approach());
        }
    }

    private IEnumerator<Wait> Approach()
    {
        while (MathF.Abs(_value - Slider.Value) > SnapGap)
        {
            yield return Wait.NextFrame;
            // Each frame closes a share of the gap that is left: at 0.02 seconds a frame the share
            // is 0.2, so a slider going from 0 to 1 shows 0.2, then 0.36.
            Slider.Value = Scalar.Mix(Slider.Value, _value, App.Clock.DeltaTime * AnimationSpeed);
        }

        Slider.Value = _value;
    }
}
