using Brightport.Game.Core;
using Brightport.Game.World.Interactions;

namespace Brightport.Game.Population.Victims;

/// <summary>One drop: a pickup for each amount of money.</summary>
public readonly record struct Bonus(params int[] Values);

public sealed class VictimBonusManagerData
{
    public required WorkerSettings CheckWorker { get; init; }

    /// <summary>At least one.</summary>
    public required IReadOnlyList<Bonus> Bonuses { get; init; }

    /// <summary>At least one.</summary>
    public required IReadOnlyList<Bonus> BigBonuses { get; init; }

    public required Func<PickupItem> Item { get; init; }

    public float Chance { get; init; } = 0.7f;

    /// <summary>The share of the drops that are big.</summary>
    public float BigBonusChance { get; init; } = 0.03f;

    /// <summary>Money that is left lying goes once it is this many seconds old and <see cref="BonusClearDistance"/> away.</summary>
    public float BonusLifeTime { get; init; } = 40f;

    public float BonusClearDistance { get; init; } = 100f;

    public float SpawnRadius { get; init; } = 2f;

    public float SpawnVerticalOffset { get; init; } = 0.7f;

    /// <summary>Of the push that scatters a drop.</summary>
    public float ExplosionRadius { get; init; } = 5f;

    public float MinExplosionForce { get; init; } = 50f;

    public float MaxExplosionForce { get; init; } = 100f;

    public float ExplosionHeightModifier { get; init; } = 3f;
}
