/*
 * Translates the events of the four jobs into the shared mini-game log calls. Subscribe attaches
 * these handlers to the job states; each one adds its job's title, picks the difficulty, cancel
 * reason or bonus out of the order, and passes them to a LogMiniGame method. The title is what
 * tells the jobs apart, because all four use the same event names.
 */
using Brightport.Game.Jobs.Ambulance;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Game.Jobs.Orders;

namespace Brightport.Game.Progression.Analytics;

// Where each job keeps its difficulty, bonus and cancel reason: taxi and kitchen orders hold their own, a hunter order
// holds an inner order, and an ambulance call takes them from its two legs and itself.
public sealed partial class AnalyticsManager
{
    private void OnAmbulanceEnter() => LogMiniGameEnter(TitleAmbulance);

    private void OnAmbulanceExit() => LogMiniGameExit(TitleAmbulance);

    /// <summary>
    /// An ambulance call is logged as started when its picking leg begins, and the handler receives
    /// that leg alone.
    /// </summary>
    private void OnAmbulancePicking(Order picking) => LogMiniGameStartingOrder(TitleAmbulance, picking.Difficulty);

    /// <summary>
    /// The reason belongs to the whole call, while the difficulty is the picking leg's, matching
    /// what was logged at the start.
    /// </summary>
    private void OnAmbulanceCancel(AmbulanceOrder order) =>
        LogMiniGameCancelOrder(TitleAmbulance, order.PickingOrder.Difficulty, order.CancelReason);

    /// <summary>
    /// The stars come from the delivering leg, but the difficulty is still the picking leg's, so
    /// the start and completion of one call agree.
    /// </summary>
    private void OnAmbulanceComplete(AmbulanceOrder order) =>
        LogMiniGameCompleteOrder(TitleAmbulance, order.PickingOrder.Difficulty, GetBonusStars(order.DeliveringOrder.OrderBonus));

    private void OnTaxiEnter() => LogMiniGameEnter(TitleTaxi);

    private void OnTaxiExit() => LogMiniGameExit(TitleTaxi);

    private void OnTaxiOrder(Order order) => LogMiniGameStartingOrder(TitleTaxi, order.Difficulty);

    private void OnTaxiCancel(Order order) => LogMiniGameCancelOrder(TitleTaxi, order.Difficulty, order.CancelReason);

    private void OnTaxiComplete(Order order) =>
        LogMiniGameCompleteOrder(TitleTaxi, order.Difficulty, GetBonusStars(order.OrderBonus));

    private void OnHunterEnter() => LogMiniGameEnter(TitleHunter);

    private void OnHunterExit() => LogMiniGameExit(TitleHunter);

    private void OnHunterOrder(HunterOrder order) => LogMiniGameStartingOrder(TitleHunter, order.Order.Difficulty);

    /// <summary>
    /// Both values sit on the inner order, not on the hunter order itself.
    /// </summary>
    private void OnHunterCancel(HunterOrder order) =>
        LogMiniGameCancelOrder(TitleHunter, order.Order.Difficulty, order.Order.CancelReason);

    private void OnHunterComplete(HunterOrder order) =>
        LogMiniGameCompleteOrder(TitleHunter, order.Order.Difficulty, GetBonusStars(order.Order.OrderBonus));

    private void OnKitchenEnter() => LogMiniGameEnter(TitleKitchen);

    private void OnKitchenExit() => LogMiniGameExit(TitleKitchen);

    private void OnKitchenOrder(KitchenOrder order) => LogMiniGameStartingOrder(TitleKitchen, order.Difficulty);

    private void OnKitchenCancel(KitchenOrder order) =>
        LogMiniGameCancelOrder(TitleKitchen, order.Difficulty, order.CancelReason);

    private void OnKitchenComplete(KitchenOrder order) =>
        LogMiniGameCompleteOrder(TitleKitchen, order.Difficulty, GetBonusStars(order.OrderBonus));
}
