/*
 * Answers casts and overlap tests against the placed colliders. Scene-wide casts end in
 * SphereCastAll, a ray being a sphere of radius 0, while overlaps and checks end in Overlap. Both
 * first have Dormitory wake what lies in reach, then bring the grids up to date with CatchUp, and
 * only then gather candidates from Movers and Scenery to filter and test through Proximity.
 * CastAgainst skips the search and tests one collider.
 */
using Brightport.Engine.Physics.Geometry;

namespace Brightport.Engine.Physics;

// Queries see every change made to the scene so far. A cast never hits a collider that it starts in.
public partial class PhysicsWorld
{
    private const float LongestCast = 2000f;

    /// <summary>
    /// Refilled by each query and walked while its colliders are tested, so nothing called from
    /// that walk may start another query.
    /// </summary>
    private readonly List<Collider> _found = [];
    private readonly List<Convex> _pieces = [];
    /// <summary>
    /// With one slot, Overlap stops testing after the first collider it accepts; the checks use
    /// only the count.
    /// </summary>
    private readonly Collider[] _any = new Collider[1];

    public bool Raycast(Ray ray, out RayHit hit, float maxDistance, QueryFilter filter) =>
        SphereCast(ray, 0f, out hit, maxDistance, filter);

    public bool Linecast(Vector3 from, Vector3 to, out RayHit hit, QueryFilter filter) =>
        Raycast(new Ray(from, to - from), out hit, Vector3.Distance(from, to), filter);

    public bool SphereCast(Ray ray, float radius, out RayHit hit, float maxDistance, QueryFilter filter)
    {
        hit = default;
        return SphereCastAll(ray, radius, new Span<RayHit>(ref hit), maxDistance, filter) > 0;
    }

    /// <summary>Fills the buffer with the nearest hits, nearest first, one for each collider; returns how many.</summary>
    public int RaycastAll(Ray ray, Span<RayHit> hits, float maxDistance, QueryFilter filter) =>
        SphereCastAll(ray, 0f, hits, maxDistance, filter);

    /// <inheritdoc cref="RaycastAll"/>
    public int SphereCastAll(Ray ray, float radius, Span<RayHit> hits, float maxDistance, QueryFilter filter)
    {
        // An empty buffer or a ray without direction gets length zero, so the loop does not run.
        // Insert relies on this, as it needs at least one slot.
        var length = hits.IsEmpty || ray.Direction == Vector3.Zero ? 0f : MathF.Min(maxDistance, LongestCast);
        Dormitory.WakeAlong(ray, radius, length, filter.Layers);
        CatchUp(filter.Layers);
        // All stretches and both grids get the same search number. Insert does not look for
        // repeats, so one hit for each collider depends on the grids handing a collider out once
        // for a number.
        var (count, search) = (0, ++_lastSearch);
        // Nearer stretches come first, and a full buffer pulls length in to its last hit: with one
        // slot and a hit at 12, no stretch starting at 12 or beyond is searched.
        for (var from = 0f; from < length; from += ColliderGrid.CellSize)
        {
            var region = Stretch(ray, radius, from, length);
            _found.Clear();
            Movers.Collect(region, search, _found, filter.Layers);
            if (MaySee(Scenery, filter))
            {
                Scenery.Collect(region, search, _found, filter.Layers);
            }

            foreach (var collider in _found)
            {
                if (filter.Accepts(collider) && Cast(collider, ray, radius, from, length, out var hit))
                {
                    count = Insert(hit, hits, count);
                    length = count == hits.Length ? hits[^1].Distance : length;
                }
            }
        }

        return count;
    }

    /// <summary>Fills the buffer with the colliders that a sphere touches; returns how many.</summary>
    public int OverlapSphere(Vector3 center, float radius, Span<Collider> results, QueryFilter filter) =>
        Overlap(Convex.Sphere(center, radius), results, filter);

    public int OverlapBox(Pose pose, Vector3 size, Span<Collider> results, QueryFilter filter) =>
        Overlap(Convex.Box(pose, size * 0.5f), results, filter);

    /// <summary>The capsule reaches <paramref name="radius"/> beyond the line between two points.</summary>
    public int OverlapCapsule(Vector3 from, Vector3 to, float radius, Span<Collider> results, QueryFilter filter)
    {
        // The core is a box with no width or height: points 4 apart give one reaching 2 to each
        // side of the middle.
        var pose = new Pose((from + to) * 0.5f, Quaternion.Look(to - from));
        return Overlap(Convex.Box(pose, Vector3.Forward * Vector3.Distance(from, to) * 0.5f, radius), results, filter);
    }

    public bool CheckSphere(Vector3 center, float radius, QueryFilter filter) => OverlapSphere(center, radius, _any, filter) > 0;

    public bool CheckBox(Pose pose, Vector3 size, QueryFilter filter) => OverlapBox(pose, size, _any, filter) > 0;

    /// <summary>
    /// Whether anything stands in a box given in the space of a pose: the room that a body would fill there, where
    /// <paramref name="room"/> is measured from its origin.
    /// </summary>
    public bool CheckRoom(Bounds room, Pose pose, QueryFilter filter) =>
        CheckBox(pose with { Position = pose.ToWorld(room.Center) }, room.Size, filter);

    public bool CheckCapsule(Vector3 from, Vector3 to, float radius, QueryFilter filter) =>
        OverlapCapsule(from, to, radius, _any, filter) > 0;

    internal bool CastAgainst(Collider collider, Ray ray, float maxDistance, out RayHit hit)
    {
        CatchUp(collider.Owner.Layer);
        hit = default;
        return collider.IsPlaced && Cast(collider, ray, 0f, 0f, MathF.Min(maxDistance, LongestCast), out hit);
    }

    // A sphere that misses a collider's bounds misses the collider; a margin keeps grazing cases for the full test.
    private static bool MayTouch(in Convex shape, Collider collider) =>
        !shape.IsBox || shape.Half != Vector3.Zero || collider.PlacedBounds.DistanceTo(shape.Center) <= shape.Radius + 0.01f;

    // A sphere that holds a collider's bounds whole touches the collider, with no need for the full test: a driver's look
    // round a junction takes in every car in the street. A margin leaves the grazing cases to the full test.
    private static bool Holds(in Convex shape, Collider collider)
    {
        if (!shape.IsBox || shape.Half != Vector3.Zero || collider is TerrainCollider)
        {
            return false;
        }

        // The farthest corner takes the larger offset on each axis. Offsets from (1, -1, -1) to
        // (3, 1, 1) give (3, 1, 1), whose squared length of 11 is under 4.99 squared, so a radius
        // of 5 holds them.
        var (near, far) = (collider.PlacedBounds.Min - shape.Center, collider.PlacedBounds.Max - shape.Center);
        var farthest = Vector3.Max(Vector3.Abs(near), Vector3.Abs(far));
        // Kept from going negative, since squaring would turn a radius below the margin into a
        // positive reach.
        var reach = MathF.Max(shape.Radius - 0.01f, 0f);
        return farthest.LengthSquared() < reach * reach;
    }

    private static bool MaySee(ColliderGrid grid, QueryFilter filter) => (grid.Layers & filter.Layers) != LayerMask.None;

    /// <summary>
    /// Surfaces that just meet count as touching. The bounds choose which pieces are gathered, so
    /// they must enclose the shape.
    /// </summary>
    internal bool Touches(in Convex shape, in Bounds bounds, Collider collider)
    {
        _pieces.Clear();
        collider.CollectPieces(bounds, _pieces);
        foreach (var piece in _pieces)
        {
            if (Proximity.Measure(shape, piece).Distance <= 0f)
            {
                return true;
            }
        }

        return false;
    }

    private static Bounds Stretch(in Ray ray, float radius, float from, float length)
    {
        var start = ray.At(from);
        return new Bounds(start, start).Including(ray.At(MathF.Min(from + ColliderGrid.CellSize, length))).Grown(radius + 0.01f);
    }

    /// <summary>
    /// Shifts farther hits back to make room: 5 put into 3 and 8 gives 3, 5, 8 in a buffer of
    /// three, but 3, 5 in a buffer of two, where the last is overwritten.
    /// </summary>
    private static int Insert(RayHit hit, Span<RayHit> hits, int count)
    {
        var index = Math.Min(count, hits.Length - 1);
        for (; index > 0 && hits[index - 1].Distance > hit.Distance; index--)
        {
            hits[index] = hits[index - 1];
        }

        hits[index] = hit;
        return Math.Min(count + 1, hits.Length);
    }

    private static bool Cast(in Convex piece, in Ray ray, float radius, float length, out Gap hit)
    {
        if (radius <= 0f)
        {
            return Proximity.Raycast(ray, length, piece, out hit);
        }

        var sphere = Convex.Sphere(ray.Origin, radius);
        // Sweep gives distance 0 both for a touch and for an overlap at the start. Measuring from
        // the start tells them apart: a gap of 0.0003 counts, one of -0.1 does not.
        return Proximity.Sweep(sphere, ray.Direction, length, piece, out hit)
            && (hit.Distance > 0f || Proximity.Measure(sphere, piece).Distance >= 0f);
    }

    private bool Cast(Collider collider, in Ray ray, float radius, float from, float length, out RayHit hit)
    {
        hit = default;
        if (collider is not TerrainCollider)
        {
            var met = Cast(collider.Shape, ray, radius, length, out var gap);
            hit = met ? new RayHit(collider, gap.Point, gap.Normal, gap.Distance) : default;
            return met;
        }

        // Terrain is gathered stretch by stretch, yet each piece is cast from the ray's origin, so
        // that distances compare. Each hit shortens length, which shuts out farther pieces and
        // ends the walk early.
        for (; from < length; from += ColliderGrid.CellSize)
        {
            _pieces.Clear();
            collider.CollectPieces(Stretch(ray, radius, from, length), _pieces);
            foreach (var piece in _pieces)
            {
                if (Cast(piece, ray, radius, length, out var gap))
                {
                    (hit, length) = (new RayHit(collider, gap.Point, gap.Normal, gap.Distance), gap.Distance);
                }
            }
        }

        return hit.IsHit;
    }

    private int Overlap(in Convex shape, Span<Collider> results, QueryFilter filter)
    {
        var (bounds, count) = (shape.Bounds, 0);
        Dormitory.WakeWithin(bounds, filter.Layers);
        CatchUp(filter.Layers);
        Collect(bounds, _found, scenery: MaySee(Scenery, filter), layers: filter.Layers);
        foreach (var collider in _found)
        {
            // The cheap tests come first, and Touches runs only when they leave the answer open.
            // Once the buffer is full, further colliders are neither tested nor counted.
            if (count < results.Length && filter.Accepts(collider) && MayTouch(shape, collider)
                && (Holds(shape, collider) || Touches(shape, bounds, collider)))
            {
                results[count++] = collider;
            }
        }

        return count;
    }
}
