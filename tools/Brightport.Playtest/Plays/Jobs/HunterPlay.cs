using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Game.Core;
using Brightport.Game.Items;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Services;
using Brightport.Game.Vehicles.Riding;

namespace Brightport.Playtest.Plays.Jobs;

/// <summary>
/// Takes a police car from the station, accepts a bounty on the radio, drives to the search zone, and brings the group
/// down on foot without becoming wanted; the banner pays for it.
/// </summary>
public class HunterPlay : Play
{
    private const float Reach = 14f;

    private static GameManager Manager => Find<GameManager>();

    private static HunterState Hunter => Manager.MiniGameCore.HunterState;

    private static int Money => ServiceContainer.Instance.InventoryCore.GetMoneyAmount();

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        var rifle = ItemCatalog.Current.Weapons.Rifle;
        Player.StartWith(rifle, spare: 400);
        Player.StartAt(CityPlan.Shared.Sites.PoliceStation.Door);
        TakeAPoliceCar();
        AcceptABounty();
        var order = Hunter.Order;
        DriveToTheZone(order);
        var savings = Money;
        HuntOnFoot(rifle);
        BePaid(order, savings);
    }

    private void TakeAPoliceCar()
    {
        var car = App.Stage.FindAll<PoliceVehicle>().MinBy(each => Vector3.Distance(each.Owner.Position, Player.Feet));
        Player.GetIn(Late.Bound(car).Owner);
        Until(() => Hunter.IsWaitingCall, seconds: 2f);
        Seconds(1f);
        Shot("waiting-for-a-call");
    }

    private void AcceptABounty()
    {
        // The key takes a call only while one is on the screen.
        Player.Press(Actions.Confirm);
        Expect(Hunter.IsWaitingCall, "Enter to take no call before one comes in");
        Until(() => Player.Sees(WordIDs.hunter_accept), seconds: 30f);
        Seconds(0.6f);
        Shot("call");
        Player.Press(Actions.Confirm);
        Until(() => Hunter.IsOrder, seconds: 1f);
        Seconds(0.6f);
        Shot("bounty");
    }

    private void DriveToTheZone(HunterOrder order)
    {
        var zone = order.Order.Destination.Position;
        var radius = Manager.Data.PrisonersManagerData.Settings.SearchingRadius;
        Player.DriveThrough(() => zone, within: radius + 25f);
        Shot("zone-ahead");

        Player.DriveTo(zone, within: radius - 15f);
        Until(() => Hunter.RemainingDistance <= 0f, seconds: 2f);
        Player.GetOut();
        Expect(Hunter.IsOrder, "the bounty to go on on foot");
        Seconds(0.5f);
        Shot("in-the-zone");

        // The ring that marks the zone's edge is behind, on the way in.
        Player.Face((Player.Feet - zone).Heading, pitch: 10f);
        Shot("zone-edge");
    }

    private void HuntOnFoot(WeaponObject rifle)
    {
        Player.Draw(rifle);
        var group = Manager.PrisonersManager.CurrentGroup.ToArray();
        foreach (var prisoner in group)
        {
            Bring(prisoner, first: prisoner == group[0]);
            if (prisoner == group[0])
            {
                Seconds(1f);
                Shot("one-down");
            }
        }

        Player.Release(Actions.Fire);
        Expect(!Manager.Core.WantedState.IsActive, "the hunter not to be wanted");
    }

    private void Bring(Prisoner prisoner, bool first)
    {
        var unit = prisoner.HumanBotUnit;
        Vector3 Chest() => unit.Position + Vector3.Up * 1.25f;
        for (var tries = 0; tries < 40 && !unit.IsDead; tries++)
        {
            if (Vector3.Distance(Player.Feet, unit.Position) > Reach)
            {
                Player.Release(Actions.Fire);
                Player.WalkTo(() => unit.Position, Reach - 4f);
            }

            Player.LookAt(Chest());
            Player.Hold(Actions.Fire);
            for (var frame = 0; frame < 15 && !unit.IsDead; frame++)
            {
                Player.LookAt(Chest());
            }

            if (first && tries == 0)
            {
                Shot("firing");
            }
        }

        Player.Release(Actions.Fire);
        Expect(unit.IsDead, "every member of the group to be brought down");
    }

    private void BePaid(HunterOrder order, int before)
    {
        Until(() => !Hunter.IsOrder, seconds: 2f);
        Seconds(1f);
        Shot("bounty-done");
        Until(() => Money >= before + order.Order.Price, seconds: 10f);
        Seconds(1f);
        Shot("paid");
        ExpectEqual(Money, before + order.Order.Price + order.Order.Bonus);
        Expect(!Hunter.IsActive, "the job to end with the hunter on foot");
    }
}
