/*
 * Moves and turns its owner with two tweens, one for position and one for rotation, that are
 * started and stopped as a pair. Enabling puts the owner back in the pose captured at creation and
 * starts the idle loop. TriggeredState replaces that loop with a fast spin and a rise, and the end
 * of the rise leads through ReturnBack to the idle loop again.
 */
using Brightport.Engine.Tweens;

namespace Brightport.Game.Screens.Runnables;

/// <summary>An icon in the world that bobs and turns, and pops up spinning when it is used.</summary>
public sealed class AnimationWorldIcon : Component
{
    private const float RotationDegree = 360f;
    private const float PopupHeight = 0.5f;
    private const float PingPongHeight = 0.2f;
    private const float BobSeconds = 1f;
    private const float IdleTurnDegrees = 180f;
    private const float IdleTurnSeconds = 2f;

    private Pose _original;
    private Tween? _moving;
    private Tween? _turning;

    public float RotationDuration { get; init; } = 0.2f;

    public float PopupDuration { get; init; } = 1.2f;

    public float ReturnBackDuration { get; init; } = 0.3f;

    public float PopupHoldDuration { get; init; } = 0.8f;

    /// <summary>
    /// Both ends of the bob are measured from the captured pose, not the current one, so repeated
    /// pop-ups can't make the icon drift. With an original height of 1 it bobs between 0.8 and 1.2.
    /// </summary>
    private Vector3 BottomPosition => _original.Position - Vector3.Up * PingPongHeight;

    private Vector3 TopPosition => _original.Position + Vector3.Up * PingPongHeight;

    public void IdleState()
    {
        StopTweens();
        _moving = PoseTweens.LocalPosition.FromTo(
            Owner, BottomPosition, TopPosition, new(BobSeconds, Ease.InOut) { Loop = TweenLoop.PingPong });
        _turning = PoseTweens.Turn(
            Owner, Vector3.Up, IdleTurnDegrees, new(IdleTurnSeconds, Ease.InOut) { Loop = TweenLoop.Loop });
    }

    public void TriggeredState()
    {
        StopTweens();
        _turning = PoseTweens.Turn(Owner, Vector3.Up, RotationDegree, new(RotationDuration) { Loop = TweenLoop.Loop });
        // Measured from where the bob was cut off: an icon caught at 1.2 rises to 1.7.
        var top = Owner.LocalPosition + Vector3.Up * PopupHeight;
        _moving = PoseTweens.LocalPosition.To(Owner, top, new(PopupDuration, Ease.OutStrong) { OnComplete = ReturnBack });
    }

    protected override void OnCreated() => _original = new Pose(Owner.LocalPosition, Owner.LocalRotation);

    protected override void OnEnabled()
    {
        Owner.At(_original);
        IdleState();
    }

    protected override void OnDisabled() => StopTweens();

    /// <summary>
    /// The spin lasts through the hold and ends as the descent begins. The descent ends at
    /// BottomPosition, where the idle bob starts, so the icon doesn't jump.
    /// </summary>
    private void ReturnBack() => _moving = PoseTweens.LocalPosition.To(Owner, BottomPosition, new(ReturnBackDuration, Ease.Out)
    {
        Delay = PopupHoldDuration,
        OnStarted = () => _turning?.Stop(),
        OnComplete = IdleState,
    });

    private void StopTweens()
    {
        _moving?.Stop();
        _turning?.Stop();
    }
}
