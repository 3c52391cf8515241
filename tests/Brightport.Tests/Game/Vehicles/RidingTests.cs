using Brightport.Content.Settings;
using Brightport.Content.Vehicles;
using Brightport.Engine.Physics;
using Brightport.Game.Vehicles;
using Brightport.Game.Vehicles.Input;
using Brightport.Game.Vehicles.Riding;
using Brightport.Game.Vehicles.Rigs;
using Brightport.Tests.Support;
using static Brightport.Tests.Engine.Physics.Yard;

namespace Brightport.Tests.Game.Vehicles;

public sealed class RidingTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly BoxCollider _ground = Ground();

    public RidingTests() => CollisionMatrix.ApplyTo(App.Physics);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ADriverIsPushedOutOnlyIfWillingAndThereIsRoom()
    {
        var car = Park(CarModels.Taxi);
        var (willing, stubborn) = (new Person(), new Person { IsWilling = false });
        Assert.True(car.Enter(willing));
        Assert.False(car.Owner.Get<TaxiVehicle>().Hiring.IsActive);

        var box = BoxIn();
        Assert.False(car.Enter(stubborn));
        Assert.Equal(car.ExitPoint.Position, car.GetExitPosition());

        Array.ForEach(box, wall => wall.Owner.Destroy());
        _run.Frames();
        Assert.True(car.Enter(stubborn));
        Assert.False(car.Enter(willing));
        Assert.Equal((1, 0), (willing.Exits, stubborn.Exits));
    }

    [Fact]
    public void TheExitIsTheNearestFreeOneWithGroundUnderIt()
    {
        var car = Park(CarModels.Saloon);
        Assert.True(car.GetExitPosition().X < -1f);
        Assert.True(car.GetNearExitPosition(new Vector3(3f, 0f, -6f)).X > 1f);

        _ground.Size = _ground.Size with { X = 2f };
        _run.Frames();
        Near(Vector3.Up * (CarModels.Saloon.Shape.Size.Y + 1f), car.GetExitPosition(), 0.1f);
    }

    [Fact]
    public void PassengersTakeTheNearestFreeSeatAndLeaveOnlyWhenThereIsRoom()
    {
        var car = Park(CarModels.Saloon);
        var people = Enumerable.Range(0, 4).Select(_ => new Person { Position = new Vector3(-3f, 0f, -3f) }).ToArray();
        Assert.True(car.EnterPassenger(people[0]));
        Assert.Equal([true, true, true, false], people.Select(car.EnterPassenger));
        Assert.Equal([(-1, -1), (1, -1), (1, 1)], people[..3].Select(person => Corner(Late.Bound(person.Seat).Pivot.Position)));

        car.ExitPassenger(people[1]);
        Assert.True(car.EnterPassenger(people[3]));
        BoxIn();
        car.ExitPassenger(people[0]);
        Assert.Equal((3, 0), (car.GetPassengersCount(), people[0].Exits));

        static (int, int) Corner(Vector3 seat) => (Math.Sign(seat.X), Math.Sign(seat.Z));
    }

    [Fact]
    public void TheAmbulanceSwingsItsDoorsOutwardsAndTakesOnePatient()
    {
        var ambulance = Park(CarModels.Ambulance).Owner.Get<AmbulanceVehicle>();
        var (first, second, swings) = (new Person(), new Person(), 0);
        ambulance.OpenRearDoors(() => swings++);
        _run.Seconds(0.5f);
        Assert.True(ambulance.RearDoorLeft.Right.Z < -0.9f && ambulance.RearDoorRight.Right.Z > 0.9f);

        Assert.Equal([true, false], new[] { first, second }.Select(ambulance.EnterPatient));
        ambulance.ExitPatient(first);
        Assert.True(ambulance.EnterPatient(second));

        ambulance.CloseRearDoors(() => swings++);
        _run.Seconds(0.5f);
        Near(Vector3.Right, ambulance.RearDoorLeft.Right);
        Assert.Equal(2, swings);
    }

    private CarEnterable Park(CarModel model)
    {
        var car = App.Stage.Spawn(CarTemplate.Create(model).At(CarBody.StandingOn(Pose.Identity)));
        _run.Seconds(0.5f);
        return car.Get<CarEnterable>();
    }

    private Collider[] BoxIn()
    {
        Collider[] box =
        [
            Block(new Vector3(-1.3f, 2f, 0f), new Vector3(0.2f, 4f, 8f)),
            Block(new Vector3(1.3f, 2f, 0f), new Vector3(0.2f, 4f, 8f)),
            Block(Vector3.Up * 2.5f, new Vector3(4f, 0.2f, 8f)),
        ];
        _run.Frames();
        return box;
    }

    private sealed class Person : IVehicleDriver, IVehiclePassenger
    {
        public bool IsWilling { get; init; } = true;

        public Vector3 Position { get; init; }

        public RigUniversal? Seat { get; private set; }

        public int Exits { get; private set; }

        public ICarInput GetVehicleInput() => new AICarInput();

        public bool CanForceExitVehicle() => IsWilling;

        public Vector3 GetPosition() => Position;

        public void OnEnterCar(RigUniversal seatRig) => Seat = seatRig;

        public void OnExitVehicle() => Exits++;

        public void OnExitCar() => Exits++;
    }
}
