namespace Brightport.Content.City.Plan;

/// <summary>A named spot on the ground.</summary>
public sealed record Place(string Name, Pose Pose);

/// <summary>A door number at the kerb.</summary>
/// <param name="Kerb">On the pavement by the kerb, facing the street.</param>
/// <param name="Stop">In the parking lane beside it, facing the way the traffic goes.</param>
public sealed record Address(int Number, string Street, District District, Pose Kerb, Pose Stop)
{
    public string Title => $"{Number} {Street}";
}

/// <summary>A wedge to jump from.</summary>
/// <param name="Foot">The middle of its low edge, facing up it. The 30 m behind are clear.</param>
public sealed record StuntRamp(Pose Foot, float Width, float Length, float Height);

/// <summary>A stall that sells food.</summary>
/// <param name="Stall">The middle of the stall, facing as its customer does. It is 3 m wide and 1.6 m deep.</param>
public sealed record FoodStand(string Name, Pose Stall)
{
    /// <summary>On the counter's front edge, facing the customer.</summary>
    public Pose Counter => Stall.ToWorld(new Pose(new Vector3(0f, 1f, -0.8f), 180f));

    public Pose Customer => Stall.ToWorld(new Pose(new Vector3(0f, 0f, -2.2f)));

    /// <summary>Behind the counter, facing the customer: where the one who sells stands.</summary>
    public Pose Vendor => Stall.ToWorld(new Pose(Vector3.Forward * 1.4f, 180f));

    /// <summary>On the ground under the counter's front edge, facing the customer: where nobody can stand.</summary>
    public Pose CounterFoot => Stall.ToWorld(new Pose(new Vector3(0f, 0f, -0.8f), 180f));
}

/// <summary>Where a cut-scene plays: two people face to face with a view behind them, and the camera that frames them.</summary>
public sealed record Scenery(Pose Lead, Pose Partner, Pose Camera)
{
    /// <summary>Sets the scene at a spot, with the view in the direction that the spot faces.</summary>
    internal static Scenery At(Pose spot) => new(
        spot.ToWorld(new Pose(new Vector3(-1f, 0f, 0f), 110f)),
        spot.ToWorld(new Pose(new Vector3(1f, 0f, 0f), -110f)),
        spot.ToWorld(new Pose(new Vector3(0f, 1.6f, -5f))));
}
