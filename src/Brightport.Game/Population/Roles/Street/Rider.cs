/*
 * Turns the events of a driving brain and its car into events that carry the role itself. The
 * constructor subscribes and Release unsubscribes; until then the brain and the car keep a
 * reference to the role. Damage leads to ExitVehicle, and the brain's LeftCar then ends the
 * listening.
 */
using Brightport.Game.Population.Units;
using Brightport.Game.Vehicles.Drivers;

namespace Brightport.Game.Population.Roles.Street;

/// <summary>A car with the computer at the wheel, who gets out once it is damaged enough.</summary>
public abstract class Rider<TSelf> : IRoleDirty, IRolePositioned
    where TSelf : Rider<TSelf>
{
    private readonly TimeMark _dirtyMark = new();

    protected Rider(CarUnit carUnit, VehicleDriverBrain brain)
    {
        (CarUnit, Brain) = (carUnit, brain);
        brain.ReachedDestination += OnBrainArrived;
        brain.LeftCar += OnBrainLeft;
        carUnit.Damage.OnDamaged += OnCarDamaged;
    }

    public event Action<TSelf>? OnReachedDestination;

    /// <summary>Raised once at most.</summary>
    public event Action<TSelf>? OnLeftCar;

    public CarUnit CarUnit { get; }

    public VehicleDriverBrain Brain { get; }

    public ITimeMark GetDirtyMark() => _dirtyMark;

    public Vector3 GetPosition() => CarUnit.Position;

    public abstract bool CanMove();

    /// <summary>Stops listening to the brain and the car.</summary>
    public void Release()
    {
        Brain.ReachedDestination -= OnBrainArrived;
        Brain.LeftCar -= OnBrainLeft;
        CarUnit.Damage.OnDamaged -= OnCarDamaged;
    }

    /// <summary>
    /// The cast holds only if a subclass names itself as TSelf, which the constraint alone does not
    /// enforce.
    /// </summary>
    private void OnBrainArrived(VehicleDriverBrain brain) => OnReachedDestination?.Invoke((TSelf)this);

    private void OnBrainLeft(VehicleDriverBrain brain)
    {
        // Subscribers are told before the role lets go. One that calls Release itself does no
        // harm, as removing an absent handler does nothing.
        OnLeftCar?.Invoke((TSelf)this);
        Release();
    }

    private void OnCarDamaged()
    {
        // The limit is inclusive: with a limit of 30, a car at exactly 30 percent is left.
        if (CarUnit.Damage.GetHealthPercent() <= Brain.DriverSettings.LeaveCarHealthPercent)
        {
            Brain.ExitVehicle();
        }
    }
}
