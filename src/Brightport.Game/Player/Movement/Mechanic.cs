namespace Brightport.Game.Player.Movement;

/// <summary>One way in which the body moves. Mechanics meet only by switching each other on and off.</summary>
public abstract class Mechanic : BodyPart
{
    public bool MechanicEnabled { get; set; } = true;

    /// <summary>Whether death switches the mechanic off, and any heal on again.</summary>
    protected virtual bool NeedsLife => false;

    public void SetMechanic(bool enabled) => MechanicEnabled = enabled;

    protected override void OnStarted()
    {
        MechanicEnabled = true;
        if (NeedsLife)
        {
            Controller.HealthManager.OnDeath += SwitchOff;
            Controller.HealthManager.OnHeal += SwitchOn;
        }
    }

    protected override void OnDestroyed()
    {
        if (NeedsLife && Owner.Find<HealthManager>() is { } health)
        {
            health.OnDeath -= SwitchOff;
            health.OnHeal -= SwitchOn;
        }
    }

    private void SwitchOff() => SetMechanic(false);

    private void SwitchOn() => SetMechanic(true);
}
