namespace Brightport.Content.City.Plan.Sites;

/// <summary>The navy's fenced depot, where nobody may go.</summary>
public sealed class DepotSite : Site
{
    internal DepotSite(Lot lot)
        : base("Navy Depot", lot)
    {
        RestrictedArea = Volume(new Area(-26f, 3f, 26f, 53f), 12f);
        Yard = Stand(0f, 26f);
        GuardPosts = [Stand(-6f, 7f, ToStreet), Stand(6f, 7f, ToStreet), Stand(0f, 32f, ToStreet)];
        Bays = [Bay(-12f, 20f, 90f), Bay(12f, 20f, -90f)];
    }

    /// <summary>Just inside the fence, which has one open gate in the middle of its front.</summary>
    public Bounds RestrictedArea { get; }

    public Pose Yard { get; }

    public IReadOnlyList<Pose> GuardPosts { get; }

    public IReadOnlyList<Pose> Bays { get; }
}
