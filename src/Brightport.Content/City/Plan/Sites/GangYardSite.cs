namespace Brightport.Content.City.Plan.Sites;

/// <summary>A scrapyard that a gang has taken over.</summary>
public sealed class GangYardSite : Site
{
    internal GangYardSite(string name, Lot lot)
        : base(name, lot)
    {
        Middle = Stand(0f, 27f, ToStreet);
        Posts = [Stand(-5f, 8f, ToStreet), Stand(8f, 20f, 200f), Stand(-8f, 30f, 150f), Stand(4f, 36f, ToStreet)];
        Bays = [Bay(-9f, 18f, 150f), Bay(9f, 30f, 210f)];
    }

    /// <summary>With 12 m of open ground all round.</summary>
    public Pose Middle { get; }

    public IReadOnlyList<Pose> Posts { get; }

    public IReadOnlyList<Pose> Bays { get; }
}
