namespace Brightport.Engine.Animation.Humans;

/// <summary>An arm or a leg: two bones that hang along -Y, with a hinge about X between them.</summary>
/// <param name="hingeSide">1 where the hinge points forward, as a knee does; -1 for an elbow.</param>
internal sealed class TwoBoneLimb(SceneObject upper, SceneObject lower, SceneObject end, float hingeSide)
{
    // A limb that is stretched dead straight has no plane to bend in.
    private const float LongestReach = 0.999f;
    private const float ShortestReach = 0.15f;

    public SceneObject Root => upper;

    public void Reach(in Effector effector, in BendGoal bend, float weight)
    {
        if (effector.Target is not { } target)
        {
            return;
        }

        var root = upper.Position;
        var pole = upper.Forward * hingeSide;
        if (bend.Target is { } goal)
        {
            pole = Vector3.Mix(pole, (goal.Position - root).Normalized, bend.Weight);
        }

        var (upperBefore, lowerBefore) = (upper.LocalRotation, lower.LocalRotation);
        Bend(root, target.Position, pole);
        upper.LocalRotation = Quaternion.Mix(upperBefore, upper.LocalRotation, weight * effector.PositionWeight);
        lower.LocalRotation = Quaternion.Mix(lowerBefore, lower.LocalRotation, weight * effector.PositionWeight);
        end.Rotation = Quaternion.Mix(end.Rotation, target.Rotation, weight * effector.RotationWeight);
    }

    private static Quaternion Pointing(Vector3 way, Vector3 hinge) => Quaternion.Look(Vector3.Cross(hinge, -way), -way);

    private void Bend(Vector3 root, Vector3 goal, Vector3 pole)
    {
        var (first, second) = (Vector3.Distance(root, lower.Position), Vector3.Distance(lower.Position, end.Position));
        var way = (goal - root).Normalized;
        var aside = pole.ProjectedOnPlane(way).Normalized;
        if (way == Vector3.Zero || aside == Vector3.Zero)
        {
            return;
        }

        var span = Math.Clamp(Vector3.Distance(root, goal), (first + second) * ShortestReach, (first + second) * LongestReach);
        var along = (first * first - second * second + span * span) / (2f * span);
        var joint = way * along + aside * MathF.Sqrt(MathF.Max(first * first - along * along, 0f));
        var hinge = Vector3.Cross(-way, aside * hingeSide);
        upper.Rotation = Pointing(joint.Normalized, hinge);
        lower.Rotation = Pointing((way * span - joint).Normalized, hinge);
    }
}
