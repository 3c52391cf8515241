/*
 * Builds the lower body from lengthwise places to finished faces. RibPlaces picks where
 * cross-sections are needed and how low the body reaches there, Rib turns a place into five
 * points, and DrawTub sorts the ribs and joins neighbours with Skin, strip by strip. DrawWell then
 * adds the inside of the cabin and of a bed. DrawBody calls DrawTub inside BothSides, so the
 * points here keep to the right of the centre line.
 */
using Brightport.Engine.Rendering.Meshes;
using static Brightport.Content.Vehicles.Shapes.Finishes;

namespace Brightport.Content.Vehicles.Shapes;

// The body below the windows: the right half of a skin stretched over cross-sections, as a boat's is over its ribs.
public sealed partial record Coachwork
{
    private const float Shoulder = 0.11f;
    private const float NoseRounding = 0.3f;
    private const float TailRounding = 0.16f;
    private const float WallThickness = 0.27f;
    private const float ArchGap = 0.06f;

    // The outline of a wheel arch, as (along, up) in arch radii from the hub.
    private static readonly Vector2[] Arch = [new(-1f, 0.15f), new(-0.78f, 0.68f), new(-0.3f, 1f)];

    private float ArchRadius => WheelRadius + ArchGap;

    /// <summary>The height of the bonnet, the window ledge or the boot at a place.</summary>
    public float TopAt(float z) => Curve.Linear(
        (Tail, TailHeight - (HasBed ? 0f : 0.06f)),
        (Tail + TailRounding, TailHeight),
        (MathF.Max(RearWindow.Foot, Tail + TailRounding + 0.01f), Belt),
        (Windscreen.Foot, Belt),
        (Nose - NoseRounding, Scalar.Mix(NoseHeight, Belt, 0.55f)),
        (Nose, NoseHeight)).Evaluate(z);

    /// <summary>
    /// With a half width of 0.9 the nose comes to 0.76 and the tail to 0.82, or to the full 0.9
    /// with a bed.
    /// </summary>
    private float HalfWidthAt(float z) => HalfWidth
        - 0.14f * Scalar.Fraction(Nose - NoseRounding, Nose, z)
        - (HasBed ? 0f : 0.08f) * Scalar.Fraction(Tail + TailRounding, Tail, z);

    private void DrawTub(MeshBuilder mesh, Paint paint, bool afar)
    {
        var ribs = RibPlaces(afar).OrderBy(place => place.Z).Select(place => Rib(place.Z, place.Bottom)).ToArray();
        foreach (var (rear, front) in ribs.Zip(ribs.Skip(1)))
        {
            // Ribs stand exactly on the feet of both windows, so the middle of a section tells
            // clearly which side of such a border it is on.
            var middle = (rear[0].Z + front[0].Z) / 2f;
            var inCabin = middle > RearWindow.Foot && middle < Windscreen.Foot;
            var isDoor = middle > Axles.Rear + ArchRadius * 0.5f && middle < Windscreen.Foot;
            Skin(mesh, rear, front, 0, paint.Shaded(0.72f));
            Skin(mesh, rear, front, 1, isDoor ? DoorPaint ?? paint : paint);
            Skin(mesh, rear, front, 2, isDoor ? DoorPaint ?? paint : paint);
            // Strip 3 closes the top as far as the centre line. It is left out over the cabin and
            // the bed, where it would cover the wells drawn below.
            if (!inCabin && !(HasBed && middle < RearWindow.Foot))
            {
                Skin(mesh, rear, front, 3, paint);
            }

            if (!afar)
            {
                mesh.Quad(rear[0], front[0], front[0] with { X = InnerWall }, rear[0] with { X = InnerWall }, Shade);
            }
        }

        mesh.Polygon([.. ribs[^1], ribs[^1][0] with { X = 0f }], paint);
        // An open tail keeps just the edge of the wall outside InnerWall; otherwise the end is
        // closed to the centre line. The points run the opposite way to those of the nose, because
        // this end faces backwards.
        var tail = HasOpenTail ? InnerWall : 0f;
        mesh.Polygon([ribs[0][0] with { X = tail }, ribs[0][^1] with { X = tail }, .. ribs[0][..^1].Reverse()], paint);
        DrawWell(mesh, RearWindow.Foot, Windscreen.Foot, Floor, afar ? Shade : Lining);
        if (HasBed)
        {
            DrawWell(mesh, Tail, RearWindow.Foot, BedHeight, HasOpenTail ? Lining : Plastic);
        }

        // The chassis: what shows behind the wheels and from below.
        var chassis = new Bounds(new Vector3(0f, Sill, Tail + 0.05f), new Vector3(InnerWall + 0.005f, Belt - 0.15f, Nose - 0.2f));
        mesh.Box(chassis, Shade, Faces.Right | Faces.Bottom);
    }

    private static void Skin(MeshBuilder mesh, Vector3[] rear, Vector3[] front, int strip, Paint paint) =>
        mesh.Quad(rear[strip], rear[strip + 1], front[strip + 1], front[strip], paint);

    private IEnumerable<(float Z, float Bottom)> RibPlaces(bool afar)
    {
        float[] axles = afar ? [] : [Axles.Front, Axles.Rear];
        var underside = new List<(float Z, float Bottom)> { (Tail, Sill + 0.1f), (Nose, Sill + 0.06f) };
        foreach (var axle in axles)
        {
            foreach (var side in (float[])[-1f, 1f])
            {
                // The foot of an arch stands 0.02 outside its first point, since a curve over Z
                // cannot hold two heights at one place. With a wheel radius of 0.35 the underside
                // is at Sill 0.43 from the hub and at about 0.41 when 0.41 from it.
                underside.Add((axle + side * (ArchRadius + 0.02f), Sill));
                underside.AddRange(
                    Arch.Select(point => (axle + side * point.X * ArchRadius, WheelRadius + point.Y * ArchRadius)));
            }
        }

        var bottom = Curve.Linear([.. underside.OrderBy(place => place.Z)]);
        float[] creases = [Tail + TailRounding, RearWindow.Foot, Windscreen.Foot, Nose - NoseRounding];
        // Creases take their height from the underside, so they add a rib without denting it. Two
        // ribs at one Z would make a section of no length, so the first is kept.
        return underside.Concat(creases.Select(z => (Z: z, Bottom: bottom.Evaluate(z)))).DistinctBy(place => place.Z);
    }

    /// <summary>From the sill up the side and over the shoulder to the centre line.</summary>
    private Vector3[] Rib(float z, float bottom)
    {
        var (side, top) = (HalfWidthAt(z), TopAt(z));
        // Below the skirt the side tucks in by 0.3 of the drop, 0.039 where the bottom is at Sill.
        // Over an arch the bottom is higher than that, so both points meet and strip 0 has no
        // height.
        var skirt = MathF.Max(bottom, Sill + 0.13f);
        return
        [
            new(side - (skirt - bottom) * 0.3f, bottom, z),
            new(side, skirt, z),
            new(side, MathF.Max(skirt, top - Shoulder), z),
            new(side - Shoulder * 0.8f, top, z),
            new(0f, top + (HasBed && z == Tail ? 0f : 0.03f), z),
        ];
    }

    /// <summary>The inside of the tub between two places: a ledge, a wall, the floor and both ends.</summary>
    private void DrawWell(MeshBuilder mesh, float from, float to, float floor, Paint paint)
    {
        // Matches the shoulder point in Rib, so that the ledge meets the outer skin at the belt.
        var ledge = HalfWidth - Shoulder * 0.8f;
        Vector3[] Section(float z) =>
            [new(ledge, Belt, z), new(InnerWall, Belt - 0.05f, z), new(InnerWall, floor, z), new(0f, floor, z)];

        var (rear, front) = (Section(from), Section(to));
        Skin(mesh, rear, front, 0, Dashboard);
        Skin(mesh, rear, front, 1, paint);
        Skin(mesh, rear, front, 2, paint.Shaded(0.6f));
        mesh.Polygon([.. front, new(0f, Belt + 0.03f, to)], paint);
        // An open tail leaves out the rear wall of the bed alone; the cabin's well starts ahead of
        // Tail and keeps its own.
        if (!HasOpenTail || from > Tail)
        {
            mesh.Polygon([new(0f, Belt, from), .. rear.Reverse()], paint);
        }
    }
}
