/*
 * Fits the body with its bumpers, lamps, doors and plates as DrawBody calls for them. DrawEnds and
 * DrawDoors run inside its BothSides call, so they draw the right-hand parts, or halves that start
 * at the centre line. Lamps and number plates come after that call and see to both sides or ends
 * themselves. DrawRegistration is called apart from DrawBody and finds the plates through the same
 * iterator.
 */
using Brightport.Engine.Rendering.Meshes;
using static Brightport.Content.Vehicles.Shapes.Finishes;

namespace Brightport.Content.Vehicles.Shapes;

// What is screwed onto the body: bumpers, lamps, mirrors, handles.
public sealed partial record Coachwork
{
    private const float BumperHeight = 0.15f;
    private const float LampDepth = 0.05f;
    public const float ReadingDistance = 8f;

    private Vector3 TailLampSize => HasBed ? new Vector3(0.14f, 0.28f, LampDepth) : new Vector3(0.4f, 0.13f, LampDepth);

    /// <summary>
    /// The extra goes onto the full size of a box centred on the lamp, so a face moves out by half
    /// of it: 0.02 brings the front 0.01 forward.
    /// </summary>
    public override void DrawHeadLamps(MeshBuilder mesh, Paint paint, float proud) =>
        DrawLamps(mesh, HeadLamps, new Vector3(0.3f, 0.13f, LampDepth) + new Vector3(proud), paint, Faces.Back);

    public override void DrawTailLamps(MeshBuilder mesh, Paint paint, float proud) =>
        DrawLamps(mesh, TailLamps, TailLampSize + new Vector3(proud), paint, Faces.Front);

    private static void DrawLamps(MeshBuilder mesh, IEnumerable<Vector3> places, Vector3 size, Paint paint, Faces hidden)
    {
        foreach (var place in places)
        {
            mesh.Box(place, size, paint, Faces.Standing & ~hidden);
        }
    }

    private void DrawEnds(MeshBuilder mesh, bool afar)
    {
        var (low, side) = (Sill + 0.07f, HalfWidth + 0.02f);
        DrawBumper(mesh, Nose + 0.06f, HalfWidthAt(Nose) + 0.03f, new Vector2(side, Nose - NoseRounding), low);
        DrawBumper(mesh, Tail - 0.06f, HalfWidthAt(Tail) + 0.02f, new Vector2(side, Tail + TailRounding), low + 0.03f);
        // Index 1 is the right-hand lamp, since Pair puts the mirrored one first. The grille ends
        // 0.2 inside its centre, which leaves a gap of 0.05 beside a lamp 0.3 wide.
        var (lamp, grille) = (HeadLamps[1], HeadLamps[1].X - 0.2f);
        mesh.Panel(new Vector3(grille / 2f, lamp.Y - 0.015f, Nose + 0.015f), new Vector2(grille, 0.17f), Shade);
        if (afar)
        {
            return;
        }

        foreach (var bar in (float[])[-0.045f, 0.02f])
        {
            mesh.Panel(new Vector3(grille / 2f, lamp.Y + bar, Nose + 0.02f), new Vector2(grille, 0.018f), Chrome);
        }

        mesh.Panel(lamp + new Vector3(0.185f, -0.01f, 0.01f), new Vector2(0.06f, 0.11f), Indicator);
        DrawTailTrim(mesh);
    }

    /// <summary>The driver has the tail in view all the time, and so it gets the most.</summary>
    private void DrawTailTrim(MeshBuilder mesh)
    {
        // The lamp box is centred on the tail plane, so its outer face lies half a depth behind
        // that. Strips centred there stand 0.015 out from the lamp.
        var lamp = TailLamps[1] with { Z = Tail - LampDepth / 2f };
        var surround = TailLampSize with { Z = 0.03f } + new Vector3(0.05f, 0.05f, 0f);
        mesh.Box(TailLamps[1], surround, Shade, Faces.Standing & ~Faces.Front);
        var (strip, along) =
            HasBed ? (new Vector3(0.14f, 0.05f, 0.03f), Vector3.Down) : (new Vector3(0.07f, 0.13f, 0.03f), Vector3.Right);
        // Moves a strip from the lamp's middle until it is flush with the end: (0.4 - 0.07) / 2 =
        // 0.165 sideways on a wide lamp, 0.115 down on an upright one.
        var reach = along * (TailLampSize - strip) / 2f;
        mesh.Box(lamp + reach, strip, Indicator, Faces.Back);
        mesh.Box(lamp - reach, strip, HeadLamp, Faces.Back);
        if (!HasBed)
        {
            var inner = lamp.X - surround.X / 2f;
            mesh.Box(lamp with { X = inner / 2f, Z = Tail }, new Vector3(inner, 0.035f, 0.03f), Chrome, Faces.Back | Faces.Top);
        }
    }

    /// <summary>The blank plates, the same on every vehicle of the make; the number is its own.</summary>
    private void DrawNumberPlates(MeshBuilder mesh)
    {
        foreach (var plate in NumberPlates(mesh))
        {
            mesh.Panel(plate, new Vector2(0.42f, 0.115f), Plate);
        }
    }

    /// <summary>The number on both plates, to be read up close.</summary>
    public void DrawRegistration(MeshBuilder mesh, string number)
    {
        using var near = mesh.Within(ReadingDistance);
        foreach (var plate in NumberPlates(mesh))
        {
            mesh.Text(number, plate + Vector3.Forward * 0.006f, 0.08f, Shade);
        }
    }

    /// <summary>The middle of each plate, front then back, each while the mesh is turned to face its end.</summary>
    private IEnumerable<Vector3> NumberPlates(MeshBuilder mesh)
    {
        foreach (var (yaw, height) in new[] { (0f, 0.145f), (180f, 0.175f) })
        {
            // The turn lasts while the caller's loop body runs, and ends when the loop asks for
            // the next plate. Collecting the places into a list first would lose it. The half turn
            // is also why both plates can be placed from Nose.
            using var end = mesh.At(Vector3.Zero, yaw);
            yield return new Vector3(0f, Sill + height, Nose + 0.07f);
        }
    }

    /// <summary>
    /// The outline is the right half seen from above, so the Y of a Vector2 here is a lengthwise
    /// place.
    /// </summary>
    private void DrawBumper(MeshBuilder mesh, float face, float halfFace, Vector2 wrapsTo, float bottom) => mesh.Prism(
        [new(0f, face), new(halfFace, face), wrapsTo,
            wrapsTo with { X = 0f }], bottom, bottom + BumperHeight, Bumpers, Faces.All);

    private void DrawDoors(MeshBuilder mesh, Paint paint)
    {
        var mirror = new Vector3(HalfWidth + 0.02f, Belt + 0.07f, Windscreen.Foot - 0.22f);
        mesh.Box(mirror, new Vector3(0.22f, 0.12f, 0.07f), paint, Faces.All & ~Faces.Back);
        mesh.Box(mirror, new Vector3(0.22f, 0.12f, 0.07f), Mirror, Faces.Back);

        var (front, rear) = (Axles.Front - ArchRadius - 0.08f, Axles.Rear + ArchRadius + 0.04f);
        var post = Pillars.Count > 0 ? Pillars[0] : MathF.Max(RearWindow.Foot, rear);
        // These run from front to back, and a seam after the first is the rear edge of a door: two
        // seams make one door, three make two.
        float[] seams = BackSeat is null ? [front, post] : [front, post, rear];
        // Rib keeps the side upright between these heights where the top is at the belt, so change
        // them together.
        var (bottom, top) = (Sill + 0.13f, Belt - Shoulder);
        foreach (var z in seams)
        {
            mesh.Box(new Vector3(HalfWidth, (bottom + top) / 2f, z), new(0.008f, top - bottom, 0.014f), Plastic, Faces.Right);
        }

        // Skipping the first seam gives one handle to a door, 0.15 ahead of its rear edge.
        foreach (var z in seams[1..])
        {
            mesh.Box(new Vector3(HalfWidth, top - 0.04f, z + 0.15f), new(0.04f, 0.03f, 0.16f), Chrome, Faces.Right | Faces.Top);
        }
    }
}
