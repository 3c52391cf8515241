/*
 * Holds the peak damage, reach and peak force of a blast, fixed once it is created.
 */
namespace Brightport.Game.World.Damage;

/// <summary>One kind of explosion.</summary>
public sealed class ExplosionParameters
{
    public required float MaxDamage { get; init; }

    public required float Radius { get; init; }

    public required float MaxForce { get; init; }
}
