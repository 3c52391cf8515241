using Brightport.Game.World.Damage;

namespace Brightport.Game.Player.Harm;

/// <summary>What people aim at. It follows whatever the player moves, body or vehicle, and passes hits on to that.</summary>
public sealed class PlayerAITarget : Component, ITargetPositionModifier, IDamage
{
    private ITargetPositionModifier? _modifier;
    private IDamage? _damage;
    private IDamage? _playerDamage;
    private SceneObject? _target;

    public event Action? OnDead { add => throw Refused("OnDead"); remove => throw Refused("OnDead"); }

    public event Action? OnDamaged { add => throw Refused("OnDamage"); remove => throw Refused("OnDamage"); }

    public event Action? OnReset { add => throw Refused("OnReset"); remove => throw Refused("OnReset"); }

    private IDamage PlayerDamage => Late.Bound(_playerDamage);

    public void SetTarget(SceneObject? target) => _target = target;

    public void SetModifier(ITargetPositionModifier? modifier) => _modifier = modifier;

    /// <summary>What takes the hits.</summary>
    public void SetDamage(IDamage? damage) => _damage = damage;

    /// <summary>What answers for the player's health, at the wheel too.</summary>
    public void SetPlayerDamage(IDamage damage) => _playerDamage = damage;

    public Vector3 GetHeightPositionModifier() => _modifier?.GetHeightPositionModifier() ?? Owner.Position;

    public Vector3 GetTargetPosition(Vector3 viewPoint) => _modifier?.GetTargetPosition(viewPoint) ?? Owner.Position;

    public void DoDamage(int amount, SceneObject? target, bool criticalHit) => _damage?.DoDamage(amount, target, criticalHit);

    public int GetHealth() => PlayerDamage.GetHealth();

    public float GetHealthPercent() => PlayerDamage.GetHealthPercent();

    public bool IsDead() => PlayerDamage.IsDead();

    public SceneObject? GetLastAttacker() => throw Refused("GetLastAttacker");

    public void ResetHealth() => throw Refused("Reset");

    protected override void OnFrame()
    {
        if (_target.Exists())
        {
            Owner.Position = _target.Position;
        }
    }

    private static InvalidOperationException Refused(string operation) => new($"PlayerAITarget doesn't allow {operation}");
}
