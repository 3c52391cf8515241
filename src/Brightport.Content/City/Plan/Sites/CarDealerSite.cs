namespace Brightport.Content.City.Plan.Sites;

/// <summary>A showroom with cars for sale on its forecourt.</summary>
public sealed class CarDealerSite : Site
{
    internal CarDealerSite(Lot lot)
        : base("Car Dealer", lot)
    {
        Bays = [Bay(-18f, 10f), Bay(-6f, 10f), Bay(6f, 10f), Bay(18f, 10f)];
        PriceTags = [.. Enumerable.Range(0, Bays.Count).Select(i => Stand(i * 12f - 14.5f, 6f, ToStreet))];
        Cameras = [.. Bays.Select(bay => bay.ToWorld(new Pose(new Vector3(4f, 2.2f, 6f), Quaternion.Euler(12f, 214f, 0f))))];
    }

    public IReadOnlyList<Pose> Bays { get; }

    /// <summary>Free ground beside each bay.</summary>
    public IReadOnlyList<Pose> PriceTags { get; }

    /// <summary>One on each bay.</summary>
    public IReadOnlyList<Pose> Cameras { get; }
}
