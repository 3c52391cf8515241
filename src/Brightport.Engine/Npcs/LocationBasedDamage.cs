using Brightport.Engine.Physics;

namespace Brightport.Engine.Npcs;

/// <summary>Beside a brain: the colliders of its body, each of which has a <see cref="DamageArea"/>.</summary>
public sealed class LocationBasedDamage : Component
{
    public required IReadOnlyList<Collider> Colliders { get; init; }
}
