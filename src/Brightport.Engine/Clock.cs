namespace Brightport.Engine;

/// <summary>Game time, in seconds. It moves only when the host runs a frame.</summary>
public sealed class Clock
{
    /// <summary>A slower frame, such as the one after a load, counts as this long.</summary>
    public const float LongestFrame = 0.1f;

    // Frame times and steps are floats, so sums that should be equal differ in their last bits.
    internal const double Tolerance = 1e-6;

    private double _unsimulated;
    private float _frameTime;

    public float TimeScale { get; set; } = 1f;

    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Frames a second that the window aims for; 0 for no limit.</summary>
    public int TargetFrameRate { get; set; }

    public long FrameCount { get; private set; }

    /// <summary>Scaled time since the run began.</summary>
    public float Time => (float)PreciseTime;

    public float UnscaledTime => (float)PreciseUnscaledTime;

    /// <summary>Scaled length of this frame, or the fixed step inside a physics step.</summary>
    public float DeltaTime => InPhysicsStep ? FixedDeltaTime : _frameTime;

    public float UnscaledDeltaTime { get; private set; }

    public bool InPhysicsStep { get; private set; }

    public bool IsPaused => TimeScale == 0f;

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public float StepFraction => Scalar.Clamp01((float)(_unsimulated / FixedDeltaTime));

    internal double PreciseTime { get; private set; }

    internal double PreciseUnscaledTime { get; private set; }

    internal long PhysicsStepCount { get; private set; }

    internal void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Clamp(seconds, 0f, LongestFrame);
        _frameTime = UnscaledDeltaTime * TimeScale;
        PreciseUnscaledTime += UnscaledDeltaTime;
        PreciseTime += _frameTime;
        _unsimulated += _frameTime;
    }

    /// <summary>Enters the next fixed step of this frame; false when none is left.</summary>
    internal bool BeginPhysicsStep()
    {
        InPhysicsStep = _unsimulated + Tolerance >= FixedDeltaTime;
        if (InPhysicsStep)
        {
            _unsimulated -= FixedDeltaTime;
            PhysicsStepCount++;
        }

        return InPhysicsStep;
    }
}
