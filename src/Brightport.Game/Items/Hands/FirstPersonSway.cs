/*
 * Turns the item against the camera input, easing toward a limited offset each frame and back to
 * rest when the input stops. AimSway changes the strength of the pull, and the next frames ease to
 * it.
 */
namespace Brightport.Game.Items.Hands;

/// <summary>Lets a hand item lag behind the turning view. It sits on the item's first child.</summary>
public sealed class FirstPersonSway : Component
{
    private float _swayMultiplier = 1f;
    private Vector2 _targetRot;

    public required float SwayAmount { get; init; }

    /// <summary>In degrees.</summary>
    public required float RotationClamp { get; init; }

    public required float LerpSpeed { get; init; }

    public float AimSwayMultiplier { get; init; } = 1f;

    public float XSwayMultiplier { get; init; } = 1f;

    public float YSwayMultiplier { get; init; } = 1f;

    public float ZSwayMultiplier { get; init; } = 1f;

    private ItemManager ItemManager => field ??= Late.Bound(Owner.FindInParents<ItemManager>());

    public void AimSway(bool isAim) => _swayMultiplier = isAim ? AimSwayMultiplier : 1f;

    protected override void OnFrame()
    {
        // Limited after multiplying, so RotationClamp holds whatever the sway amount or the aim
        // multiplier.
        var pull = (ItemManager.InputManager.CameraInput * (SwayAmount * _swayMultiplier)).Limited(RotationClamp);
        // At a speed of 8 and a frame of 0.025 seconds it covers 0.2 of the gap. The clamp stops a
        // long frame from overshooting.
        _targetRot = Vector2.Lerp(_targetRot, pull, Scalar.Clamp01(LerpSpeed * App.Clock.DeltaTime));
        Owner.LocalRotation = Quaternion.Euler(
            XSwayMultiplier * -_targetRot.X, YSwayMultiplier * _targetRot.Y, ZSwayMultiplier * _targetRot.Y);
    }
}
