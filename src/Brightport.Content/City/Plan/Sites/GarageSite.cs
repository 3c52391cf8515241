namespace Brightport.Content.City.Plan.Sites;

/// <summary>A garage with two open bays.</summary>
public sealed class GarageSite : Site
{
    internal GarageSite(string name, Lot lot)
        : base(name, lot)
    {
        ParkingBay = Bay(-4f, 15f, 0f);
        SecondBay = Bay(4f, 15f);
        Sign = Stand(-9.5f, 8f, ToStreet);
        Camera = Shot(new Vector3(7f, 3f, -2f), new Vector3(0f, 1.5f, 14f));
    }

    /// <summary>Where a car is driven in to be kept.</summary>
    public Pose ParkingBay { get; }

    /// <summary>Where the kept car waits.</summary>
    public Pose SecondBay { get; }

    /// <summary>Free ground beside the doors.</summary>
    public Pose Sign { get; }

    public Pose Camera { get; }
}
