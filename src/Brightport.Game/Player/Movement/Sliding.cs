/*
 * A crouch press checks ground and speed and may start a slide; each frame then counts it down and
 * writes a velocity in proportion to the time left. Running out of time, standing up on the
 * ground, a wall ahead or a landing ends it through one cancel step, which clears the slot and
 * refills the timer.
 */
namespace Brightport.Game.Player.Movement;

/// <summary>Crouching at speed turns into a slide that fades evenly, for as long as the crouch lasts.</summary>
public sealed class Sliding : SlotMechanic
{
    private bool _slide;
    private bool _holdsWalking;
    private float _timeLeft;
    private float _timeSinceSlide;
    private Vector3 _direction;

    public event Action? OnSlide;

    /// <summary>The speed that a slide starts with.</summary>
    public required float SlidingVelocity { get; init; }

    public required float SlideDuration { get; init; }

    /// <summary>At this speed or less, the body only crouches.</summary>
    public required float SlidingSpeedThreshold { get; init; }

    public required float TimeBetweenSlides { get; init; }

    public bool EndOfSlideCancelsCrouch { get; init; }

    public void CheckForSlide()
    {
        if (!MechanicEnabled || _slide || Probe.FrontCollision || _timeSinceSlide < TimeBetweenSlides)
        {
            return;
        }

        // Restarted even if the body proves too slow, so a failed try also costs the full wait.
        _timeSinceSlide = 0f;
        _slide = Probe.IsGrounded && Controller.PlayerVelocity.Flat.Length() > SlidingSpeedThreshold;
        if (_slide)
        {
            OnSlide?.Invoke();
        }
    }

    /// <summary>
    /// Landings call this with no slide under way too, and it can then end a plain crouch.
    /// </summary>
    public void CancelSlide()
    {
        _slide = false;
        State.Sliding = false;
        _timeLeft = SlideDuration;
        if (State.Crouching && EndOfSlideCancelsCrouch)
        {
            Controller.Crouching.Crouch(false);
        }

        WriteSlot(Vector3.Zero);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        _timeLeft = SlideDuration;
        Input.OnCrouchInputDown += CheckForSlide;
        Probe.OnLand += CancelSlide;
    }

    protected override void OnFrame()
    {
        if (!MechanicEnabled)
        {
            WriteSlot(Vector3.Zero);
            return;
        }

        // The direction is frozen once a slide begins; without input, the last push counts.
        if (!_slide && HasMoveInput)
        {
            _direction = WishedDirection.Normalized;
        }

        RunTimer();
        // Comes after the timer, so that a slide that runs out gives walking back in the same
        // frame.
        HoldWalking();
        if (_slide && Probe.FrontCollision)
        {
            CancelSlide();
        }

        _timeSinceSlide = MathF.Min(_timeSinceSlide + App.Clock.DeltaTime, TimeBetweenSlides);
        if (_slide)
        {
            // With a starting speed of 10 and half the time left, the body slides at 5.
            WriteSlot(_direction * (SlidingVelocity * _timeLeft / SlideDuration));
        }
    }

    /// <summary>In the air a slide goes on unchanged.</summary>
    private void RunTimer()
    {
        if (!_slide || !Probe.IsGrounded)
        {
            return;
        }

        State.Sliding = true;
        _timeLeft -= App.Clock.DeltaTime;
        if (!State.Crouching || _timeLeft <= 0f)
        {
            CancelSlide();
        }
    }

    /// <summary>Walking is off during a slide, and is given back once.</summary>
    private void HoldWalking()
    {
        // Outside a slide and the frame that follows it, the switch is left to others, such as
        // climbing or death.
        if (_slide || _holdsWalking)
        {
            Controller.DefaultMovement.SetMechanic(!_slide);
        }

        _holdsWalking = _slide;
    }
}
