/*
 * Measures how far the platform underfoot has moved since the last frame and writes that as a
 * velocity, so that the controller's move carries the body equally far. The platform is looked up
 * after the write, so the first frame on it only records a position.
 */
using Brightport.Game.World.Markers;

namespace Brightport.Game.Player.Movement;

/// <summary>Moves the body along with the <see cref="Platform"/> that it stands on.</summary>
public sealed class PlatformMovement : SlotMechanic
{
    private SceneObject? _platform;
    private Vector3 _platformPosition;

    protected override void OnFrame()
    {
        if (!MechanicEnabled)
        {
            WriteSlot(Vector3.Zero);
            return;
        }

        var deltaTime = App.Clock.DeltaTime;
        if (deltaTime > 0f)
        {
            // A platform that moved 0.1 metres in 0.02 seconds gives 5 metres a second.
            WriteSlot(_platform.Exists() ? (_platform.Position - _platformPosition) / deltaTime : Vector3.Zero);
            FindPlatform();
        }
    }

    private void FindPlatform()
    {
        _platform = Probe.IsGrounded ? Probe.GroundHit.Object.Find<Platform>()?.Owner : null;
        if (_platform is not null)
        {
            _platformPosition = _platform.Position;
            SetPlatforming(true);
        }
        else if (!Probe.IsGrounded)
        {
            SetPlatforming(false);
        }
    }

    private void SetPlatforming(bool platforming)
    {
        // Gravity is switched only on a change, so that climbing's own switching of it is not
        // overwritten in each frame.
        if (State.Platforming != platforming)
        {
            State.Platforming = platforming;
            Controller.Gravity.EnableMovementMechanic(!platforming);
        }
    }
}
