using Brightport.Engine.Ui.Maps;

namespace Brightport.Game.Jobs.Ambulance;

public sealed class AmbulancePatientsBindings
{
    /// <summary>The one ring of the job: round the patient, and then at the hospital.</summary>
    public required Zone Zone { get; init; }

    public required MapEntity DestinationIcon { get; init; }

    /// <summary>Holds the places where somebody may be hurt.</summary>
    public required SceneObject PickingDestinationsContainer { get; init; }

    /// <summary>Holds the hospitals' places. None of them is ever a pick-up place.</summary>
    public required SceneObject DeliveringDestinationsContainer { get; init; }
}
