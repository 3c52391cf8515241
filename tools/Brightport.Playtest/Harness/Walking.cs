using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Gameplay;
using Brightport.Content.Templates;
using Brightport.Engine.Navigation;
using Brightport.Game.Core;
using Brightport.Game.Player;
using Brightport.Game.Player.Look;
using Brightport.Game.Player.Management;
using Brightport.Game.Player.Movement;
using Brightport.Game.World;

namespace Brightport.Playtest.Harness;

/// <summary>Getting about on foot, with the mouse and the forward key.</summary>
public static class Walking
{
    /// <summary>At sensitivity 1.</summary>
    private const float DegreesPerPixel = 0.01f;

    // A walk is held up when it gains less than these metres in these seconds.
    private const float Progress = 0.5f;
    private const float Patience = 0.8f;

    private const float CornerReach = 0.4f;
    private const int MostDetours = 8;

    // A player reads the whole way round a block off the map, farther than a passer-by's search looks.
    private const int MapReading = 60000;
    private const float StartOffTheMap = 2f;
    private const float GoalOffTheMap = 6f;

    /// <summary>How far ahead a walker looks for the water's edge.</summary>
    private const float Stride = 1f;

    // Crossing a road: how far ahead the kerb is looked for, how far along the road cars are watched, and the margin by which
    // a gap is judged; cars that are slower than a walk are standing.
    private const float KerbLook = 1.5f;
    private const float MostAcross = 30f;
    private const float TrafficLook = 70f;
    private const float GapMargin = 1f;
    private const float MovingCar = 1f;
    private const float CarClearance = 3.5f;
    private const float GapPatience = 60f;

    /// <summary>From the key to the feet on the ground, and a moment to look round.</summary>
    private const float StepOutSeconds = 2f;

    /// <summary>A car may speed up or slow down while the player crosses.</summary>
    private static readonly float[] CarPaces = [0.8f, 1f, 1.3f];

    /// <summary>The player sets off from a standstill, and may be slowed on the way.</summary>
    private static readonly float[] WalkerPaces = [0.5f, 1f];

    private static PlayerManager Manager => Late.Bound(GameManager.Instance).PlayerManager;

    private static CameraLook Look => Manager.GetCameraTransform().Get<CameraLook>();

    extension(ScriptedPlayer player)
    {
        public PlayerController Body => Manager.GetPlayerController();

        /// <summary>The lowest point of the body.</summary>
        public Vector3 Feet => player.Body.Owner.Position + Vector3.Down * (player.Body.CharacterController.Height / 2f);

        public float Heading => player.Body.Owner.Forward.Heading;

        /// <summary>Arranges a start: puts the feet there and gives the body a moment to settle.</summary>
        public void StartAt(Pose standing)
        {
            // As a respawn, so that the spawn groups round about fill at once.
            var centre = new SceneObject("Start", standing with { Position = standing.Position + Vector3.Up * PlayerTemplate.CentreHeight });
            player.Game.Respawn(new PlayerRespawnPoint { RespawnType = RespawnType.Home, SpawnId = WorldIds.Start }.On(centre));
            player.Game.Seconds(0.4f);
        }

        /// <summary>Turns the view in one movement of the mouse. A positive pitch looks down.</summary>
        public void Face(float heading, float pitch = 0f)
        {
            player.Steer(heading, pitch);
            player.Game.Frames();
        }

        public void LookAt(Vector3 point)
        {
            var direction = point - Look.Owner.Position;
            player.Face(direction.Heading, MathF.Atan2(-direction.Y, direction.Flat.Length()) * Scalar.RadiansToDegrees);
        }

        public void LookAt(SceneObject target) => player.LookAt(target.Position);

        public void WalkTo(Vector3 point, float within = 0.3f) => player.WalkTo(() => point, within);

        public void WalkTo(SceneObject target, float within = 1.5f) => player.WalkTo(() => target.Position, within);

        /// <summary>Goes straight, heights aside, for as long as nothing holds the body up, and then finds a way round.</summary>
        /// <param name="until">Ends the walk early.</param>
        public void WalkTo(Func<Vector3> goal, float within, Func<bool>? until = null)
        {
            player.Hold(Actions.Forward);
            var nearest = float.MaxValue;
            for (var detours = 0; !player.Approach(goal, within, until); detours++)
            {
                var left = (goal() - player.Feet).Flat.Length();
                (nearest, detours) = left < nearest - 1f ? (left, 0) : (nearest, detours);
                if (detours == MostDetours)
                {
                    player.Release(Actions.Forward);
                    throw new PlayFailure($"got stuck on the way to {goal():0.0}, at {player.Feet:0.0}");
                }

                if (detours == MostDetours / 2)
                {
                    player.FollowPavements(goal());
                }

                player.GoRound(goal, within, detours);
            }

            player.Release(Actions.Forward);
            player.Game.Frames();
        }

        /// <summary>False when it has stopped getting nearer.</summary>
        private bool Approach(Func<Vector3> goal, float within, Func<bool>? until = null)
        {
            var (nearest, idle, setsOff) = (float.MaxValue, 0f, true);
            while ((goal() - player.Feet).Flat is var way && way.Length() > within && until?.Invoke() != true)
            {
                (nearest, idle) =
                    way.Length() < nearest - Progress ? (way.Length(), 0f) : (nearest, idle + player.Game.FrameTime);
                if (idle > Patience)
                {
                    return false;
                }

                // Nobody walks off a quay or on into the sea by mistake: the way ahead is held up there.
                if (IsAtTheWater(player.Feet, way, goal()))
                {
                    return false;
                }

                player.Face(way.Heading);
                player.WaitForAGap(way.Heading, way.Length(), setsOff);
                setsOff = false;
            }

            return true;
        }

        /// <summary>Whether a stride on lies under the water line while the goal does not.</summary>
        private static bool IsAtTheWater(Vector3 feet, Vector3 way, Vector3 goal)
        {
            if (goal.Y < Island.WaterLine)
            {
                return false;
            }

            var ahead = feet + way.Normalized * MathF.Min(Stride, way.Length()) + Vector3.Up * 2f;
            return App.Physics.Raycast(new Ray(ahead, Vector3.Down), out var ground, 20f, Layers.Default)
                && ground.Point.Y < Island.WaterLine;
        }

        /// <summary>The corners of the way there that the map shows, as far as it goes; null when an end is off the map.</summary>
        private static List<Vector3>? ReadTheWay(Vector3 from, Vector3 to)
        {
            var (map, way) = (App.Navigation.MapFor(AgentType.Humanoid), new Route());
            return map is not null && map.Sample(from, StartOffTheMap, out var start) && map.Sample(to, GoalOffTheMap, out var end)
                && map.FindRoute(start, end, way, MapReading)
                    ? way.Corners
                    : null;
        }

        /// <summary>
        /// Before stepping into the road, and before setting off across it from a standstill, watches the traffic until no
        /// car would come by while the player is still on the way out in the road, as anyone does: across it, or only as far
        /// as the goal, such as the door of a car that stands in a lane. Drivers brake for a walker, but not from any speed
        /// in time. Out in the road, standing still is no safer: the player waits only where a car would pass by in front.
        /// </summary>
        /// <param name="reach">Metres to the goal.</param>
        private void WaitForAGap(float heading, float reach, bool setsOff)
        {
            var ahead = Quaternion.Yaw(heading) * Vector3.Forward;
            var inTheRoad = StreetGrid.IsRoadway(player.Feet.XZ);
            if (inTheRoad ? !setsOff : !StreetGrid.IsRoadway((player.Feet + ahead * KerbLook).XZ))
            {
                return;
            }

            var giveUp = App.Clock.UnscaledTime + GapPatience;
            var movement = player.Body.Owner.Get<DefaultMovement>();
            var pace = movement.ForceWalkSpeed ? movement.WalkSpeed : movement.RunSpeed;
            for (var waiting = false; IsTrafficComing(player.Feet, ahead, reach, pace)
                && !(inTheRoad && IsTrafficComing(player.Feet, ahead, reach, 0f)); waiting = true)
            {
                if (!waiting)
                {
                    player.Release(Actions.Forward);
                }

                if (App.Clock.UnscaledTime > giveUp)
                {
                    throw new PlayFailure($"waited {GapPatience:0} s at {player.Feet:0.0} for a gap in the traffic");
                }

                player.Game.Frames();
            }

            player.Hold(Actions.Forward);
        }

        /// <summary>
        /// Before stepping out of a car into the road, a look in the mirror: waits until no car would come by the door
        /// while the player gets out and finds his feet. A car going by does not stop for a door that opens.
        /// </summary>
        public void WaitToStepOut(Vector3 door)
        {
            var giveUp = App.Clock.UnscaledTime + GapPatience;
            while (StreetGrid.IsRoadway(door.XZ) && IsTrafficComing(door, Vector3.Forward, reach: 0f, pace: 0f, StepOutSeconds))
            {
                if (App.Clock.UnscaledTime > giveUp)
                {
                    throw new PlayFailure($"waited {GapPatience:0} s at {door:0.0} for a gap in the traffic to get out");
                }

                player.Game.Frames();
            }
        }

        /// <summary>
        /// Whether a moving car comes near while the player goes on at that pace until out of the road or at the goal, or
        /// stands there for <paramref name="margin"/> seconds more.
        /// </summary>
        private static bool IsTrafficComing(Vector3 from, Vector3 ahead, float reach, float pace, float margin = GapMargin)
        {
            // As far as the road goes on ahead, or the goal, and the time it takes to get that far at the slowest.
            var across = KerbLook;
            while (across < MathF.Min(MostAcross, reach) && StreetGrid.IsRoadway((from + ahead * across).XZ))
            {
                across += 0.5f;
            }

            var seconds = (pace > 0f ? across / (pace * WalkerPaces[0]) : 0f) + margin;
            foreach (var car in Late.Bound(GameManager.Instance).SpawnManager.Car.All)
            {
                var velocity = car.IsSpawned ? car.Car.GetRigidBody().Velocity.Flat : Vector3.Zero;
                if (velocity.Length() < MovingCar || (car.Position - from).Flat.Length() > TrafficLook)
                {
                    continue;
                }

                foreach (var (carPace, walkerPace) in CarPaces.SelectMany(car => WalkerPaces.Select(walker => (car, walker))))
                {
                    for (var t = 0f; t < seconds; t += 0.1f)
                    {
                        var walker = from + ahead * MathF.Min(t * pace * walkerPace, across);
                        if ((car.Position + velocity * carPace * t - walker).Flat.Length() < CarClearance)
                        {
                            return true;
                        }
                    }
                }
            }

            return false;
        }

        /// <summary>The way out of a dead end that is too deep for the map's search.</summary>
        public void FollowPavements(Vector3 goal)
        {
            Vector3[] points = [];
            Late.Bound(GameManager.Instance).PathManager.CreatePavementPath(player.Feet, goal, route => points = route);
            player.Game.Frames(5);
            foreach (var point in points)
            {
                for (var attempt = 0; attempt < 3 && !player.Approach(() => point, within: 1.5f); attempt++)
                {
                    player.GoRound(() => point, within: 1.5f, attempt);
                }
            }
        }

        private void GoRound(Func<Vector3> goal, float within, int attempt)
        {
            // The map knows only what stands still. A car or a person is passed by stepping aside, farther each time.
            if (ReadTheWay(player.Feet, goal()) is { } corners)
            {
                // A far goal gives only part of the way, whose end is then a corner like the others.
                // One that ends short of the goal and hardly nearer it than the walker shows no way round: he is already
                // as near as the map can take him, and what holds him up there is for stepping round.
                var turns = corners[1..].Where(corner => (corner - goal()).Flat.Length() > within + CornerReach).ToArray();
                var end = (corners[^1] - goal()).Flat.Length();
                var leadsOn = end <= within + CornerReach || end < (player.Feet - goal()).Flat.Length() - Progress;
                if (turns.Length > 0 && leadsOn && turns.All(corner => player.Approach(() => corner, CornerReach)))
                {
                    return;
                }
            }

            var facing = new Pose(player.Feet, player.Heading);
            var aside = (attempt % 2 == 0 ? 1f : -1f) * (2.5f + attempt);
            player.Approach(() => facing.ToWorld(new Vector3(aside, 0f, -0.5f)), CornerReach);
            player.Approach(() => facing.ToWorld(new Vector3(aside, 0f, 3f)), CornerReach);
        }

        private void Steer(float heading, float pitch)
        {
            var degrees = new Vector2(Scalar.AngleBetween(player.Heading, heading), pitch - Look.Rot.X);
            player.NudgeMouse(degrees / (DegreesPerPixel * Look.Sensitivity * Look.SensitivityMultiplier));
        }
    }
}
