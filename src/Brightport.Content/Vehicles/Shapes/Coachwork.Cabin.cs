/*
 * Draws the upper part of the car: roof, posts, glass and what is seen through it. LedgeCorner and
 * RoofCorner give the lower and upper end of a post at a given Z on the right side, and panes and
 * posts alike are built on them, so that they meet. DrawPanes and DrawCabin draw the right half
 * only and count on being mirrored, while DrawInterior does its own mirroring.
 */
using Brightport.Engine.Rendering.Meshes;
using static Brightport.Content.Vehicles.Shapes.Finishes;

namespace Brightport.Content.Vehicles.Shapes;

// The roof on its posts, the glass between them, and what is seen through it.
public sealed partial record Coachwork
{
    private const float RoofThickness = 0.06f;
    private const float Post = 0.075f;

    /// <summary>
    /// How far the roof's edge lies inside the flank. The ledge is already 0.12 in, so the posts
    /// lean by 0.02 with a load space and by 0.13 without.
    /// </summary>
    private float Tumblehome => HasLoadSpace ? 0.14f : 0.25f;

    public override void DrawGlass(MeshBuilder mesh, Paint paint) => mesh.BothSides(() => DrawPanes(mesh, paint));

    private Vector3 LedgeCorner(float z) => new(HalfWidth - 0.12f, Belt - 0.01f, z);

    private Vector3 RoofCorner(float z) => new(HalfWidth - Tumblehome, RoofHeight - RoofThickness, z);

    private void DrawPanes(MeshBuilder mesh, Paint paint)
    {
        var (frontFoot, frontTop) = (LedgeCorner(Windscreen.Foot), RoofCorner(Windscreen.Top));
        var (rearFoot, rearTop) = (LedgeCorner(RearWindow.Foot), RoofCorner(RearWindow.Top));
        mesh.Quad(rearFoot, rearTop, frontTop, frontFoot, paint);
        // The windscreen, and the rear window after it, are cut at the middle line, where the
        // mirror image joins on.
        mesh.Quad(frontFoot, frontTop, frontTop with { X = 0f }, frontFoot with { X = 0f }, paint);
        mesh.Quad(rearFoot with { X = 0f }, rearTop with { X = 0f }, rearTop, rearFoot, paint);
    }

    private void DrawCabin(MeshBuilder mesh, Paint paint, bool afar)
    {
        var top = RoofPaint ?? paint;
        // The roof reaches half a post beyond the corners, so that it covers the posts' ends.
        var (half, length) = (HalfWidth - Tumblehome + Post / 2f, Windscreen.Top - RearWindow.Top + Post * 1.5f);
        var foot = Roof + new Vector3(half / 2f, -RoofThickness - 0.01f, 0f);
        var size = new Vector3(half, RoofThickness + 0.01f, length);
        // The top is 0.1 narrower and moved 0.05 inwards, so the edge at the middle stays put and
        // only the outer one slopes. The left face would lie inside, between the two halves, and
        // is left out.
        mesh.TaperedBox(foot, size, new(half - 0.1f, length - 0.24f), top, new(-0.05f, 0f), Faces.Standing & ~Faces.Left);
        mesh.Beam(LedgeCorner(Windscreen.Foot), RoofCorner(Windscreen.Top), Post, top);
        mesh.Beam(LedgeCorner(RearWindow.Foot + 0.03f), RoofCorner(RearWindow.Top + 0.03f), new Vector2(Post, 0.13f), top);
        if (afar)
        {
            // From afar dark panes stand in for the glass and hide that there is no lining or
            // pillar behind them.
            DrawPanes(mesh, DarkGlass);
            return;
        }

        mesh.Block(foot, size, Lining, Faces.Bottom);
        foreach (var z in Pillars)
        {
            mesh.Beam(LedgeCorner(z), RoofCorner(z), new Vector2(0.09f, 0.04f), Plastic);
        }
    }

    private void DrawInterior(MeshBuilder mesh)
    {
        // Both front seats come from the driver's, so they stay alike.
        mesh.BothSides(() => DrawSeat(mesh, Mirrored(DriverSeat), width: 0.5f));
        // Without a back seat there is no shelf either, as it is measured from the row.
        if (BackSeat is { } row)
        {
            DrawSeat(mesh, DriverSeat with { X = 0f, Z = row }, InnerWall * 2f, headRest: false);
            var shelf = new Bounds(new(-InnerWall, Floor, RearWindow.Foot), new(InnerWall, Belt - 0.03f, row - 0.3f));
            mesh.Box(shelf, Dashboard, Faces.Top);
        }

        var fascia = SteeringWheel.Z + 0.17f;
        var dash = new Bounds(new(-InnerWall - 0.12f, Belt - 0.26f, fascia), new(InnerWall + 0.12f, Belt, Windscreen.Foot));
        mesh.Box(dash, Dashboard, Faces.Top | Faces.Back);
        // What is drawn in this block belongs to the near view only, since the dials are too small
        // to make out from further off.
        using (mesh.Within(ReadingDistance))
        {
            DrawInstruments(mesh, fascia);
        }

    }

    /// <summary>About the origin, with its column along Y. It is not part of the body, so that it can turn.</summary>
    public void DrawSteeringWheel(MeshBuilder mesh)
    {
        // The points are a radius and a height, and the last repeats the first to close the ring.
        mesh.Lathe(Vector3.Zero, [new(0.155f, 0f), new(0.19f, 0f), new(0.172f, 0.03f), new(0.155f, 0f)], Rubber, 10, Faces.Sides);
        // At 0.16 to each side it reaches just past the rim's inner edge at 0.155, so no gap
        // shows.
        mesh.Box(Vector3.Zero, new Vector3(0.32f, 0.03f, 0.06f), Plastic);
    }

    private void DrawSeat(MeshBuilder mesh, Vector3 hips, float width, bool headRest = true)
    {
        // As deep below the hips as it is thick, so the cushion's top is where one sits.
        mesh.Block(hips + new Vector3(0f, -0.16f, 0.12f), new Vector3(width, 0.16f, 0.52f), Upholstery);
        var back = hips + Vector3.Back * 0.2f;
        mesh.TaperedBox(
            back, new Vector3(width, 0.58f, 0.14f), new(width - 0.08f, 0.09f), Upholstery, new(0f, -0.09f), Faces.Standing);
        if (headRest)
        {
            mesh.Block(back + new Vector3(0f, 0.58f, -0.1f), new Vector3(0.2f, 0.12f, 0.08f), Upholstery.Shaded(0.85f));
        }
    }

    private void DrawInstruments(MeshBuilder mesh, float fascia)
    {
        var binnacle = new Vector3(DriverSeat.X, Belt - 0.08f, fascia + 0.08f);
        mesh.TaperedBox(binnacle, new Vector3(0.42f, 0.15f, 0.2f), new(0.32f, 0.14f), Rubber, new(0f, -0.03f), Faces.Standing);
        foreach (var side in (float[])[-1f, 1f])
        {
            // Turned so that the dials face back towards the driver. The binnacle is 0.2 deep, so
            // at 0.103 they lie 0.003 in front of it.
            using (mesh.At(binnacle + new Vector3(side * 0.07f, 0.085f, -0.103f), Quaternion.Euler(-90f, 0f, 0f)))
            {
                mesh.Disc(Vector3.Zero, 0.052f, Glow(0x8FB4C2), sides: 10);
                // The tip moves with the side, so the two needles lean away from each other.
                mesh.Triangle(
                    new(-0.007f, 0.002f, 0f), new(side * 0.028f, 0.002f, 0.036f), new(0.007f, 0.002f, 0f), Glow(0xE8401A));
            }
        }

        mesh.Box(new Vector3(0f, Belt - 0.08f, fascia), new Vector3(0.26f, 0.12f, 0.02f), Rubber, Faces.Back);
        // Deeper than the panel behind by 0.01, so its face stands out by 0.005.
        mesh.Box(new Vector3(0f, Belt - 0.06f, fascia), new Vector3(0.18f, 0.04f, 0.03f), Glow(0x2C5A48), Faces.Back);
        var mirror = new Vector3(0f, RoofHeight - 0.1f, Windscreen.Top + 0.05f);
        mesh.Box(mirror, new Vector3(0.17f, 0.045f, 0.02f), Mirror);
    }
}
