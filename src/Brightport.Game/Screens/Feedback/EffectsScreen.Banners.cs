using Brightport.Engine.Ui;
using Brightport.Game.Core.Events;
using Brightport.Game.Screens.Interactions;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.Story;
using Brightport.Game.Story.Missions;
using Brightport.Game.World.Properties;

namespace Brightport.Game.Screens.Feedback;

// The banners. Nothing here pays by itself: steps of their animations are bound to the operations that do.
public sealed partial class EffectsScreen
{
    private MissionCompleteData? _missionCompleteData;
    private MissionReward _missionClosingReward;
    private readonly List<Action> _held = [];

    public required AbstractRunnable ShowPropertyPurchased { get; init; }

    /// <summary>The menus that world objects open. A banner would lie over one, so it waits for it to go.</summary>
    public required IReadOnlyList<AbstractInteractionMenuUi> Menus { get; init; }

    /// <summary>By the number of stars. Each begins with the shared show and ends with the shared hide.</summary>
    public required IReadOnlyList<AbstractRunnable> MissionCompleteBanners { get; init; }

    public required AbstractRunnable MissionCompleteShow { get; init; }

    public required AbstractRunnable MissionCompleteHide { get; init; }

    public required AbstractRunnable TotalPriceTrigger { get; init; }

    public required AbstractRunnable TotalBonusTrigger { get; init; }

    public required AbstractRunnable MissionClosingRewardShow { get; init; }

    public required Label MissionClosingRewardAmount { get; init; }

    public required AbstractRunnable MissionFailedShow { get; init; }

    public required AbstractRunnable AutoSaveTrigger { get; init; }

    public required Label PaymentAmount { get; init; }

    public required Label BonusAmount { get; init; }

    public required Label BonusTitle { get; init; }

    public required SceneObject MissionCompleteContainer { get; init; }

    public required SceneObject MissionClosingRewardContainer { get; init; }

    public required SceneObject MissionFailedContainer { get; init; }

    /// <summary>The canvas is needed from the start of the first of a pair to the end of the last.</summary>
    private (AbstractRunnable First, AbstractRunnable Last)[] CountedBanners =>
    [
        (ShowPropertyPurchased, ShowPropertyPurchased),
        (TotalPriceTrigger, TotalPriceTrigger),
        (TotalBonusTrigger, TotalBonusTrigger),
        (MissionClosingRewardShow, MissionClosingRewardShow),
        (MissionFailedShow, MissionFailedShow),
        (AutoSaveTrigger, AutoSaveTrigger),
        (MissionCompleteShow, MissionCompleteHide),
    ];

    public void OnMissionStarsShowed()
    {
        if (_missionCompleteData is not { } order)
        {
            return;
        }

        PaymentAmount.Text = Strings.FormatMoney(order.Price, includePlusSign: true);
        TotalPriceTrigger.Run();
        if (order.Bonus > 0)
        {
            BonusAmount.Text = Strings.FormatMoney(order.Bonus, includePlusSign: true);
            BonusTitle.Text = order.BonusTitle ?? "";
            TotalBonusTrigger.Run();
        }
    }

    public void OnMissionPayPrice() => Paycheck.AddMoneyPaycheck(_missionCompleteData?.Price ?? 0);

    public void OnMissionPayBonus() => Paycheck.AddMoneyPaycheck(Math.Max(_missionCompleteData?.Bonus ?? 0, 0));

    public void OnMissionClosingPayReward() => Pay(_missionClosingReward);

    /// <summary>
    /// While a card or a menu is on screen, the banner waits for it to go. The reward is paid at once all the same: the
    /// story counts the mission done, and saves it so, whether or not the card or the menu is closed.
    /// </summary>
    public void OnMissionClosing(MissionReward reward)
    {
        if (IsCovered)
        {
            Pay(reward);
            _held.Add(() => ShowClosing(reward, unpaid: default));
            return;
        }

        ShowClosing(reward, unpaid: reward);
    }

    /// <summary>A card just picked up or a menu at hand is what the player is looking at.</summary>
    private bool IsCovered
    {
        get
        {
            if (Card.IsOpen)
            {
                return true;
            }

            foreach (var menu in Menus)
            {
                if (menu.IsVisible())
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>What waited shows in the order it came, once nothing covers the screen.</summary>
    protected override void OnFrame()
    {
        if (_held.Count == 0 || IsCovered)
        {
            return;
        }

        Action[] waiting = [.. _held];
        _held.Clear();
        foreach (var show in waiting)
        {
            show();
        }
    }

    private void ShowClosing(MissionReward reward, MissionReward unpaid)
    {
        _missionClosingReward = unpaid;
        MissionClosingRewardAmount.Text = reward.IsEmpty() ? Ln.Get(WordIDs.respect_plus) : Strings.FormatMoney(reward.Amount);
        MissionClosingRewardShow.Run();
    }

    private void Pay(MissionReward reward)
    {
        if (!reward.IsEmpty())
        {
            Paycheck.AddMoneyPaycheck(reward.Amount);
        }
    }

    /// <summary>An order's banner pays as it shows, so one that waits for a menu to go is paid once it has.</summary>
    private void OnMissionComplete(MissionCompleteData data)
    {
        if (data.Stars < 0 || data.Stars >= MissionCompleteBanners.Count)
        {
            return;
        }

        if (IsCovered)
        {
            _held.Add(() => OnMissionComplete(data));
            return;
        }

        _missionCompleteData = data;
        MissionCompleteBanners[data.Stars].Run();
    }

    private void OnMissionFailed(IMission mission)
    {
        if (IsCovered)
        {
            _held.Add(MissionFailedShow.Run);
            return;
        }

        MissionFailedShow.Run();
    }

    private void OnPresentProperty(PropertyPresentRig rig) => ShowPropertyPurchased.Run();
}
