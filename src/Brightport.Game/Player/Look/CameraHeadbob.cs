/*
 * Picks one bob state per frame from the player's movement and writes it to the animator as an
 * integer. Jump and land events start countdowns as long as their clips, and these outrank the
 * movement state until they run out.
 */
using Brightport.Engine.Animation;
using Brightport.Game.Player.Movement;

namespace Brightport.Game.Player.Look;

/// <summary>The values of the bobbing animator's parameter.</summary>
public enum HeadbobState
{
    /// <summary>
    /// The animator receives these as numbers, 0 to 4, so their order must match its transitions.
    /// </summary>
    Still,
    Walking,
    Running,
    Jumping,
    Landing,
}

/// <summary>Tells the animator on its object how the body moves.</summary>
public sealed class CameraHeadbob : Component
{
    public const string StateParameter = "State";
    public const string JumpClip = "JumpHeadbob";
    public const string LandClip = "LandHeadbob";

    private float _jumpTimeLeft;
    private float _landTimeLeft;

    public required PlayerController Player { get; init; }

    private Animator Animator => field ??= Owner.Get<Animator>();

    protected override void OnStarted()
    {
        var jumpLength = Animator.ClipLength(JumpClip);
        var landLength = Animator.ClipLength(LandClip);
        Player.Jumping.OnJump += () => _jumpTimeLeft = jumpLength;
        Player.Collisions.OnLand += () => _landTimeLeft = landLength;
    }

    protected override void OnDisabled()
    {
        // Clears a bob that was cut short, so that it does not resume on return.
        _jumpTimeLeft = 0f;
        _landTimeLeft = 0f;
    }

    protected override void OnFrame()
    {
        // No state means no write, so the animator keeps its previous value.
        if (ChooseState() is { } state)
        {
            Animator.SetInteger(StateParameter, (int)state);
        }

        // Landing cancels what is left of a jump. With 0.3 seconds of jump left when landing
        // begins, the jump drops to 0 and cannot show again afterwards.
        _jumpTimeLeft = _landTimeLeft > 0f ? 0f : _jumpTimeLeft - App.Clock.DeltaTime;
        _landTimeLeft -= App.Clock.DeltaTime;
    }

    /// <summary>None on a steep slope, where the bob stays as it is.</summary>
    private HeadbobState? ChooseState() => Player.PlayerState switch
    {
        _ when _landTimeLeft > 0f => HeadbobState.Landing,
        _ when _jumpTimeLeft > 0f => HeadbobState.Jumping,
        { Idle: true } or { InAir: true } or { Climbing: true } or { Sliding: true } or { Platforming: true } =>
            HeadbobState.Still,
        { Walking: true } => HeadbobState.Walking,
        { Running: true } => HeadbobState.Running,
        _ => null,
    };
}
