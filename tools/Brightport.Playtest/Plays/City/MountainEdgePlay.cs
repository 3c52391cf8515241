using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Engine.Rendering.Lighting;

namespace Brightport.Playtest.Plays.City;

/// <summary>
/// Up the mountain's track on foot by day, walking into its outer edge on the way and stopped there by its wall every time,
/// and back down it at dusk and at night.
/// </summary>
public sealed class MountainEdgePlay : Play
{
    /// <summary>Farther from the middle than the wall's outer face, the walk has gone off the track.</summary>
    private const float Overrun = 0.5f;

    private static Sky Sky => Find<Atmosphere>().Sky;

    private static Mountain Mountain => CityPlan.Shared.Island.Mountain;

    protected override void Run()
    {
        var track = Mountain.Track;
        Player.StartPlaying();
        Player.StartAt(new Pose(track[Mountain.WallFrom], (track[Mountain.WallFrom + 1] - track[Mountain.WallFrom]).Heading));
        int[] views = [40, Mountain.Bays[0] - 4, 96, Mountain.Bays[1] - 5];
        for (var point = Mountain.WallFrom + 1; point < Mountain.WallTo; point++)
        {
            Player.WalkTo(track[point], within: 1.5f);
            if (point % 12 == 0 || Mountain.Bays.Contains(point))
            {
                WalkIntoTheEdge(point);
            }

            if (views.Contains(point))
            {
                View($"day-track-{point}", point);
            }
        }

        // Back down again at dusk, and at night.
        Game.PassTheDayUntil(() => Sky.Colors.Darkness > 0.4f);
        for (var point = Mountain.WallTo - 1; point >= views[1]; point--)
        {
            Player.WalkTo(track[point], within: 1.5f);
            if (point == views[3] || point == views[2])
            {
                View($"dusk-track-{point}", point, downhill: true);
            }
        }

        Game.PassTheDayUntilNight();
        for (var point = views[1]; point >= views[0]; point--)
        {
            Player.WalkTo(track[point], within: 1.5f);
            if (point == views[1] || point == views[0])
            {
                View($"night-track-{point}", point, downhill: true);
            }
        }
    }

    private void View(string label, int point, bool downhill = false)
    {
        var track = Mountain.Track;
        var ahead = downhill ? track[point - 3] : track[point + 3];
        Player.Face((ahead - track[point]).Heading, 8f);
        Seconds(0.3f);
        Shot(label);
    }

    /// <summary>
    /// Turns to the outer edge and keeps walking: the wall holds the walker on the track. A jump clears it, as one over
    /// any low wall does, by a player who means to.
    /// </summary>
    private void WalkIntoTheEdge(int point)
    {
        var outwards = Mountain.Outwards(point);
        Player.Face(outwards.Heading);
        Player.HoldFor(Actions.Forward, 4f);
        var out_ = Vector3.Dot((Player.Feet - Mountain.Track[point]).Flat, outwards);
        Expect(out_ < Mountain.Verge(point) + Overrun, $"by the track's point {point}, the walk out stopped at the wall, not {out_:0.0} m out");
        Expect(Player.Feet.Y > Mountain.Track[point].Y - 1.5f, $"by the track's point {point}, the walker is still up on the track");
        if (point % 36 == 0)
        {
            Player.LookAt(Mountain.Track[point] + (outwards * Mountain.Verge(point)) + (Vector3.Up * 0.3f));
            Shot($"wall-{point}");
        }

        Player.WalkTo(Mountain.Track[point], within: 1.5f);
    }
}
