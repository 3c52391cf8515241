/*
 * Ties a person's health to a bar and passes damage and death on as events that carry the role
 * itself. The constructor fixes the bar to the head, and after Subscribe each hit updates it.
 * Death leaves the bar in place until ReleaseHealthUI or Unsubscribe hands it back.
 */
using Brightport.Engine.Animation.Humans;
using Brightport.Game.Population.Units;
using Brightport.Game.Screens.WorldLabels;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Population.Roles.Jobs;

/// <summary>Somebody whom the player is meant to bring down, with a health bar overhead.</summary>
public abstract class Quarry<TSelf> : HumanRole, IReleasable, IMapEntity
    where TSelf : Quarry<TSelf>
{
    protected Quarry(int id, HumanBotUnit unit, PooledItem<HealthSlider>? healthBar)
        : base(unit)
    {
        (ID, HealthBar) = (id, healthBar);
        healthBar?.GetItem().Init(Bones.Get(unit.Model, Bones.Head), HealthFraction);
    }

    public event Action<TSelf>? OnDeadEvent;

    public event Action<TSelf>? OnDamagedEvent;

    public int ID { get; }

    protected PooledItem<HealthSlider>? HealthBar { get; set; }

    /// <summary>
    /// With a starting health of 200 and 50 left, this is 0.25.
    /// </summary>
    protected float HealthFraction => Scalar.Fraction(0f, HumanBotUnit.Brain.StartingHealth, HumanBotUnit.Brain.Health);

    public abstract bool CanRelease();

    public void Subscribe()
    {
        HumanBotUnit.Brain.Damaged += OnDamaged;
        HumanBotUnit.Brain.Died += OnDead;
    }

    /// <summary>Hands back the health bar too.</summary>
    public virtual void Unsubscribe()
    {
        ReleaseHealthUI();
        HumanBotUnit.Brain.Damaged -= OnDamaged;
        HumanBotUnit.Brain.Died -= OnDead;
    }

    public void ReleaseHealthUI()
    {
        HealthBar?.Release();
        // Forgetting the bar makes a second call harmless, as when Unsubscribe follows an earlier
        // release.
        HealthBar = null;
    }

    private void OnDamaged()
    {
        // There may be no bar, or it may be back in its pool; the event below is raised all the
        // same.
        if (HealthBar is { IsSpawned: true } bar)
        {
            bar.GetItem().SetHealth(HealthFraction);
        }

        OnDamagedEvent?.Invoke((TSelf)this);
    }

    private void OnDead() => OnDeadEvent?.Invoke((TSelf)this);
}
