namespace Brightport.Content.City.Plan.Sites;

/// <summary>A walk-in gun shop with a practice yard beside it.</summary>
public sealed class GunShopSite : Site
{
    /// <summary>Across the lot, the middle of the shop's front, where its door is.</summary>
    public const float DoorX = -17f;

    internal GunShopSite(Lot lot)
        : base("Gun Shop", lot)
    {
        Counters = [At(-20.5f, 8f, ToStreet, 1f), At(-17f, 8f, ToStreet, 1f), At(-13.5f, 8f, ToStreet, 1f)];
        Customer = Stand(-17f, 6f);
        Keeper = Stand(-15.25f, 10f, ToStreet);
        Benches = [.. Enumerable.Range(0, 5).Select(i => At(i * 5f, 12f, 0f, 0.9f))];
        FiringLine = Stand(7.5f, 10.5f);
        Targets = [.. Enumerable.Range(0, 5).Select(i => Stand(i * 5f, 22f + i % 3 * 7f, ToStreet))];
        BlastPit = Stand(-17f, 38f, ToStreet);
        Shed = At(-18f, 19f, -90f);
    }

    /// <summary>Before the shop's door, at the west end of the lot: the middle of the lot is the practice yard's.</summary>
    public override Pose Entrance => At(DoorX, -1.5f);

    /// <summary>On top of the counter, facing the customer.</summary>
    public IReadOnlyList<Pose> Counters { get; }

    public Pose Customer { get; }

    /// <summary>Behind the counter, between two of the goods, where the price signs above them leave his face in view.</summary>
    public Pose Keeper { get; }

    /// <summary>On top of the five benches of the firing line, each 2.6 m wide, facing down the range.</summary>
    public IReadOnlyList<Pose> Benches { get; }

    /// <summary>Between two benches, with a clear shot down the range.</summary>
    public Pose FiringLine { get; }

    /// <summary>Free ground on the range, for things to shoot at.</summary>
    public IReadOnlyList<Pose> Targets { get; }

    /// <summary>The middle of a sand pit 14 m square behind the shop, open to the range.</summary>
    public Pose BlastPit { get; }

    /// <summary>In the doorway of the tool shed behind the shop, facing in.</summary>
    public Pose Shed { get; }
}
