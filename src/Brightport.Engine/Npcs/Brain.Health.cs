using Brightport.Engine.Ragdolls;

namespace Brightport.Engine.Npcs;

public sealed partial class Brain
{
    private const float SpeedPerRagdollForce = 0.02f;
    private const float FastestDeathPush = 8f;
    private const int CriticalFactor = 2;

    /// <summary>Also for a hit that does no harm, and before <see cref="Died"/> for the last one.</summary>
    public event Action? Damaged;

    public event Action? Died;

    /// <summary>May fall below 0.</summary>
    public int Health { get; set; }

    public int StartingHealth { get; set; }

    public bool IsDead { get; private set; }

    public SceneObject? LastAttacker { get; private set; }

    /// <param name="ragdollForce">Throws the body away from the attacker, if the hit kills.</param>
    public void Damage(
        int amount, AttackerKind? attackerKind = null, SceneObject? attacker = null, int ragdollForce = 0, bool critical = false)
    {
        if (IsDead)
        {
            return;
        }

        (LastAttacker, IsDeactivated) = (attacker, false);
        Health -= critical ? amount * CriticalFactor : amount;
        Damaged?.Invoke();
        if (Health <= 0)
        {
            Die(ragdollForce);
        }
        else if (attacker is not null && (CurrentTarget is null || attackerKind == AttackerKind.Player))
        {
            AnswerThreat(attacker);
        }
    }

    /// <summary>Nobody is to blame.</summary>
    public void Kill() => Damage(Math.Max(Health, 0));

    private void Die(int ragdollForce)
    {
        // A listener of the damage may have finished it off already.
        if (IsDead)
        {
            return;
        }

        (IsDead, Agent.Enabled, HeadLook.Enabled) = (true, false, false);
        CalmDown();
        LoseSight();
        Voice?.Stop();
        Died?.Invoke();
        if (ragdollForce > 0 && LastAttacker.Exists())
        {
            var away = (Owner.Position - LastAttacker.Position).Flat.Normalized;
            Owner.FindInParents<Puppet>()?.Fall(away * MathF.Min(ragdollForce * SpeedPerRagdollForce, FastestDeathPush));
        }
    }
}
