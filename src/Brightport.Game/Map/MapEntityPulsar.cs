/*
 * Runs a looping tween between 0 and 1, there and back, whose value Tint turns into a mix of the
 * two colours.
 */
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui.Maps;

namespace Brightport.Game.Map;

/// <summary>Swings a map icon between two colours.</summary>
public sealed class MapEntityPulsar : Component
{
    private Tween? _animation;

    public required MapEntityPulsarSettings Settings { get; init; }

    public required MapEntity Entity { get; init; }

    public void StartPulse()
    {
        // Without this, a second start would leave two tweens writing the icon's colour at once.
        StopPulse();
        var options = new TweenOptions(Settings.Duration, Ease.InOut) { Delay = Settings.Delay, Loop = TweenLoop.PingPong };
        _animation = App.Tweens.Value(Owner, 0f, 1f, Tint, options);
    }

    /// <summary>The icon keeps the colour that it has.</summary>
    public void StopPulse() => _animation?.Stop();

    private void Tint(float amount) => Entity.IconColor = Rgba.Mix(Settings.StartColor, Settings.EndColor, amount);
}
