namespace Brightport.Game.World.Damage;

/// <summary>Tells a projectile whose it is, so that it neither hits nor hurts its thrower.</summary>
public interface IAttackerProvider
{
    /// <summary>Who is credited with the damage.</summary>
    SceneObject GetAttacker();

    bool IsAttacker(SceneObject? target);
}
