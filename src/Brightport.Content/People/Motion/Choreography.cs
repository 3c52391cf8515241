using Brightport.Content.People.Shape;
using Brightport.Engine.Animation;
using Brightport.Engine.Animation.Humans;

namespace Brightport.Content.People.Motion;

/// <summary>The posture at a phase of a clip, from 0 to 1.</summary>
internal delegate Posture Movement(float phase);

/// <summary>Turns movements into clips. They are sampled once, so that playing one only looks up tables.</summary>
internal static class Choreography
{
    private const int SamplesPerSecond = 30;

    public static IReadOnlyList<string> UpperBody { get; } =
        [Bones.Chest, Bones.Head, Bones.LeftUpperArm, Bones.LeftForearm, Bones.RightUpperArm, Bones.RightForearm];

    /// <param name="bones">With none, the whole body.</param>
    public static AnimationClip Loop(string name, float seconds, Movement movement, IReadOnlyList<string>? bones = null) =>
        Record(new AnimationClip(name, seconds, loops: true), movement, bones ?? Bones.All);

    public static AnimationClip Once(string name, float seconds, Movement movement, IReadOnlyList<string>? bones = null) =>
        Record(new AnimationClip(name, seconds), movement, bones ?? Bones.All);

    /// <summary>Eases from key to key, and holds the first and the last outside them.</summary>
    public static Movement Keys(params (float Phase, Posture Posture)[] keys) => phase =>
    {
        var next = Array.FindIndex(keys, 1, key => phase < key.Phase);
        if (next < 0)
        {
            return keys[^1].Posture;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return Posture.Mix(from.Posture, to.Posture, Scalar.SmoothStep(Scalar.Fraction(from.Phase, to.Phase, phase)));
    };

    /// <summary>From -1 to 1; <paramref name="shift"/> is in cycles.</summary>
    public static float Wave(float phase, int cycles = 1, float shift = 0f) => MathF.Sin((phase * cycles + shift) * MathF.Tau);

    /// <summary>From 0 up to 1 and back, smoothly.</summary>
    public static float Pulse(float phase, int cycles = 1) => (1f - Wave(phase, cycles, shift: 0.25f)) / 2f;

    /// <summary>Brings the hips to the origin, which for a seated figure is the cushion.</summary>
    public static Posture Seated(Posture posture) => posture with { Shift = posture.Shift + Vector3.Down * posture.Clearance };

    private static AnimationClip Record(AnimationClip clip, Movement movement, IReadOnlyList<string> bones)
    {
        var steps = (int)MathF.Ceiling(clip.Length * SamplesPerSecond);
        var postures = Enumerable.Range(0, steps + 1).Select(step => movement((float)step / steps)).ToArray();
        clip.Add(bones.Select(bone => new BoneMotion(bone)
        {
            Turn = Table(postures, posture => posture.TurnOf(bone)),
            Move = bone == Bones.Hips
                ? Table(postures, posture => posture.Shift + Vector3.Up * posture.Clearance - Anatomy.Hips)
                : null,
        }));
        return clip;
    }

    private static Channel Table(Posture[] postures, Converter<Posture, Vector3> read)
    {
        var values = Array.ConvertAll(postures, read);
        return phase =>
        {
            var place = phase * (values.Length - 1);
            var index = Math.Min((int)place, values.Length - 2);
            return Vector3.Lerp(values[index], values[index + 1], place - index);
        };
    }
}
