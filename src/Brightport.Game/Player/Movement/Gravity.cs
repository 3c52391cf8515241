namespace Brightport.Game.Player.Movement;

/// <summary>Pulls while the body is in the air. The speed gathered is kept until a landing, or an air jump, resets it.</summary>
public sealed class Gravity : SlotMechanic
{
    private Vector3 _gathered;

    /// <summary>Metres a second squared, negative for down.</summary>
    public required float GravityForce { get; init; }

    public void ResetGravity() => _gathered = Vector3.Zero;

    public void OnLandResetGravity()
    {
        ResetGravity();
        WriteSlot(Vector3.Zero);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Probe.OnLand += OnLandResetGravity;
    }

    protected override void OnFrame()
    {
        if (!MechanicEnabled)
        {
            OnLandResetGravity();
        }
        else if (Probe.IsGrounded)
        {
            WriteSlot(Vector3.Zero);
        }
        else
        {
            _gathered += Vector3.Up * (GravityForce * App.Clock.DeltaTime);
            WriteSlot(_gathered);
        }
    }
}
