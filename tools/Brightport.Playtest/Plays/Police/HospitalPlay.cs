/*
 * Takes the player through death and recovery without paying. Run sets the wanted level directly
 * instead of earning it, then Die, WakeUp and LeaveByTheAdvert follow in that order, each waiting
 * for the state or screen that the next one starts from. Money is compared across the last step
 * only.
 */
using Brightport.Game.Services.Adverts;
using Brightport.Game.Core;
using Brightport.Game.Screens.Fees;

namespace Brightport.Playtest.Plays.Police;

/// <summary>Waits at five stars for the police to shoot, wakes in the hospital, and leaves it by watching an advert.</summary>
public sealed class HospitalPlay : Play
{
    private static GameManager Manager => Find<GameManager>();

    private static int Money => Manager.InventoryCore.GetMoneyAmount();

    protected override void Run()
    {
        Player.StartPlaying();
        Seconds(2f);

        // Arranged: five stars at once.
        var law = Manager.Core;
        Game.MakeWanted(5);
        ExpectEqual(Lawbreaking.Level, 5);
        Die();
        WakeUp();
        LeaveByTheAdvert();
    }

    private void Die()
    {
        var law = Manager.Core;
        // The distance is checked along with the officer's presence, so that the view taken next
        // has somebody within 25 m to show.
        Until(() => Player.NearestOfficer() is { } officer && Vector3.Distance(officer.Position, Player.Feet) < 25f, seconds: 30f, "the police");
        Player.LookAt(Lawbreaking.ChestOf(Late.Bound(Player.NearestOfficer())));
        Shot("five-stars");
        Until(() => law.KilledState.IsActive, seconds: 60f, "the police to shoot the player dead");
        Expect(!law.WantedState.IsActive, "death ends the hunt");
        Seconds(0.5f);
        Shot("killed");
        Seconds(2f);
        Shot("death-scene");
    }

    private void WakeUp()
    {
        Until(() => Find<HospitalScreen>() is { IsRunning: true }, seconds: 15f, "the hospital screen");
        Seconds(1f);
        Shot("in-bed");
    }

    private void LeaveByTheAdvert()
    {
        // Read before the click, so that a fee charged at any point up to the release would show
        // in the comparison below.
        var before = Money;
        Player.Click(WordIDs.fee_watch_advert);
        Until(() => Find<AdvertCard>() is { IsRunning: true }, seconds: 2f, "the advert");
        Seconds(1.5f);
        Shot("advert");
        // The limit follows the advert's own length, with 10 s over for the release, so a longer
        // advert needs no change here.
        Until(() => Manager.PlayerCore.ExplorationState.IsActive, seconds: AdvertCard.Duration + 10f, "the way out");
        Until(() => !Manager.UIGameBindings.FadeScreen.Canvas.IsVisible, seconds: 6f, "the fade to lift");
        ExpectEqual(Money, before);
        // The player died to get here, so health above zero shows that the release restored some
        // of it; full health is not asked for.
        Expect(Player.Body.HealthManager.Health > 0, "healed");
        Shot("discharged");
        var door = Player.Feet;
        Player.WalkTo(door + Player.Body.Owner.Forward.Flat * 8f, within: 1f);
        Expect(Vector3.Distance(door, Player.Feet) > 6f, "the player walks out");
        Shot("walking-out");
    }
}
