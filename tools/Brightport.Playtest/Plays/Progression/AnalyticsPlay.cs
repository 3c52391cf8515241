using Brightport.Content.Items;
using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Content;
using Brightport.Game.Screens.Fees;
using Brightport.Game.Services.Consent;
using Brightport.Game.Services;
using Brightport.Game.Services.Analytics;

namespace Brightport.Playtest.Plays.Progression;

/// <summary>
/// A purchase, a taxi ride, a fare walked away from and an arrest send their events with their parameters, in order;
/// once the player has refused statistics, nothing is kept at all.
/// </summary>
public sealed class AnalyticsPlay : Play
{
    private const int Money = 420;

    private int _matched;

    private static GameManager Manager => Find<GameManager>();

    private static LocalAnalytics Analytics => (LocalAnalytics)ServiceContainer.Instance.Kits.Analytics;

    protected override void Arrange()
    {
        var saves = new SaveCore();
        saves.InventoryStorage.GetData().IncrementAmount(ItemCatalog.Current.Money.Id, Money);
        saves.SaveAll();
    }

    protected override void Run()
    {
        Player.StartPlaying();
        Seconds(1f);
        ExpectSent(("start_game", []));

        Player.Buy(Shops.Pistol);
        ExpectSent(
            ("menu_view", [("title", $"{Shops.Pistol.ItemNameID} on sale")]),
            ("virtual_purchase", [("title", "item_pistol"), ("discount_state", 0L)]));
        Shot("purchase");

        Player.StartAtTheRank();
        Player.TakeATaxi();
        var order = Player.DeliverAFare();
        var difficulty = order.Difficulty.GetId().ToString();
        ExpectSent(
            ("mini_enter", [("title", "taxi")]),
            ("mini_order_new", [("title", "taxi"), ("difficulty", difficulty)]),
            ("mini_order_complete", [("title", "taxi"), ("difficulty", difficulty), ("bonus_stars", (long)(order.OrderBonus?.Stars ?? 0))]));
        Shot("fare-delivered");

        // Walking away from the next fare cancels it, and leaves the job.
        order = Player.PickUpAFare();
        difficulty = order.Difficulty.GetId().ToString();
        Player.GetOut();
        ExpectSent(
            ("mini_order_new", [("title", "taxi"), ("difficulty", difficulty)]),
            ("mini_order_cancel", [("title", "taxi"), ("difficulty", difficulty), ("cancel_reason", "PlayerQuitVehicle")]),
            ("mini_exit", [("title", "taxi")]));
        Shot("fare-abandoned");

        BeArrested();
        ExpectSent(("prison_enter", []), ("payment_service", [("title", "Prison")]), ("prison_exit", []));
        Shot("released");

        RefuseStatistics();
        Player.WaitForScene(SceneNames.Gameplay);
        Seconds(2f);
        Player.LookAtGoods(Shops.Pistol);
        Seconds(1f);
        ExpectEqual(Analytics.Events.Count, 0, "events kept with statistics refused");
        Shot("refused");
    }

    /// <summary>
    /// Wanted at the lowest level, the player waits on the pavement for the police to come: out of the taxi they stand in
    /// the road, where the traffic, which gives way to cars alone, runs them down before the officers are done.
    /// </summary>
    private void BeArrested()
    {
        if (Manager.PathManager.GetNearestPavementNode(Player.Feet) is { HasResult: true } pavement)
        {
            Player.WalkTo(pavement.Position with { Y = Player.Feet.Y }, within: 1f);
        }

        Game.MakeWanted();
        Until(() => Manager.Core.ArrestedState.IsActive, 120f, "the arrest");
        Until(() => Find<PrisonScreen>() is { IsRunning: true }, 20f, "the prison screen");
        Seconds(1f);
        Shot("in-the-cell");
        Player.Click(WordIDs.prison_pay);
        Until(() => Manager.PlayerCore.ExplorationState.IsActive, 10f, "the release");
        Until(() => !Manager.UIGameBindings.FadeScreen.Canvas.IsVisible, 6f, "the fade to lift");
    }

    private void RefuseStatistics()
    {
        Game.Restart();
        Player.ReachMenu();
        Player.Click(WordIDs.menu_privacy);
        Seconds(0.5f);
        var screen = Find<ConsentScreen>();
        Player.Click(screen.AnalyticsToggle);
        Player.Click(WordIDs.consent_save);
        Player.WaitUntilGone<ConsentScreen>();
        Player.Click(WordIDs.menu_play);
    }

    /// <summary>The events, each with all its parameters, somewhere after those already matched and in this order.</summary>
    private void ExpectSent(params (string Name, (string Name, object Value)[] Parameters)[] events)
    {
        var sent = Analytics.Events.Skip(_matched).ToList();
        var at = 0;
        foreach (var (name, parameters) in events)
        {
            var found = sent.FindIndex(at, each => each.Name == name);
            Expect(found >= 0, $"\"{name}\" after the {_matched + at} events before it; sent: {string.Join(", ", sent.Select(each => each.Name))}");
            ExpectEqual(
                string.Join(", ", sent[found].Parameters.Select(each => $"{each.Name}={each.Value}")),
                string.Join(", ", parameters.Select(each => $"{each.Name}={each.Value}")),
                $"the parameters of \"{name}\"");
            Expect(sent[found].Parameters.Zip(parameters).All(pair => pair.First.Value.GetType() == pair.Second.Value.GetType()), $"the types of the parameters of \"{name}\"");
            at = found + 1;
        }

        _matched += at;
    }

}
