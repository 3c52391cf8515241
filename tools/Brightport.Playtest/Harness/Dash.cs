using Brightport.Engine.Physics;
using Brightport.Game.World;
using static Brightport.Playtest.Harness.Expecting;

namespace Brightport.Playtest.Harness;

/// <summary>
/// A getaway driver's run along a line he has in mind: flat out by the four keys, lifting only for the bends, and for
/// nobody on the way. For places he knows, where no route by road is wanted and stopping is the danger.
/// </summary>
internal sealed class Dash
{
    // Metres a second, and what the tyres hold sideways and the brakes take off, in metres a second each second.
    private const float Crawl = 4f;
    private const float Grip = 6f;
    private const float Braking = 4f;

    private const float StuckSeconds = 1.5f;

    /// <summary>How often he backs off a car he is wedged against before he is stuck for good, and for how many seconds.</summary>
    private const int BackOffs = 2;

    private const float BackingSeconds = 1.2f;

    /// <summary>Metres to the right of the line, best first, for going round a car: the lane, the crown, the other lane.</summary>
    private static readonly float[] Lines = [0f, -2.5f, -5f, 1.2f];

    private readonly ScriptedPlayer _player;
    private readonly List<Vector3> _points;
    private readonly float[] _speeds;
    private int _passed;
    private float _line;

    public Dash(ScriptedPlayer player, IReadOnlyList<Vector3> corners, float topSpeed)
    {
        _player = player;
        _points = [corners[0]];
        foreach (var corner in corners.Skip(1))
        {
            while ((corner - _points[^1]).Flat.Length() > 1f)
            {
                _points.Add(Vector3.MoveTowards(_points[^1], corner, 1f));
            }
        }

        _speeds = [.. _points.Select((_, i) => MathF.Min(topSpeed, MathF.Sqrt(Grip * Radius(i))))];
        for (var i = _speeds.Length - 2; i >= 0; i--)
        {
            _speeds[i] = MathF.Min(_speeds[i], MathF.Sqrt(_speeds[i + 1] * _speeds[i + 1] + 2f * Braking));
        }
    }

    /// <summary>Whether it may leave the line to go round a car in the way, as there is room to on a street.</summary>
    public bool Swerves { get; init; }

    /// <summary>Metres left to the end of the line.</summary>
    public int Remaining => _points.Count - 1 - _passed;

    private SceneObject Car => _player.Car.GetTransform();

    /// <summary>Drives the line to its end, and leaves the car rolling.</summary>
    public void Run()
    {
        var (stuck, backOffs) = (0f, 0);
        while (Remaining > 2)
        {
            if (!_player.IsDriving)
            {
                throw new PlayFailure($"lost the car on the getaway, at {Car.Position:0.0}");
            }

            Advance();
            var speed = _player.CarSpeed;

            // Boxed in with "Being arrested!" on the screen, he keeps his foot down and sees how the arrest ends: caught is a
            // setback that the dare meets, and a car that works free goes on.
            if (Pursuit.IsCaught)
            {
                throw new PlayFailure($"caught on the getaway at {Car.Position:0.0}, {Remaining} m short of its end");
            }

            stuck = speed < 0.6f && !Pursuit.BeingArrested ? stuck + App.Clock.DeltaTime : 0f;
            if (stuck > StuckSeconds)
            {
                // Wedged against a car across his way, he backs off with the nose swinging towards the line, and tries again.
                Expect(backOffs++ < BackOffs, $"got stuck on the getaway at {Car.Position:0.0}, {Remaining} m short of its end");
                BackOff();
                stuck = 0f;
                continue;
            }

            var lookAhead = 3f + MathF.Abs(speed) * 0.3f;
            if (Swerves)
            {
                ChooseLine(speed);
            }

            var aim = Ahead(lookAhead) + Vector3.Cross(Vector3.Up, Direction(lookAhead)) * _line;
            var bearing = Scalar.AngleBetween(Car.Forward.Heading, (aim - Car.Position).Heading);
            var correction = bearing - _player.Car.GetRigidBody().AngularVelocity.Y * Scalar.RadiansToDegrees * 0.22f;
            var wanted = MathF.Max(Crawl, _speeds[_passed]);
            var pedal = speed < wanted ? 1f : speed > wanted + 1f ? -1f : 0f;
            _player.SetControls(pedal, MathF.Abs(correction) < 1.5f ? 0f : correction);
            _player.Game.Frames();
        }
    }

    private void BackOff()
    {
        var aim = Ahead(6f) - Car.Position;
        var steer = Scalar.AngleBetween(Car.Forward.Heading, aim.Heading) > 0f ? -1f : 1f;
        for (var backing = 0f; backing < BackingSeconds && !Pursuit.IsCaught; backing += App.Clock.DeltaTime)
        {
            _player.SetControls(-1f, steer);
            _player.Game.Frames();
        }
    }

    /// <summary>Keeps to the line it is on while nothing stands on it ahead, or else takes the first that is free.</summary>
    private void ChooseLine(float speed)
    {
        var horizon = MathF.Min(10f + MathF.Abs(speed) * 1.5f, Remaining);
        if (float.IsInfinity(RoomOn(_line, horizon)))
        {
            return;
        }

        var best = Lines.Select(line => (Line: line, Room: RoomOn(line, horizon))).MaxBy(each => each.Room);
        _line = best.Line;
    }

    private float RoomOn(float line, float horizon)
    {
        var body = _player.Car.GetRigidBody();
        for (var metres = 2f; metres < horizon; metres += 2f)
        {
            var spot = Ahead(metres) + Vector3.Cross(Vector3.Up, Direction(metres)) * line;
            var box = new Pose(spot with { Y = Car.Position.Y + 0.4f }, Direction(metres).Heading);
            if (App.Physics.CheckBox(box, new Vector3(2.4f, 0.8f, 2.2f), new QueryFilter(Layers.Vehicles) { Except = body }))
            {
                return metres;
            }
        }

        return float.PositiveInfinity;
    }

    private Vector3 Direction(float metres) => (Ahead(metres + 2f) - Ahead(metres - 2f)).Flat.Normalized;

    /// <summary>The radius of the line's bend at a point, from the turn over a few metres either side.</summary>
    private float Radius(int i)
    {
        const int Span = 3;
        var (before, after) = (_points[Math.Max(i - Span, 0)], _points[Math.Min(i + Span, _points.Count - 1)]);
        var (into, outOf) = ((_points[i] - before).Flat, (after - _points[i]).Flat);
        if (into.Length() < 0.5f || outOf.Length() < 0.5f)
        {
            return float.PositiveInfinity;
        }

        var turn = MathF.Abs(Scalar.AngleBetween(into.Heading, outOf.Heading)) * Scalar.DegreesToRadians;
        return turn < 1e-3f ? float.PositiveInfinity : (into.Length() + outOf.Length()) / turn;
    }

    private void Advance()
    {
        const int Horizon = 8;
        var position = Car.Position;
        _passed += Enumerable.Range(0, Math.Min(Horizon, Remaining) + 1).MinBy(ahead => (Ahead(ahead) - position).Flat.Length());
    }

    private Vector3 Ahead(float metres) => _points[Math.Clamp(_passed + (int)metres, 0, _points.Count - 1)];
}
