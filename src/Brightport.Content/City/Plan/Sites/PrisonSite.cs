namespace Brightport.Content.City.Plan.Sites;

/// <summary>A walled yard with a cell block and a cage.</summary>
public sealed class PrisonSite : Site
{
    internal PrisonSite(Lot lot)
        : base("Prison", lot)
    {
        Cage = Stand(-12f, 16f, ToStreet);
        CageCamera = Shot(new Vector3(-9.5f, 2f, 9.5f), new Vector3(-12f, 1.1f, 16f));
        Release = Stand(0f, -1.2f, ToStreet);
    }

    /// <summary>The middle of the cage, which is 5 m square and shut on every side.</summary>
    public Pose Cage { get; }

    public Pose CageCamera { get; }

    /// <summary>Outside the gate.</summary>
    public Pose Release { get; }
}
