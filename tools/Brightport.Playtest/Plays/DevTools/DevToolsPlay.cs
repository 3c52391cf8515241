/*
 * Works the debug panel through clicks and key presses, and checks each control against the game
 * state behind it. Run opens the panel and hands it from helper to helper, so each of them counts
 * on finding it open. RunTheProbes must come before BringBackTheFallen, which needs the lent
 * person and the place stored in _lentAt. BringBackTheFallen leaves the panel closed, so Run opens
 * it once more to click Restart, and then checks that the new game starts with it closed.
 */
using Brightport.Game.Items;
using Brightport.Content.Items;
using Brightport.Content;
using Brightport.Content.Controls;
using System.Globalization;
using Brightport.Engine.Input;
using Brightport.Engine.Npcs;
using Brightport.Engine.Rendering;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.DevTools;
using Brightport.Game.Player.Look;
using Brightport.Game.Screens.Hud;
using Brightport.Game.Services;
using Brightport.Game.World.DayNight;

namespace Brightport.Playtest.Plays.DevTools;

/// <summary>
/// With the developer tools, the frame-rate meter counts, F1 opens the debug panel and frees the pointer, and the
/// panel's controls tune the light, add money, switch the language and the quality, and hide the interface for a shot.
/// </summary>
public sealed class DevToolsPlay : Play
{
    /// <summary>
    /// Written in RunTheProbes two frames after the person is lent, before they have had time to
    /// wander, and read in BringBackTheFallen as the place where they must stand again.
    /// </summary>
    private Vector3 _lentAt;

    protected override bool DevTools => true;

    /// <summary>
    /// Looked up at each read, so after the restart it gives the new scene's panel and not the old
    /// one.
    /// </summary>
    private static Element PanelCard => (Element)Find<DebugPanel>().Owner;

    private static DayNightCycleBindings Light => Late.Bound(GameManager.Instance).DayNightCycleBindings;

    private static WeaponObject Rifle => ItemCatalog.Current.Weapons.Rifle;

    private static Slider SliderNamed(string name) => (Slider)Late.Bound(App.Ui.Find(name));

    protected override void Run()
    {
        Player.StartPlaying();
        // The rifle is handed out now but first drawn in BringBackTheFallen.
        Player.StartWith(Rifle, spare: 60);
        Seconds(2f);
        Expect(!PanelCard.IsActive && !App.Input.IsCursorFree);
        ExpectEqual(((Label)Find<FpsMeasure>().Owner).PlainText, "60 / 60");
        Shot("meter");

        Player.Press(Actions.DebugPanel);
        Seconds(0.5f);
        Expect(PanelCard.IsActive && App.Input.IsCursorFree);
        Shot("panel");
        StartsFromTheGame();
        TuneLighting();
        AddMoney();
        SwitchLanguage();
        ChooseQuality();
        HideForAPromoShot();
        RunTheProbes();
        BringBackTheFallen();

        // The panel was closed for the shooting, so this press opens it again to reach Restart.
        Player.Press(Actions.DebugPanel);
        Seconds(0.5f);
        Player.Click("Restart");
        // App.Stage.Find may give null while the scene is being replaced, so the wait accepts that
        // and goes on until both the panel and the game manager exist.
        Until(() => App.Stage.Find<DebugPanel>() is { } panel && panel.Owner != null && GameManager.Instance is not null);
        Player.WaitForScene(SceneNames.Gameplay);
        Seconds(1f);
        Expect(!PanelCard.IsActive && !App.Input.IsCursorFree);
        Shot("restarted");
    }

    private void RunTheProbes()
    {
        var log = new List<string>();
        // Entries are gathered from here on only. The crates are checked through LastReport, since
        // they may have fallen before this. The agent's snapshot and the purchase dump are
        // searched for in the list.
        App.Log.Written += entry => log.Add(entry.Text);
        foreach (var crate in App.Stage.FindAll<TestCollisions>())
        {
            Expect(crate.LastReport.Contains("Impulse: V3 =", StringComparison.Ordinal), "each crate to have logged the fall");
        }

        Player.Click("Fov");
        Frames(2);
        // The count is a lower bound of 19, so further debug lines do not fail the check.
        Expect(App.Graphics.DebugLines.Count >= 4 + 12 + 3);
        Player.Click("Film car");
        Seconds(1f);
        ExpectEqual(App.Graphics.MainCamera?.Priority, 100);
        Shot("probe-camera-on-the-rally-car");
        Player.Click("Stop filming");
        Player.Click("Fov");

        // The car is kept in a local and its position read right after the click, to measure how
        // far it gets in two seconds.
        var halvery = Find<HalveryTest>().Owner;
        Player.Click("Halvery");
        var start = halvery.Position;
        Seconds(2f);
        var vehicle = halvery.Get<Engine.Vehicles.Vehicle>();
        Expect(
            Vector3.Distance(halvery.Position, start) > 1f,
            $"the pedal probe's car to have driven off: {start} {halvery.Position} {vehicle.Throttle} {vehicle.Speed} {vehicle.IsParked} {vehicle.Body.IsKinematic} {vehicle.IsRunning}");
        Player.Click("Halvery");
        Player.Click("Truck input");
        Expect(Find<TestPlayerCarInput>().Owner.IsActive);
        Player.Click("Truck input");

        Player.Click("Lend person");
        Frames(2);
        _lentAt = Find<BotController>().Agent.Owner.Position;
        Seconds(1.5f);
        var brain = Find<BotController>().Agent;
        Player.Click("Print");
        Expect(log.Any(line => line.Contains("Wander type", StringComparison.Ordinal)), "the agent's snapshot in the log");
        Player.Click("Idle");
        Expect(brain.Wander.Type == WanderType.Stationary && brain.IsStopped && brain.Idle == 2);
        Player.Click("Waypoints");
        ExpectEqual((brain.Wander.Type, brain.Wander.Waypoints.Count), (WanderType.Waypoints, 3));
        Player.Click("Destination");
        ExpectEqual(brain.Wander.Type, WanderType.Destination);
        Player.Click("Teleport");
        Frames(3);
        var target = Late.Bound(App.Stage.Find<Teleportator>()).Target.Position;
        // Only the ground plane is compared, so a difference in height between the person and the
        // target does not count.
        ExpectNear(Vector2.Distance(brain.Owner.Position.XZ, target.XZ), 0f, 0.5f);
        Shot("person-teleported");
        Player.Click("Pose actor");
        Seconds(1f);
        var poser = Find<NpcPoserTest>();
        // Just one of the two figures may be active at a time: the actor while posed, the person
        // after Restore.
        Expect(
            poser.Actor.Character.IsActive && !poser.Npc.IsActive,
            $"the person hidden behind the posed actor: {poser.Actor.Character.Path} {poser.Actor.Character.IsActive} {poser.Npc.Path} {poser.Npc.IsActive} {brain.Owner.Path}");
        Shot("actor-posed");
        Player.Click("Restore");
        Expect(poser.Npc.IsActive && !poser.Actor.Character.IsActive);

        var figure = Find<CarRigTest>();
        Player.Click("Rig in");
        Frames(2);
        Expect(Vector3.Distance(figure.Owner.Position, figure.Car.Position) < 2f, "the rig seated in the rally car");
        Shot("rig-in-the-car");
        Player.Click("Rig out");
        Frames(2);
        Expect(Vector3.Distance(figure.Owner.Position, figure.Car.Position) > 0.5f, "the rig out of the car");

        var sizer = Find<IconSizeTest>();
        Player.Click("Zone on");
        Expect(sizer.Zone.IsActive && sizer.Icon.ShowsCircle && sizer.Icon.CircleDiameter == 8f);
        Player.Click("Zone off");
        Expect(!sizer.Zone.IsActive && !sizer.Icon.ShowsIcon);

        Player.Click("Dump purchases");
        var dump = log.Last(entry => entry.Contains(nameof(WordIDs.item_pistol), StringComparison.Ordinal));
        // The price is what follows the last ", " on each line, so a line ending in ", 300" gives
        // 300. SequenceEqual checks the order as well as the values, and a missing or extra offer
        // fails too.
        var prices = dump.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => int.Parse(line.Split(", ")[^1], CultureInfo.InvariantCulture));
        Expect(prices.SequenceEqual([0, 60, 300, 900]), "the offers in ascending price");
        Player.Click("Show dot");
        Player.Click("Loader play");
        Seconds(1f);
        Shot("loader-probe-halfway");
        // The reset button must be both seen and live before it is clicked, which may take until
        // the loader has run out.
        Until(() => Player.Sees("Loader reset") && App.Ui.Find("Loader reset") is { IsLive: true }, seconds: 5f);
        Player.Click("Loader reset");
    }

    /// <summary>The lent person, sent off and shot down, stands again where they were lent a few seconds later.</summary>
    private void BringBackTheFallen()
    {
        var brain = Find<BotController>().Agent;
        // Sends the person more than 3 away first. Otherwise, standing at the old place later
        // would not show that the respawn had moved them.
        Player.Click("Teleport");
        Frames(3);
        Expect(Vector3.Distance(brain.Owner.Position.Flat, _lentAt.Flat) > 3f, "the person sent away from where they were lent");
        // Closes the panel, which gives the pointer back to the game so that the player can aim
        // and fire.
        Player.Press(Actions.DebugPanel);
        Seconds(0.5f);
        Expect(!PanelCard.IsActive && !App.Input.IsCursorFree, "the panel to be closed");
        Player.Draw(Rifle);
        // Reads the position at each call, so the aim follows the person as they move.
        Vector3 Chest() => brain.Owner.Position + Vector3.Up * 1.25f;
        // At most 20 rounds of 15 aims, 300 in all, and both loops end as soon as the person is
        // dead. If they outlive that, the check after the release fails.
        for (var tries = 0; tries < 20 && !brain.IsDead; tries++)
        {
            Player.LookAt(Chest());
            Player.Hold(Actions.Fire);
            for (var frame = 0; frame < 15 && !brain.IsDead; frame++)
            {
                Player.LookAt(Chest());
            }
        }

        Player.Release(Actions.Fire);
        Expect(brain.IsDead, "the lent person to fall");
        // Kept before the wait, because the respawn changes the position. It is compared with
        // _lentAt further down.
        var fallen = brain.Owner.Position;
        Seconds(1f);
        Shot("person-down");
        // The limit leaves a second beyond the respawn time, on top of the second already spent on
        // the shot.
        Until(() => !brain.IsDead, AutoRespawn.RespawnTime + 1f, "the person to stand again");
        Frames(3);
        ExpectNear(Vector3.Distance(brain.Owner.Position.Flat, _lentAt.Flat), 0f, 0.5f, "the person back where they were lent");
        Expect(Vector3.Distance(fallen.Flat, _lentAt.Flat) > 3f, "the person to have fallen away from there");
        Player.LookAt(Chest());
        Seconds(0.5f);
        Shot("person-respawned");
    }

    private static void StartsFromTheGame()
    {
        var grading = Light.GlobalVolume.Grading;
        // The slider shows ten times the exposure, so an exposure of 1.5 reads 15. The small
        // tolerance only allows for rounding.
        ExpectNear(SliderNamed("Exposure").Value, grading.Exposure * 10f, 1e-4f);
        ExpectNear(SliderNamed("Contrast").Value, grading.Contrast, 1e-4f);
        ExpectNear(SliderNamed("Sun intensity").Value, Light.MainLight.Intensity, 1e-4f);
        ExpectNear(SliderNamed("Sensitivity").Value, Find<CameraLook>().Sensitivity, 1e-4f);
        Expect(Find<CameraLook>().Sensitivity >= 1f);
    }

    private void TuneLighting()
    {
        var grading = Light.GlobalVolume.Grading;
        var start = SliderNamed("Exposure").Value;
        Player.Slide(SliderNamed("Exposure"), 20f);
        // The value is read back after the drag, because the drag may not land exactly on 20. The
        // game must match what the slider really shows.
        var exposure = SliderNamed("Exposure").Value;
        ExpectNear(grading.Exposure, exposure / 10f, 1e-4f);
        Expect(exposure > 15f, "the exposure slider to have moved up");
        Player.Slide(SliderNamed("Sensitivity"), 25f);
        ExpectNear(Find<CameraLook>().Sensitivity, SliderNamed("Sensitivity").Value, 1e-4f);

        Player.Click("Sun");
        Expect(!Light.MainLight.Enabled);
        Player.Click("ExposureOverride");
        Expect(!grading.ExposureOverride && grading.AppliedExposure == 0f);
        Seconds(0.3f);
        Shot("sun-and-exposure-off");
        Player.Click("Sun");
        Player.Click("ExposureOverride");
        Expect(Light.MainLight.Enabled && grading.ExposureOverride);

        // Back as it was, so that the shots after this one show the city in its own light.
        Player.Slide(SliderNamed("Exposure"), start);
        // A drag back may miss the old value a little: 0.15 of exposure is 1.5 on the slider.
        ExpectNear(grading.Exposure, start / 10f, 0.15f);
    }

    private void AddMoney()
    {
        var settings = ServiceContainer.Instance.InventoryCore.Settings;
        var before = settings.GetMoneyAmount();
        Player.Click("Money");
        // Letters are accepted into the field, but "ab1" is not an amount, so adding it must leave
        // the money unchanged.
        foreach (var key in (ReadOnlySpan<Key>)[Key.A, Key.B, Key.Digit1])
        {
            Player.Press(key);
        }

        ExpectEqual(((TextInput)Late.Bound(App.Ui.Find("Money"))).Text, "ab1");
        Player.Click("Add money");
        ExpectEqual(settings.GetMoneyAmount(), before);

        Player.Click("Money");
        // Three backspaces clear the three characters of "ab1" before 500 is typed. Any left over
        // would spoil the sum expected below.
        foreach (var key in (ReadOnlySpan<Key>)[Key.Backspace, Key.Backspace, Key.Backspace, Key.Digit5, Key.Digit0, Key.Digit0])
        {
            Player.Press(key);
        }

        Player.Press(Key.Enter);
        Player.Click("Add money");
        ExpectEqual(settings.GetMoneyAmount(), before + 500);
    }

    private void SwitchLanguage()
    {
        var before = App.Words.Language;
        Player.Click("NextLanguage");
        Expect(App.Words.Language != before && Player.Sees(App.Words.Language.ToString()));
        Shot("next-language");
        // Going back one must undo going forward one, and the rest of the play then runs in the
        // language it began with.
        Player.Click("PreviousLanguage");
        ExpectEqual(App.Words.Language, before);
    }

    private void ChooseQuality()
    {
        Player.Click("Quality");
        // Choosing High and then Low makes at least one of the picks a real change, whatever the
        // quality was before. The play goes on at Low.
        Player.Click(nameof(Quality.High));
        ExpectEqual(App.Graphics.Quality, Quality.High);
        Player.Click("Quality");
        Player.Click(nameof(Quality.Low));
        ExpectEqual(App.Graphics.Quality, Quality.Low);
    }

    private void HideForAPromoShot()
    {
        var hud = Find<GamePlayScreen>().Owner;
        Player.Click("UiHide");
        // Hiding the interface must switch the HUD off without destroying what holds the
        // frame-rate meter.
        Expect(!hud.IsActive && !Find<FpsMeasure>().Owner.Parent!.IsDestroyed);
        Player.Press(Actions.DebugPanel);
        Seconds(0.5f);
        Expect(!PanelCard.IsActive);
        Shot("promo-shot");

        // The panel was closed to keep it out of the shot and has to be open again before UiShow
        // can be clicked.
        Player.Press(Actions.DebugPanel);
        Player.Click("UiShow");
        Expect(hud.IsActive);
        // Showing the interface again must not switch on every screen: the player is on foot, so
        // the dashboard has to stay inactive.
        Expect(!Find<GameManager>().UIGameBindings.CarScreen.Owner.IsActive, "the car's dashboard stays away on foot");
        Player.Click("HintsHide");
        Player.Click("HintsShow");
    }
}
