/*
 * Draws onto a Coachwork the extras that turn it into a given model. Places are taken from the
 * car's own measures, such as its belt, axles, nose and tail, so an extra follows the body when
 * that changes. Plain parts are drawn for the right side and mirrored with BothSides; lettering
 * goes through OnBothSides, which turns it instead. The roof lamps and the ambulance's doors are
 * also used by the code that adds working beacons and doors, so their measures must agree with it.
 */
using Brightport.Engine.Rendering.Meshes;
using static Brightport.Content.Vehicles.Shapes.Finishes;

namespace Brightport.Content.Vehicles.Shapes;

/// <summary>The extras that make one model out of a plain <see cref="Coachwork"/>.</summary>
internal static class Bodywork
{
    /// <summary>
    /// How far flat markings stand off the surface behind them, so that the two do not flicker
    /// through each other.
    /// </summary>
    private const float Decal = 0.012f;

    private static readonly Paint AmbulanceRed = Rgba.Hex(0xD93A35);
    private static readonly Paint PoliceBlue = Rgba.Hex(0x1C2F5A);

    public static void RoofSpoiler(MeshBuilder mesh, Coachwork car, Paint paint) => mesh.Box(
        car.Roof with { Y = car.RoofHeight - 0.03f, Z = car.RearWindow.Top - 0.08f }, new(
            car.Size.X - 0.5f, 0.04f, 0.24f), paint);

    public static void Racing(MeshBuilder mesh, Coachwork car, Paint paint)
    {
        var wing = new Vector3(0f, car.TailHeight + 0.2f, car.Tail + 0.2f);
        mesh.Box(wing, new Vector3(car.Size.X - 0.16f, 0.035f, 0.3f), Rubber);
        mesh.BothSides(() =>
        {
            mesh.Box(wing + new Vector3(0.55f, -0.1f, 0.02f), new Vector3(0.04f, 0.22f, 0.14f), Rubber, Faces.Sides);
            // The wing is 0.16 narrower than the car, so its end is 0.08 in from the flank, where
            // this plate closes it.
            mesh.Box(wing with { X = car.HalfWidth - 0.08f }, new Vector3(0.02f, 0.13f, 0.36f), paint);
            mesh.Tube(new(0.4f, car.Sill + 0.07f, car.Tail + 0.2f), new(0.4f, car.Sill + 0.07f, car.Tail - 0.1f), 0.05f, Chrome);
            // Centred on 0.13 and 0.16 wide, it runs from 0.05 to 0.21, in line with the stripe on
            // the bonnet.
            mesh.Floor(
                car.Roof + new Vector3(0.13f, Decal, 0f), new(0.16f, car.Windscreen.Top - car.RearWindow.Top - 0.13f), White);
            // In two pieces, because each is flat and takes its height only at its ends; the break
            // near the nose lets the stripe follow the bonnet's bend.
            BonnetStripe(mesh, car, car.Windscreen.Foot, car.Nose - 0.3f);
            BonnetStripe(mesh, car, car.Nose - 0.3f, car.Nose);
            var (side, vent) = (car.HalfWidth + Decal, car.Axles.Rear + 0.46f);
            mesh.Triangle(new(side, 0.42f, vent), new(side, 0.7f, vent), new(side, 0.68f, vent + 0.5f), Shade);
        });
    }

    public static void Rally(MeshBuilder mesh, Coachwork car, Paint paint)
    {
        // Halfway between the axles and a little under the windows; the other lettered cars find
        // their doors the same way.
        var doors = new Vector3(car.HalfWidth, car.Belt - 0.36f, (car.Axles.Front + car.Axles.Rear) / 2f);
        OnBothSides(mesh, doors, () => mesh.Text("27", Vector3.Zero, 0.4f, Rubber));
        RoofSpoiler(mesh, car, White);
        var spotlight = new Vector3(0.2f, car.NoseHeight - 0.1f, car.Nose);
        mesh.BothSides(() =>
        {
            BonnetStripe(mesh, car, car.Windscreen.Foot, car.Nose - 0.3f);
            mesh.Tube(spotlight, spotlight + Vector3.Forward * 0.1f, 0.11f, HeadLamp);
        });
    }

    public static void Load(MeshBuilder mesh, Coachwork car, Paint paint)
    {
        var (foot, top) = (new Vector3(car.HalfWidth - 0.18f, car.Belt, car.RearWindow.Foot - 0.16f), car.RoofHeight - 0.04f);
        var corner = foot with { X = foot.X - 0.12f, Y = top };
        mesh.BothSides(() =>
        {
            mesh.Beam(foot, corner, 0.06f, Chrome);
            // Only as far as the middle; the mirror image brings the other half.
            mesh.Beam(corner, corner with { X = 0f }, 0.06f, Chrome);
            mesh.Beam(corner, foot + Vector3.Back * 0.7f, 0.05f, Chrome);
        });
        mesh.Box(new Vector3(0f, car.Belt - 0.14f, car.Tail), new Vector3(0.3f, 0.05f, 0.04f), Plastic, Faces.Back);
        // A block is placed by the middle of its base, so the crate stands on the bed. It is drawn
        // once, off to the left, and not mirrored.
        mesh.Block(
            new Vector3(-0.25f, car.BedHeight, car.Tail + 0.9f), new(0.7f, 0.6f, 0.7f), new(Rgba.Hex(0xB5824E), Surface.Planks));
    }

    public static void DeliveryVan(MeshBuilder mesh, Coachwork car, Paint paint)
    {
        var side = LoadSpace(mesh, car, paint, closed: true);
        OnBothSides(mesh, side, () =>
        {
            // The board is already clear of the wall by Decal, so the letters need the same again
            // to be clear of the board.
            mesh.Panel(Vector3.Zero, new Vector2(2.5f, 0.66f), Plate);
            mesh.Text("HARBOUR", new Vector3(0f, 0.11f, Decal), 0.28f, Rgba.Hex(0x2F6FB3));
            mesh.Text("EXPRESS", new Vector3(0f, -0.18f, Decal), 0.18f, Rgba.Hex(0xD64541));
        });
        // Twice Decal thick and centred on the tail, so the glass stands out by Decal.
        mesh.BothSides(
            () => mesh.Box(new(0.42f, car.Belt + 0.55f, car.Tail), new(0.62f, 0.45f, Decal * 2f), DarkGlass, Faces.Back));
        mesh.Box(
            new Vector3(0f, car.Size.Y / 2f + 0.2f, car.Tail), new(0.02f, car.Size.Y - 0.65f, Decal * 2f), Plastic, Faces.Back);
    }

    public static void Ambulance(MeshBuilder mesh, Coachwork car, Paint paint)
    {
        // Left open at the back: the doors are separate objects that swing, and the stretcher
        // shows between them.
        var side = LoadSpace(mesh, car, paint, closed: false);
        OnBothSides(mesh, side, () =>
        {
            StarOfLife(mesh, Vector3.Up * 0.26f, 0.56f);
            mesh.Text("AMBULANCE", Vector3.Down * 0.22f, 0.24f, AmbulanceRed);
            // Drawing starts from the middle of the flank, so this drop puts the stripe's middle
            // 0.08 above the belt and its lower edge on it. RearDoor uses the same height, so the
            // stripe runs on across the doors.
            mesh.Panel(
                Vector3.Down * (side.Y - car.Belt - 0.08f), new Vector2(car.RearWindow.Foot - car.Tail, 0.16f), AmbulanceRed);
        });
        LightBar(mesh, car, Gloss(0x9E2226), Gloss(0x9E2226));

        // The patient's seat is set to the top of this mattress, 0.26 above the bed, so the two
        // have to change together.
        var stretcher = new Vector3(0f, car.BedHeight, car.Tail + 1.2f);
        mesh.Block(stretcher, new Vector3(0.5f, 0.16f, 1.7f), Chrome);
        mesh.Block(stretcher + Vector3.Up * 0.16f, new Vector3(0.66f, 0.1f, 1.95f), Rgba.Hex(0x62B29C));
    }

    /// <summary>The right one, hinged at the origin, for the opening that <see cref="Ambulance"/> leaves.</summary>
    public static void RearDoor(MeshBuilder mesh, Coachwork car)
    {
        // One leaf spans from the inner wall to the middle, where it meets the other. Its top
        // comes to 0.11 under the car's full height, just past the walls, which end at 0.12.
        var size = new Vector3(car.InnerWall, car.Size.Y - car.BedHeight - 0.11f, 0.04f);
        var middle = new Vector3(-size.X / 2f, size.Y / 2f, 0f);
        mesh.Box(middle, size, White);
        // The strip's middle is half its width from the free edge, so it ends flush where the
        // leaves meet.
        mesh.Box(middle with { X = 0.005f - size.X }, size with { X = 0.01f, Z = 0.07f }, Plastic, Faces.Back);
        mesh.Box(middle + Vector3.Up * 0.42f, new Vector3(size.X - 0.24f, 0.5f, 0.06f), DarkGlass, Faces.Front | Faces.Back);
        mesh.Box(
            middle with { Y = car.Belt - car.BedHeight + 0.08f }, new Vector3(size.X, 0.16f, 0.06f), AmbulanceRed, Faces.Back);
        mesh.Box(new Vector3(0.07f - size.X, 0.9f, -0.03f), new Vector3(0.035f, 0.16f, 0.03f), Plastic);
    }

    public static void Taxi(MeshBuilder mesh, Coachwork car, Paint paint)
    {
        const int Checks = 14;
        const float Check = 0.11f;
        OnBothSides(mesh, new Vector3(car.HalfWidth, car.Belt - 0.33f, (car.Axles.Front + car.Axles.Rear) / 2f), () =>
        {
            for (var i = 0; i < Checks; i++)
            {
                // Two rows of squares, only the dark ones drawn and the paint left to show
                // between. Square 0 lies at -6.5 * 0.11 = -0.715 in the lower row, square 1 at
                // -0.605 in the upper one.
                mesh.Panel(new Vector3(i - (Checks - 1) / 2f, i % 2 - 0.5f, 0f) * Check, new Vector2(Check), Rubber);
            }
        });
        mesh.TaperedBox(car.Roof, new Vector3(0.62f, 0.2f, 0.16f), new(0.56f, 0.16f), new(Rgba.Hex(0xFFF2C4), Surface.NightGlow));
        foreach (var yaw in (float[])[0f, 180f])
        {
            using (mesh.At(car.Roof, yaw))
            {
                // The sign is 0.16 deep at foot and top alike, so its face is upright, 0.08 from
                // the middle.
                mesh.Text("TAXI", new Vector3(0f, 0.1f, 0.08f + Decal), 0.13f, Rubber);
            }
        }
    }

    public static void Police(MeshBuilder mesh, Coachwork car, Paint paint)
    {
        var doors = new Vector3(car.HalfWidth, car.Belt - 0.38f, (car.Axles.Front + car.Axles.Rear) / 2f);
        OnBothSides(mesh, doors, () => mesh.Text("POLICE", Vector3.Zero, 0.24f, PoliceBlue));
        // Left red and right blue, in the order in which ServiceFittings colours the beacons that
        // cover these lenses.
        LightBar(mesh, car, Gloss(0x9E2226), Gloss(0x24479E));
        var guard = new Vector3(0.3f, car.Sill + 0.05f, car.Nose + 0.09f);
        mesh.BothSides(() => mesh.Block(guard, new Vector3(0.05f, 0.52f, 0.06f), Rubber));
        // As wide as the uprights are apart, and near their top, which is 0.52 above their foot.
        mesh.Box(guard with { X = 0f, Y = guard.Y + 0.46f }, new Vector3(0.6f, 0.05f, 0.05f), Rubber);
    }

    public static void Lifeguard(MeshBuilder mesh, Coachwork car, Paint paint)
    {
        var doors = new Vector3(car.HalfWidth, car.Belt - 0.34f, (car.Axles.Front + car.Axles.Rear) / 2f);
        OnBothSides(mesh, doors, () => mesh.Text("LIFEGUARD", Vector3.Zero, 0.2f, AmbulanceRed));
        LightBar(mesh, car, Gloss(0x9E2226), Gloss(0x24479E));
        Load(mesh, car, paint);
    }

    /// <summary>The right-hand lamp of the bar on the roof.</summary>
    public static Bounds Beacon(Coachwork car) =>
        Bounds.Around(car.Roof + new Vector3(0.33f, 0.1f, 0.1f), new(0.44f, 0.12f, 0.22f));

    private static void LightBar(MeshBuilder mesh, Coachwork car, Paint left, Paint right)
    {
        var lamp = Beacon(car);
        // The base is 0.04 high, which is where the lamps begin. They reach from 0.11 to 0.55 on
        // either side, so the chrome piece, 0.22 wide, just fills the gap between them.
        mesh.Block(lamp.Center with { X = 0f, Y = car.RoofHeight }, new Vector3(1.16f, 0.04f, 0.26f), Rubber);
        mesh.Box(lamp.Center with { X = 0f }, lamp.Size with { X = 0.22f }, Chrome, Faces.Standing);
        mesh.Box(lamp, right, Faces.Standing);
        mesh.Box(lamp.Center with { X = -lamp.Center.X }, lamp.Size, left, Faces.Standing);
    }

    /// <summary>A tall box on the bed. Gives the middle of its right side.</summary>
    private static Vector3 LoadSpace(MeshBuilder mesh, Coachwork car, Paint paint, bool closed)
    {
        const float Eaves = 0.12f;
        // The box starts 0.12 below the belt, so that it overlaps the body. Walls and eaves
        // together end at the car's height: with a height of 2.4 and a belt of 1.1, the foot is at
        // 0.98, the walls take 1.3 and the eaves the last 0.12.
        var (length, foot) = (car.RearWindow.Foot - car.Tail, car.Belt - 0.12f);
        var (floor, walls) =
            (new Vector3(0f, foot, car.Tail + length / 2f), new Vector3(car.Size.X, car.Size.Y - foot - Eaves, length));
        mesh.Block(floor, walls, paint, closed ? Faces.Sides : Faces.Sides & ~Faces.Back);
        // The roof draws in by as much as it rises, 0.12 on every side.
        mesh.TaperedBox(floor + Vector3.Up * walls.Y, walls with { Y = Eaves }, walls.XZ - new Vector2(Eaves * 2f), paint);
        if (!closed)
        {
            // The thickness of the wall beside the opening. Its left face is the one that looks
            // inside, and the mirror image gives the other wall.
            var jamb =
                new Bounds(new(car.InnerWall, car.Belt, car.Tail), new(car.HalfWidth, foot + walls.Y, car.RearWindow.Foot));
            mesh.BothSides(() => mesh.Box(jamb, paint, Faces.Left | Faces.Back));
            // The lining of the front end, without depth and seen only from behind.
            mesh.Box(floor + new Vector3(0f, walls.Y / 2f, length / 2f - 0.05f), walls with { Z = 0f }, Lining, Faces.Back);
            var step = new Bounds(new(-car.InnerWall, car.Sill + 0.1f, car.Tail), new(car.InnerWall, car.BedHeight, car.Tail));
            mesh.Box(step, Plastic, Faces.Back);
        }

        // The walls end below the eaves, so half the eaves' height is added to reach the middle of
        // the whole side.
        return floor + new Vector3(car.HalfWidth, walls.Y / 2f + 0.06f, 0f);
    }

    /// <summary>Draws something that faces +Z onto each flank, the right way round for reading.</summary>
    private static void OnBothSides(MeshBuilder mesh, Vector3 onRightFlank, Action draw)
    {
        foreach (var side in (float[])[-1f, 1f])
        {
            // A quarter turn to either side makes +Z face outwards while X still runs along the
            // flank from left to right for the reader. A mirror image would put the letters back
            // to front.
            using (mesh.At(onRightFlank with { X = side * (onRightFlank.X + Decal) }, yaw: side * 90f))
            {
                draw();
            }
        }
    }

    private static void StarOfLife(MeshBuilder mesh, Vector3 center, float size)
    {
        foreach (var turn in (float[])[0f, 60f, 120f])
        {
            // Three bars a sixth of a turn apart give six points.
            using (mesh.At(center, Quaternion.Euler(0f, 0f, turn)))
            {
                mesh.Panel(Vector3.Zero, new Vector2(size * 0.28f, size), Rgba.Hex(0x2F6FB3));
            }
        }
    }

    private static void BonnetStripe(MeshBuilder mesh, Coachwork car, float from, float to)
    {
        // The height is read from the car's top at that Z, so the stripe fits the bonnet only at
        // its two ends.
        Vector3 On(float x, float z) => new(x, car.TopAt(z) + 0.036f, z);
        mesh.Quad(On(0.05f, from), On(0.05f, to), On(0.21f, to), On(0.21f, from), White);
    }
}
