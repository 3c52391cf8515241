namespace Brightport.Engine.Npcs;

/// <summary>How brains reach whatever they fight. Health and shapes are the game's business.</summary>
public interface ICombatRules
{
    bool CanBeHurt(SceneObject target);

    bool IsDead(SceneObject target);

    /// <summary>Zero stands for the target's own position.</summary>
    Vector3 AimPoint(SceneObject target, Vector3 viewPoint);

    /// <summary>How far above its origin the target is looked in the eye.</summary>
    float EyeHeight(SceneObject target);

    void Hurt(SceneObject target, int amount, SceneObject attacker);
}
