using Brightport.Engine.Physics;
using Brightport.Game.World.Damage;

namespace Brightport.Game.Population.Npcs;

/// <summary>Has attackers aim at the side of a target that faces them, so that they reach a van as well as a walker.</summary>
public sealed class TamberTargetModifierExtension : Component, ITargetPositionModifier
{
    private const float MaxRayLength = 10f;

    public required float HeightOffset { get; init; }

    /// <summary>How far under the surface the aim point lies.</summary>
    public float InsideOffset { get; init; } = 0.1f;

    /// <summary>The object's origin has to be within its height.</summary>
    public required Collider TargetCollider { get; init; }

    public Vector3 GetHeightPositionModifier() => Owner.Up * HeightOffset;

    /// <summary>Zero when the collider is not found.</summary>
    public Vector3 GetTargetPosition(Vector3 viewPoint)
    {
        var (position, direction) = (Owner.Position, (viewPoint - Owner.Position).Flat.Normalized);
        return direction != Vector3.Zero
            && TargetCollider.Raycast(new Ray(position + direction * MaxRayLength, -direction), out var hit, MaxRayLength)
            ? position + direction * (MaxRayLength - hit.Distance - InsideOffset)
            : Vector3.Zero;
    }
}
