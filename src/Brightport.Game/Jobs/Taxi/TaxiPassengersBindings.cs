using Brightport.Engine.Ui.Maps;
using Brightport.Game.Jobs.Driving;

namespace Brightport.Game.Jobs.Taxi;

public sealed class TaxiPassengersBindings
{
    /// <summary>The ring round a waiting passenger, and later round their destination.</summary>
    public required Func<ZoneMarker> InteractiveZonePrefab { get; init; }

    public required MapEntity DestinationIcon { get; init; }

    public required SceneObject DestinationsContainer { get; init; }
}
