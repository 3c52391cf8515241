/*
 * Stands in for the player as a target whose parts can be swapped. Position answers come from the
 * modifier, hits go to one damage receiver, and health questions go to the player's own. The
 * setters choose these, and on every frame the object moves to where the followed target is. The
 * player's receiver must be set before health is asked for, whereas the other three may be null.
 */
using Brightport.Game.World.Damage;

namespace Brightport.Game.Player.Harm;

/// <summary>What people aim at. It follows whatever the player moves, body or vehicle, and passes hits on to that.</summary>
public sealed class PlayerAITarget : Component, ITargetPositionModifier, IDamage
{
    private ITargetPositionModifier? _modifier;
    private IDamage? _damage;
    private IDamage? _playerDamage;
    private SceneObject? _target;

    /// <summary>
    /// Subscribing and unsubscribing both throw, here and in the two events below, so a listener
    /// has to attach to an underlying IDamage instead.
    /// </summary>
    public event Action? OnDead
    {
        add => throw new InvalidOperationException("PlayerAITarget doesn't allow OnDead");
        remove => throw new InvalidOperationException("PlayerAITarget doesn't allow OnDead");
    }

    public event Action? OnDamaged
    {
        add => throw new InvalidOperationException("PlayerAITarget doesn't allow OnDamage");
        remove => throw new InvalidOperationException("PlayerAITarget doesn't allow OnDamage");
    }

    public event Action? OnReset
    {
        add => throw new InvalidOperationException("PlayerAITarget doesn't allow OnReset");
        remove => throw new InvalidOperationException("PlayerAITarget doesn't allow OnReset");
    }

    private IDamage PlayerDamage => Late.Bound(_playerDamage);

    public void SetTarget(SceneObject? target) => _target = target;

    public void SetModifier(ITargetPositionModifier? modifier) => _modifier = modifier;

    /// <summary>What takes the hits.</summary>
    public void SetDamage(IDamage? damage) => _damage = damage;

    /// <summary>What answers for the player's health, at the wheel too.</summary>
    public void SetPlayerDamage(IDamage damage) => _playerDamage = damage;

    /// <summary>
    /// Without a modifier the answer is this object's own position, which OnFrame last copied from
    /// the target.
    /// </summary>
    public Vector3 GetHeightPositionModifier() => _modifier?.GetHeightPositionModifier() ?? Owner.Position;

    public Vector3 GetTargetPosition(Vector3 viewPoint) => _modifier?.GetTargetPosition(viewPoint) ?? Owner.Position;

    /// <summary>
    /// With no receiver set, the hit is dropped silently.
    /// </summary>
    public void DoDamage(int amount, SceneObject? target, bool criticalHit) => _damage?.DoDamage(amount, target, criticalHit);

    public int GetHealth() => PlayerDamage.GetHealth();

    public float GetHealthPercent() => PlayerDamage.GetHealthPercent();

    public bool IsDead() => PlayerDamage.IsDead();

    public SceneObject? GetLastAttacker() => throw new InvalidOperationException("PlayerAITarget doesn't allow GetLastAttacker");

    public void ResetHealth() => throw new InvalidOperationException("PlayerAITarget doesn't allow Reset");

    protected override void OnFrame()
    {
        // When there is no target to follow, the object stays where it last stood.
        if (_target.Exists())
        {
            Owner.Position = _target.Position;
        }
    }
}
