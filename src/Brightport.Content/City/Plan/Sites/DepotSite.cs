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

    public const float GateWidth = 8f;

    /// <summary>As wide as the lane between the hangars that leads to it.</summary>
    public const float BackGateWidth = 10f;

    /// <summary>The fence's line round the yard, in the lot's frame.</summary>
    private static readonly Area FenceLine = new(-26.5f, 1.5f, 26.5f, 53.5f);

    /// <summary>
    /// The lengths of fence round the yard, in the lot's frame. It is open at a gate in the middle of its front and at
    /// another in the middle of its back, between the hangars: whoever sets off the alarm at the front gate has the police
    /// coming in behind them, and must still have a way out.
    /// </summary>
    public static IReadOnlyList<(Vector2 From, Vector2 To)> FenceRuns { get; } = Runs(FenceLine, GateWidth / 2f, BackGateWidth / 2f);

    /// <summary>Just inside the fence.</summary>
    public Bounds RestrictedArea { get; }

    public Pose Yard { get; }

    public IReadOnlyList<Pose> GuardPosts { get; }

    public IReadOnlyList<Pose> Bays { get; }

    private static (Vector2 From, Vector2 To)[] Runs(Area line, float frontPost, float backPost)
    {
        var (min, max) = (line.Min, line.Max);
        return
        [
            (new(frontPost, min.Y), new(max.X, min.Y)), (new(max.X, min.Y), max), (max, new(backPost, max.Y)),
            (new(-backPost, max.Y), new(min.X, max.Y)), (new(min.X, max.Y), min), (min, new(-frontPost, min.Y)),
        ];
    }
}
