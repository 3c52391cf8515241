/*
 * Adds to the common fare the ring in which a passenger waits, the gestures of hailing and
 * complaining, and the walk to the taxi and back. The calls that walk, turn or gesture pass
 * straight to the walker and leave the state alone, so the caller must set that as well.
 */
using Brightport.Game.Jobs.Driving;
using Brightport.Game.Population.Units;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Population.Roles.Jobs;

/// <summary>Somebody who hails a taxi from within a marked zone.</summary>
public sealed class TaxiPassenger(HumanBotUnit unit, PooledItem<ZoneMarker> zone) : Fare<TaxiPassenger, PassengerState>(unit)
{
    private const int RotationDuration = 5;

    private static readonly int[] WavingAnimations = [2, 3];
    private static readonly int[] EmoteAngryAnimations = [8, 9];

    /// <summary>
    /// Taken once, when the role is made, so the unit must already stand at its waiting place by
    /// then.
    /// </summary>
    private readonly Vector3 _boardingSpotPosition = unit.Position;

    public ZoneMarker Zone => zone.GetItem();

    /// <summary>Has not been in a taxi yet.</summary>
    public bool IsHailing => GetState() is PassengerState.Waiting or PassengerState.Following;

    protected override bool IsBoarded => GetState() == PassengerState.Boarded;

    /// <summary>
    /// Refused only in the seat: a passenger who still waits or follows may be taken back too.
    /// </summary>
    public override bool CanRelease() => !IsBoarded;

    /// <summary>
    /// The pooled handle, for whoever must return the ring; Zone gives the marker inside it.
    /// </summary>
    public PooledItem<ZoneMarker> GetZone() => zone;

    public void ShowZone(float radius) => Zone.Show(radius);

    public void HideZone() => Zone.Hide();

    public void ShowActor() => Actor.Show();

    public void SetWavingIdle() => HumanBotUnit.SetIdleStateWithOverride(WavingAnimations);

    public void PlayFailEmotion()
    {
        HumanBotUnit.PlayEmoteAnimation(EmoteAngryAnimations);
        HumanBotUnit.PlayNegativeReactionSound();
    }

    /// <summary>
    /// The last test keeps a caller that asks repeatedly from starting a turn afresh while one is
    /// under way.
    /// </summary>
    public bool CanAutoRotate() => GetState() == PassengerState.Waiting && CanMove() && !HumanBotUnit.IsRotatingTowards();

    public void RotateTowards(SceneObject target) => HumanBotUnit.RotateTowards(target, RotationDuration);

    public void StopRotateTowards() => HumanBotUnit.StopRotateTowards();

    /// <summary>How far the walker is from where they first waited.</summary>
    public float GetOriginDistance() => Vector3.Distance(HumanBotUnit.Position, _boardingSpotPosition);

    public void ReturnToOrigin() => FollowToPosition(_boardingSpotPosition);

    public void FollowToPosition(Vector3 position) => HumanBotUnit.Follow(position);
}
