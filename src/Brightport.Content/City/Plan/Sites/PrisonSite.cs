namespace Brightport.Content.City.Plan.Sites;

/// <summary>A walled yard with a cell block and a cage.</summary>
public sealed class PrisonSite : Site
{
    internal PrisonSite(Lot lot)
        : base("Prison", lot)
    {
        Cage = Stand(-12f, 16f, ToStreet);
        Bars = At(-12f, 13.95f, ToStreet);
        CageCamera = Shot(new Vector3(-10.6f, 1.6f, 10.4f), new Vector3(-10.9f, 1.25f, 14f));
        Release = Stand(0f, -1.2f, ToStreet);
    }

    /// <summary>The middle of the cage, which is 5 m square and shut on every side.</summary>
    public Pose Cage { get; }

    /// <summary>Inside the cage, within reach of its front.</summary>
    public Pose Bars { get; }

    public Pose CageCamera { get; }

    /// <summary>Outside the gate.</summary>
    public Pose Release { get; }
}
