namespace Brightport.Game.Items.Hands;

/// <summary>Brings a hand item's sights up to the eye: the view narrows, and looking, swaying and walking slow down.</summary>
public sealed class FirstPersonAim : Component
{
    private const float MoveRate = 20f;

    private float _aimTransitionTimer;
    private Vector3 _initialPosition;
    private bool _started;

    /// <summary>In degrees.</summary>
    public required float AimFieldOfView { get; init; }

    /// <summary>The crosshair and the walking speed follow a change after half of these seconds.</summary>
    public required float AimTransitionDuration { get; init; }

    public required float AimSensitivityMultiplier { get; init; }

    /// <summary>The item's local position while aiming.</summary>
    public required Vector3 AimPosition { get; init; }

    /// <summary>With it, the aim button does nothing.</summary>
    public bool HoldAim { get; init; }

    public bool CanAim { get; set; }

    public bool IsAiming { get; private set; }

    private ItemManager ItemManager => field ??= Late.Bound(Owner.Parent).Get<ItemManager>();

    private FirstPersonSway FirstPersonSway => field ??= Owner.Children[0].Get<FirstPersonSway>();

    private WeaponObject? WeaponItem => Owner.Get<WeaponStats>().WeaponItem;

    public void SwitchAiming(bool aim)
    {
        if ((aim && !CanAim) || !Owner.IsActive)
        {
            return;
        }

        IsAiming = aim;
        ItemManager.AudioSource.PlayOneShot(aim ? WeaponItem?.AimSFX : WeaponItem?.CancelAimSFX);
        ChangeAimingState(aim);
    }

    public void ChangeAimingState(bool aim)
    {
        _aimTransitionTimer = AimTransitionDuration;
        ItemManager.FirstPersonItemHeadbob.Aiming = aim;
        ItemManager.CameraLook.SensitivityMultiplier = aim ? AimSensitivityMultiplier : 1f;
        ItemManager.PlayerController.DefaultMovement.CanRun = !aim;
        FirstPersonSway.AimSway(aim);
        ItemManager.FieldOfView.TargetFOV = aim ? AimFieldOfView : ItemManager.FieldOfView.InitialFOV;
    }

    protected override void OnStarted()
    {
        (_started, CanAim, IsAiming) = (true, true, false);
        (_initialPosition, _aimTransitionTimer) = (Owner.LocalPosition, AimTransitionDuration);
        if (!HoldAim)
        {
            // The hub is a part of the same player, and goes when this does.
            ItemManager.InputManager.OnADSInputDown += () => SwitchAiming(!IsAiming);
        }
    }

    protected override void OnFrame()
    {
        var targetPosition = IsAiming ? AimPosition : _initialPosition;
        Owner.LocalPosition = Vector3.Mix(Owner.LocalPosition, targetPosition, App.Clock.DeltaTime * MoveRate);
        _aimTransitionTimer -= App.Clock.DeltaTime;
        if (_aimTransitionTimer < AimTransitionDuration / 2f)
        {
            _aimTransitionTimer = AimTransitionDuration;
            FinishTransition();
        }
    }

    protected override void OnDisabled()
    {
        // Drawn and holstered within one frame, it has changed nothing.
        if (_started)
        {
            IsAiming = false;
            ChangeAimingState(false);
            FinishTransition();
        }
    }

    private void FinishTransition()
    {
        ItemManager.UIReference.Crosshair.SetActive(!IsAiming);
        ItemManager.PlayerController.DefaultMovement.ForceWalkSpeed = IsAiming;
    }
}
