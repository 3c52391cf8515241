/*
 * Turns a route along road centre lines into waypoints for a car. ProcessRoadPath takes null as an
 * empty route, shifts the points into the lane, then thins straight runs and rounds corners. Both
 * stages work in the shared _bufferPath, which each clears at its start and copies at its end, so
 * they must run one after the other.
 */
using Brightport.Game.Core.Maths;

namespace Brightport.Game.Population.Paths;

// From the centre lines to waypoints that a car can follow.
public sealed partial class PathManager
{
    private const float SharpTurn = 80f;
    private const float StraightRun = 0.1f;
    private const float GentleCorner = 70f;
    private const int CornerSubdivisions = 5;

    private readonly List<Vector3> _bufferPath = [];

    public Vector3[] ProcessRoadPath(Vector3[]? waypoints, WaypointSettings waypointSettings) =>
        ProcessRoadCorners(ProcessRoadLanes(waypoints ?? [], waypointSettings));

    /// <summary>Moves every point into the right-hand lane.</summary>
    public Vector3[] ProcessRoadLanes(Vector3[] waypoints, WaypointSettings waypointSettings)
    {
        _bufferPath.Clear();
        // Each point needs a following one for its direction, so a route of fewer than two points
        // comes out empty.
        for (var i = 0; i < waypoints.Length - 1; i++)
        {
            var (direction, jitter) = ((waypoints[i + 1] - waypoints[i]).Normalized, 0f);
            if (i > 0 && TurnAt(waypoints, i) > SharpTurn)
            {
                // Takes the line from the previous point to the next, so the shift cuts across the
                // corner. For (0, 0), (0, 10), (10, 10) in X and Z and a half width of 3, the
                // middle point moves to about (2.1, 7.9).
                direction = (waypoints[i + 1] - waypoints[i - 1]).Normalized;
            }
            else if (i > 0 && App.Random.Value() < waypointSettings.WaypointDeviationChance)
            {
                jitter = App.Random.Range(0f, waypointSettings.WaypointDeviation);
            }

            var right = new Vector3(direction.Z, direction.Y, -direction.X);
            _bufferPath.Add(waypoints[i] + right * (waypointSettings.SimpleRoadHalfWidth + jitter));
            // The last point has no following one, so it borrows the final segment's direction,
            // without jitter.
            if (i == waypoints.Length - 2)
            {
                _bufferPath.Add(waypoints[^1] + right * waypointSettings.SimpleRoadHalfWidth);
            }
        }

        return [.. _bufferPath];
    }

    /// <summary>Drops the points of straight runs and the last but one, and rounds sharp corners.</summary>
    public Vector3[] ProcessRoadCorners(Vector3[] waypoints)
    {
        if (waypoints.Length < 3)
        {
            return waypoints;
        }

        _bufferPath.Clear();
        _bufferPath.Add(waypoints[0]);
        // With three points the loop does not run and only the two ends remain; with five, points
        // 1 and 2 are examined.
        for (var i = 1; i < waypoints.Length - 2; i++)
        {
            var turn = TurnAt(waypoints, i);
            // A turn of 90 degrees is rounded, one of 30 keeps its point, and one of 0.05 drops
            // it.
            if (turn >= GentleCorner)
            {
                var curve = Cutmul.SmoothCorner(CornerSubdivisions, waypoints[i - 1], waypoints[i], waypoints[i + 1]);
                _bufferPath.AddRange(curve[1..^2]);
            }
            else if (turn >= StraightRun)
            {
                _bufferPath.Add(waypoints[i]);
            }
        }

        _bufferPath.Add(waypoints[^1]);
        return [.. _bufferPath];
    }

    private static float TurnAt(Vector3[] points, int index) =>
        Vector3.Angle(points[index] - points[index - 1], points[index + 1] - points[index]);
}
