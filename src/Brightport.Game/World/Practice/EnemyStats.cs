using Brightport.Engine.Ui;
using Brightport.Game.Player;

namespace Brightport.Game.World.Practice;

/// <summary>Shows the practice target's health, and fells it when that runs out. A fallen target shows no bar.</summary>
public sealed class EnemyStats : Component
{
    public required Slider HealthBar { get; init; }

    private HealthManager Health => field ??= Owner.Get<HealthManager>();

    public void UpdateEnemyHealthUI()
    {
        HealthBar.Value = (float)Health.Health / Health.MaxHealth;
        if (HealthBar.Canvas is { } gauge)
        {
            gauge.Enabled = Health.Health > 0;
        }
    }

    public void Kill() => Owner.Get<EnemyController>().Die();

    protected override void OnCreated()
    {
        Health.OnDamage += UpdateEnemyHealthUI;
        Health.OnDeath += Kill;
    }

    protected override void OnStarted() => UpdateEnemyHealthUI();
}
