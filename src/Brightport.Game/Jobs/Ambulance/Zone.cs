using Brightport.Game.Jobs.Driving;

namespace Brightport.Game.Jobs.Ambulance;

/// <summary>The ambulance's ring on the ground, which looks one way round a patient and another at a hospital.</summary>
public sealed class Zone : ZoneMarker
{
    public required SceneObject PatientZone { get; init; }

    public required SceneObject HealingZone { get; init; }

    public SceneObject GetTransform() => Owner;

    public void SetPatientMode()
    {
        PatientZone.SetActive(true);
        HealingZone.SetActive(false);
    }

    public void SetHealingMode()
    {
        PatientZone.SetActive(false);
        HealingZone.SetActive(true);
    }
}
