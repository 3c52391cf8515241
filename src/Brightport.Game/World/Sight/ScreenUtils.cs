using System.Runtime.InteropServices;
using Brightport.Engine.Rendering;

namespace Brightport.Game.World.Sight;

/// <summary>Screen edges are numbered as the frustum's planes are: left, right, bottom, top, and then none.</summary>
public static class ScreenUtils
{
    private const int NoEdge = 4;

    // The side planes meet at the camera, so rays start a little inside them.
    private const float OriginOffset = 2f;

    private static readonly Vector2[] Pivots = [new(0f, 0.5f), new(1f, 0.5f), new(0.5f, 0f), new(0.5f, 1f), new(0.5f, 0.5f)];
    private static readonly float[] Rotations = [90f, -90f, 180f, 0f, 0f];

    public static Vector2 GetPivot(int planeIndex) => Pivots[EdgeOrNone(planeIndex)];

    public static float GetRotation(int planeIndex) => Rotations[EdgeOrNone(planeIndex)];

    /// <summary>The signed angle between two directions, seen from above.</summary>
    public static float GetAngle(Vector3 cameraDirection, Vector3 targetDirection) =>
        Vector3.SignedAngle(cameraDirection.Flat.Normalized, targetDirection.Flat.Normalized, Vector3.Up);

    public static void UpdateIntersections(Dictionary<SceneObject, FrustumIntersection> tracked, Camera camera)
    {
        var frustum = camera.Frustum;
        var origin = camera.Owner.Position + camera.Owner.Forward * OriginOffset;
        foreach (var target in tracked.Keys)
        {
            ref var intersection = ref CollectionsMarshal.GetValueRefOrNullRef(tracked, target);
            var (radius, lift) = (intersection.OffsetRadius, intersection.Lift);
            var at = target.Position + Vector3.Up * lift;
            var away = MathF.Max(Vector3.Distance(camera.Owner.Position, at) - radius, 0f);
            var aim = Aim(camera.Owner.Pose, at);
            intersection = Intersect(frustum, origin, aim, radius) with { TargetDistance = away, Lift = lift };
        }
    }

    /// <summary>
    /// Where the indicator heads for. A target behind the player is shown at the side that he turns to soonest, level with
    /// the eyes: at the bottom edge, with its pointer down, a whistle a step behind read as one at his feet, and one above
    /// the eyes would meet the top edge first, just ahead, and read as a goal straight on and up a hill.
    /// </summary>
    private static Vector3 Aim(Pose eyes, Vector3 target)
    {
        var local = eyes.ToLocal(target);
        var behind = Vector3.Dot((target - eyes.Position).Flat, eyes.Forward.Flat) < 0f;
        return behind ? eyes.ToWorld(new Vector3(local.X < 0f ? -local.Length() : local.Length(), 0f, 0f)) : target;
    }

    /// <summary>
    /// A target in view is marked where it is seen, however near: the ray from a little ahead of the eyes could otherwise
    /// cross the bottom edge on its way back to a thing on the ground a step away, or stop short of it in mid-air.
    /// </summary>
    private static FrustumIntersection Intersect(in Frustum frustum, Vector3 origin, Vector3 aim, float offsetRadius)
    {
        if (InView(frustum, aim))
        {
            return new FrustumIntersection
            {
                OffsetRadius = offsetRadius,
                WorldPosition = aim,
                Pivot = GetPivot(NoEdge),
                Rotation = GetRotation(NoEdge),
                IntersectionDistance = Vector3.Distance(origin, aim),
            };
        }

        var ray = new Ray(origin, aim - origin);
        var (edge, distance) = (NoEdge, MathF.Max(Vector3.Distance(origin, aim) - offsetRadius, 0f));
        for (var i = 0; i < NoEdge; i++)
        {
            var toPlane = -Plane.DotCoordinate(frustum[i], origin) / Plane.DotNormal(frustum[i], ray.Direction);
            if (toPlane > 0f && toPlane < distance)
            {
                (edge, distance) = (i, toPlane);
            }
        }

        return new FrustumIntersection
        {
            IsIntersect = edge != NoEdge,
            OffsetRadius = offsetRadius,
            WorldPosition = ray.At(distance),
            Pivot = GetPivot(edge),
            Rotation = GetRotation(edge),
            IntersectionDistance = distance,
        };
    }

    /// <summary>Within the four edges and ahead of the near plane.</summary>
    private static bool InView(in Frustum frustum, Vector3 point)
    {
        for (var i = 0; i <= NoEdge; i++)
        {
            if (Plane.DotCoordinate(frustum[i], point) < 0f)
            {
                return false;
            }
        }

        return true;
    }

    private static int EdgeOrNone(int planeIndex) => planeIndex is >= 0 and < NoEdge ? planeIndex : NoEdge;
}
