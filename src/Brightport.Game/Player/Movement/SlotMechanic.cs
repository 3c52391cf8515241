namespace Brightport.Game.Player.Movement;

/// <summary>A mechanic that owns one of the controller's velocity slots, from its start on.</summary>
public abstract class SlotMechanic : Mechanic
{
    private int _slot;

    public void EnableMovementMechanic(bool enabled) => MechanicEnabled = enabled;

    protected override void OnStarted()
    {
        base.OnStarted();
        _slot = Controller.TakeSlot();
    }

    /// <summary>The slot keeps this until it is written again.</summary>
    protected void WriteSlot(Vector3 velocity) => Controller.WriteSlot(_slot, velocity);
}
