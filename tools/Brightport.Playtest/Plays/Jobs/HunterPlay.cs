using Brightport.Content.City.Plan;
using Brightport.Content.Items;
using Brightport.Game.Services;
using static Brightport.Playtest.Harness.Hunting;

namespace Brightport.Playtest.Plays.Jobs;

/// <summary>
/// Takes a police car from the station, accepts a bounty on the radio, drives to the search zone, and brings the group
/// down on foot without becoming wanted; the banner pays for it.
/// </summary>
public class HunterPlay : Play
{
    private static int Money => ServiceContainer.Instance.InventoryCore.GetMoneyAmount();

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        var rifle = ItemCatalog.Current.Weapons.Rifle;
        Player.StartWith(rifle, spare: 400);
        Player.StartAt(CityPlan.Shared.Sites.PoliceStation.Door);
        Player.TakeAPoliceCar();
        Player.AcceptABounty();
        var order = Hunter.Order;
        Player.DriveToTheZone(order);
        var savings = Money;
        Player.HuntOnFoot(rifle);
        Player.BePaid(order, savings);
    }
}
