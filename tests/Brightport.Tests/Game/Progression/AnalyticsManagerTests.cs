/*
 * Checks which analytics events leave the game for purchases, service fees, picked cards and the
 * start of play. The constructor chains a paycheck manager, an analytics service over Kit, and the
 * manager under test, which subscribes last. A test then acts on the paycheck manager or the meme
 * service, and the manager turns their events into calls that Kit writes down as text. Adverts
 * stay open until the test closes them, so a discounted purchase is reported only after that.
 */
using Brightport.Content.Items;
using Brightport.Content.Memes;
using Brightport.Content.Progression;
using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Items;
using Brightport.Game.Progression.Achievements;
using Brightport.Game.Progression.Analytics;
using Brightport.Game.Progression.Paychecks;
using Brightport.Game.Screens.OnFoot;
using Brightport.Game.Services;
using Brightport.Game.Services.Analytics;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Progression;

/// <summary>A manager of its own, over a paycheck manager with adverts that the test closes, into a kit that takes notes.</summary>
public sealed class AnalyticsManagerTests : IDisposable
{
    private readonly GameplayRun _run = new();
    private readonly Kit _kit = new();
    private readonly HeldAdverts _adverts = new();
    private readonly PaycheckManager _pay;
    private readonly AnalyticsManager _analytics;
    private readonly PurchasableObject _offer = new()
    {
        Item = ItemCatalog.Current.Weapons.PistolAmmo,
        Count = 3,
        Price = 100,
        DiscountPrice = 40,
        HasDiscount = true,
    };

    public AnalyticsManagerTests()
    {
        var game = _run.Game;
        // A law state apart from the game's, started by StartPaycheck, so nothing in the scene
        // decides when payments fall due.
        var law = new GameCore();
        _pay = _adverts.StartPaycheck(game, law);
        var service = new AnalyticsService(_kit);
        service.Initialize(ServiceContainer.Instance.ConsentService);
        // Needed only as an argument to Init. It is not initialised or subscribed here, and it has
        // a storage of its own.
        var achievements = new AchievementsManager(new Storage<GameServiceData>("test.services"), Deeds.Settings, ServiceContainer.Instance.GameService);
        _analytics = new AnalyticsManager(service);
        _analytics.Init(
            game.PlayerCore,
            game.MiniGameCore,
            _pay,
            achievements,
            game.MissionsManager,
            Late.Bound(SceneObjects.GetSceneObject<UIManager>()),
            ServiceContainer.Instance.MemesService);
        _analytics.Subscribe();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void PurchasesFeesAndCardsSendTheirNamesNeverTheirTranslations()
    {
        _analytics.Starting();
        _pay.AddMoneyPaycheck(300);
        _pay.TryPurchaseSimple(_offer, null);
        _pay.TryPurchaseWithDiscount(_offer, null);
        // The discounted purchase completes only here, with the advert watched. Close is null if
        // no advert was opened.
        _adverts.Close?.Invoke(true);
        // The fee is delayed, so its event must go out while the money is still untouched. Both
        // readings are taken with no time run between them and have to be equal.
        var money = _pay.GetMoney();
        _pay.DelayServicePaycheck(-50, PaymentService.Prison, PaymentType.Simple);
        var moneyWhenSent = _pay.GetMoney();
        var card = MemeCards.All[0];
        ServiceContainer.Instance.MemesService.OnMemeCardPicked(card);

        // The list is in the order of the actions, and adding money sends nothing. Names are ids
        // such as item_pistol_ammo, which stay the same in every language, and discount_state
        // tells the full price (0) from the reduced one (1).
        Assert.Equal(
        [
            "start_game()",
            "virtual_purchase(title String item_pistol_ammo, discount_state Int64 0)",
            "virtual_purchase(title String item_pistol_ammo, discount_state Int64 1)",
            "payment_service(title String Prison)",
            $"meme_picked(title String {card.ItemNameID}, count Int64 1)",
        ], _kit.Calls);
        Assert.Equal(money, moneyWhenSent);
    }

    [Fact]
    public void NothingIsSentOnceUnsubscribed()
    {
        // The actions that follow each send an event in the test above, so an empty list means
        // that the subscriptions are gone. It also shows that the setup sends nothing.
        _analytics.Unsubscribe();
        _pay.AddMoneyPaycheck(300);
        _pay.TryPurchaseSimple(_offer, null);
        _pay.DelayServicePaycheck(-50, PaymentService.Hospital, PaymentType.Simple);
        ServiceContainer.Instance.MemesService.OnMemeCardPicked(MemeCards.All[0]);

        Assert.Empty(_kit.Calls);
    }

    private sealed class Kit : IAnalyticsKit
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Answers at once, so the service is ready by the time the constructor ends.
        /// </summary>
        public void CheckAvailability(Action<bool> onResult) => onResult(true);

        public void SetCollectionEnabled(bool collect) { }

        /// <summary>
        /// The type's name is part of the text, so a number sent as Int32 instead of Int64 would
        /// fail the comparison.
        /// </summary>
        public void LogEvent(string name, params KitParameter[] parameters) =>
            Calls.Add($"{name}({string.Join(", ", parameters.Select(each => $"{each.Name} {each.Value.GetType().Name} {each.Value}"))})");
    }
}
