namespace Brightport.Content.City.Plan.Sites;

/// <summary>A hospital with a walk-in ward and a forecourt for ambulances.</summary>
public sealed class HospitalSite : Site
{
    internal HospitalSite(Lot lot)
        : base("Hospital", lot)
    {
        Bed = At(-19f, 21.6f, ToStreet, height: 0.65f);
        BedCamera = Shot(new Vector3(-17.7f, 2.3f, 18.7f), new Vector3(-18.1f, 0.9f, 22f));
        Release = Stand(-14f, 11f, ToStreet);
        DropOff = Bay(5f, 15f, 0f);
        AmbulanceBays = [Bay(18f, 10f), Bay(23f, 10f)];
    }

    /// <summary>The middle of the mattress, facing the foot of the bed.</summary>
    public Pose Bed { get; }

    public Pose BedCamera { get; }

    /// <summary>Outside the ward's door.</summary>
    public Pose Release { get; }

    /// <summary>Under the canopy, where patients are delivered.</summary>
    public Pose DropOff { get; }

    public IReadOnlyList<Pose> AmbulanceBays { get; }
}
