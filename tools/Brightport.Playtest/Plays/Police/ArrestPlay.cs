/*
 * Drives one arrest from crime to release. Run repeats CommitCrimes until it leaves the player
 * wanted with money on the ground, serving out any arrest that comes too soon. TakeTheMoney,
 * BeCaught and PayAndWalkOut then follow in that order, each relying on the state the one before
 * left in the game. They share no fields, only the game's law states and the player's money.
 */
using Brightport.Game.Core;
using Brightport.Game.Screens.Fees;

namespace Brightport.Playtest.Plays.Police;

/// <summary>Shoots passers-by until money drops and the police come, takes the money, is caught, pays in the cell and walks out.</summary>
public sealed class ArrestPlay : Play
{
    private const int MostVictims = 12;
    private const float Patience = 120f;
    private const int Rounds = 3;

    private static GameManager Manager => Find<GameManager>();

    private static int Money => Manager.InventoryCore.GetMoneyAmount();

    protected override void Run()
    {
        Player.StartPlaying();
        Seconds(3f);
        Player.ArmWithPistol();

        // The police may be quicker than luck: then the stay is sat out, and the streets tried again.
        for (var round = 1; !CommitCrimes(); round++)
        {
            // Two early arrests are tolerated. A third fails here, as 3 < 3 is false, before its
            // stay is paid for.
            Expect(round < Rounds, $"money and the police within {Rounds} rounds");
            Until(() => Find<PrisonScreen>() is { IsRunning: true }, seconds: 15f, "the prison screen");
            Player.Click(WordIDs.prison_pay);
            Until(() => Manager.PlayerCore.ExplorationState.IsActive, seconds: 10f, "the release");
        }

        TakeTheMoney();
        BeCaught();
        PayAndWalkOut();
    }

    /// <summary>False when the police make an arrest first.</summary>
    private bool CommitCrimes()
    {
        var law = Manager.Core;
        // Holds in two cases: wanted with money lying about, or neither exploring nor wanted,
        // which is how an arrest that came first shows. ShootAPasserBy takes it too, to cut short
        // its wait after the shooting.
        bool Enough() => (Lawbreaking.IsWanted && Player.MoneyNearby().Any()) || !law.ExplorationState.IsActive && !law.WantedState.IsActive;
        // Set anew at each call, so every round has its own 120 s. The deadline is what ends a
        // search that finds nobody, since only a death raises the count of victims.
        var (victims, giveUp) = (0, App.Clock.Time + Patience);
        while (!Enough())
        {
            Expect(victims < MostVictims, $"money and the police after {MostVictims} victims");
            Expect(App.Clock.Time < giveUp, "passers-by to shoot");
            if (Player.ShootAPasserBy(Enough))
            {
                victims++;
                if (victims == 1)
                {
                    Shot("first-victim");
                }
            }
        }

        // Still wanted means the loop stopped with money in reach, which TakeTheMoney needs.
        if (!law.WantedState.IsActive)
        {
            return false;
        }

        Shot("wanted");
        return true;
    }

    private void TakeTheMoney()
    {
        var before = Money;
        // Nearest bundle first. First throws when there is none, so this may only follow a
        // CommitCrimes that returned true.
        var money = Player.MoneyNearby().First();
        Player.LookAt(money.Owner.Position);
        Shot("dropped-money");
        Player.PickUp(money);
        Expect(Money > before, "the money is taken");
        Shot("money-taken");
    }

    private void BeCaught()
    {
        var law = Manager.Core;
        Until(() => law.WantedState.IsArrestActive, seconds: 60f, "the police to close in");
        if (Player.NearestOfficer() is { } officer)
        {
            Player.LookAt(Lawbreaking.ChestOf(officer));
        }

        Shot("closing-in");
        Until(() => law.ArrestedState.IsActive, seconds: 20f, "the arrest");
        Seconds(0.5f);
        Shot("busted");
        Seconds(2f);
        Shot("cut-scene");
        Until(() => Find<PrisonScreen>() is { IsRunning: true }, seconds: 15f, "the prison screen");
        Seconds(1f);
        Expect(!law.WantedState.IsActive && law.WantedState.Level == 0, "the hunt is over");
        Shot("in-the-cell");
    }

    private void PayAndWalkOut()
    {
        var before = Money;
        var price = Manager.PaycheckManager.GetPrisonPrices().SimplePrice;
        Player.Click(WordIDs.prison_pay);
        Until(() => Manager.PlayerCore.ExplorationState.IsActive, seconds: 10f, "the release");
        // An exact match: with 300 held and a price of 50 it waits for 250, and any other gain or
        // loss meanwhile would let the wait run out.
        Until(() => Money == before - price, seconds: 10f, "the fee to be paid");
        Until(() => !Manager.UIGameBindings.FadeScreen.Canvas.IsVisible, seconds: 6f, "the fade to lift");
        Shot("released");
        var gate = Player.Feet;
        // Stopping within 1 m of a point 8 m ahead covers about 7 m, so the 6 m asked for below
        // leaves a little slack.
        Player.WalkTo(gate + Player.Body.Owner.Forward.Flat * 8f, within: 1f);
        Expect(Vector3.Distance(gate, Player.Feet) > 6f, "the player walks free");
        Shot("walking-out");
    }
}
