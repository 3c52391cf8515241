namespace Brightport.Engine.Audio;

/// <summary>A smoothed velocity from successive positions.</summary>
internal struct VelocityMeter
{
    /// <summary>Anything faster, in metres a second, was put somewhere else and did not travel.</summary>
    private const float TeleportSpeed = 100f;
    private const float Sharpness = 8f;

    private Vector3? _last;

    public Vector3 Velocity { get; private set; }

    public void Measure(Vector3 position, float seconds)
    {
        if (_last is { } last && seconds > 0f && Vector3.Distance(position, last) < TeleportSpeed * seconds)
        {
            Velocity = Vector3.Lerp(Velocity, (position - last) / seconds, Scalar.Damping(Sharpness, seconds));
        }

        _last = position;
    }
}
