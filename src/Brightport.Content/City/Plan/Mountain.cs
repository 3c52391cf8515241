namespace Brightport.Content.City.Plan;

/// <summary>The mountain north of the town: a cone with crags on its flanks and a track that winds to its flat top.</summary>
public sealed class Mountain
{
    public const float Height = 96f;
    public const float TrackWidth = 8f;

    /// <summary>The track's surface lies this far above the ground that was levelled for it.</summary>
    public const float TrackLift = 0.25f;

    /// <summary>How far past each edge of the track its shoulder runs, falling a little.</summary>
    public const float ShoulderWidth = 2.5f;

    /// <summary>
    /// The low stone wall along the track's outer edge, from where the ground beside it falls away to the top: its height
    /// over the track's surface, which is well over a metre above its foot, too high to step over and low enough to see
    /// over. Beside the track the slope fell away more
    /// steeply than anybody can climb, and a walker who stepped off its edge slid down it with no way back up.
    /// </summary>
    public const float WallHeight = 0.9f;

    public const float WallThickness = 0.5f;

    /// <summary>How much farther out the wall runs round each look-out beside the track, leaving a bay to stand in.</summary>
    public const float BayWidth = 6f;

    private const float TopShare = 0.17f;
    private const float CragTopShare = 0.58f;
    private const float TrackStep = 5f;
    private const int TrackClimbSteps = 150;
    private const float ShelfWidth = 11f;
    private const float BankWidth = 13f;

    private static readonly (Vector2 Center, float Radius, float Height)[] Crags =
    [
        (new(-152f, 270f), 38f, 68f), (new(-205f, 330f), 62f, 56f), (new(236f, 292f), 52f, 40f), (new(-120f, 440f), 60f, 60f),
    ];

    /// <summary>Where along the track the look-outs beside it stand, as shares of its points.</summary>
    private static readonly float[] LookOutShares = [0.38f, 0.86f];

    internal Mountain()
    {
        Track = LayTrack();
        Bays = [.. LookOutShares.Select(share => (int)(share * Track.Count))];
        WallFrom = Enumerable.Range(0, Track.Count).First(i => Track[i].Y > StreetGrid.KerbHeight + 1f);
        WallTo = Track.Count - 4;
    }

    public static Vector2 Center => new(0f, 356f);

    /// <summary>Half the extent of its foot, east and north.</summary>
    public static Vector2 Radii => new(225f, 130f);

    public static Vector3 Summit => Center.AtHeight(Height - TrackLift);

    /// <summary>A point high on a face that is too steep to stand on, and faces the town.</summary>
    public static Vector2 SteepFace => Crags[0].Center - new Vector2(0f, 20f);

    /// <summary>The middle of the track's surface about every 5 m, from the kerb of Hill Road to the top.</summary>
    public IReadOnlyList<Vector3> Track { get; }

    /// <summary>The track's points that the look-outs beside it stand out from, each in a bay of the wall.</summary>
    public IReadOnlyList<int> Bays { get; }

    /// <summary>The first of the track's points that the wall along its outer edge runs by.</summary>
    public int WallFrom { get; }

    /// <summary>The last of them, where the track comes out onto the flat top.</summary>
    public int WallTo { get; }

    /// <summary>Whether the wall runs by the track's point.</summary>
    public bool IsWalled(int point) => point >= WallFrom && point <= WallTo;

    /// <summary>How far out from the middle of the track, at one of its points, the inner face of the wall runs.</summary>
    /// <remarks>At the foot of the shoulder; in a bay, farther out, on the ground levelled beside the track.</remarks>
    public float Verge(int point)
    {
        var bay = Bays.Min(bay => Math.Abs(point - bay));
        return (TrackWidth / 2f) + ShoulderWidth + BayWidth * Scalar.SmoothStep((3.5f - bay) / 2f);
    }

    /// <summary>Across the track at one of its points, on the level, towards its outer edge.</summary>
    public Vector3 Outwards(int point)
    {
        var along = (Track[Math.Min(point + 1, Track.Count - 1)] - Track[Math.Max(point - 1, 0)]).Flat.Normalized;
        return new Vector3(along.Z, 0f, -along.X);
    }

    /// <summary>0 at the summit and 1 at the foot.</summary>
    public static float Spread(Vector2 point) => ((point - Center) / Radii).Length();

    public Vector3 NearestOnTrack(Vector2 point) => NearestPoint(point).Nearest;

    /// <summary>The nearest point of the track's middle, and the nearer end of the piece of it that the point is on.</summary>
    private (Vector3 Nearest, int Point) NearestPoint(Vector2 point)
    {
        var (nearest, least, index) = (Track[0], float.MaxValue, 0);
        for (var i = 1; i < Track.Count; i++)
        {
            var (from, run) = (Track[i - 1], Track[i] - Track[i - 1]);
            var candidate = from + run * Scalar.Clamp01(Vector2.Dot(point - from.XZ, run.XZ) / run.XZ.LengthSquared());
            var distance = Vector2.DistanceSquared(candidate.XZ, point);
            if (distance < least)
            {
                (nearest, least, index) = (candidate, distance, Vector2.DistanceSquared(point, from.XZ) < Vector2.DistanceSquared(point, Track[i].XZ) ? i - 1 : i);
            }
        }

        return (nearest, index);
    }

    /// <summary>The ground's height once the mountain has been raised on it.</summary>
    internal float Raise(Vector2 point, float ground)
    {
        var rise = Scalar.Fraction(1f, TopShare, Spread(point));
        var ridges = MathF.Sin((point - Center).AtHeight(0f).Heading * Scalar.DegreesToRadians * 9f + rise * 3f) * 5f
            + MathF.Sin(point.X * 0.13f) * MathF.Cos(point.Y * 0.17f) * 2.5f;
        var height = rise * Summit.Y + ridges * 4f * rise * (1f - rise);
        foreach (var crag in Crags)
        {
            var cone = 1f - Vector2.Distance(point, crag.Center) / crag.Radius;
            height = MathF.Max(
                height, MathF.Min(cone, CragTopShare + cone * 0.12f) * crag.Height + ridges * 0.4f * Scalar.Clamp01(cone));
        }

        // Round a bay in the wall the ground is levelled out beyond the wall, so that the floor of the bay is level to it.
        var (track, nearest) = NearestPoint(point);
        var shelf = ShelfWidth + ((Verge(nearest) - (TrackWidth / 2f) - ShoulderWidth) * 1.5f);
        var wild = Scalar.SmoothStep((Vector2.Distance(track.XZ, point) - shelf) / BankWidth);
        return Scalar.Mix(MathF.Max(track.Y - TrackLift, 0f), ground + height, wild);
    }

    /// <summary>A spiral that climbs at one steady grade, smoothed into the straight run from the street.</summary>
    private static Vector3[] LayTrack()
    {
        const float Avenue = 120f;
        const int RunUpSteps = 7;
        const int SmoothingPasses = 10;

        var kerb = StreetGrid.Area.Max.Y + StreetGrid.BuildingLine;
        var start = new Vector3(Avenue, StreetGrid.KerbHeight, kerb);
        var points = Enumerable.Range(0, RunUpSteps).Select(i => start + Vector3.Forward * i * TrackStep).ToList(
            );
        var angle = -MathF.Acos(Avenue / Radii.X);
        for (var i = 0; i <= TrackClimbSteps; i++)
        {
            var climbed = i / (float)TrackClimbSteps;
            var reach = Radii * Scalar.Mix(1f, TopShare, climbed);
            var (sine, cosine) = MathF.SinCos(angle);
            points.Add((Center + reach * new Vector2(cosine, sine)).AtHeight(Scalar.Mix(StreetGrid.KerbHeight, Height, climbed)));
            angle += TrackStep / (reach * new Vector2(sine, cosine)).Length();
        }

        var onto = (Center.AtHeight(Height) - points[^1]).Normalized + (points[^1] - points[^2]).Flat.Normalized;
        points.AddRange([points[^1] + onto * 3f, points[^1] + onto * 6f, points[^1] + onto * 9f]);
        Vector3[] track = [.. points];
        for (var pass = 0; pass < SmoothingPasses; pass++)
        {
            Vector3[] rough = [.. track];
            for (var i = 2; i < track.Length - 1; i++)
            {
                track[i] = (rough[i - 1] + rough[i] * 2f + rough[i + 1]) / 4f;
            }
        }

        return track;
    }
}
