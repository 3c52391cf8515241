namespace Brightport.Content.City.Plan.Sites;

/// <summary>A walk-in pizza kitchen. Its floor is left clear for the stations.</summary>
public sealed class PizzeriaSite : Site
{
    internal PizzeriaSite(Lot lot)
        : base("Pizzeria", lot)
    {
        Room = Volume(new Area(-8.7f, 0.3f, 8.7f, 12f), 3.9f);
        Door = Stand(0f, 1.2f);
        Entry = Stand(-3f, 3f, ToStreet);
        Stations = [Stand(-6f, 10.4f), Stand(-2f, 10.4f), Stand(2f, 10.4f), Stand(6f, 10.4f)];
        Shelves = Stand(-7.9f, 5.5f, -90f);
    }

    /// <summary>The whole inside, 17 m wide and nearly 12 m deep.</summary>
    public Bounds Room { get; }

    /// <summary>Just inside the open doorway.</summary>
    public Pose Door { get; }

    /// <summary>Free floor near the door, for whatever starts a shift.</summary>
    public Pose Entry { get; }

    /// <summary>
    /// The middles of four plots 3.5 m wide and 3 m deep along the back wall, left to right, facing as the cook does.
    /// </summary>
    public IReadOnlyList<Pose> Stations { get; }

    /// <summary>The middle of a plot 6 m long and 1.5 m deep along the left wall, facing that wall.</summary>
    public Pose Shelves { get; }
}
