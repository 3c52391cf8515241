/*
 * Checks that the widgets of the heads-up display catch up at once when nobody can see them
 * change. The first test drives a lone slider in a bare run, the second plays a whole scene
 * through a cut scene and reads health, money and the damage image right after it.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Ui;
using Brightport.Game.Screens.Widgets;
using Brightport.Game.Story;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Screens;

public sealed class HudTests
{
    [Fact]
    public void ASliderEasesToItsLatestTargetAndJumpsWhileHidden()
    {
        using var run = new TestRun();
        var slider = run.Spawn(new AnimatedSlider { Slider = new Slider(Theme.Bar) });
        slider.SetValue(0.2f);
        slider.SetValue(1.5f);
        run.Frames();
        // A single frame after the target of 1.5 was set, the slider still reads 0.2, so a new
        // target is not jumped to while it is visible.
        Assert.Equal(0.2f, slider.Value, 4);

        // Hiding it ends the easing, which must not keep a later one from starting.
        slider.Owner.SetActive(false);
        slider.Owner.SetActive(true);
        slider.SetValue(0.7f);
        run.Seconds(1f);
        Assert.Equal(0.7f, slider.Value);

        slider.Owner.SetActive(false);
        slider.SetValue(0.1f);
        // No frame runs in between, so a hidden slider must take the value inside SetValue itself.
        Assert.Equal(0.1f, slider.Value);
    }

    [Fact]
    public void WhatChangesBehindACutSceneShowsAtOnceAfterIt()
    {
        using var scene = new GameplayRun();
        var (game, screens) = (scene.Game, scene.Game.UIGameBindings);
        var money = screens.GamePlayScreen.MoneyObserver.Label;
        var health = game.PlayerManager.GetPlayerController().HealthManager;
        // These first changes start the display's animations, which the cut scene then interrupts.
        health.Damage(10);
        game.InventoryCore.ChangeMoneyAmount(40);
        game.PlayerCore.StartCinematic(Cinematic.Outro);

        health.Damage(40);
        // Subtracting the current balance makes the result -150 whatever it was: from 40 the
        // change is -190.
        game.InventoryCore.ChangeMoneyAmount(-150 - game.InventoryCore.GetMoneyAmount());
        scene.Run.Seconds(1f);
        game.PlayerCore.FinishCinematic();

        // Damage of 10 and 40 leaves half the health. It is read without a frame after the cut
        // scene, so a bar still easing would fail.
        Assert.Equal(0.5f, screens.GamePlayScreen.HealthBar.Slider.Value);
        Assert.Equal(("-$150", Palette.MoneyNegativeColor), (money.Text, money.Color));
        Assert.False(screens.GamePlayScreen.DamageGfx.Image.Enabled);
    }
}
