/*
 * Fits FeeScreen to a prison stay, with the prison's prices, its own pair of offers and leaving
 * the cage as the way out.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Progression.Paychecks;

namespace Brightport.Game.Screens.Fees;

public sealed class PrisonScreen() : FeeScreen(PaymentService.Prison)
{
    public required Label ReleasePriceSimple { get; init; }

    public required SceneObject ReleasePriceSimpleContainer { get; init; }

    public required Label ReleasePriceDiscount { get; init; }

    public required SceneObject ReleasePriceDiscountContainer { get; init; }

    /// <summary>
    /// Built afresh at each read from the required members. FeeScreen fills in the price and shows
    /// the container whenever the screen is enabled.
    /// </summary>
    protected override Offer Simple => new(ReleasePriceSimple, ReleasePriceSimpleContainer);

    protected override Offer Discount => new(ReleasePriceDiscount, ReleasePriceDiscountContainer);

    protected override Prices GetPrices(PaycheckManager paycheckManager) => paycheckManager.GetPrisonPrices();

    protected override void Leave(PlayerCore playerCore) => playerCore.LeaveCage();
}
