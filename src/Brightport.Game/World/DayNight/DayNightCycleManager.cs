/*
 * Runs the clock of the day and moves the lighting and the sun from period to period. Init hands
 * the worker its callbacks and must come before Starting. The start callback puts the scene
 * straight into day; Cycle then works out how much of the day has passed and returns a Transition
 * when another period is due. A transition blends the lights through LightingBlend, turns the sun
 * and finally announces the period.
 */
using Brightport.Engine.Rendering.Lighting;
using Brightport.Game.Core;

namespace Brightport.Game.World.DayNight;

/// <summary>Takes the city through day, evening and night, blending the lighting from each period into the next.</summary>
public sealed class DayNightCycleManager(Component gameManager, DayNightCycleBindings bindings, DayNightCycleManagerData data)
{
    private readonly Worker _cycleWorker = new(gameManager, data.CycleWorker);
    private readonly EnvironmentParameters[] _orderedParameters = data.GetOrderedParameters();
    private float _startTime;
    /// <summary>
    /// Index into _orderedParameters of the period last reached, which Cycle compares with the one
    /// that is due.
    /// </summary>
    private int _periodIndex;
    private DayPeriod _dayPeriod;
    private float _lightRotation;
    private Quaternion _initialLightTransformRotation;
    private LensFlare? _lensFlare;

    /// <summary>Raised at the end of every transition.</summary>
    public event Action<DayPeriod>? OnDayPeriodChanged;

    public void Init()
    {
        _cycleWorker.SetStartedCallback(InitStartingParameters);
        _cycleWorker.SetProcessCallback(Cycle);
        _initialLightTransformRotation = bindings.LightDirection.Rotation;
        _lensFlare = bindings.MainLight.Owner.Find<LensFlare>();
    }

    public void Starting() => _cycleWorker.Start();

    public DayPeriod GetCurrentDayPeriod() => _dayPeriod;

    public float GetLightRotation() => _lightRotation;

    private IEnumerator<Wait>? InitStartingParameters()
    {
        _startTime = App.Clock.Time;
        // GetOrderedParameters puts the latest period first, so Day is the last entry.
        _periodIndex = _orderedParameters.Length - 1;
        // Must precede InstantTransition. TurnSun subtracts the size of the change from the old
        // angle, so old and new must be equal for the sun to land on the day's angle: from 0 to 50
        // it would end at -50.
        _lightRotation = data.Day.SkyboxParameters.Angle;
        InstantTransition(data.Day);
        return null;
    }

    private IEnumerator<Wait>? Cycle()
    {
        // With a DayDuration of 600, 300 seconds after the start give 0.5.
        var progress = MathF.Max(0f, (App.Clock.Time - _startTime) / data.DayDuration);
        if (progress >= 1f)
        {
            (_startTime, progress) = (App.Clock.Time, 0f);
        }

        // The latest period comes first, so the first one that has begun is the current one. With
        // starts of 0.7, 0.4 and 0, a progress of 0.5 passes over Night and picks Evening, index
        // 1.
        for (var index = 0; index < _orderedParameters.Length; index++)
        {
            if (_orderedParameters[index].StartPercent <= progress)
            {
                return index == _periodIndex ? null : Transition(index);
            }
        }

        // No period has begun yet, so the lighting stays as it is.
        return null;
    }

    private IEnumerator<Wait> Transition(int index)
    {
        var target = _orderedParameters[index];
        // The blend records the scene's lighting as it is created, so it is made once, before the
        // loop changes anything.
        var blend = new LightingBlend(bindings, _lensFlare, data.DynamicExposure, target);
        var fromAngle = _lightRotation;
        for (var remaining = data.TransitionSpeed; remaining > 0f;)
        {
            yield return Wait.NextFrame;
            remaining -= App.Clock.DeltaTime;
            // The last frame can take remaining below 0, and the clamp then makes the blend end
            // exactly at 1. With a TransitionSpeed of 2, half a second gives 1 - 1.5 / 2 = 0.25.
            var amount = Scalar.Clamp01(1f - remaining / data.TransitionSpeed);
            blend.Apply(amount);
            TurnSun(fromAngle, target.SkyboxParameters.Angle, amount);
        }

        Announce(target.DayPeriod);
        // Set at the end, so a transition that is cut short leaves the old index and the period
        // still counts as due.
        _periodIndex = index;
    }

    private void InstantTransition(EnvironmentParameters target)
    {
        new LightingBlend(bindings, _lensFlare, data.DynamicExposure, target).Apply(1f);
        TurnSun(_lightRotation, target.SkyboxParameters.Angle, 1f);
        Announce(target.DayPeriod);
    }

    /// <summary>The sun always turns the same way, by the size of the change.</summary>
    private void TurnSun(float from, float to, float amount)
    {
        _lightRotation = Scalar.Mix(from, to, amount);
        // The stored angle runs from one value to the other while the pitch falls: halfway from 40
        // to 100, _lightRotation is 70 and the pitch is 10.
        var pitch = from - amount * MathF.Abs(to - from);
        bindings.LightDirection.Rotation = Quaternion.Euler(_initialLightTransformRotation.EulerAngles with { X = pitch });
    }

    private void Announce(DayPeriod period)
    {
        // Stored before the event, so that a handler that asks for the current period gets the new
        // one.
        _dayPeriod = period;
        OnDayPeriodChanged?.Invoke(period);
    }
}
