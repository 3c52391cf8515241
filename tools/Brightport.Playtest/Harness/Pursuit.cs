using Brightport.Content.City.Plan;
using Brightport.Game.Core;
using Brightport.Game.Population;
using Brightport.Game.Population.Units;
using Brightport.Playtest.Plays.Police;
using static Brightport.Playtest.Harness.Expecting;

namespace Brightport.Playtest.Harness;

/// <summary>Where the police are called, and getting away from them at the wheel.</summary>
public static class Pursuit
{
    private const float Patience = 240f;

    private static GameManager Manager => Late.Bound(GameManager.Instance);

    public static IEnumerable<CarUnit> PoliceCars => Manager.SpawnManager.Car.All
        .Where(car => car.IsSpawned && car.Template.UnitType == UnitType.Police && car.EnterableCar.HasDriver());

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

    /// <summary>Arrested or shot: the law has ended the hunt its own way.</summary>
    public static bool IsCaught => Manager.Core.ArrestedState.IsActive || Manager.Core.KilledState.IsActive;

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
            while (Lawbreaking.IsWanted && !IsCaught)
            {
                Expect(App.Clock.Time < giveUp, "to lose the police");
                var next = player.AwayFromThePolice();
                player.DriveThrough(() => next, within: 15f, speed: 22f, until: () => !Lawbreaking.IsWanted || IsCaught);
            }

            if (IsCaught)
            {
                return false;
            }

            player.Halt();
            return true;
        }

        /// <summary>The next junction that takes the player furthest from the police cars, never back the way he came.</summary>
        public Vector3 AwayFromThePolice()
        {
            var here = player.Car.GetTransform().Position;
            var forward = player.Car.GetTransform().Forward.Flat;
            var police = PoliceCars.Select(car => car.Position).ToList();
            var ahead = CityPlan.Shared.Grid.Junctions
                .Where(junction => Vector3.Distance(junction, here) is > 30f and < StreetGrid.Pitch * 1.2f)
                .Where(junction => Vector3.Dot(junction - here, forward) > -10f)
                .ToList();
            return ahead.Count == 0
                ? StreetGrid.NearestJunction(here.XZ)
                : ahead.MaxBy(junction => police.Count == 0 ? 0f : police.Min(car => Vector3.Distance(car, junction)));
        }
    }
}
