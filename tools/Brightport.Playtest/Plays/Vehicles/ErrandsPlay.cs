using Brightport.Content.City.Plan;
using Brightport.Content.Vehicles;
using Brightport.Game.World.Damage;

namespace Brightport.Playtest.Plays.Vehicles;

/// <summary>Drives through the traffic from door to door, onto forecourts and up the mountain.</summary>
public sealed class ErrandsPlay : Play
{
    protected override void Run()
    {
        // Through the traffic, with nobody on the pavements whom a wide corner could run over and so bring the police.
        Player.StartInEmptyStreets(traffic: true);
        var (plan, random) = (CityPlan.Shared, new SeededRandom(Game.Settings.Seed));
        var car = Player.StartIn(CarTemplate.Create(CarModels.Ambulance), plan.Addresses[0].Stop);
        Vector3[] offTheRoad =
            [plan.Sites.TaxiRank.Bays[0].Position, plan.Places.Viewpoints[0].Pose.Position, plan.Places.RallyBay.Position];
        foreach (var place in offTheRoad)
        {
            Player.DriveTo(place, within: 7f);
            Player.DriveTo(plan.Addresses[random.Range(0, plan.Addresses.Count)].Stop.Position);
        }

        Expect(car.Get<IDamage>().GetHealthPercent() > 0.7f, "no more than a few dents");

        // The last stretch is on foot, round the blocks and in at the door.
        Player.GetOut();
        Player.WalkTo(plan.Sites.GunShop.Customer.Position);
    }
}
