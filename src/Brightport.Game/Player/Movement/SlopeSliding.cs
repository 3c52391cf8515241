namespace Brightport.Game.Player.Movement;

/// <summary>Ground that is too steep to stand on carries the body down.</summary>
public sealed class SlopeSliding : SlotMechanic
{
    /// <summary>The speed down a sheer face; a slope gives the sine of its angle times this.</summary>
    private const float TopSpeed = 20f;
    private const float PickUpRate = 2f;

    private Vector3 _velocity;

    protected override void OnFrame()
    {
        if (!MechanicEnabled)
        {
            WriteSlot(Vector3.Zero);
            return;
        }

        State.SlopeSliding = Probe.SlopeAngle > Capsule.SlopeLimit;
        var downhill = Vector3.Cross(Vector3.Cross(Vector3.Up, Probe.SlopeNormal), Probe.SlopeNormal);
        _velocity = State.SlopeSliding
            ? Vector3.Mix(_velocity, downhill * TopSpeed, PickUpRate * App.Clock.DeltaTime)
            : Vector3.Zero;
        WriteSlot(_velocity);
    }
}
