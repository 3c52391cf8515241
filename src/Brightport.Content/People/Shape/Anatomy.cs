using Brightport.Engine.Animation.Humans;

namespace Brightport.Content.People.Shape;

/// <summary>The measures that everybody shares, so that one set of clips and seats fits all.</summary>
internal static class Anatomy
{
    public const float Ankle = 0.08f;
    public const float Shin = 0.34f;
    public const float Thigh = 0.36f;
    public const float UpperArm = 0.26f;
    public const float Forearm = 0.23f;

    /// <summary>From the middle of the head to the flat of the face.</summary>
    public const float FaceDepth = 0.165f;

    public static Vector3 HipJoint => new(0.095f, -0.04f, 0f);

    public static Vector3 Hips => Vector3.Up * (Ankle + Shin + Thigh - HipJoint.Y);

    public static Vector3 Waist => Vector3.Up * 0.1f;

    public static Vector3 Shoulder => new(0.228f, 0.355f, 0f);

    public static Vector3 Neck => Vector3.Up * 0.45f;

    /// <summary>In the hand's space. What is held points on along the arm, with its top on the thumb's side.</summary>
    public static Pose Grip => new(Vector3.Down * 0.06f, Quaternion.Euler(90f, 0f, 0f));

    /// <summary>The hips, with every other bone under them.</summary>
    public static SceneObject Skeleton() => new(Bones.Hips, Hips)
    {
        new SceneObject(Bones.Chest, Waist)
        {
            new SceneObject(Bones.Head, Neck),
            Limb(Mirrored(Shoulder), Bones.LeftUpperArm, UpperArm, Bones.LeftForearm, Forearm, Bones.LeftHand),
            Limb(Shoulder, Bones.RightUpperArm, UpperArm, Bones.RightForearm, Forearm, Bones.RightHand),
        },
        Limb(Mirrored(HipJoint), Bones.LeftThigh, Thigh, Bones.LeftShin, Shin, Bones.LeftFoot),
        Limb(HipJoint, Bones.RightThigh, Thigh, Bones.RightShin, Shin, Bones.RightFoot),
    };

    public static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };

    private static SceneObject Limb(Vector3 root, string upper, float upperLength, string lower, float lowerLength, string end) =>
        new(upper, root)
        {
            new SceneObject(lower, Vector3.Down * upperLength) { new SceneObject(end, Vector3.Down * lowerLength) },
        };
}
