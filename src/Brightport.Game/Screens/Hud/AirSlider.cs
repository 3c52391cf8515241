/*
 * Turns the water events of PlayerMapLimiter into a slider that is filled and shown on entry,
 * drained by updates and hidden on exit. Init has to come before Subscribe, which reads the
 * limiter.
 */
using Brightport.Game.Core;
using Brightport.Game.Player.Water;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.Screens.Widgets;

namespace Brightport.Game.Screens.Hud;

/// <summary>The air that the player has left, shown only under water.</summary>
public sealed class AirSlider : Component, ISubscriber
{
    public required AnimatedSlider Slider { get; init; }

    public required AbstractRunnable Show { get; init; }

    public required AbstractRunnable Hide { get; init; }

    private PlayerMapLimiter PlayerMapLimiter { get => Late.Bound(field); set; }

    public void Init(PlayerMapLimiter playerMapLimiter) => PlayerMapLimiter = playerMapLimiter;

    public void Subscribe()
    {
        PlayerMapLimiter.OnEnterUnderWaterEvent += OnEnterUnderWater;
        PlayerMapLimiter.OnUpdateUnderWaterEvent += OnUpdateUnderWater;
        PlayerMapLimiter.OnExitUnderWaterEvent += Hide.Run;
    }

    public void Unsubscribe()
    {
        PlayerMapLimiter.OnEnterUnderWaterEvent -= OnEnterUnderWater;
        PlayerMapLimiter.OnUpdateUnderWaterEvent -= OnUpdateUnderWater;
        PlayerMapLimiter.OnExitUnderWaterEvent -= Hide.Run;
    }

    private void OnEnterUnderWater()
    {
        // Filled before it is shown, so the level left from the last dive isn't seen.
        Slider.InitValue(1f);
        Show.Run();
    }

    /// <summary>
    /// The event gives the share of air used, from 0 to 1, and the slider shows what remains: 0.25
    /// used leaves it at 0.75.
    /// </summary>
    private void OnUpdateUnderWater(float percent) => Slider.SetValue(1f - percent);
}
