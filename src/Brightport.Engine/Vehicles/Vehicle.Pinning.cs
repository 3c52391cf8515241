using Brightport.Engine.Physics;

namespace Brightport.Engine.Vehicles;

// A post or a wall corner square against the bumper holds a vehicle still, and its tyres alone would keep it so however
// hard it is driven: to roll on, the pinned end has to slide sideways. A driver who keeps the pedal down, as anyone new
// does, is given that slide, so that the vehicle scrapes off what it touches instead of standing with the motor roaring.
public partial class Vehicle
{
    private const float PinnedSpeed = 0.5f;

    // Only a touch beyond this share of the way from the middle to the bumper pins that end.
    private const float PinnedReach = 0.25f;

    // Metres a second squared sideways at the pinned end, against tyres that give way to it.
    private const float UnpinningPush = 8f;
    private const float PinnedGrip = 0.2f;

    // Held on, the pinned end is pushed the other way: beside a wall or a planter, the way off the post may be the far one.
    private const float OtherWaySeconds = 1.5f;

    // A moment's give while it is pushed does not free it: only this long free starts the next pin afresh.
    private const float FreeSeconds = 0.5f;

    // Where the vehicle is held, in its own space, as of the last step; null when it is free.
    private Vector3? _pinnedAt;

    // How long it has been held, how long since it was last held, and the way that it is pushed when the driver does not
    // steer.
    private float _pinnedSeconds;
    private float _freeSeconds;
    private float _unsteeredAway;

    /// <summary>While the vehicle is driven into something that holds it still.</summary>
    public bool IsPinned => _pinnedAt is not null;

    private void NotePinning(Contact contact)
    {
        var ahead = MathF.Sign(Gearbox.DriveForce);
        var stands = MathF.Abs(LocalVelocity.Z) <= PinnedSpeed && GroundedWheels > 0;
        if (!IsHandDriven || ahead == 0f || !stands || IsUnderneath(contact))
        {
            return;
        }

        var local = Owner.PointToLocal(contact.Point);
        if ((local.Z - _middle) * ahead > Wheelbase * PinnedReach)
        {
            _pinnedAt = local;
        }
    }

    /// <summary>Gives the share of its side grip that each tyre at the pinned end keeps in this step.</summary>
    private float Unpin(bool front)
    {
        if (_pinnedAt is not { } pinned || (pinned.Z > _middle) != front)
        {
            return 1f;
        }

        return PinnedGrip;
    }

    private void PushOffWhatPins(float seconds)
    {
        if (_pinnedAt is not { } pinned)
        {
            _freeSeconds += seconds;
            _pinnedSeconds = _freeSeconds > FreeSeconds ? 0f : _pinnedSeconds;
            return;
        }

        (_pinnedAt, _freeSeconds) = (null, 0f);

        // The way the driver steers, or else away from the side first touched, and then to and fro for as long as that
        // does not free it. Reversing, the tail swings against the wheel.
        if (_pinnedSeconds == 0f)
        {
            _unsteeredAway = pinned.X > 0f ? -1f : 1f;
        }

        var tries = (int)(_pinnedSeconds / OtherWaySeconds);
        _pinnedSeconds += seconds;
        var reversing = pinned.Z < _middle;
        var away = Steer != 0f ? MathF.Sign(Steer) * (reversing ? -1f : 1f) : _unsteeredAway * (tries % 2 == 0 ? 1f : -1f);
        var end = Owner.PointToWorld(new Vector3(0f, pinned.Y, pinned.Z));
        Body.AddForceAt(Owner.Right * away * UnpinningPush * Body.Mass, end);
    }
}
