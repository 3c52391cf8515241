namespace Brightport.Content.City.Plan.Sites;

/// <summary>A home for sale.</summary>
public sealed class HomeSite : Site
{
    internal HomeSite(string name, Lot lot)
        : base(name, lot)
    {
        SaleSign = Stand(-4f, 1.5f, ToStreet);
        SavePoint = Stand(0f, 9f, ToStreet);
        Respawn = Stand(0f, 4f, ToStreet);
        Camera = Shot(new Vector3(9f, 5f, -6f), new Vector3(0f, 3f, 15f));
    }

    /// <summary>Free ground by the garden path.</summary>
    public Pose SaleSign { get; }

    /// <summary>In front of the door.</summary>
    public Pose SavePoint { get; }

    /// <summary>Down the path, clear of the save point.</summary>
    public Pose Respawn { get; }

    public Pose Camera { get; }
}
