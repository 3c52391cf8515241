/*
 * Fits FeeScreen to a hospital stay: it supplies the hospital's prices, the labels and containers
 * of both offers, and getting out of bed as the way to leave.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Progression.Paychecks;

namespace Brightport.Game.Screens.Fees;

public sealed class HospitalScreen() : FeeScreen(PaymentService.Hospital)
{
    public required Label HealPriceSimple { get; init; }

    public required SceneObject HealPriceSimpleContainer { get; init; }

    public required Label HealPriceDiscount { get; init; }

    public required SceneObject HealPriceDiscountContainer { get; init; }

    protected override Offer Simple => new(HealPriceSimple, HealPriceSimpleContainer);

    protected override Offer Discount => new(HealPriceDiscount, HealPriceDiscountContainer);

    protected override Prices GetPrices(PaycheckManager paycheckManager) => paycheckManager.GetHospitalPrices();

    /// <summary>
    /// Called by FeeScreen.Pay after the fee has been handed to the paycheck manager, at most once
    /// per enabling.
    /// </summary>
    protected override void Leave(PlayerCore playerCore) => playerCore.LeaveBed();
}
