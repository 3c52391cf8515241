/*
 * Dresses the mountain: Build lays the track, sets the town's name in letters on the slope,
 * scatters the woods, then furnishes the viewpoints and the summit. Heights come from the plan's
 * island and its mountain, so the pieces follow the terrain when that changes. Everything is
 * written into one Parcel, often inside frames that last until their using scope ends. Woods reads
 * the track, the viewpoints and the line of the name to keep trees off them, so moving one of
 * those moves its clearing as well.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Pieces;
using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Land;

/// <summary>What is on the mountain: the track, the look-outs, the woods and the town's name.</summary>
internal static class Highlands
{
    private const string TownName = "BRIGHTPORT";
    private const float LetterHeight = 16f;
    private const float LetterLine = 270f;

    public static void Build(Parcel parcel, CityPlan plan)
    {
        Track(parcel, plan.Island.Mountain);
        Name(parcel, plan.Island);
        Woods(parcel, plan);
        foreach (var viewpoint in plan.Places.Viewpoints)
        {
            using var spot = parcel.Mesh.At(viewpoint.Pose);
            parcel.Put(Furniture.TelescopePost, 1.6f, 0.6f);
            parcel.Put(Furniture.Bench, -2.6f, 0f, 180f);
            parcel.Put(Furniture.Lantern, -4.4f, -0.6f);
            parcel.Put(each => each.Railing(10f, Paints.Wood, 0.9f), 0f, 1.2f, height: -0.1f);
            parcel.Put(each => each.Signpost(viewpoint.Name, 1.6f, new(2.6f, 0.6f), Paints.Bark), 4.6f, 0f, 30f, -0.1f);
        }

        // East and north are X and Z offsets from the mountain's centre. The height is sampled at
        // the resulting spot, so a piece stays on the ground when its offset changes.
        void OnTop(Action<Parcel> piece, float east, float north, float yaw = 0f)
        {
            var point = Mountain.Center + new Vector2(east, north);
            parcel.Put(piece, point.X, point.Y, yaw, plan.Island.TerrainHeightAt(point));
        }

        OnTop(Observatory, 16f, -2f, 90f);
        OnTop(each => each.Flag(Paints.Red), -4f, -12f);
        OnTop(Furniture.ShadedTable, -11f, -7f);
        OnTop(Furniture.ShadedTable, -16f, -4f, 60f);
        OnTop(Plants.Boulder, -22f, -3f);
        OnTop(Plants.Pine, 27f, 3f);
    }

    private static void Track(Parcel parcel, Mountain mountain)
    {
        const float WallFooting = 3f;
        const float Shoulder = 2.5f * Mountain.TrackLift;
        var (track, stone) = (mountain.Track, new Paint(Paints.Sandstone.Shaded(0.9f), Surface.Stone));
        // Four points across the track: inner shoulder foot, inner edge, outer edge, outer
        // shoulder foot, with the feet lower by Shoulder. The last section lies TrackLift below
        // its track point where the others lie a film above theirs, so the track dips at its end.
        Vector3[] Section(int i)
        {
            var right = mountain.Outwards(i);
            var (edge, bank) = (right * Mountain.TrackWidth / 2f, right * ((Mountain.TrackWidth / 2f) + Mountain.ShoulderWidth));
            var drop = Vector3.Down * Shoulder;
            var middle = track[i] + Vector3.Up * (i == track.Count - 1 ? -Mountain.TrackLift : Parcel.Film);
            return [middle - bank + drop, middle - edge, middle + edge, middle + bank + drop];
        }

        // Where the wall's inner face meets the ground, at the foot of the shoulder or, in a bay, out on the levelled ground.
        Vector3 Verge(int i) => track[i] + (mountain.Outwards(i) * mountain.Verge(i)) + (Vector3.Down * Shoulder);

        for (var i = 1; i < track.Count; i++)
        {
            var (near, far) = (Section(i - 1), Section(i));
            // The eight points of two neighbouring sections form one solid to walk on. The
            // triangles below draw its surface as three strips: 1 is the walked middle, 0 and 2
            // the darker shoulders.
            parcel.Hull([.. near, .. far], Matter.Paving);
            for (var strip = 0; strip < 3; strip++)
            {
                var paint = strip == 1 ? Paints.Dirt : Paints.Dirt.Shaded(0.88f);
                parcel.Mesh.Triangle(near[strip], far[strip], far[strip + 1], paint);
                parcel.Mesh.Triangle(near[strip], far[strip + 1], near[strip + 1], paint);
            }

            // A wall fills a stretch between two sections, so both ends must be walled: with
            // sections 5 to 8 walled, the stretches ending at 6, 7 and 8 get one.
            var walled = mountain.IsWalled(i - 1) && mountain.IsWalled(i);
            if (walled)
            {
                Wall(i, Verge(i - 1), Verge(i), track[i - 1].Y, track[i].Y);
            }

            if (i % 2 == 0)
            {
                using var seen = parcel.Mesh.Within(Reach.Trim);
                // Where a wall stands, the post goes into the middle of its thickness; elsewhere
                // it stands at the outer foot of the shoulder.
                var post = walled ? Verge(i) + (mountain.Outwards(i) * Mountain.WallThickness / 2f) : far[3];
                parcel.Mesh.Block(post, new(0.2f, 1.3f, 0.2f), Paints.Trim, Faces.Sides);
                parcel.Mesh.Block(post + Vector3.Up * 1.3f, new(0.2f, 0.3f, 0.2f), Paints.Neon(Paints.Red));
            }
        }

        // The third point of the track, so the track needs at least three.
        using var gate = parcel.Mesh.At(track[2]);
        parcel.Signpost("MOUNT BRIGHT", 5f, new(12f, 1.7f), Paints.Bark);

        // A parapet on the track's side, and on the slope's side a face that runs down into the ground as it falls away.
        void Wall(int i, Vector3 near, Vector3 far, float nearTop, float farTop)
        {
            var down = Vector3.Down * WallFooting;
            // The top is reckoned from the track and not from the ground under the wall. With the
            // track at 50 and the ground at 48, the wall rises 2 + WallHeight, which keeps the
            // parapet level with the track's own slope.
            var (nearUp, farUp) = (Vector3.Up * (nearTop + Mountain.WallHeight - near.Y), Vector3.Up * (farTop + Mountain.WallHeight - far.Y));
            var nearOuter = near + mountain.Outwards(i - 1) * Mountain.WallThickness;
            var farOuter = far + mountain.Outwards(i) * Mountain.WallThickness;
            parcel.Hull([near + down, near + nearUp, far + down, far + farUp, nearOuter + down, nearOuter + nearUp, farOuter + down, farOuter + farUp], Matter.Building);
            parcel.Mesh.Quad(far, far + farUp, near + nearUp, near, stone);
            parcel.Mesh.Quad(near + nearUp, far + farUp, farOuter + farUp, nearOuter + nearUp, stone.Shaded(1.08f));
            parcel.Mesh.Quad(nearOuter + nearUp, farOuter + farUp, farOuter + down, nearOuter + down, stone);
            // Where two stretches meet, their ends cover each other, so an end face is drawn just
            // at the first and the last section of the wall.
            if (i - 1 == mountain.WallFrom)
            {
                parcel.Mesh.Quad(near + nearUp, nearOuter + nearUp, nearOuter + down, near + down, stone);
            }

            if (i == mountain.WallTo)
            {
                parcel.Mesh.Quad(farOuter + farUp, far + farUp, far + down, farOuter + down, stone);
            }
        }
    }

    private static void Name(Parcel parcel, Island island)
    {
        float WidthOf(Range letters) => Lettering.Width(TownName[letters], LetterHeight);
        // A letter's centre is the width of the text up to and including it, less half its own
        // width, less half the whole. Were all ten letters 10 wide, the first would stand at 10 -
        // 5 - 50 = -45 and the last at 100 - 5 - 50 = 45, so the name is centred on X = 0.
        var places = TownName
            .Select((_, i) => island.OnGround(WidthOf(..(i + 1)) - WidthOf(i..(i + 1)) / 2f - WidthOf(..) / 2f, LetterLine))
            .ToArray();
        var highest = places.Max(place => place.Y);
        foreach (var (i, place) in places.Index())
        {
            // Lifts each letter six tenths of the way to the highest ground, so the name follows
            // the slope but more gently. On ground at 40 with the highest at 50, the foot is at 46
            // + 1.5 = 47.5 and the centre at 55.5.
            var center = place with { Y = Scalar.Mix(place.Y, highest, 0.6f) + 1.5f + LetterHeight / 2f };
            var letter = TownName[i..(i + 1)];
            parcel.Letters(letter, center, LetterHeight, Paints.Ink(Paints.Trim));
            parcel.Letters(letter, center + new Vector3(0.4f, -0.4f, 0.5f), LetterHeight, Paints.Iron);
            // The post starts 2 below the ground and ends 6 above the letter's centre, which is 2
            // short of the letter's top, so it does not show over it.
            parcel.Block(place + new Vector3(0f, -2f, 0.6f), new(0.5f, center.Y - place.Y + 8f, 0.5f), Paints.Iron, Matter.Metal);
        }
    }

    private static void Woods(Parcel parcel, CityPlan plan)
    {
        // A count of attempts, not of plants: a spot that fails a test is dropped and not drawn
        // again.
        const int Tries = 1700;
        var (island, random) = (plan.Island, parcel.Random);
        for (var i = 0; i < Tries; i++)
        {
            var point = new Vector2(random.Range(-340f, 320f), random.Range(Island.Town.Max.Y + 4f, 500f));
            var height = island.TerrainHeightAt(point);
            // The strip reaches 22 towards the town but 4 behind the letters, since the name is
            // read from the town's side. Its half-width of 72 is fixed and has to cover the name
            // if the text or letter height changes.
            var hidesName = MathF.Abs(point.X) < 72f && point.Y is > LetterLine - 22f and < LetterLine + 4f;
            // Two waves make a regular pattern of glades, about 140 apart in X and 105 in Z. Near
            // X = 35, Z = 314 both factors are close to 1, so it is open; along X = 0 the product
            // is 0, so trees may stand.
            var isClearing = MathF.Sin(point.X * 0.045f) * MathF.Cos(point.Y * 0.06f) > 0.3f;
            // The last test keeps a circle of 22 clear round a point 14 in front of each
            // viewpoint, so that the view stays open.
            if (height is < 0f or > 84f || hidesName || isClearing
                || Vector2.Distance(island.Mountain.NearestOnTrack(point).XZ, point) < 10f
                || Vector2.Distance(Mountain.SteepFace, point) < 30f
                || plan.Places.Viewpoints.Any(view => Vector2.Distance(view.Pose.ToWorld(Vector3.Forward * 14f).XZ, point) < 22f))
            {
                continue;
            }

            // The boulder's chance is drawn first, at any height. Park trees need ground below 4
            // and an even attempt, so low ground gets a mixture and higher ground gets pines.
            Action<Parcel> plant =
                random.Chance(0.15f) ? Plants.Boulder : height < 4f && i % 2 == 0 ? Plants.ParkTree : Plants.Pine;
            parcel.Put(plant, point.X, point.Y, height: height);
        }
    }

    private static void Observatory(Parcel parcel)
    {
        // The drum begins 5 below the summit point, so that no gap shows where the ground falls
        // away, and ends 5 above it, where the dome is centred.
        parcel.Mesh.Cylinder(Vector3.Down * 5f, 5.5f, 10f, new Paint(Paints.Sandstone, Surface.Stone), 12);
        parcel.Mesh.Sphere(Vector3.Up * 5f, 5.2f, new Paint(Paints.Trim, Surface.Glossy), 12, 8);
        parcel.Mesh.Tube(new(0f, 6.5f, 0f), new(3f, 11f, -5f), 0.7f, Paints.Navy, 8, 1f);
        // The flat sides of a twelve-sided drum with corners at 5.5 lie 5.5 × cos 15° = 5.31 from
        // its axis, so the door at 5.32 stands just clear of the wall.
        parcel.Put(each => each.Door(0f, Paints.Navy), 0f, -5.32f);
        parcel.Mast(new(0f, 4f, 5f), 24f);
        parcel.Column(Vector3.Down * 5f, 5.4f, 14f);
    }
}
