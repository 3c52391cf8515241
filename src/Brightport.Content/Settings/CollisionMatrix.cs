using Brightport.Engine.Physics;
using Brightport.Game.World;

namespace Brightport.Content.Settings;

/// <summary>The pairs of layers that pass through each other. All others collide.</summary>
public static class CollisionMatrix
{
    public static void ApplyTo(PhysicsWorld physics)
    {
        // A projectile leaves from inside the player, and may fly beside the last one.
        physics.SetCollision(Layers.Projectiles, Layers.Player | Layers.Projectiles | Layers.Ladders, collide: false);

        // A person's capsule only keeps the player out. Everything else meets the limbs.
        physics.SetCollision(Layers.People, ~(Layers.Player | Layers.Triggers), collide: false);
        physics.SetCollision(Layers.Ragdolls, Layers.Player | Layers.Ladders, collide: false);

        // Limbs would stop a car like a wall, so they meet its stand-in instead.
        physics.SetCollision(Layers.Ragdolls, Layers.Vehicles, collide: false);
        physics.SetCollision(Layers.VehiclesRagdollDamager, ~Layers.Ragdolls, collide: false);

        // Only the view ray looks for the space round what is used.
        physics.SetCollision(Layers.Reach, LayerMask.All, collide: false);

        // Leaves are looked for by the view behind a car alone.
        physics.SetCollision(Layers.Foliage, LayerMask.All, collide: false);
    }
}
