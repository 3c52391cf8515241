namespace Brightport.Engine.Animation;

/// <summary>A vector over the phase of a clip, from 0 to 1.</summary>
public delegate Vector3 Channel(float phase);

/// <summary>What a clip does to one bone: the object of that name, on or under the animator's own.</summary>
public sealed record BoneMotion(string Bone)
{
    /// <summary>Added to the rest position.</summary>
    public Channel? Move { get; init; }

    /// <summary>Pitch, yaw and roll, applied after the rest rotation.</summary>
    public Channel? Turn { get; init; }

    /// <summary>Multiplies the rest scale.</summary>
    public Channel? Scale { get; init; }

    internal BoneOffset At(float phase) => new(
        Move?.Invoke(phase) ?? Vector3.Zero,
        Turn is null ? Quaternion.Identity : Quaternion.Euler(Turn(phase)),
        Scale?.Invoke(phase) ?? Vector3.One);
}

/// <summary>The usual ways to write a <see cref="Channel"/>.</summary>
public static class Channels
{
    public static Channel Hold(float x, float y, float z) => _ => new Vector3(x, y, z);

    /// <summary>Eases from key to key, and holds the first and the last outside them.</summary>
    public static Channel Keys(params (float Phase, Vector3 Value)[] keys) => phase =>
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (phase < keys[i].Phase)
            {
                var amount = Scalar.SmoothStep(Scalar.Fraction(keys[i - 1].Phase, keys[i].Phase, phase));
                return Vector3.Lerp(keys[i - 1].Value, keys[i].Value, amount);
            }
        }

        return keys[^1].Value;
    };

    /// <summary>A sine about <paramref name="center"/>; <paramref name="shift"/> is in cycles.</summary>
    public static Channel Swing(Vector3 amplitude, int cycles = 1, float shift = 0f, Vector3 center = default) =>
        phase => center + amplitude * MathF.Sin((phase * cycles + shift) * MathF.Tau);
}
