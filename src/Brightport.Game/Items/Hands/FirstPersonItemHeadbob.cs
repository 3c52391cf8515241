/*
 * Turns jump and land events into timed windows, and each frame picks one animator state from them
 * and from the player's movement. The events only store an end time; OnFrame compares it with the
 * clock and sets the integer parameter. Clip lengths are read from the animator at the start, so
 * the windows last as long as the clips.
 */
using Brightport.Engine.Animation;
using Brightport.Game.Player.Movement;

namespace Brightport.Game.Items.Hands;

/// <summary>Has the animator on its object bob the hands when the player jumps and lands.</summary>
public sealed class FirstPersonItemHeadbob : Component
{
    public const string StateParameter = "State";
    public const string JumpClip = "Jump";
    public const string LandClip = "Land";
    public const int IdleState = 0;
    public const int JumpState = 4;
    public const int LandState = 5;

    private float _jumpClipLength;
    private float _landClipLength;
    /// <summary>
    /// Clock times at which the two windows close. A jump at 10 with a clip of 0.5 seconds gives
    /// 10.5, and the jump state can be chosen while the time is below that.
    /// </summary>
    private float _jumpEnd;
    private float _landEnd;

    public required PlayerController PlayerController { get; init; }

    public bool Aiming { get; set; }

    /// <summary>Melee and throwing weapons clear it while they are drawn.</summary>
    public bool PlayMovementAnimations { get; set; }

    private Animator Anim => field ??= Owner.Get<Animator>();

    private bool PlayJump => App.Clock.Time < _jumpEnd;

    private bool PlayLand => App.Clock.Time < _landEnd;

    /// <summary>
    /// One of these flags is enough to put the hands in the idle state.
    /// </summary>
    private bool IsStepless => PlayerController.PlayerState
        is { Idle: true } or { InAir: true } or { Climbing: true } or { Sliding: true } or { Platforming: true };

    /// <summary>
    /// While aiming, the old end time is kept, so a jump made then doesn't bob the hands once
    /// aiming stops.
    /// </summary>
    public void PlayJumpHeadbob() => _jumpEnd = Aiming ? _jumpEnd : App.Clock.Time + _jumpClipLength;

    public void PlayLandingHeadbob() => _landEnd = Aiming ? _landEnd : App.Clock.Time + _landClipLength;

    public void SetAnimation(int state) => Anim.SetInteger(StateParameter, state);

    protected override void OnStarted()
    {
        PlayMovementAnimations = true;
        (_jumpClipLength, _landClipLength) = (Anim.ClipLength(JumpClip), Anim.ClipLength(LandClip));
        PlayerController.Jumping.OnJump += PlayJumpHeadbob;
        PlayerController.Collisions.OnLand += PlayLandingHeadbob;
    }

    protected override void OnFrame()
    {
        // Aiming wins over landing, and landing over a jump still in its window. Null leaves the
        // parameter to whatever else sets it.
        if (ChooseState() is { } state)
        {
            SetAnimation(state);
        }
    }

    /// <summary>None while the player walks or runs with a gun: the parameter then keeps its value.</summary>
    private int? ChooseState() => this switch
    {
        { Aiming: true } => IdleState,
        { PlayLand: true } => LandState,
        { PlayJump: true } => JumpState,
        { PlayMovementAnimations: false } or { IsStepless: true } => IdleState,
        _ => null,
    };
}
