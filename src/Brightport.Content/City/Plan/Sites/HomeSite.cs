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
        Shed = At(-4.5f, 6f, -90f);
        Radio = At(-8f, 6f, 90f, height: 0.9f);
    }

    /// <summary>Free ground by the garden path.</summary>
    public Pose SaleSign { get; }

    /// <summary>In front of the door.</summary>
    public Pose SavePoint { get; }

    /// <summary>Down the path, clear of the save point.</summary>
    public Pose Respawn { get; }

    public Pose Camera { get; }

    /// <summary>In the doorway of the garden shed, which faces the path, facing in.</summary>
    public Pose Shed { get; }

    /// <summary>On the shelf at the back of the shed, facing the door.</summary>
    public Pose Radio { get; }
}
