namespace Brightport.Game.Vehicles.Drivers;

/// <summary>A driver's path and how far along it they are.</summary>
public sealed class DriverWaypoints
{
    private float _switchingDistance;

    public Vector3[] Waypoints { get; private set; } = [];

    public int Index { get; private set; }

    public bool IsLooped { get; private set; }

    public void SetWaypoints(Vector3[] positions, bool looped) => (Waypoints, IsLooped, Index) = (positions, looped, 0);

    public void SetSwitchingDistance(float distance) => _switchingDistance = distance;

    public bool HasWaypoints() => Waypoints.Length > 0;

    public bool HasNextWaypoint() => Index < Waypoints.Length - 1 || IsLooped;

    public Vector3 CurrentWaypoint() => Waypoints[Index];

    /// <summary>Does not wrap round.</summary>
    public Vector3 NextWaypoint() => Waypoints[Index + 1];

    public Vector3 LastWaypoint() => Waypoints[^1];

    /// <summary>
    /// Passes the current waypoint once the follower is near it, or has gone by it: beyond the line across the way there,
    /// which a car that went wide of a corner reaches without coming near. It then goes on, rather than turn back.
    /// </summary>
    public void Update(Vector3 follower)
    {
        if (HasWaypoints() && HasNextWaypoint()
            && (Vector3.Distance(follower, CurrentWaypoint()) <= _switchingDistance || HasGoneBy(follower)))
        {
            Index = (Index + 1) % Waypoints.Length;
        }
    }

    /// <summary>
    /// How far a point lies to the side of the way on from the follower, seen from above: along the legs to the coming
    /// waypoints, as far as the given length reaches. Without waypoints the way is the follower's spot alone.
    /// </summary>
    public float DistanceFromWayAhead(Vector3 follower, Vector3 point, float length)
    {
        var (from, nearest) = (follower.Flat, (point - follower).Flat.Length());
        for (var i = Index; i < Waypoints.Length && length > 0f; i++)
        {
            var to = Waypoints[i].Flat;
            var leg = to - from;
            var legLength = leg.Length();
            if (legLength > length)
            {
                (to, legLength) = (from + leg * (length / legLength), length);
            }

            nearest = MathF.Min(nearest, DistanceFromLeg(point.Flat, from, to));
            (from, length) = (to, length - legLength);
        }

        return nearest;
    }

    /// <summary>
    /// How far along the way on from the follower it first comes within the given room of a line, and where that is, seen
    /// from above; nothing when it does not within the given length. The line runs through the point in the direction,
    /// which is of length one.
    /// </summary>
    public (float Along, Vector3 Place)? WhereWayMeetsLine(Vector3 follower, Vector3 point, Vector3 direction, float room, float length)
    {
        float Aside(Vector3 place) => direction.X * (place.Z - point.Z) - direction.Z * (place.X - point.X);
        var (from, along) = (follower.Flat, 0f);
        var fromAside = Aside(from);
        for (var i = Index; i < Waypoints.Length && along < length; i++)
        {
            if (MathF.Abs(fromAside) <= room)
            {
                return (along, from);
            }

            var to = Waypoints[i].Flat;
            var legLength = (to - from).Length();
            if (legLength > length - along)
            {
                (to, legLength) = (from + (to - from) * ((length - along) / legLength), length - along);
            }

            var toAside = Aside(to);
            if (MathF.Abs(toAside) <= room || MathF.Sign(toAside) != MathF.Sign(fromAside))
            {
                var part = (MathF.CopySign(room, fromAside) - fromAside) / (toAside - fromAside);
                return (along + legLength * part, Vector3.Mix(from, to, part));
            }

            (from, fromAside, along) = (to, toAside, along + legLength);
        }

        return null;
    }

    /// <summary>
    /// Adds up legs and bends until either is enough, or the list ends, looped or not. The distance is to where the bends
    /// add up to a sharp turn, not beyond it, and none when the car must already turn that sharply to face its waypoint. A
    /// chase car's path has its corners far apart: counting the leg after a corner hid a street corner 20 m ahead, and a
    /// new path that bent away at the car's bonnet looked straight, and either way the car took the turn at full throttle,
    /// wide across the pavement into the street furniture.
    /// </summary>
    public TurnPrediction GetTurnPrediction(Vector3 position, Vector3 direction, float turnsSearchingDistance, float cautiousAngle)
    {
        var leg = CurrentWaypoint() - position;
        var angle = Vector3.Angle(direction, leg);
        var distance = angle < cautiousAngle ? leg.Length() : 0f;
        for (var i = Index; angle < cautiousAngle && distance < turnsSearchingDistance && i < Waypoints.Length - 1; i++)
        {
            var next = Waypoints[i + 1] - Waypoints[i];
            angle += Vector3.Angle(leg, next);
            distance += angle < cautiousAngle ? next.Length() : 0f;
            leg = next;
        }

        return new TurnPrediction(distance, angle);
    }

    /// <summary>The first waypoint of a path has no way in to it, so a follower never goes by it.</summary>
    private bool HasGoneBy(Vector3 follower)
    {
        if (Index == 0 && !IsLooped)
        {
            return false;
        }

        var current = CurrentWaypoint();
        var wayIn = (current - Waypoints[(Index + Waypoints.Length - 1) % Waypoints.Length]).Flat;
        return wayIn != Vector3.Zero && Vector3.Dot((follower - current).Flat, wayIn) > 0f;
    }

    private static float DistanceFromLeg(Vector3 point, Vector3 from, Vector3 to)
    {
        var leg = to - from;
        var along = leg == Vector3.Zero ? 0f : Scalar.Clamp01(Vector3.Dot(point - from, leg) / leg.LengthSquared());
        return Vector3.Distance(point, from + leg * along);
    }
}
