/*
 * Measures the gap between two convex shapes, and finds where a moving shape or a ray first meets
 * one. Each shape is a core grown by a radius: Measure compares the cores, by PointToBox for a
 * ball against a box or else by the solver's searches in BetweenCores, and takes off both radii.
 * Sweep measures again after each advance. Raycast goes through Sweep, except against ground and
 * sharp boxes, which it solves directly.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brightport.Engine.Physics.Geometry;

/// <summary>Distances and casts between convex pieces.</summary>
internal static class Proximity
{
    private const float Touching = 0.0005f;
    /// <summary>
    /// After this many advances Sweep reports a hit at the last gap it measured, however wide.
    /// </summary>
    private const int MostAdvances = 16;

    public static Gap Measure(in Convex shape, in Convex obstacle)
    {
        if (obstacle.IsGround)
        {
            // The core's lowest point, lowered by the radius, gives the height directly. Where the
            // ground does not cover the foot, the general path below takes over.
            var lowest = shape.Support(-obstacle.Z) - obstacle.Z * shape.Radius;
            var height = Vector3.Dot(lowest - obstacle.Center, obstacle.Z);
            var foot = lowest - obstacle.Z * height;
            if (obstacle.Covers(foot))
            {
                return new Gap(height, foot, obstacle.Z);
            }
        }

        var core = obstacle.IsBox && shape.IsBox && shape.Half == Vector3.Zero
            ? PointToBox(shape.Center, obstacle)
            : BetweenCores(shape, obstacle);
        return new Gap(core.Distance - shape.Radius - obstacle.Radius, core.Point + core.Normal * obstacle.Radius, core.Normal);
    }

    /// <summary>
    /// Moves a shape along a unit direction until it touches. One that overlaps already is stopped at once, unless it
    /// is on its way out.
    /// </summary>
    public static bool Sweep(Convex shape, Vector3 direction, float length, in Convex obstacle, out Gap hit)
    {
        var travelled = 0f;
        hit = default;
        for (var i = 0; i < MostAdvances; i++)
        {
            var gap = Measure(shape, obstacle);
            var approach = -Vector3.Dot(direction, gap.Normal);

            // The obstacle lies wholly behind the plane of the gap, so what barely reaches that plane only grazes it.
            var needed = MathF.Max(gap.Distance, 0f) + (i == 0 ? Touching : -Touching);
            // Only motion against the normal closes the gap: with 1 left to go and an approach of
            // 0.5, a gap of 0.6 is out of reach. A false return may leave an earlier gap in hit.
            if (approach <= 0f || approach * (length - travelled) <= needed)
            {
                return false;
            }

            hit = gap with { Distance = travelled };
            if (gap.Distance <= Touching)
            {
                return true;
            }

            // Stopping half of Touching short of the gap's plane cannot jump past the obstacle: a
            // gap of 1 at an approach of 0.5 advances 1.9995. Against a flat face the next pass
            // measures 0.00025 and ends.
            var advance = (gap.Distance - Touching * 0.5f) / approach;
            travelled += advance;
            shape.Center += direction * advance;
        }

        return true;
    }

    /// <summary>A ray that starts inside does not hit.</summary>
    public static bool Raycast(in Ray ray, float length, in Convex obstacle, out Gap hit)
    {
        hit = default;
        if (obstacle.IsGround)
        {
            var approach = -Vector3.Dot(ray.Direction, obstacle.Z);
            // An approach of zero makes this infinite or not a number; the return below tests
            // approach first, so neither counts as a hit.
            var distance = Vector3.Dot(ray.Origin - obstacle.Center, obstacle.Z) / approach;
            hit = new Gap(distance, ray.At(distance), obstacle.Z);
            return approach > 0f && distance >= 0f && distance <= length && obstacle.Covers(hit.Point);
        }

        if (obstacle.IsBox && obstacle.Radius == 0f)
        {
            return RayToBox(ray, length, obstacle, out hit);
        }

        // A thin ball keeps the cores apart, so the last normal is as exact as the first.
        const float Thickness = 0.002f;
        var tip = Convex.Sphere(ray.Origin, obstacle.Radius > 0f ? 0f : Thickness);
        if (Measure(tip, obstacle).Distance <= 0f || !Sweep(tip, ray.Direction, length, obstacle, out hit))
        {
            return false;
        }

        hit = hit with { Point = ray.At(hit.Distance) };
        return true;
    }

    private static bool RayToBox(in Ray ray, float length, in Convex box, out Gap hit)
    {
        var (origin, direction) = (box.AlongAxes(ray.Origin - box.Center), box.AlongAxes(ray.Direction));
        // The ray is in the box from its latest entry to its earliest exit over the three axes.
        // Half size 1, origin -3 and direction 1 give entry 2 and exit 4. A start inside gives a
        // negative entry, and so a miss.
        var (enter, leave, normal) = (float.MinValue, length, Vector3.Zero);
        hit = default;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > box.Half[axis])
                {
                    return false;
                }

                continue;
            }

            var side = MathF.CopySign(box.Half[axis], direction[axis]);
            var near = (-side - origin[axis]) / direction[axis];
            leave = MathF.Min(leave, (side - origin[axis]) / direction[axis]);
            if (near > enter)
            {
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, -MathF.CopySign(1f, direction[axis])));
            }
        }

        hit = new Gap(enter, ray.At(enter), box.FromAxes(normal));
        return enter >= 0f && enter <= leave;
    }

    private static Gap PointToBox(Vector3 point, in Convex box)
    {
        var local = box.AlongAxes(point - box.Center);
        var outside = local - Vector3.Clamp(local, -box.Half, box.Half);
        var distance = outside.Length();
        // Inside, clamping leaves no direction to normalise, so the nearest face is used, Y first
        // in a tie. With half size 1, the point (0.5, 0, 0.9) has depths (0.5, 1, 0.1) and lies at
        // -0.1 along Z.
        if (distance < 1e-6f)
        {
            var depths = box.Half - Vector3.Abs(local);
            var axis = depths.Y <= depths.X && depths.Y <= depths.Z ? 1 : depths.X <= depths.Z ? 0 : 2;
            (distance, outside) = (-depths[axis], Vector3.Zero.WithElement(axis, MathF.CopySign(1f, local[axis])));
        }

        var normal = box.FromAxes(Vector3.Normalize(outside));
        return new Gap(distance, point - normal * distance, normal);
    }

    private static Gap BetweenCores(Convex shape, Convex obstacle)
    {
        // Worked out around the shape, where floats are finest.
        var origin = shape.Center;
        obstacle.Center -= origin;
        shape.Center = Vector3.Zero;
        var (level, here) = (JQuaternion.Identity, JVector.Zero);
        if (NarrowPhase.Distance(obstacle, shape, level, here, out var point, out _, out var normal, out var gap))
        {
            return new Gap(gap, origin + point.ToEngine(), normal.ToEngine());
        }

        // The comparison is negated so that a normal that is not a number is turned away too.
        if (!NarrowPhase.MprEpa(obstacle, shape, level, here, out point, out _, out normal, out var depth)
            || !(normal.LengthSquared() > 0.5f))
        {
            // Too close for either search to tell: the way out is away from the nearest part of the obstacle.
            var nearest = obstacle.IsBox ? PointToBox(Vector3.Zero, obstacle).Normal : Vector3.Up;
            return new Gap(0f, origin + shape.Support(-nearest), nearest);
        }

        // Overlapped ground answers with its own normal, so the way out is to the side it faces.
        return new Gap(-depth, origin + point.ToEngine(), obstacle.IsGround ? obstacle.Z : normal.ToEngine());
    }
}
