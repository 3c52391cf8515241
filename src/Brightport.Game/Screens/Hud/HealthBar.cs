/*
 * Turns damage and heal events from the player's HealthManager into slider movement. Init must
 * supply that manager before Starting or Subscribe runs, since both read it. Starting puts the
 * slider straight at the current fraction, and later events go through Animate, which glides or
 * jumps.
 */
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Player;
using Brightport.Game.Player.Management;

namespace Brightport.Game.Screens.Hud;

/// <summary>The player's health. It glides to a new value and gives a jolt as it does.</summary>
public sealed class HealthBar : Component, ISubscriber
{
    private Tween? _valueAnimation;
    private Tween? _sizeAnimation;

    public required Slider Slider { get; init; }

    public bool Animated { get; init; }

    public float Duration { get; init; }

    /// <summary>The scale that the jolt swings towards.</summary>
    public float Size { get; init; } = 1.2f;

    private HealthManager Health { get => Late.Bound(field); set; }

    public void Init(PlayerManager playerManager) => Health = playerManager.GetPlayerController().HealthManager;

    public void Starting() => SetValue(GetCurrentHealth());

    public void Subscribe()
    {
        Health.OnDamage += Animate;
        Health.OnHeal += Animate;
    }

    public void Unsubscribe()
    {
        Health.OnDamage -= Animate;
        Health.OnHeal -= Animate;
    }

    /// <summary>
    /// The cast makes this a floating-point division, so 30 of 40 gives 0.75 even for whole-number
    /// health.
    /// </summary>
    public float GetCurrentHealth() => (float)Health.Health / Health.MaxHealth;

    public void SetValue(float value) => Slider.Value = value;

    private void Animate()
    {
        // Comes before the branch, or a glide still running could overwrite the value that the
        // direct path sets.
        _valueAnimation?.Stop();
        if (!Animated || !Owner.IsActive)
        {
            SetValue(GetCurrentHealth());
            return;
        }

        // Starts from where the slider stands now, so a second hit in mid-glide causes no jump
        // back.
        _valueAnimation = App.Tweens.Value(Owner, Slider.Value, GetCurrentHealth(), SetValue, new TweenOptions(Duration));
        _sizeAnimation?.Stop();
        _sizeAnimation = PoseTweens.LocalScale.FromTo(Owner, Vector3.One, new Vector3(Size), new(Duration, Ease.Wobble));
    }
}
