using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Game.Services.Adverts;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Jobs.Ambulance;
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Jobs.Driving;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Vehicles.Riding;
using Brightport.Game.World.Damage;

namespace Brightport.Playtest.Plays.Jobs;

/// <summary>
/// Takes the ambulance from the hospital, answers a call, fetches the patient and brings them in; then breaks the van
/// and pays for its repair.
/// </summary>
public class AmbulancePlay : Play
{
    private static GameManager Manager => Find<GameManager>();

    private static AmbulanceState Job => Manager.MiniGameCore.AmbulanceState;

    private static int Money => Manager.InventoryCore.GetMoneyAmount();

    /// <summary>Level and points, in that order of weight.</summary>
    private static (int Level, int Xp) Experience =>
        Manager.SaveCore.PlayerStorage.GetData().GetStats(PlayerStats.Ambulance) is var stats ? (stats.Level, stats.Xp) : default;

    protected override void Run()
    {
        // Through the traffic, with nobody on the pavements whom a wide corner could run over and so bring the police.
        Player.StartInEmptyStreets(traffic: true);
        var hospital = CityPlan.Shared.Sites.Hospital;
        Player.StartAt(hospital.AmbulanceBays[0].ToWorld(new Pose(new Vector3(-4f, 0.1f, 4f))));
        var van = App.Stage.FindAll<AmbulanceVehicle>().MinBy(car => Vector3.Distance(car.Owner.Position, Player.Feet));
        Expect(van is not null, "an ambulance parked at the hospital");
        Player.GetIn(Late.Bound(van).Owner);
        Until(() => Job.IsWaitingCall, 7f);
        Shot("waiting-for-a-call");

        var payments = new List<MissionCompleteData>();
        Manager.EventCore.OnMissionComplete += payments.Add;
        Until(() => Job.IsWaitingAcceptance, 20f);
        Seconds(0.5f);
        Expect(Player.Sees(Job.Order.Title), "the call");
        Shot("incoming-call");
        Player.Press(Actions.Confirm);
        Until(() => Job.IsPicking, 1f);
        var order = Job.Order;
        var patient = Manager.AmbulancePatientsManager.Fares.Single(each => each.GetState() == PatientState.Waiting);
        Seconds(1f);
        Shot("call-accepted");

        var patientSpot = patient.GetPosition();
        Player.DriveThrough(() => patientSpot, within: 25f);
        Shot("patient-in-sight");
        Player.DriveTo(() => patientSpot, within: 5f, until: () => patient.GetState() == PatientState.Boarded);
        Player.Halt();
        Until(() => patient.GetState() == PatientState.Boarded, 10f);
        Seconds(0.4f);
        Shot("loading");
        Until(() => Job.IsDelivering, 10f);
        Seconds(1f);
        Expect(Player.Sees(WordIDs.ambulance_hospital_hint), "the way to the hospital");
        Shot("to-the-hospital");

        var (money, xp) = (Money, Experience);
        Player.DriveTo(order.DeliveringOrder.Destination.Transform, within: 4f);
        Until(() => !Job.IsDelivering, 10f);
        Expect(order.CancelReason == OrderCancelReason.None, "the patient to be delivered in time");
        Seconds(0.6f);
        Shot("unloaded");
        // Stunts on the way pay too, so the banners are counted.
        var fare = order.DeliveringOrder.Price + order.DeliveringOrder.Bonus;
        Until(() => Money >= money + fare, 8f);
        Shot("paid");
        Seconds(3f);
        var terms = order.DeliveringOrder;
        ExpectEqual(payments.Single() is var paid ? (paid.Price, paid.Bonus) : default, (terms.Price, terms.Bonus));
        Expect(Experience.CompareTo(xp) > 0 || terms.OrderBonus is not { Stars: >= 3 }, "experience for a good delivery");

        BreakAndRepair();
    }

    /// <summary>
    /// The crash is arranged: at five in a hundred a knock, ramming a wall down to the threshold would take a dozen runs, and
    /// a van put back on a runway leaves dead bystanders behind it.
    /// </summary>
    private void BreakAndRepair()
    {
        var health = Player.Car.GetTransform().Get<IDamage>();
        Game.Hurt(health, (int)MathF.Ceiling(health.GetHealth() * 0.75f));
        Until(() => Job.VehicleState == VehicleState.Broken, 1f);
        Seconds(0.6f);
        Expect(!Job.IsWaitingCall && !Job.IsWaitingAcceptance, "a broken van to take no calls");
        Shot("broken-down");

        // One delivery does not pay for a repair, and a refused payment mends nothing. A reward that the drive earned
        // may still come in meanwhile, so the money may rise, but never fall.
        var money = Money;
        Player.Press(Actions.Repair);
        Seconds(0.5f);
        ExpectEqual(Job.VehicleState, VehicleState.Broken);
        Expect(Money >= money, "a refused repair to take no money");
        money = Money;

        Player.Press(Actions.Advert);
        Until(() => Job.VehicleState == VehicleState.Serviceable, AdvertCard.Duration + 2f);
        ExpectEqual((health.GetHealthPercent(), Money), (1f, money));
        Until(() => Job.IsWaitingCall || Job.IsWaitingAcceptance, 1f);
        Seconds(0.6f);
        Shot("repaired");
    }
}
