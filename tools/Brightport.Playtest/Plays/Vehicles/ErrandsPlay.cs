using Brightport.Content.City.Plan;
using Brightport.Content.Vehicles;
using Brightport.Game.World.Damage;

namespace Brightport.Playtest.Plays.Vehicles;

/// <summary>Drives through the traffic from door to door, and onto the forecourts that the jobs start from.</summary>
public sealed class ErrandsPlay : Play
{
    private const int Doors = 6;

    protected override void Run()
    {
        Player.StartPlaying();
        var (plan, random) = (CityPlan.Shared, new SeededRandom(Game.Settings.Seed));
        var car = Player.StartIn(CarTemplate.Create(CarModels.Ambulance), plan.Addresses[0].Stop);
        Vector3[] forecourts = [plan.Sites.TaxiRank.Bays[0].Position, plan.Sites.CarDealer.Bays[0].Position, plan.Places.RallyBay.Position];
        for (var errand = 0; errand < Doors; errand++)
        {
            Go(plan.Addresses[random.Range(0, plan.Addresses.Count)].Stop.Position, 4f);
            if (errand < forecourts.Length)
            {
                Go(forecourts[errand], within: 7f);
            }
        }

        Expect(car.Get<IDamage>().GetHealthPercent() > 0.7f, "no more than a few dents");

        void Go(Vector3 p, float within)
        {
            var (t, d) = (App.Clock.Time, p - car.Position);
            Player.DriveTo(p, within);
            Console.WriteLine($"FIG {MathF.Abs(d.X) + MathF.Abs(d.Z):0}m {App.Clock.Time - t:0}s off {(p - car.Position).Length():0.0} hp {car.Get<IDamage>().GetHealth()}");
        }
    }
}
