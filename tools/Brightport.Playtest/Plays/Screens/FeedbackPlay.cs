/*
 * Raises the overlay's effects case by case, some alone and some several at once, and checks each
 * while it is on screen. Run pairs every case with the delay after which it is looked at, and Show
 * carries out the same cycle for all of them. Since Show waits for the canvas to go off, a case
 * begins only after the one before has cleared.
 */
using Brightport.Content.Memes;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Screens.Feedback;
using Brightport.Game.Story;

namespace Brightport.Playtest.Plays.Screens;

/// <summary>
/// A showcase of the feedback overlay: every effect shows, fits, and leaves the canvas off behind it. It tests the overlay,
/// so it raises the game's events by hand.
/// </summary>
public sealed class FeedbackPlay : Play
{
    private static GameManager Manager => Find<GameManager>();

    private static EffectsScreen Overlay => Manager.UIGameBindings.EffectsScreen;

    protected override void Run()
    {
        Player.StartPlaying();
        Seconds(1f);
        var events = Manager.EventCore;
        var order = new MissionCompleteData { Stars = 3, Price = 120, Bonus = 30, BonusTitle = "Express" };
        Show("order", after: 1.95f, () => Game.MissionComplete(order));
        Show("order-and-mission", after: 1.2f, () =>
        {
            Game.MissionComplete(new MissionCompleteData { Price = 40 });
            Overlay.OnMissionClosing(new MissionReward(2500));
        });
        // Four causes in one go, so that the text check sees their messages on screen together.
        Show("failed", after: 1f, () =>
        {
            Overlay.MissionFailedShow.Run();
            Game.NotEnoughMoney();
            Overlay.Owner.Get<MemeInfoListener>().Event?.Invoke(MemePictures.Unimpressed);
            Manager.AutoSave();
        });
        Show("property", after: 0.6f, () =>
        {
            Overlay.ShowPropertyPurchased.Run();
            Manager.PaycheckManager.AddMoneyPaycheck(-1500);
            Manager.Save();
            Game.SuccessNotice(Ln.Get(WordIDs.food_restore, 25));
        });
        Show("auto-saving", after: 0.25f, Manager.AutoSave);
        Show("wanted", after: 0.55f, () => Game.MakeWanted());
        // Ends the pursuit that the case above began, so these two must keep their order.
        Show("vanished", after: 1.2f, Game.CallOffTheLaw);
        Show("busted", after: 1.5f, () => Overlay.BustedEffect());
        Show("killed", after: 2.2f, () => Overlay.KilledEffect());
    }

    /// <summary>
    /// The delay has to land while the effect is still up: with one too long the canvas is already
    /// off and the first check fails. After the picture the canvas has five seconds to go off.
    /// </summary>
    private void Show(string label, float after, Action cause)
    {
        var canvas = (Canvas)Overlay.Owner;
        cause();
        Seconds(after);
        Expect(canvas.IsVisible, $"{label} shows");
        Expect(!App.Ui.Visible<Label>().Any(text => text.Overflows), "every text fits");
        Shot(label);
        Until(() => !canvas.IsVisible, seconds: 5f);
    }
}
