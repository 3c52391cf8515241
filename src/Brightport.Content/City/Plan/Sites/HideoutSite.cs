namespace Brightport.Content.City.Plan.Sites;

/// <summary>A shuttered shop with a back room that has one door.</summary>
public sealed class HideoutSite : Site
{
    internal HideoutSite(Lot lot)
        : base("Pawn Shop", lot)
    {
        Front = Stand(0f, 3f);
        DoorHinge = At(-0.7f, 7f);
        BackRoom = Stand(0f, 10f, ToStreet);
        Lookouts = [Stand(2.5f, 3.5f, ToStreet), Stand(-3f, -2f, 90f)];
    }

    /// <summary>In the front room, facing the door, and on the pavement beside it, looking along the street.</summary>
    public IReadOnlyList<Pose> Lookouts { get; }

    /// <summary>In the front room.</summary>
    public Pose Front { get; }

    /// <summary>The left jamb of the inner doorway, which runs 1.4 m to the right and is 2.4 m high. It has no leaf.</summary>
    public Pose DoorHinge { get; }

    public Pose BackRoom { get; }
}
