using Brightport.Content.City.Plan;
using Brightport.Game.Core;
using Brightport.Game.Player.Management;

namespace Brightport.Content.Map;

/// <summary>
/// Where the goal marker for a place up a winding track stands: a stretch up the track ahead of the player, and at the end
/// the place itself. Pointed straight at the place, the marker led through the houses and up grass and crags too steep to
/// climb, while the track wound round.
/// </summary>
public sealed class TrackGuide : Component
{
    /// <summary>How far up the track ahead of the player it stands at most, in the track's points, about 5 m apart.</summary>
    private const int Lead = 8;

    /// <summary>
    /// How far the track between the player and the marker may swing off the straight line to it. On a bend the marker
    /// stands short of the full lead, where a walk straight at it keeps to the track: at a hairpin, a marker a whole lead
    /// on stood across the inside of the bend, and a player who walked at it went off the track's edge and down the slope.
    /// </summary>
    private const float Swing = (Mountain.TrackWidth / 2f) - 1f;

    /// <summary>Farther than this from the track, the player is led to the nearest point on it first.</summary>
    private const float OffTrack = 14f;

    /// <summary>
    /// A metre of height counts as this many of ground in finding where on the track the player is, so that the way above
    /// a steep bank or the street below the mountain is never taken for the stretch of track the player is on.
    /// </summary>
    private const float HeightWeight = 4f;

    /// <summary>
    /// Off the track, in choosing where to come back onto it, a metre up the slope counts as this many of ground and one
    /// down it as <see cref="Descent"/>: from between two stretches of the track, the marker stood high up the grass and
    /// crags above, where the one below was an easy walk down.
    /// </summary>
    private const float Climb = 6f;

    private const float Descent = 2f;

    /// <summary>
    /// Off the track, the point it leads to moves to another only when that is nearer by this much: on the slope between
    /// two stretches of the track, or across a bend, the nearest point swung from one to the other and back as the player
    /// took a step, and the marker with it, many metres at a time.
    /// </summary>
    private const float Keep = 10f;

    /// <summary>Up to so many of the track's points on from the one it leads to, it follows the player along the slope.</summary>
    private const int Follow = 3;

    private PlayerManager? _player;
    private MountainWays? _ways;
    private int? _endIndex;
    private int? _rejoin;
    private Vector3[]? _points;
    private (Vector3 From, Vector3 Ahead)? _last;

    /// <summary>From the street to the top.</summary>
    public required IReadOnlyList<Vector3> Track { get; init; }

    /// <summary>The place, beside the track, that the way ends at.</summary>
    public required Vector3 End { get; init; }

    /// <summary>
    /// The land that the track climbs, when the way back to it from the slopes is to be walkable: without it, a player off
    /// the track is led straight to its nearest point, though that be up a bank too steep to climb or over its wall.
    /// </summary>
    public Island? Land { get; init; }

    protected override void OnCreated() => _player = GameManager.Instance?.PlayerManager;

    protected override void OnFrame()
    {
        if (_player is not null)
        {
            // The way on from where the player stood the frame before is the same as then: a player who stands still is
            // spared the look along the whole track.
            var from = _player.GetMovingTransform().Position;
            if (_last is not { } last || last.From != from)
            {
                last = (from, Ahead(from));
                _last = last;
            }

            Owner.Position = last.Ahead;
        }
    }

    /// <summary>Where to go next from <paramref name="from"/>.</summary>
    /// <remarks>
    /// Off the track it leads to the track's point just ahead of the nearest one, and keeps to that point while the player
    /// makes for it, so that the marker moves little and steadily and the player comes back onto the track heading up it.
    /// </remarks>
    public Vector3 Ahead(Vector3 from)
    {
        _last = null;
        var on = Nearest(from, HeightWeight);
        _endIndex ??= Nearest(End, heightWeight: 1f);
        // The ways over the mountain are laid out once the player is up there, and not in the town.
        if (Land is not null && from.Z > Island.Town.Max.Y)
        {
            _ways ??= new MountainWays(Land, _endIndex.Value);
            if (!_ways.IsOnTrack(from) && _ways.Next(from) is { } way)
            {
                _rejoin = null;
                return way.Spot;
            }
        }

        int next;
        if ((Track[on] - from).Flat.Length() > OffTrack)
        {
            var nearest = Math.Min(Nearest(from, Climb, Descent) + 1, Track.Count - 1);
            next = _rejoin is { } kept && (nearest < kept || nearest > kept + Follow)
                && Distance(kept, from, Climb, Descent) < Distance(nearest, from, Climb, Descent) + Keep ? kept : nearest;
            _rejoin = next;
        }
        else
        {
            next = Straight(from, on);
            _rejoin = null;
        }

        return next >= (_endIndex ??= Nearest(End, heightWeight: 1f)) ? End : Track[next];
    }

    /// <summary>The farthest point within the lead that a straight walk from <paramref name="from"/> reaches on the track.</summary>
    private int Straight(Vector3 from, int on)
    {
        var next = Math.Min(on + 1, Track.Count - 1);
        for (var ahead = next + 1; ahead <= Math.Min(on + Lead, Track.Count - 1); ahead++)
        {
            for (var between = on + 1; between < ahead; between++)
            {
                if (Off(Track[between], from, Track[ahead]) > Swing)
                {
                    return next;
                }
            }

            next = ahead;
        }

        return next;
    }

    /// <summary>How far a point lies off the line from one end to the other, on the ground.</summary>
    private static float Off(Vector3 point, Vector3 start, Vector3 end)
    {
        var (line, toPoint) = ((end - start).Flat, (point - start).Flat);
        var along = Scalar.Clamp01(Vector3.Dot(toPoint, line) / MathF.Max(line.LengthSquared(), 1e-6f));
        return (toPoint - (line * along)).Length();
    }

    private int Nearest(Vector3 point, float heightWeight) => Nearest(point, heightWeight, heightWeight);

    private int Nearest(Vector3 point, float climb, float descent)
    {
        var (points, nearest, least) = (_points ??= [.. Track], 0, float.MaxValue);
        for (var i = 0; i < points.Length; i++)
        {
            var distance = SquaredDistance(points[i] - point, climb, descent);
            if (distance < least)
            {
                (nearest, least) = (i, distance);
            }
        }

        return nearest;
    }

    /// <summary>How far the track's point lies from <paramref name="point"/>, with a climb and a descent counted at their weights.</summary>
    private float Distance(int index, Vector3 point, float climb, float descent) =>
        MathF.Sqrt(SquaredDistance(Track[index] - point, climb, descent));

    // The search for the nearest point, which runs every frame over the whole track, needs no root.
    private static float SquaredDistance(Vector3 gap, float climb, float descent)
    {
        var height = gap.Y * (gap.Y > 0f ? climb : descent);
        return gap.Flat.LengthSquared() + (height * height);
    }
}
