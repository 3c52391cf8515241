using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Story;
using Brightport.Content.Vehicles;
using Brightport.Game.Core;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Jobs.Taxi;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Population;
using Brightport.Game.Population.Units;
using Brightport.Game.Screens.Missions;
using Brightport.Game.Services;
using Brightport.Game.Story.Missions;
using Brightport.Game.Vehicles.Riding;
using Brightport.Playtest.Plays.Police;

namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// The jobs part of the story, from its first mission: into a taxi and one fare; the Friend's dare into the navy depot,
/// which calls the police, and away from them; an ambulance and one call; then into the pizzeria's kitchen.
/// </summary>
public sealed class StoryJobsPlay : Play
{
    private const float Patience = 240f;

    protected override bool PlaysStory => true;

    private static GameManager Manager => Find<GameManager>();

    private static MissionWidget Widget => Find<MissionWidget>();

    private static TaxiState Taxi => Manager.MiniGameCore.TaxiState;

    private static int StoredMission => ServiceContainer.Instance.SaveCore.MissionsStorage.GetData().GetMission();

    private static int First => Index(StoryJobs.TaxiEnter);

    private static IEnumerable<CarUnit> PoliceCars => Manager.SpawnManager.Car.All
        .Where(car => car.IsSpawned && car.Template.UnitType == UnitType.Police && car.EnterableCar.HasDriver());

    protected override void Arrange()
    {
        var missions = new Brightport.Game.Core.Saving.SaveCore().MissionsStorage;
        missions.GetData().SetMission(First);
        missions.Save();
    }

    protected override void Run()
    {
        Player.StartPlaying();
        TakeATaxi();
        DriveAFare();
        TakeTheDare();
        TakeAnAmbulance();
        PutOnAnApron();
    }

    private static int Index(AbstractMission mission) => StoryMissions.All.ToList().IndexOf(mission);

    private void AwaitTitle(WordIDs title) =>
        Until(() => Widget.Title.Text.StartsWith(Ln.Get(title), StringComparison.Ordinal), seconds: 10f, $"the title {title}");

    private void AwaitPaid(AbstractMission mission, string shot)
    {
        AwaitReward(mission, shot);
        AwaitSaved(mission);
    }

    private void AwaitReward(AbstractMission mission, string shot)
    {
        Until(() => Player.Sees(Strings.FormatMoney(mission.Reward.Amount)), seconds: 8f, $"the reward of {mission.Id}");
        Seconds(0.3f);
        Shot(shot);
    }

    private void AwaitSaved(AbstractMission mission) =>
        Until(() => StoredMission > Index(mission), seconds: 12f, $"{mission.Id} to be saved");

    private void TakeATaxi()
    {
        AwaitTitle(WordIDs.mission_taxi_enter);
        var rank = CityPlan.Shared.Sites.TaxiRank;
        Player.StartAt(rank.Bays[0].ToWorld(new Pose(new Vector3(-4f, 0.1f, 4f))));
        var taxi = Late.Bound(App.Stage.FindAll<TaxiVehicle>().MinBy(car => Vector3.Distance(car.Owner.Position, Player.Feet)));
        Player.LookAt(taxi.Owner.Position + Vector3.Up);
        Seconds(1f);
        Shot("a-taxi-waits");
        Player.GetIn(taxi.Owner);
        AwaitPaid(StoryJobs.TaxiEnter, "in-the-taxi");
    }

    private void DriveAFare()
    {
        AwaitTitle(WordIDs.mission_taxi_fare);
        Until(() => Taxi.IsSearching, 10f);
        Seconds(0.5f);
        Shot("look-for-a-fare");
        var order = PickUp();
        Player.DriveTo(order.Destination.Transform, within: 5f);
        Until(() => !Taxi.IsDelivering, 10f);
        ExpectEqual(order.CancelReason, OrderCancelReason.None);
        AwaitReward(StoryJobs.TaxiFare, "the-fare-pays");

        // A fare driven in a hurry may have frightened someone: the dare begins with a clean slate.
        LoseThePolice();
        AwaitSaved(StoryJobs.TaxiFare);
    }

    private void TakeTheDare()
    {
        AwaitTitle(WordIDs.mission_depot_yard);
        // Out of the taxi on an open road, and into a fast car by the depot's gate.
        var gate = ByTheGate();
        Player.StartDrivingAt(gate.ToWorld(new Pose(new Vector3(0f, 0f, -60f))));
        Shot("off-to-the-depot");
        Player.GetOut();
        var car = Player.StartIn(CarTemplate.Create(CarModels.Sports, paint: 2), gate);
        Player.GetOut();
        var depot = CityPlan.Shared.Sites.Depot;
        Player.LookAt(depot.Yard.Position + Vector3.Up);
        Seconds(0.5f);
        Shot("the-dare");
        Player.WalkTo(depot.Entrance.Position, within: 1f);
        Player.WalkTo(depot.Yard.Position, within: 2f);
        AwaitTitle(WordIDs.mission_lose_police);
        Expect(Lawbreaking.IsWanted, "the depot to call the police");
        Seconds(0.5f);
        Shot("lose-the-police");
        Player.GetIn(car);
        LoseThePolice();
        AwaitPaid(StoryJobs.DepotDare, "the-dare-is-done");
    }

    private void TakeAnAmbulance()
    {
        AwaitTitle(WordIDs.mission_ambulance_enter);
        Player.GetOut();
        var hospital = CityPlan.Shared.Sites.Hospital;
        Player.StartAt(hospital.AmbulanceBays[0].ToWorld(new Pose(new Vector3(-4f, 0.1f, 4f))));
        var van = Late.Bound(App.Stage.FindAll<AmbulanceVehicle>().MinBy(each => Vector3.Distance(each.Owner.Position, Player.Feet)));
        Player.LookAt(van.Owner.Position + Vector3.Up);
        Seconds(1f);
        Shot("an-ambulance-waits");
        Player.GetIn(van.Owner);
        AwaitPaid(StoryJobs.AmbulanceEnter, "in-the-ambulance");
        AwaitTitle(WordIDs.mission_ambulance_call);
        var job = Manager.MiniGameCore.AmbulanceState;
        Until(() => job.IsWaitingAcceptance, 30f);
        Seconds(0.5f);
        Shot("a-call");
        Player.Press(Actions.Confirm);
        Until(() => job.IsPicking, 1f);
        var order = job.Order;
        var patient = Manager.AmbulancePatientsManager.Fares.Single(each => each.GetState() == PatientState.Waiting);
        var spot = patient.GetPosition();
        Player.DriveThrough(() => spot, within: 25f);
        Player.DriveTo(() => spot, within: 5f, until: () => patient.GetState() == PatientState.Boarded);
        Player.Halt();
        Until(() => job.IsDelivering, 20f);
        Player.DriveTo(order.DeliveringOrder.Destination.Transform, within: 4f);
        Until(() => !job.IsDelivering, 10f);
        ExpectEqual(order.CancelReason, OrderCancelReason.None);
        AwaitReward(StoryJobs.AmbulanceCall, "the-patient-is-in");
        LoseThePolice();
        AwaitSaved(StoryJobs.AmbulanceCall);
    }

    private void PutOnAnApron()
    {
        AwaitTitle(WordIDs.mission_kitchen_enter);
        Player.GetOut();
        var pizzeria = CityPlan.Shared.Sites.Pizzeria;
        Player.StartAt(pizzeria.Entrance);
        Player.WalkTo(pizzeria.Door.Position);
        var entry = Manager.KitchenBindings.EntryInteraction.Owner;
        Player.WalkTo(entry.Position + pizzeria.Door.Forward * -0.2f + pizzeria.Door.Right * 1.5f, within: 0.4f);
        Player.LookAt(entry.Position + Vector3.Up * 1.1f);
        Until(() => Player.Sees(WordIDs.kitchen_entry), seconds: 1f);
        Shot("the-apron");
        Player.Press(Actions.Interact);
        AwaitPaid(StoryJobs.KitchenEnter, "in-the-kitchen");
        AwaitTitle(WordIDs.mission_kitchen_order);
        Seconds(1f);
        Shot("an-order-to-bake");
    }

    private void LoseThePolice()
    {
        var giveUp = App.Clock.Time + Patience;
        while (Lawbreaking.IsWanted)
        {
            Expect(App.Clock.Time < giveUp, "to lose the police");
            var next = Away();
            Player.DriveThrough(() => next, within: 15f, speed: 22f, until: () => !Lawbreaking.IsWanted);
        }

        Player.Halt();
    }

    /// <summary>Drives up to somebody who waves, stops beside them, and waits for them to get in.</summary>
    private Order PickUp()
    {
        TaxiPassenger? waving = null;
        Until(() => (waving = Waving()) is not null, 40f);
        var passenger = Late.Bound(waving);
        var lane = ParkingLaneBeside(passenger.GetPosition());
        Player.DriveThrough(() => lane, within: 25f);
        Player.DriveTo(lane, within: 2f, speed: 4f);
        Until(() => Taxi.IsDelivering, 20f);
        Seconds(0.5f);
        Shot("a-fare-aboard");
        return Taxi.Order;
    }

    private static TaxiPassenger? Waving() => Manager.TaxiPassengersManager.Fares
        .Where(fare => fare.GetState() == PassengerState.Waiting && !fare.IsDead())
        .Where(fare => IsOnGridPavement(fare.GetPosition()))
        .MinBy(fare => Vector3.Distance(fare.GetPosition(), Manager.PlayerManager.GetMovingTransform().Position));

    private static bool IsOnGridPavement(Vector3 point)
    {
        var (street, middle) = NearestStreet(point);
        var across = Vector3.Distance(point.Flat, middle.Flat);
        var along = Vector3.Dot(middle - street.From, (street.To - street.From).Normalized);
        return across is >= StreetGrid.KerbLine and <= StreetGrid.BuildingLine
            && along > 0f && along < Vector3.Distance(street.From, street.To);
    }

    private static Vector3 ParkingLaneBeside(Vector3 point)
    {
        var middle = NearestStreet(point).Middle;
        return middle + (point - middle).Flat.Normalized * StreetGrid.ParkingLine;
    }

    private static (Street Street, Vector3 Middle) NearestStreet(Vector3 point)
    {
        var street = CityPlan.Shared.Grid.NearestStreet(point.XZ);
        var along = (street.To - street.From).Normalized;
        return (street, street.From + along * Vector3.Dot(point - street.From, along));
    }

    /// <summary>In the nearer lane of the street in front of the depot's gate, facing along it.</summary>
    private static Pose ByTheGate()
    {
        var gate = CityPlan.Shared.Sites.Depot.Entrance.Position;
        var street = CityPlan.Shared.Grid.NearestStreet(gate.XZ);
        var along = Vector3.Normalize(street.To - street.From);
        var centre = street.From + along * Vector3.Dot(gate - street.From, along);
        var right = Vector3.Cross(Vector3.Up, along);
        var lane = Vector3.Dot(gate - centre, right) > 0f ? along : -along;
        return new Pose(centre + Vector3.Cross(Vector3.Up, lane) * StreetGrid.LaneLine, lane.Heading);
    }

    /// <summary>The next junction that takes the player furthest from the police cars, never back the way he came.</summary>
    private Vector3 Away()
    {
        var here = Player.Car.GetTransform().Position;
        var forward = Player.Car.GetTransform().Forward.Flat;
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
