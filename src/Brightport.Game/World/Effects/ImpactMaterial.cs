/*
 * Keys for looking up impact effects; None marks an object whose material is unknown.
 */
namespace Brightport.Game.World.Effects;

public enum ImpactMaterial
{
    None,
    Bullet,
    Body,
    Metal,
    Concrete,
    Grass,
}
