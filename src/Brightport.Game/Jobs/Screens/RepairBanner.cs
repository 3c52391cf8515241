/*
 * Keeps the repair offer and whether it is showing. The screen calls PrepareRepairPrices before
 * Show, and later charges from RepairPrices.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Progression.Paychecks;
using Brightport.Game.Screens.Runnables;

namespace Brightport.Game.Jobs.Screens;

/// <summary>The offer to mend a broken job vehicle, for money or for an advert.</summary>
public sealed class RepairBanner
{
    public required Label RepairSimplePrice { get; init; }

    public required Label RepairDiscountPrice { get; init; }

    public required Button RepairSimpleButton { get; init; }

    public required Button RepairDiscountButton { get; init; }

    public required AbstractRunnable RepairingShow { get; init; }

    public required AbstractRunnable RepairingHide { get; init; }

    /// <summary>
    /// Changes before the show or hide runnable starts, so callers can use it to refuse clicks
    /// while the banner is still leaving.
    /// </summary>
    public bool IsVisible { get; private set; }

    /// <summary>The offer that was last shown.</summary>
    public Prices RepairPrices { get; private set; }

    public void Prepare()
    {
        // Resets the flag without running the hide, for a screen that is starting afresh.
        IsVisible = false;
        RepairingShow.SetStartState();
    }

    public void PrepareRepairPrices(Prices prices)
    {
        RepairPrices = prices;
        RepairSimplePrice.Text = Strings.FormatMoney(prices.SimplePrice);
        RepairDiscountPrice.Text = Ln.Get(WordIDs.free);
        // The label says free whatever the prices are, so the button is offered only when there is
        // a discount.
        RepairDiscountButton.SetActive(prices.HasDiscount);
    }

    public void Show()
    {
        IsVisible = true;
        RepairingShow.RunInsteadOf(RepairingHide);
    }

    public void Hide()
    {
        IsVisible = false;
        RepairingHide.RunInsteadOf(RepairingShow);
    }
}
