namespace Brightport.Engine.Audio;

/// <summary>How a placed source sounds from where the listener is.</summary>
internal readonly record struct Ears(Pose Pose, Vector3 Velocity)
{
    private const float SpeedOfSound = 343f;
    private const float WidestPan = 0.8f;
    private const float LargestDopplerShift = 0.25f;

    /// <summary>The gains of the left and the right ear.</summary>
    public Vector2 GainOf(AudioSource source)
    {
        var offset = source.Owner.Position - Pose.Position;
        var distance = offset.Length();
        if (distance >= source.MaxDistance)
        {
            return Vector2.Zero;
        }

        // Inverse distance, bent down so that it reaches silence at the far end and does not cut off there.
        var reach = MathF.Max(MathF.Max(distance, source.MinDistance), float.Epsilon);
        var farness = Scalar.Fraction(source.MinDistance, source.MaxDistance, distance);
        var loudness = source.MinDistance / reach * (1f - farness * farness);
        var pan = WidestPan * Vector3.Dot(offset, Pose.Rotation * Vector3.Right) / reach;
        return loudness * new Vector2(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan));
    }

    public float PitchOf(AudioSource source)
    {
        var offset = source.Owner.Position - Pose.Position;
        var parting = Vector3.Dot(source.Velocity - Velocity, offset) / MathF.Max(offset.Length(), 1f);
        return 1f - Math.Clamp(source.DopplerLevel * parting / SpeedOfSound, -LargestDopplerShift, LargestDopplerShift);
    }
}
