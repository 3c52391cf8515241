namespace Brightport.Game.World.Damage;

/// <summary>A target that the view ray recognises, so that an automatic gun fires at it by itself.</summary>
public interface IDamageable
{
    void Damage(int amount);
}
