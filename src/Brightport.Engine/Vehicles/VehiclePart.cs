namespace Brightport.Engine.Vehicles;

/// <summary>Something on or under a <see cref="Vehicles.Vehicle"/> that works in every step in which it can move.</summary>
public abstract class VehiclePart : Component
{
    protected Vehicle Vehicle =>
        field ??= Owner.FindInParents<Vehicle>() ?? throw new InvalidOperationException($"{Owner.Path} is on no vehicle.");

    protected abstract void Work(float seconds);

    protected sealed override void OnPhysicsStep()
    {
        if (Vehicle.Body is { IsKinematic: false, IsSleeping: false })
        {
            Work(App.Clock.DeltaTime);
        }
    }
}
