/*
 * Carries one blast as a value: where it is, how far it reaches, and its peak force and damage.
 */
namespace Brightport.Game.World.Damage;

public readonly record struct ExplosionEvent(Vector3 Position, float Radius, float MaxForce, float MaxDamage);
