namespace Brightport.Engine.Routines;

/// <summary>What a routine yields: a plain value that keeps no state, so one can serve many routines.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0f, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    /// <summary>Goes on at time scale 0 too.</summary>
    public static Wait NextFrame => default;

    /// <summary>Until just after the next physics step.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Scaled game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs a nested routine to its end, starting at once. With none, waits one frame.</summary>
    public static Wait For(IEnumerator<Wait>? steps) => steps is null ? NextFrame : new Wait(WaitKind.Nested, subject: steps);
}

internal enum WaitKind
{
    Frame,
    PhysicsStep,
    Seconds,
    UnscaledSeconds,
    Condition,
    Nested,
}
