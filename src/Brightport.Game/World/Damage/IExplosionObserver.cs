/*
 * Lets others hear that an object has exploded, and with what parameters.
 */
namespace Brightport.Game.World.Damage;

public interface IExplosionObserver
{
    event Action<ExplosionParameters>? OnExploded;
}
