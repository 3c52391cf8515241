/*
 * Covers getting in and out of cars: taking over the wheel, finding an exit with room and ground,
 * seating passengers and loading an ambulance. Park stands a car at the origin, so a negative x is
 * its left side, where the driver sits, and a positive x its right. BoxIn and single blocks take
 * the room away, and the tests run a frame after changing obstacles before they ask for an exit.
 * Person stands in for driver, passenger and patient and counts its exits, which tells a refused
 * exit from a granted one.
 */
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
    /// <summary>
    /// Kept in a field so that a test can narrow the ground beneath the exits.
    /// </summary>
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

        // The driver is willing, but walled in there is nowhere to put them, so the newcomer is
        // refused and the exit falls back to the car's own exit point.
        var box = BoxIn();
        Assert.False(car.Enter(stubborn));
        Assert.Equal(car.ExitPoint.Position, car.GetExitPosition());

        Array.ForEach(box, wall => wall.Owner.Destroy());
        _run.Frames();
        // With the walls gone the willing driver is pushed out. The stubborn one then keeps the
        // seat though there is room, which gives the counts 1 and 0.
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

        // Two metres of width leave ground to 1 metre on either side, too little to stand beside
        // the car, so the exit moves to a metre above the roof.
        _ground.Size = _ground.Size with { X = 2f };
        _run.Frames();
        Near(Vector3.Up * (CarModels.Saloon.Shape.Size.Y + 1f), car.GetExitPosition(), 0.1f);
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void InTheOpenTheDriverStepsClearOfTheSideBesideTheSeat(string name)
    {
        var model = CarModels.All.Single(candidate => candidate.Name == name);
        var exit = Park(model).GetExitPosition();
        // Subtracting half the width turns the distance from the car's middle into the gap between
        // its side and the driver, which is the same for wide and narrow models.
        Assert.InRange(-exit.X - model.Shape.Size.X / 2f, 1f, 1.3f);
        Assert.InRange(exit.Z, -model.Shape.Size.Z / 2f, model.Shape.Size.Z / 2f);
    }

    /// <summary>
    /// A car standing just off the line out of the left door, its corner a hand's breadth from where the driver would
    /// stand, as one driving past does: the driver goes out of the right door instead, and with none there, neither.
    /// </summary>
    [Fact]
    public void TheDriverIsNotPutAgainstACarBesideTheDoor()
    {
        var car = Park(CarModels.Saloon);
        var left = car.GetExitPosition();
        Assert.True(left.X < -1f, $"out of the left door, not at {left}");

        var half = CarModels.Saloon.Shape.Size / 2f;
        // Places the second car so that its near corner is 0.2 past the exit in x and 0.3 ahead of
        // it in z. The exit point itself is free, so the door is ruled out only if the body's
        // width is counted.
        var beside = new Vector3(left.X - half.X + 0.2f, 0f, left.Z + half.Z + 0.3f);
        App.Stage.Spawn(CarTemplate.Create(CarModels.Saloon).At(CarBody.StandingOn(new Pose(beside))));
        _run.Frames();
        var right = car.GetExitPosition();
        Assert.True(right.X > 1f, $"out of the right door, not at {right}");

        // The mirrored car closes the right door as well. Either no exit is allowed at all, or the
        // one given is not beside the car.
        App.Stage.Spawn(CarTemplate.Create(CarModels.Saloon).At(CarBody.StandingOn(new Pose(beside with { X = -beside.X }))));
        _run.Frames();
        Assert.False(car.CanExit() && MathF.Abs(car.GetExitPosition().X) > 1f, $"no door free, but out at {car.GetExitPosition()}");
    }

    /// <summary>
    /// Walls this far from a saloon's middle on its left and right (none at 0): the driver steps out as far as the
    /// room allows, and a door with no room for a step at all is not used.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, -1, 1.1f, 1.2f)]
    [InlineData(2.45f, 0f, -1, 0.7f, 1.05f)]
    [InlineData(1.9f, 0f, 1, 1.1f, 1.2f)]
    [InlineData(1.9f, 2.45f, 1, 0.7f, 1.05f)]
    [InlineData(1.9f, 1.9f, 0, -1f, 0f)]
    public void TheStepOutIsAsLongAsTheStreetAllows(float left, float right, int side, float least, float most)
    {
        var car = Park(CarModels.Saloon);
        foreach (var x in new[] { -left, right }.Where(x => x != 0f))
        {
            // The block is 0.2 thick, so moving its middle out by 0.1 puts the inner face exactly
            // at the given distance.
            Block(new Vector3(x + MathF.Sign(x) * 0.1f, 2f, 0f), new Vector3(0.2f, 4f, 8f));
        }

        _run.Frames();
        var exit = car.GetExitPosition();
        var clearance = MathF.Abs(exit.X) - CarModels.Saloon.Shape.Size.X / 2f;
        if (side == 0)
        {
            Assert.True(exit.Y > CarModels.Saloon.Shape.Size.Y, $"out on the roof, not at {exit}");
            return;
        }

        Assert.True(MathF.Sign(exit.X) == side && clearance >= least && clearance <= most, $"the exit at {exit}");
        var wall = side < 0 ? left : right;
        // Leaves 0.3 beyond the exit for the body itself, which must still end short of the wall.
        Assert.True(wall == 0f || MathF.Abs(exit.X) + 0.3f < wall, $"a body at {exit} clear of the wall");
    }

    [Fact]
    public void PassengersTakeTheNearestFreeSeatAndLeaveOnlyWhenThereIsRoom()
    {
        var car = Park(CarModels.Saloon);
        var people = Enumerable.Range(0, 4).Select(_ => new Person { Position = new Vector3(-3f, 0f, -3f) }).ToArray();
        Assert.True(car.EnterPassenger(people[0]));
        // The first person is already seated, and asking again gives true without using up another
        // seat. That is why three of the four are accepted in a car with three passenger seats.
        Assert.Equal([true, true, true, false], people.Select(car.EnterPassenger));
        // Seen from behind the left rear corner, the order of nearness is rear left, rear right,
        // front right; the front left seat is the driver's and is not given out.
        Assert.Equal([(-1, -1), (1, -1), (1, 1)], people[..3].Select(person => Corner(Late.Bound(person.Seat).Pivot.Position)));

        car.ExitPassenger(people[1]);
        Assert.True(car.EnterPassenger(people[3]));
        BoxIn();
        // Walled in, the passenger stays seated: the count is still 3 and no exit is reported.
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
        // Each door's Right axis starts along x and turns through about 90 degrees, the left one
        // to -z and the right one to +z, so both swing away from the body.
        Assert.True(ambulance.RearDoorLeft.Right.Z < -0.9f && ambulance.RearDoorRight.Right.Z > 0.9f);

        Assert.Equal([true, false], new[] { first, second }.Select(ambulance.EnterPatient));
        // The only place is free again once the first patient leaves; until then the second was
        // refused.
        ambulance.ExitPatient(first);
        Assert.True(ambulance.EnterPatient(second));

        ambulance.CloseRearDoors(() => swings++);
        _run.Seconds(0.5f);
        Near(Vector3.Right, ambulance.RearDoorLeft.Right);
        Assert.Equal(2, swings);
    }

    /// <summary>
    /// Passes names, which the runner can show for each case. The test looks the model up again
    /// with Single, so names must be unique.
    /// </summary>
    public static TheoryData<string> Models() => [.. CarModels.All.Select(model => model.Name)];

    /// <summary>
    /// Returns the car only after half a second of settling, so that exits are measured from its
    /// resting height.
    /// </summary>
    private CarEnterable Park(CarModel model)
    {
        var car = App.Stage.Spawn(CarTemplate.Create(model).At(CarBody.StandingOn(Pose.Identity)));
        _run.Seconds(0.5f);
        return car.Get<CarEnterable>();
    }

    /// <summary>
    /// The side walls' inner faces stand 1.2 from the middle, too close for a step out, and the
    /// slab overhead closes the way out onto the roof. The frame at the end lets physics take in
    /// the new colliders.
    /// </summary>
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

        /// <summary>
        /// Set on entering and not cleared on leaving, so it shows the last seat taken.
        /// </summary>
        public RigUniversal? Seat { get; private set; }

        public int Exits { get; private set; }

        public ICarInput GetVehicleInput() => new AICarInput();

        public bool CanForceExitVehicle() => IsWilling;

        public Vector3 GetPosition() => Position;

        public void OnEnterCar(RigUniversal seatRig) => Seat = seatRig;

        /// <summary>
        /// Leaving as driver and leaving as passenger both add to the same count.
        /// </summary>
        public void OnExitVehicle() => Exits++;

        public void OnExitCar() => Exits++;
    }
}
