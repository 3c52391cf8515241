using Brightport.Content.City.Plan;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Screens;

namespace Brightport.Playtest.Plays.Screens;

/// <summary>
/// The heads-up display follows money, health, air and the wanted level, and opens the settings. It tests the display,
/// so it changes the money, health and law by hand, and moves the player by hand to lose the police.
/// </summary>
public sealed class HeadsUpPlay : Play
{
    private static GameManager Manager => Find<GameManager>();

    private static UIGameBindings Screens => Manager.UIGameBindings;

    protected override void Run()
    {
        Player.StartPlaying();
        Seconds(1f);
        Expect(Player.Sees(WordIDs.hint_jump) && !Player.Sees("Air"));
        Shot("at-rest");

        Player.Escape();
        Expect(App.Clock.IsPaused, "Escape opens the settings");
        Player.Escape();
        Expect(!App.Clock.IsPaused, "Escape closes them again");

        EarnMoney();
        GetHurt();
        BeWanted();
        Dive();
        FadeOver();
    }

    private void EarnMoney()
    {
        var total = Strings.FormatMoney(Manager.InventoryCore.GetMoneyAmount() + 1_250_000);
        Game.ChangeMoney(1_250_000);
        Frames(2);
        Expect(!Player.Sees(total), "the money counts up");
        Until(() => Player.Sees(total), seconds: 1f);
    }

    private void GetHurt()
    {
        Game.Hurt(Manager.PlayerManager.GetPlayerController().HealthManager, 30);
        Seconds(0.1f);
        Expect(Screens.GamePlayScreen.DamageGfx.Image.Enabled);
        Shot("hurt");
        Seconds(1f);
        ExpectNear(Screens.GamePlayScreen.HealthBar.Slider.Value, 0.7f, 0.001f);
    }

    /// <summary>
    /// The police measure the zones, so the play is wanted for real: it waits for officers to close in, and then goes far
    /// away from them.
    /// </summary>
    private void BeWanted()
    {
        var law = Manager.Core;
        Game.MakeWanted();
        Until(() => law.WantedState.IsArrestActive, seconds: 40f, "officers to close in");
        Until(() => law.WantedState.ArrestPercent > 0.3f, seconds: 5f, "the arrest dial to fill");
        Expect(Player.Sees(WordIDs.wanted_arrest));
        Shot("arrest");

        var faraway = CityPlan.Shared.Sites.Hospital.Entrance;
        Game.Teleport(faraway.Position + Vector3.Up, faraway.Rotation);
        Until(() => law.WantedState.IsVanishActive && law.WantedState.VanishPercent > 0.3f, seconds: 10f, "the escape to begin");
        Expect(Player.Sees(WordIDs.wanted_escaping) && !Player.Sees(WordIDs.wanted_arrest));
        Expect(!App.Ui.Visible<Label>().Any(label => label.Overflows), "every text fits");
        Shot("escaping");

        // Raised only now: three stars bring guns, which kill a player who waits for an arrest, and fresh forces.
        Game.RaiseWanted(2);
        Seconds(1f);
        ExpectEqual(Screens.WantedScreen.Stars.Count(star => star.Enabled && star.LocalScale == Vector3.One), 3);
        Shot("three-stars");

        Game.CallOffTheLaw();
        Expect(!Screens.WantedScreen.ScreenCanvas.IsVisible);
    }

    private void Dive()
    {
        var openSea = new Vector3(Island.PierHead.Max.X + 30f, Island.SeaBed + 1.5f, Island.PierHead.Min.Y);
        Game.Teleport(openSea, Quaternion.Identity);
        Until(() => Player.Sees("Air") && Screens.GamePlayScreen.AirBar.Slider.Value < 0.6f, seconds: 4f);
        Shot("under-water");

        Game.Teleport(CityPlan.Shared.PlayerStart.Position + Vector3.Up, Quaternion.Identity);
        Until(() => !Player.Sees("Air"), seconds: 2f);
    }

    private void FadeOver()
    {
        var fade = Screens.FadeScreen;
        fade.FadeIn(() => fade.FadeOut());
        Seconds(0.4f);
        Expect(!fade.Canvas.IsVisible);
        Seconds(1.1f);
        Shot("fading");
        Seconds(1.5f);
        Expect(fade.Canvas.IsVisible && fade.TransitionEffect.Factor == 1f, "the screen is covered");
        Until(() => !fade.Canvas.IsVisible, seconds: 4f);
    }
}
