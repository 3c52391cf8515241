/*
 * The dictionary alone decides which seats are taken: adding a passenger claims an entry in it,
 * and removing them frees the seat.
 */
using Brightport.Game.Vehicles.Rigs;

namespace Brightport.Game.Vehicles.Riding;

/// <summary>Gives each passenger the free seat nearest to where they stand.</summary>
public sealed class PassengersRigs : Component, IVehiclePassengers
{
    private readonly Dictionary<IVehiclePassenger, RigUniversal> _passengers = [];

    public required IReadOnlyList<RigUniversal> Rigs { get; init; }

    public bool IsFull() => _passengers.Count >= Rigs.Count;

    public int GetCount() => _passengers.Count;

    public RigUniversal AddPassenger(IVehiclePassenger passenger)
    {
        // Adding someone twice returns the seat they already hold, so they never take up two.
        if (_passengers.TryGetValue(passenger, out var own))
        {
            return own;
        }

        var position = passenger.GetPosition();
        // With no seat left MinBy gives null, and the throw comes before the dictionary is written
        // to.
        return _passengers[passenger] =
            Rigs.Except(_passengers.Values).MinBy(rig => Vector3.Distance(rig.Pivot.Position, position))
            ?? throw new InvalidOperationException($"No seat is free in {Owner.Path}.");
    }

    public void RemovePassenger(IVehiclePassenger passenger) => _passengers.Remove(passenger);
}
