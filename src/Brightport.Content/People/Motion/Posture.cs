using Brightport.Content.People.Shape;
using Brightport.Engine.Animation.Humans;

namespace Brightport.Content.People.Motion;

/// <summary>Degrees: raised to the front, raised to the side, turned across the body, and bent.</summary>
internal readonly record struct Arm(float Forward = 0f, float Out = 0f, float Across = 0f, float Elbow = 0f)
{
    public static Arm Hanging => new(Forward: -2f, Out: 7f, Elbow: 12f);

    public static Arm Mix(Arm from, Arm to, float amount) => new(
        float.Lerp(from.Forward, to.Forward, amount),
        float.Lerp(from.Out, to.Out, amount),
        float.Lerp(from.Across, to.Across, amount),
        float.Lerp(from.Elbow, to.Elbow, amount));
}

/// <summary>Degrees: raised to the front, raised to the side, bent, and the toes tipped down from level.</summary>
internal readonly record struct Leg(float Forward = 0f, float Out = 0f, float Knee = 0f, float Toes = 0f)
{
    public static Leg Planted => new(Forward: 2f, Out: 2.5f, Knee: 4f);

    /// <summary>With the foot kept under the hip.</summary>
    public static Leg Bent(float degrees, float apart = 5f) => new(degrees, apart, degrees * 2f);

    public static Leg Mix(Leg from, Leg to, float amount) => new(
        float.Lerp(from.Forward, to.Forward, amount),
        float.Lerp(from.Out, to.Out, amount),
        float.Lerp(from.Knee, to.Knee, amount),
        float.Lerp(from.Toes, to.Toes, amount));
}

/// <summary>
/// A whole body at one moment, standing at ease unless told otherwise. Turns are pitch (forward), yaw (to the right) and
/// roll (to the left). The hips find their own height, so that the lowest part of the body rests on the ground.
/// </summary>
internal sealed record Posture
{
    private const float KneeRadius = 0.08f;
    private const float TrunkRadius = 0.13f;

    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>Moves the whole body from where it would rest.</summary>
    public Vector3 Shift { get; init; }

    public Arm LeftArm { get; init; } = Arm.Hanging;

    public Arm RightArm { get; init; } = Arm.Hanging;

    public Leg LeftLeg { get; init; } = Leg.Planted;

    public Leg RightLeg { get; init; } = Leg.Planted;

    public Arm Arms { init => LeftArm = RightArm = value; }

    public Leg Legs { init => LeftLeg = RightLeg = value; }

    /// <summary>How high the hips are above the lowest part of the body.</summary>
    public float Clearance => MathF.Max(TrunkRadius, MathF.Max(DropOf(LeftLeg, -1f), DropOf(RightLeg, 1f)));

    public static Posture Mix(Posture from, Posture to, float amount) => new()
    {
        Hips = Vector3.Lerp(from.Hips, to.Hips, amount),
        Chest = Vector3.Lerp(from.Chest, to.Chest, amount),
        Head = Vector3.Lerp(from.Head, to.Head, amount),
        Shift = Vector3.Lerp(from.Shift, to.Shift, amount),
        LeftArm = Arm.Mix(from.LeftArm, to.LeftArm, amount),
        RightArm = Arm.Mix(from.RightArm, to.RightArm, amount),
        LeftLeg = Leg.Mix(from.LeftLeg, to.LeftLeg, amount),
        RightLeg = Leg.Mix(from.RightLeg, to.RightLeg, amount),
    };

    public Vector3 TurnOf(string bone) => bone switch
    {
        Bones.Hips => Hips,
        Bones.Chest => Chest,
        Bones.Head => Head,
        Bones.LeftUpperArm => Shoulder(LeftArm, -1f),
        Bones.RightUpperArm => Shoulder(RightArm, 1f),
        Bones.LeftForearm => Vector3.Left * LeftArm.Elbow,
        Bones.RightForearm => Vector3.Left * RightArm.Elbow,
        Bones.LeftThigh => Hip(LeftLeg, -1f),
        Bones.RightThigh => Hip(RightLeg, 1f),
        Bones.LeftShin => Vector3.Right * LeftLeg.Knee,
        Bones.RightShin => Vector3.Right * RightLeg.Knee,
        Bones.LeftFoot => Ankle(LeftLeg, -1f),
        Bones.RightFoot => Ankle(RightLeg, 1f),
        _ => Vector3.Zero,
    };

    private static Vector3 Shoulder(Arm arm, float side) => new(-arm.Forward, -arm.Across * side, arm.Out * side);

    private static Vector3 Hip(Leg leg, float side) => new(-leg.Forward, 0f, leg.Out * side);

    private Vector3 Ankle(Leg leg, float side) => new(leg.Toes + leg.Forward - leg.Knee - Hips.X, 0f, -leg.Out * side);

    private float DropOf(Leg leg, float side)
    {
        var hips = Quaternion.Euler(Hips);
        var thigh = hips * Quaternion.Euler(Hip(leg, side));
        var knee = hips * (Anatomy.HipJoint with { X = Anatomy.HipJoint.X * side }) + thigh * Vector3.Down * Anatomy.Thigh;
        var ankle = knee + thigh * Quaternion.Euler(leg.Knee, 0f, 0f) * Vector3.Down * Anatomy.Shin;
        return MathF.Max(KneeRadius - knee.Y, Anatomy.Ankle - ankle.Y);
    }
}
