using Brightport.Content.City.Plan;
using Brightport.Game.Core;
using Brightport.Game.Population;
using Brightport.Game.Population.Units;
using Brightport.Game.Vehicles;
using Brightport.Playtest.Plays.Police;
using static Brightport.Playtest.Harness.Expecting;

namespace Brightport.Playtest.Harness;

/// <summary>Where the police are called, and getting away from them at the wheel.</summary>
public static class Pursuit
{
    private const float Patience = 240f;

    /// <summary>Metres a second.</summary>
    private const float FleeingSpeed = 22f;

    /// <summary>Metres short of a junction: enough to come down from the fleeing speed to a corner's.</summary>
    private const float DecidingDistance = 45f;

    /// <summary>Metres a second: any slower, and the car has no way it is going.</summary>
    private const float StandingSpeed = 1f;

    private static GameManager Manager => Late.Bound(GameManager.Instance);

    public static IEnumerable<CarUnit> PoliceCars => Manager.SpawnManager.Car.All
        .Where(car => car.IsSpawned && car.Template.UnitType == UnitType.Police && car.EnterableCar.HasDriver());

    /// <summary>Where the officers on foot are.</summary>
    public static IEnumerable<Vector3> OfficersOnFoot => Manager.SpawnManager.Npc.All
        .Where(person => person.IsSpawned && person.IsActive() && person.Template.UnitType == UnitType.Police)
        .Select(person => person.Position);

    /// <summary>In the nearer lane of the street in front of the navy depot's gate, facing along it.</summary>
    public static Pose ByTheDepotGate()
    {
        var gate = CityPlan.Shared.Sites.Depot.Entrance.Position;
        var street = CityPlan.Shared.Grid.NearestStreet(gate.XZ);
        var along = Vector3.Normalize(street.To - street.From);
        var centre = street.From + along * Vector3.Dot(gate - street.From, along);
        var right = Vector3.Cross(Vector3.Up, along);
        var lane = Vector3.Dot(gate - centre, right) > 0f ? along : -along;
        return new Pose(centre + Vector3.Cross(Vector3.Up, lane) * StreetGrid.LaneLine, lane.Heading);
    }

    /// <summary>Whether the screen says "Being arrested!": an officer is at the player, and the arrest is under way.</summary>
    public static bool BeingArrested =>
        Manager.UIGameBindings.WantedScreen is { ScreenCanvas.Enabled: true, ArrestContainer.IsActive: true };

    /// <summary>Arrested or shot: the law has ended the hunt its own way.</summary>
    public static bool IsCaught => Manager.Core.ArrestedState.IsActive || Manager.Core.KilledState.IsActive;

    /// <summary>What the police did to end the hunt, to say when a play fails on it.</summary>
    public static string HowCaught => Manager.Core.ArrestedState.IsActive ? "arrested" : "shot";

    extension(ScriptedPlayer player)
    {
        /// <summary>
        /// Rid of the police as a player would be: away from them at the wheel, or else waited out, or the cell's bail or
        /// the bed's bill paid. True when the player ended up in the cell or the bed.
        /// </summary>
        public bool ClearTheLaw()
        {
            if (!Lawbreaking.IsWanted && !IsCaught)
            {
                return false;
            }

            return (!player.IsDriving || !player.TryLoseThePolice()) && player.SitOutTheLaw("after-the-law");
        }

        /// <summary>At the wheel, from junction to junction away from the police cars, until they give up.</summary>
        public void LoseThePolice() => Expect(player.TryLoseThePolice(), "to get away, neither caught nor shot");

        /// <summary>As <see cref="LoseThePolice"/>; false when the police catch or shoot the player first.</summary>
        public bool TryLoseThePolice()
        {
            var giveUp = App.Clock.Time + Patience;
            var next = player.AwayFromThePolice();
            while (Lawbreaking.IsWanted && !IsCaught)
            {
                Expect(App.Clock.Time < giveUp, "to lose the police");
                next = player.FleeTowards(next, until: () => !Lawbreaking.IsWanted || IsCaught);
            }

            if (IsCaught)
            {
                return false;
            }

            player.Halt();
            return true;
        }

        /// <summary>
        /// The next junction that takes the player furthest from the police cars, never back the way he came. A car that
        /// stands has come from nowhere, though: when a police car will be at the junction in front of its bonnet first and
        /// none at the one behind, a player turns it round rather than drive into it, and then every way counts.
        /// </summary>
        public Vector3 AwayFromThePolice()
        {
            var car = player.Car.GetTransform();
            var isStanding = player.Car.GetRigidBody().Velocity.Flat.Length() < StandingSpeed;
            var forward = car.Forward.Flat;
            var isTurning = isStanding && IsHeadedOff(car.Position, forward) && !IsHeadedOff(car.Position, -forward);
            return AwayFrom(car.Position, isTurning ? Vector3.Zero : forward);
        }

        /// <summary>The next junction that lies most nearly the way the car's nose points.</summary>
        public Vector3 TheWayAhead()
        {
            var car = player.Car.GetTransform();
            var nose = car.Forward.Flat.Normalized;
            return Neighbours(car.Position).DefaultIfEmpty(StreetGrid.NearestJunction(car.Position.XZ))
                .MaxBy(junction => Vector3.Dot((junction - car.Position).Flat.Normalized, nose));
        }

        /// <summary>
        /// One leg of a getaway: towards a junction, until it is near enough to choose the way on from it while there is
        /// still room to brake for a turn there, or until a police car stands in the way. Gives the junction to make for
        /// next: one beyond this, or, cut short, the best way from where the car stands. A driver turned from his way makes
        /// for the junction his nose points to instead.
        /// </summary>
        public Vector3 FleeTowards(Vector3 junction, Func<bool> until)
        {
            var goal = junction;
            new Journey(player, () => goal, DecidingDistance, FleeingSpeed)
            {
                Flees = true,
                TakesTheWayAhead = () => goal = player.TheWayAhead(),
            }.Run(until);
            if (!player.IsDriving)
            {
                return goal;
            }

            var here = player.Car.GetTransform().Position;
            var arriving = goal - here;
            return arriving.Flat.Length() <= DecidingDistance + 1f
                ? AwayFrom(goal, arriving.Flat.Normalized)
                : player.AwayFromThePolice();
        }
    }

    /// <summary>The junctions a street or two from a place, that a car there would make for next.</summary>
    private static IEnumerable<Vector3> Neighbours(Vector3 place) => CityPlan.Shared.Grid.Junctions
        .Where(junction => Vector3.Distance(junction, place) is > 30f and < StreetGrid.Pitch * 1.2f);

    /// <summary>A police car is nearer than the car to the first junction in front of its bonnet.</summary>
    public static bool IsHeadedOffAhead(ICar car) =>
        IsHeadedOff(car.GetTransform().Position, car.GetTransform().Forward.Flat);

    /// <summary>A police car is nearer than the car to the first junction that way.</summary>
    private static bool IsHeadedOff(Vector3 place, Vector3 way)
    {
        var first = CityPlan.Shared.Grid.Junctions.Where(junction => Vector3.Dot(junction - place, way) > 0f)
            .MinBy(junction => Vector3.Distance(junction, place));
        return first != default && PoliceCars.Any(police => Vector3.Distance(police.Position, first) < Vector3.Distance(place, first));
    }

    /// <summary>
    /// The junction next to a place that lies furthest from the police cars, never back the way he came: behind the heading.
    /// With no heading, any way.
    /// </summary>
    private static Vector3 AwayFrom(Vector3 place, Vector3 heading)
    {
        var police = PoliceCars.Select(car => car.Position).ToList();
        var ahead = Neighbours(place).Where(junction => Vector3.Dot(junction - place, heading) > -10f).ToList();
        return ahead.Count == 0
            ? StreetGrid.NearestJunction(place.XZ)
            : ahead.MaxBy(junction => police.Count == 0 ? 0f : police.Min(car => Vector3.Distance(car, junction)));
    }
}
