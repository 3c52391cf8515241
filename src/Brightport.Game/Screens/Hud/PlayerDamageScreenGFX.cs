using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Player;
using Brightport.Game.Player.Management;

namespace Brightport.Game.Screens.Hud;

/// <summary>Flashes an image over the screen whenever the player is hurt, and says what did it.</summary>
public sealed class PlayerDamageScreenGFX : Component, ISubscriber
{
    private Tween? _flash;

    public required Image Image { get; init; }

    public required DamageCue Cue { get; init; }

    public float AnimationDuration { get; init; } = 0.8f;

    private HealthManager Health { get => Late.Bound(field); set; }

    private Rgba StartColor => Image.Color.WithAlpha(1f);

    private Rgba EndColor => Image.Color.WithAlpha(0f);

    public void Init(PlayerManager playerManager) => Health = playerManager.GetPlayerController().HealthManager;

    public void Subscribe() => Health.OnDamage += Flash;

    public void Unsubscribe() => Health.OnDamage -= Flash;

    protected override void OnDisabled()
    {
        Clear();
        Cue.Clear();
    }

    private void Flash()
    {
        // Or the end of the last flash would cut this one short.
        _flash?.Stop();
        Cue.Show(Health.LastCause);
        Image.Enabled = true;
        _flash = UiTweens.Color.FromTo(Image, StartColor, EndColor, new(AnimationDuration, Ease.Out) { OnComplete = Clear });
    }

    private void Clear()
    {
        _flash?.Stop();

        Image.Color = EndColor;
        Image.Enabled = false;
    }
}
