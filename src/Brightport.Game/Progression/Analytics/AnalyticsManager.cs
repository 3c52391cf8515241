/*
 * Listens to jobs, purchases, achievements, missions, menus, hospital and prison stays and meme
 * cards, and logs each as a named event through AnalyticsService. Subscribe connects the handlers
 * and Unsubscribe takes the same ones off; the job handlers reduce their orders to plain values
 * and call the public LogMiniGame methods. Init must run before either, since both read the
 * objects that it sets. The class stores no event data of its own, so whatever happens while it is
 * unsubscribed goes unlogged.
 */
using Brightport.Game.Core;
using Brightport.Game.Items;
using Brightport.Game.Jobs;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Progression.Achievements;
using Brightport.Game.Progression.Memes;
using Brightport.Game.Progression.Paychecks;
using Brightport.Game.Screens.OnFoot;
using Brightport.Game.Services.Analytics;
using Brightport.Game.Story.Missions;
using Brightport.Game.World.Interactions;

namespace Brightport.Game.Progression.Analytics;

/// <summary>
/// Turns what happens in the scene into named events, each sent at once. Names of values go out as declared, never
/// translated, so that reports read the same in every language.
/// </summary>
public sealed partial class AnalyticsManager(AnalyticsService service) : ISubscriber
{
    /// <summary>
    /// The service is given these strings as they stand. Changing one makes later events carry a
    /// different name from those already sent, so reports that rely on the old name would no longer
    /// cover both.
    /// </summary>
    public const string ParamTitle = "title";
    public const string ParamDifficulty = "difficulty";
    public const string ParamCancelReason = "cancel_reason";
    public const string ParamDiscountState = "discount_state";
    public const string ParamAchievementId = "achv_id";
    public const string ParamLeaderboardId = "brd_id";
    public const string ParamMissionId = "msn_id";
    public const string ParamScore = "score";
    public const string ParamStars = "bonus_stars";
    public const string ParamCount = "count";

    public const string EventStartGame = "start_game";
    public const string EventJobView = "job_view";
    public const string EventMemePicked = "meme_picked";
    public const string EventHospitalEnter = "hospital_enter";
    public const string EventHospitalExit = "hospital_exit";
    public const string EventPrisonEnter = "prison_enter";
    public const string EventPrisonExit = "prison_exit";
    /// <summary>
    /// All the jobs share these event names, and ParamTitle carries one of the Title constants to
    /// say which job is meant.
    /// </summary>
    public const string EventMiniGameEnter = "mini_enter";
    public const string EventMiniGameExit = "mini_exit";
    public const string EventMiniGameOrderStarted = "mini_order_new";
    public const string EventMiniGameOrderCanceled = "mini_order_cancel";
    public const string EventMiniGameOrderComplete = "mini_order_complete";

    public const string TitleHunter = "hunter";
    public const string TitleAmbulance = "ambulance";
    public const string TitleTaxi = "taxi";
    public const string TitleKitchen = "kitchen";

    public const string EventVirtualPurchase = "virtual_purchase";
    public const string EventPaymentService = "payment_service";
    /// <summary>
    /// The discount is sent as a number, 1 or 0, not as a boolean.
    /// </summary>
    public const int DiscountYes = 1;
    public const int DiscountNo = 0;

    public const string EventAchievement = "achievement";
    public const string EventHighScore = "highscore";
    public const string EventMenuView = "menu_view";
    public const string EventMissionStart = "mission_start";
    public const string EventMissionComplete = "mission_complete";
    public const string EventMissionFailed = "mission_fail";

    private readonly AnalyticsService _service = service;

    /// <summary>
    /// Set by Init and read through Late.Bound, so nothing that uses these properties may run
    /// before it.
    /// </summary>
    private PlayerCore PlayerCore { get => Late.Bound(field); set; }
    private MiniGameCore MiniGameCore { get => Late.Bound(field); set; }
    private PaycheckManager PaycheckManager { get => Late.Bound(field); set; }
    private AchievementsManager AchievementsManager { get => Late.Bound(field); set; }
    private MissionsManager MissionsManager { get => Late.Bound(field); set; }
    private UIManager UIManager { get => Late.Bound(field); set; }
    private MemesService MemesService { get => Late.Bound(field); set; }

    public void Init(
        PlayerCore playerCore,
        MiniGameCore miniGameCore,
        PaycheckManager paycheckManager,
        AchievementsManager achievementsManager,
        MissionsManager missionsManager,
        UIManager uiManager,
        MemesService memesService)
    {
        PlayerCore = playerCore;
        MiniGameCore = miniGameCore;
        PaycheckManager = paycheckManager;
        AchievementsManager = achievementsManager;
        MissionsManager = missionsManager;
        UIManager = uiManager;
        MemesService = memesService;
    }

    /// <summary>
    /// Uses only the service from the constructor, so it does not depend on Init.
    /// </summary>
    public void Starting() => _service.LogEvent(EventStartGame);

    /// <summary>
    /// Needs Init first and should run once per Unsubscribe: a second call would attach each
    /// handler again and log each event twice.
    /// </summary>
    public void Subscribe()
    {
        var ambulance = MiniGameCore.AmbulanceState;
        ambulance.OnEnterStateEvent += OnAmbulanceEnter;
        ambulance.OnExitStateEvent += OnAmbulanceExit;
        // The ambulance reports the start of its picking leg, where the other three jobs raise
        // OnEnterOrderEvent.
        ambulance.OnEnterPickingEvent += OnAmbulancePicking;
        ambulance.OnCancelOrderEvent += OnAmbulanceCancel;
        ambulance.OnCompleteOrderEvent += OnAmbulanceComplete;

        var taxi = MiniGameCore.TaxiState;
        taxi.OnEnterStateEvent += OnTaxiEnter;
        taxi.OnExitStateEvent += OnTaxiExit;
        taxi.OnEnterOrderEvent += OnTaxiOrder;
        taxi.OnCancelOrderEvent += OnTaxiCancel;
        taxi.OnCompleteOrderEvent += OnTaxiComplete;

        var hunter = MiniGameCore.HunterState;
        hunter.OnEnterStateEvent += OnHunterEnter;
        hunter.OnExitStateEvent += OnHunterExit;
        hunter.OnEnterOrderEvent += OnHunterOrder;
        hunter.OnCancelOrderEvent += OnHunterCancel;
        hunter.OnCompleteOrderEvent += OnHunterComplete;

        var kitchen = MiniGameCore.KitchenState;
        kitchen.OnEnterStateEvent += OnKitchenEnter;
        kitchen.OnExitStateEvent += OnKitchenExit;
        kitchen.OnEnterOrderEvent += OnKitchenOrder;
        kitchen.OnCancelOrderEvent += OnKitchenCancel;
        kitchen.OnCompleteOrderEvent += OnKitchenComplete;

        PaycheckManager.OnItemPurchased += OnItemPurchased;
        PaycheckManager.OnServicePayed += OnServicePayed;
        // AchievementsManager raises these while it updates its record, so an unlock is logged in
        // the course of the event that caused it.
        AchievementsManager.OnAchievement += OnAchievement;
        AchievementsManager.OnHighScore += OnHighScore;
        UIManager.OnShowInteractableMenu += OnShowInteractableMenu;
        // Follows entering and leaving the state, whereas AchievementsManager counts visits on
        // OnInsideEvent. The two are separate signals, so compare their totals with care.
        PlayerCore.HospitalState.OnEnterStateEvent += OnHospitalEnter;
        PlayerCore.HospitalState.OnExitStateEvent += OnHospitalExit;
        PlayerCore.PrisonState.OnEnterStateEvent += OnPrisonEnter;
        PlayerCore.PrisonState.OnExitStateEvent += OnPrisonExit;
        // The public log methods serve directly as handlers here, so their signatures must keep
        // matching the mission events.
        MissionsManager.OnStartedEvent += LogMissionStart;
        MissionsManager.OnCompleteEvent += LogMissionComplete;
        MissionsManager.OnFailedEvent += LogMissionFailed;
        MemesService.OnMemeCardPickedEvent += OnMemeCardPicked;
    }

    /// <summary>
    /// Must remove exactly what Subscribe adds, from the same objects. When adding an event, change
    /// both methods: a handler left behind would keep logging and keep this object reachable from
    /// the event's source.
    /// </summary>
    public void Unsubscribe()
    {
        var ambulance = MiniGameCore.AmbulanceState;
        ambulance.OnEnterStateEvent -= OnAmbulanceEnter;
        ambulance.OnExitStateEvent -= OnAmbulanceExit;
        ambulance.OnEnterPickingEvent -= OnAmbulancePicking;
        ambulance.OnCancelOrderEvent -= OnAmbulanceCancel;
        ambulance.OnCompleteOrderEvent -= OnAmbulanceComplete;

        var taxi = MiniGameCore.TaxiState;
        taxi.OnEnterStateEvent -= OnTaxiEnter;
        taxi.OnExitStateEvent -= OnTaxiExit;
        taxi.OnEnterOrderEvent -= OnTaxiOrder;
        taxi.OnCancelOrderEvent -= OnTaxiCancel;
        taxi.OnCompleteOrderEvent -= OnTaxiComplete;

        var hunter = MiniGameCore.HunterState;
        hunter.OnEnterStateEvent -= OnHunterEnter;
        hunter.OnExitStateEvent -= OnHunterExit;
        hunter.OnEnterOrderEvent -= OnHunterOrder;
        hunter.OnCancelOrderEvent -= OnHunterCancel;
        hunter.OnCompleteOrderEvent -= OnHunterComplete;

        var kitchen = MiniGameCore.KitchenState;
        kitchen.OnEnterStateEvent -= OnKitchenEnter;
        kitchen.OnExitStateEvent -= OnKitchenExit;
        kitchen.OnEnterOrderEvent -= OnKitchenOrder;
        kitchen.OnCancelOrderEvent -= OnKitchenCancel;
        kitchen.OnCompleteOrderEvent -= OnKitchenComplete;

        PaycheckManager.OnItemPurchased -= OnItemPurchased;
        PaycheckManager.OnServicePayed -= OnServicePayed;
        AchievementsManager.OnAchievement -= OnAchievement;
        AchievementsManager.OnHighScore -= OnHighScore;
        UIManager.OnShowInteractableMenu -= OnShowInteractableMenu;
        PlayerCore.HospitalState.OnEnterStateEvent -= OnHospitalEnter;
        PlayerCore.HospitalState.OnExitStateEvent -= OnHospitalExit;
        PlayerCore.PrisonState.OnEnterStateEvent -= OnPrisonEnter;
        PlayerCore.PrisonState.OnExitStateEvent -= OnPrisonExit;
        MissionsManager.OnStartedEvent -= LogMissionStart;
        MissionsManager.OnCompleteEvent -= LogMissionComplete;
        MissionsManager.OnFailedEvent -= LogMissionFailed;
        MemesService.OnMemeCardPickedEvent -= OnMemeCardPicked;
    }

    public void LogMiniGameEnter(string title) => _service.LogEvent(EventMiniGameEnter, ParamTitle, title);

    public void LogMiniGameExit(string title) => _service.LogEvent(EventMiniGameExit, ParamTitle, title);

    /// <summary>
    /// Sends the title and the difficulty together. Cancelling and completing send the same pair
    /// plus one value, so the three events of an order can be compared by job and difficulty.
    /// </summary>
    public void LogMiniGameStartingOrder(string title, IDifficulty difficulty) =>
        _service.LogEvent(EventMiniGameOrderStarted, [new Param(ParamTitle, title), DifficultyParam(difficulty)]);

    /// <summary>
    /// The reason goes out as its enum member name, so renaming a member of OrderCancelReason
    /// changes the reported value.
    /// </summary>
    public void LogMiniGameCancelOrder(string title, IDifficulty difficulty, OrderCancelReason reason) =>
        _service.LogEvent(
            EventMiniGameOrderCanceled,
            [new Param(ParamTitle, title), DifficultyParam(difficulty), new Param(ParamCancelReason, reason.ToString())]);

    /// <summary>
    /// Takes stars already reduced to a number; the job handlers get it from GetBonusStars, which
    /// also covers an order without a bonus.
    /// </summary>
    public void LogMiniGameCompleteOrder(string title, IDifficulty difficulty, int stars) =>
        _service.LogEvent(
            EventMiniGameOrderComplete,
            [new Param(ParamTitle, title), DifficultyParam(difficulty), new Param(ParamStars, stars)]);

    /// <summary>
    /// Start, completion and failure all carry the mission's id under the same parameter, so the
    /// outcomes of one mission can be matched with its starts.
    /// </summary>
    public void LogMissionStart(IMission mission) => _service.LogEvent(EventMissionStart, ParamMissionId, mission.GetID());

    public void LogMissionComplete(IMission mission) =>
        _service.LogEvent(EventMissionComplete, ParamMissionId, mission.GetID());

    public void LogMissionFailed(IMission mission) => _service.LogEvent(EventMissionFailed, ParamMissionId, mission.GetID());

    /// <summary>
    /// An order without a bonus gives 0, the same as a bonus of no stars, so the reports cannot
    /// tell those two apart.
    /// </summary>
    public static int GetBonusStars(OrderBonus? bonus) => bonus?.Stars ?? 0;

    /// <summary>
    /// The one place where a difficulty becomes a parameter, which keeps its form the same in the
    /// started, cancelled and completed events.
    /// </summary>
    private static Param DifficultyParam(IDifficulty difficulty) => new(ParamDifficulty, difficulty.GetId().ToString());

    /// <summary>
    /// The title is the item's name id turned into text, not the name shown to the player.
    /// </summary>
    private void OnItemPurchased(PurchasableObject purchase, bool withDiscount) =>
        _service.LogEvent(
            EventVirtualPurchase,
            [
                new Param(ParamTitle, purchase.Item.ItemNameID.ToString()),
                new Param(ParamDiscountState, withDiscount ? DiscountYes : DiscountNo),
            ]);

    /// <summary>
    /// Logs only which service was paid for, by its declared name; no amount is sent.
    /// </summary>
    private void OnServicePayed(PaymentService paymentService) =>
        _service.LogEvent(EventPaymentService, ParamTitle, paymentService.ToString());

    /// <summary>
    /// Sends the enum member's name, not the DashboardName that the rule holds for the game
    /// services.
    /// </summary>
    private void OnAchievement(Achievement achievement) =>
        _service.LogEvent(EventAchievement, ParamAchievementId, achievement.ToString());

    /// <summary>
    /// Follows OnHighScore, which comes once for each leaderboard rule that passes. One score that
    /// satisfies two rules for the same leaderboard is therefore logged twice.
    /// </summary>
    private void OnHighScore(Leaderboard leaderboard, long score) =>
        _service.LogEvent(
            EventHighScore, [new Param(ParamLeaderboardId, leaderboard.ToString()), new Param(ParamScore, score)]);

    /// <summary>A job board always counts as a look at the jobs; other menus only when they have an id.</summary>
    private void OnShowInteractableMenu(IMenuInteractable interactable)
    {
        // Tested before the event id, so a job board that also has an id is logged as job_view
        // only, never as menu_view. A menu of another type whose id is null or empty logs nothing.
        if (interactable.GetMenuType() == MenuType.VacanciesInteraction)
        {
            _service.LogEvent(EventJobView);
        }
        else if (!string.IsNullOrEmpty(interactable.GetEventId()))
        {
            _service.LogEvent(EventMenuView, ParamTitle, interactable.GetEventId());
        }
    }

    /// <summary>
    /// The four stay events carry no parameters, so the event name alone has to tell hospital from
    /// prison and entering from leaving.
    /// </summary>
    private void OnHospitalEnter() => _service.LogEvent(EventHospitalEnter);

    private void OnHospitalExit() => _service.LogEvent(EventHospitalExit);

    private void OnPrisonEnter() => _service.LogEvent(EventPrisonEnter);

    private void OnPrisonExit() => _service.LogEvent(EventPrisonExit);

    /// <summary>The count already holds the card just picked.</summary>
    private void OnMemeCardPicked(NonConsumableObject card) =>
        _service.LogEvent(
            EventMemePicked,
            [new Param(ParamTitle, card.ItemNameID.ToString()), new Param(ParamCount, MemesService.CollectedCardsCount())]);
}
