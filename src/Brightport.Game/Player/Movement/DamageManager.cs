using Brightport.Game.Player.Harm;

namespace Brightport.Game.Player.Movement;

/// <summary>Fall damage: the same for every fall that is high enough.</summary>
public sealed class DamageManager : BodyPart
{
    public required int FallDamage { get; init; }

    /// <summary>In metres.</summary>
    public required int FallDamageHeightThreshold { get; init; }

    public void FallDamagePlayer(float height)
    {
        if (height >= FallDamageHeightThreshold)
        {
            Controller.HealthManager.Damage(FallDamage, new HarmCause(HarmKind.Fall));
        }
    }

    protected override void OnStarted() => Probe.OnFall += FallDamagePlayer;
}
