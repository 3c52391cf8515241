using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Population;
using Brightport.Game.Population.Paths;
using Brightport.Game.Population.Units;
using Brightport.Game.World;
using static Brightport.Playtest.Harness.Expecting;

namespace Brightport.Playtest.Harness;

/// <summary>
/// Getting across town as a player does: on foot by the ways the map shows, or at the wheel of a car that a player could
/// take, one standing empty by the kerb or the job's own.
/// </summary>
public static class Travelling
{
    /// <summary>Farther than this, a player would rather drive than walk.</summary>
    private const float WalkingDistance = 150f;

    /// <summary>How far a player looks round for an empty car, in metres.</summary>
    private const float CarSearch = 140f;

    /// <summary>Nearer than this to the goal's road, a car is left where it stands.</summary>
    private const float KerbReach = 12f;

    /// <summary>A way that ends this near the goal has brought the walker as far as the map can.</summary>
    private const float WayEnd = 12f;

    private const float CornerReach = 1.2f;
    private const int MostLegs = 12;
    private const float StandingSpeed = 0.2f;
    private const int CarsTried = 3;

    /// <summary>How many times a journey begins again from the bed or the cell before it is given up.</summary>
    private const int WaySetbacks = 2;

    /// <summary>From the middle of a car to a place to stand beside its doors.</summary>
    private const float Beside = 2.2f;

    private static readonly LayerMask InTheWay = Layers.Vehicles | Layers.ImportanrProps | Layers.SecondaryProps
        | Layers.ImportantBuildings | Layers.SecondaryBuildings;

    private static GameManager Manager => Late.Bound(GameManager.Instance);

    private static PathManager Paths => Manager.PathManager;

    /// <summary>The town's cars that stand still, empty and unharmed: parked ones, and any left by the kerb.</summary>
    private static IEnumerable<CarUnit> EmptyCars => Manager.SpawnManager.Car.All.Where(car => car.IsSpawned && !car.IsDead
        && car.Template.UnitType == UnitType.Civilian && !car.EnterableCar.HasDriver()
        && car.Car.GetRigidBody().Velocity.Length() < StandingSpeed);

    /// <summary>
    /// Beside a car's doors, a place that nothing stands on but perhaps a person, who would step aside: on the pavement
    /// where the car stands by the kerb, rather than out in the lane that the traffic drives through.
    /// </summary>
    private static Vector3? SideWithRoom(SceneObject car)
    {
        var sides = new[] { -1f, 1f }.Select(side => car.Pose.ToWorld(new Vector3(side * Beside, 0f, 0f)));
        foreach (var spot in sides.OrderBy(spot => StreetGrid.IsRoadway(spot.XZ)))
        {
            var standing = new Pose(spot + Vector3.Up * 1f, car.Forward.Heading);
            if (!App.Physics.CheckBox(standing, new Vector3(0.7f, 1.6f, 1.4f), new QueryFilter(InTheWay)))
            {
                return spot;
            }
        }

        return null;
    }

    extension(ScriptedPlayer player)
    {
        /// <summary>
        /// There from wherever the player is: at the wheel if already driving or when the way is long and an empty car
        /// stands near, and the rest on foot. A player run down or caught on the way pays the bed's bill or the bail, and
        /// sets out again from there.
        /// </summary>
        /// <param name="until">Ends the walk early, as something met on the way may.</param>
        public void TravelTo(Vector3 goal, float within = 1.5f, Func<bool>? until = null)
        {
            for (var setbacks = 0; ; setbacks++)
            {
                try
                {
                    player.SetOutFor(goal, within, until);
                    return;
                }
                catch (PlayFailure) when (Pursuit.IsCaught && setbacks < WaySetbacks)
                {
                    player.SitOutTheLaw("caught-on-the-way");
                }
            }
        }

        private void SetOutFor(Vector3 goal, float within, Func<bool>? until)
        {
            var far = (goal - player.Feet).Flat.Length() > WalkingDistance;
            if (player.IsDriving || far && player.TakeACar())
            {
                player.DriveUpTo(goal);
                player.GetOutWhereThereIsRoom();
            }

            player.WalkByTheMap(goal, within, until);
        }

        /// <summary>At the wheel, to the road nearest the goal, and stands there.</summary>
        public void DriveUpTo(Vector3 goal)
        {
            var kerb = Paths.GetNearestRoadNode(goal);
            var road = kerb.HasResult ? kerb.Position : goal;
            if ((road - player.Car.GetTransform().Position).Flat.Length() > KerbReach)
            {
                player.DriveTo(road, within: 4f);
            }
        }

        /// <summary>
        /// Walks up to the nearest car that stands empty with room beside it, by that side, and gets in; and to the next
        /// one should that fail. False when none is near.
        /// </summary>
        public bool TakeACar()
        {
            var feet = player.Feet;
            var near = EmptyCars.Where(each => Vector3.Distance(each.Position, feet) < CarSearch)
                .OrderBy(each => Vector3.Distance(each.Position, feet)).ToList();
            foreach (var car in near.Take(CarsTried))
            {
                if (SideWithRoom(car.Transform) is { } side && player.TryWalkByTheMap(side, within: 0.8f)
                    && player.TryGetIn(car.Transform))
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>As <see cref="Walking.WalkTo(ScriptedPlayer, Func{Vector3}, float, Func{bool})"/>; false when stuck.</summary>
        private bool TryWalkTo(Vector3 goal, float within, Func<bool>? until)
        {
            try
            {
                player.WalkTo(() => goal, within, until);
                return true;
            }
            catch (PlayFailure) when (Manager.PlayerCore.ExplorationState.IsActive)
            {
                return false;
            }
        }

        /// <summary>As <see cref="WalkByTheMap"/>; false when the way is blocked, and the player stands where it was.</summary>
        public bool TryWalkByTheMap(Vector3 goal, float within)
        {
            try
            {
                player.WalkByTheMap(goal, within);
                return true;
            }
            catch (PlayFailure) when (Manager.PlayerCore.ExplorationState.IsActive)
            {
                return false;
            }
        }

        /// <summary>On foot, corner to corner along the way that the map finds, and straight on where it finds no more.</summary>
        public void WalkByTheMap(Vector3 goal, float within = 1.5f, Func<bool>? until = null)
        {
            for (var legs = 0; (goal - player.Feet).Flat.Length() > within && until?.Invoke() != true; legs++)
            {
                Expect(legs < MostLegs, $"to walk to {goal:0.0} in {MostLegs} legs, but it is at {player.Feet:0.0}");
                var left = (goal - player.Feet).Flat.Length();
                if (!Paths.IsReachableByPedestrian(player.Feet, goal, out var corners, maxError: 2f) || corners.Length < 3)
                {
                    player.WalkTo(() => goal, within, until);
                    return;
                }

                // A far goal gives only part of the way, whose end is then a corner like the others. A corner that the body
                // cannot get to, for what the map does not know of, sends it by the pavements from where it stands.
                foreach (var corner in corners[1..].Where(corner => (corner - goal).Flat.Length() > within + CornerReach))
                {
                    if (!player.TryWalkTo(corner, CornerReach, until))
                    {
                        player.FollowPavements(goal);
                        break;
                    }
                }

                // The map's way ends short of a goal off its paving, such as a car in the road.
                if ((goal - player.Feet).Flat.Length() > left - CornerReach || (corners[^1] - goal).Flat.Length() < WayEnd)
                {
                    player.WalkTo(() => goal, within, until);
                    return;
                }
            }
        }

        /// <summary>Out of a pool with a rim: runs at the side nearest the way on, and jumps.</summary>
        public void ClimbOut(Vector3 centre, float radius, Vector3 towards)
        {
            var side = centre + Vector3.Normalize((towards - centre).Flat) * (radius + 1.5f);
            for (var jumps = 0; (player.Feet - centre).Flat.Length() < radius + 0.3f; jumps++)
            {
                Expect(jumps < 6, $"to climb out of the pool at {centre:0.0}");
                player.LookAt(side with { Y = player.Feet.Y + 1.6f });
                player.Hold(Actions.Forward);
                player.Game.Seconds(0.3f);
                player.Press(Actions.Jump);
                player.Game.Seconds(0.6f);
                player.Release(Actions.Forward);
                player.Game.Seconds(0.3f);
            }
        }
    }
}
