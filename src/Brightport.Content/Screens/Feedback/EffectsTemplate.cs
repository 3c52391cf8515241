using Brightport.Content.Memes;
using Brightport.Content.Screens.Art;
using Brightport.Content.Screens.Hud;
using Brightport.Content.Screens.Interactions;
using Brightport.Content.Sounds;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Core.Events;
using Brightport.Game.Core.Maths;
using Brightport.Game.Items;
using Brightport.Game.Screens.Feedback;
using Brightport.Game.Screens.Interactions;
using Brightport.Game.Screens.Runnables.Leaves;
using Brightport.Game.Screens.Widgets;
using static Brightport.Content.Screens.Widgets;

namespace Brightport.Content.Screens.Feedback;

/// <summary>The feedback overlay. Each effect has a place of its own on the screen, so that any two can show at once.</summary>
public static class EffectsTemplate
{
    /// <summary>Farther from the middle than the edge of the widest window.</summary>
    private const float OffScreen = 1700f;
    private const float MemeSize = 190f;
    private const float MissionBannerDrop = 110f;

    /// <summary>
    /// A mission passed or failed is centred in the room between a reaction's sticker at the left edge and the menus at
    /// the side of the crosshair: a purchase can close a mission while the shop's menu is still open, and a hurt passer-by
    /// can fail one, and none of them may lie over another.
    /// </summary>
    private const float MissionBannerShift =
        ((Theme.Margin + MemeSize + HudLayout.Gap) - (OfferMenuTemplates.FoodWidth + OfferMenuTemplates.MenuInset)) / 2f;

    /// <summary>
    /// From the bottom edge to the foot of a reaction's sticker, in the room at the left edge between the mission's words
    /// and the health, with the caption that hangs under it; it is moved up or down at random by as much as
    /// <see cref="MemeWander"/>.
    /// </summary>
    private const float MemeFromBottom = 140f;

    private const float MemeWander = 45f;
    private const float NoticeInSeconds = 0.3f;
    private const float NoticeHoldSeconds = 1.5f;
    private const float PropertyShownSeconds = 4f;

    /// <summary>
    /// Notices rise under the middle of the screen, where no menu at the side of the crosshair reaches: above the row
    /// of key hints, or above the held item's frame that touch players have there instead.
    /// </summary>
    private static float NoticeFloor =>
        HudLayout.Margin + 2f * HudLayout.Gap + (App.Input.IsTouchMode ? HudLayout.ItemFrameHeight : HudLayout.BottomRowHeight);

    /// <summary>
    /// Where a payment stops on its way to the money, from the top right corner: left of the wanted stars and above the
    /// menus under them, right of an order's banner, under the card button, and clear of a job's logo. So that it fits
    /// there, it is smaller than a banner's words. It comes in from the left, not from below, since the menus begin just
    /// under it and a purchase shows while one of them is open.
    /// </summary>
    private static readonly Vector2 CashStop = new(-HudLayout.MoneyInset - HudLayout.MoneyWidth - 95f, 147f);

    private const float CashSize = 0.7f;

    private static readonly Sprite Edges = new(64f, 64f, p =>
        p.Box(0f, 0f, 64f, 64f, Brush.Radial(32f, 32f, 44f, Rgba.White.WithAlpha(0f), Rgba.White)));

    public static EffectsScreen Create(ItemObject money, MemeInfoEvent memes, IReadOnlyList<AbstractInteractionMenuUi> menus)
    {
        var complete = new CompleteBanner();
        var flash = new Image(Edges) { Fit = ImageFit.Stretch, Gradient = new(Rgba.Hex(0xFF1E1E), Rgba.Hex(0x1E50FF)) };
        var (meme, caption, captionText) = Meme();
        var (vanished, subtitle) = Vanished();
        var (busted, band, picture, verdict) = Busted();
        var (saved, check) = Saved();
        var reward = new Label("", Fanfare.Shout.In(Theme.Green));
        var cash = Fanfare.Burst(Icons.Money, Theme.Green, radius: 340f);
        var passed = Fanfare.Notice(Icons.Trophy, Theme.Green, WordIDs.banner_passed, reward);
        var closing = Mission(Fanfare.Glory(420f, Theme.Green), cash, passed);
        var rewardLands = Animate.Scale(reward, 0f, 1f, new(0.7f, EasingName.EaseOutBack)).WhenComplete(cash.Play);
        var rewardGlows = new UIAnimationChangeShadowColor
        {
            Element = reward,
            StartColor = Fanfare.Shout.Shadow.GetValueOrDefault().Color,
            FinishColor = Theme.Yellow.WithAlpha(0.9f),
            Parameters = new(0.9f, EasingName.EaseOut),
        }.On(reward);
        var failed = Mission(Fanfare.Notice(Icons.Close, Theme.Red, WordIDs.banner_failed));
        var (property, rays) = Property();
        var (autoSave, tick) = AutoSave();

        var screen = new EffectsScreen
        {
            StarCollectedFeedbacks = Fanfare.Sound(InterfaceSounds.Notice),
            WantedImage = flash,
            WantedGradient = flash,
            WantedEffectStartDelay = 0f,
            WantedEffectAlphaDuration = 0.4f,
            WantedEffectAlphaDelay = 0.1f,
            WantedEffectStartAngle = 0f,
            WantedEffectFinishAngle = 360f,
            WantedEffectMaxAlpha = 0.55f,
            WantedFeedbacks = Fanfare.Sound(Stings.Wanted),

            VanishedTransform = vanished,
            VanishedGradient = vanished,
            VanishedSubtitle = subtitle,
            VanishedSubtitlesStrings = [WordIDs.vanished_1, WordIDs.vanished_2, WordIDs.vanished_3, WordIDs.vanished_4],
            VanishedShakeIntensity = 8f,
            VanishedFeedbacks = Fanfare.Sound(Stings.Escaped),

            BustedRectTransform = busted,
            BustedLabelRectTransform = verdict,
            BustedLabel = verdict,
            BustedGradient = band,
            BustedMemeImage = picture,
            BustedMinRotation = -5f,
            BustedMaxRotation = 5f,
            BustedText = WordIDs.banner_busted,
            BustedSprite = MemePictures.Busted,
            KilledText = WordIDs.banner_killed,
            KilledSprite = MemePictures.Killed,
            BustedFeedbacks = Fanfare.Sound(Stings.Failure),

            MemeImage = meme,
            MemeCaption = caption,
            MemeCaptionText = captionText,
            MemePositions =
            [
                new(
                    new(Theme.Margin, -MemeFromBottom),
                    new(-MemeSize - Theme.Margin, -MemeFromBottom),
                    IsVerticalAxis: true,
                    MaxAxisOffset: MemeWander,
                    MinAxisOffset: -MemeWander),
            ],

            CashTemplate = CashLabel,
            CashObservable = money,
            CashFeedbacks = Fanfare.Sound(PropSounds.Coins),
            CashInitPosition = CashStop - new Vector2(90f, 0f),
            CashInPosition = CashStop,
            CashOutPosition = new(-HudLayout.MoneyInset - HudLayout.MoneyWidth / 2f, HudLayout.TopRowHeight),
            CashEffectInDuration = 0.5f,
            CashEffectOutDuration = 0.5f,
            CashEffectInStartSize = 0.5f,
            CashEffectInFinishSize = CashSize,
            CashEffectOutFinishSize = 0.6f,
            CashEffectInStartAlpha = 0f,
            CashEffectInFinishAlpha = 1f,
            CashEffectOutFinishAlpha = 0f,

            SavedEffectRect = saved,
            SavedEffectGradient = saved,
            SavedEffectCheckRect = check,
            SavedEffectStartPosition = new(400f, 0f),
            SavedEffectFinishPosition = new(-Theme.Margin, 0f),
            SavedEffectInDuration = NoticeInSeconds,
            SavedEffectHoldDuration = NoticeHoldSeconds,
            SavedEffectOutDuration = NoticeInSeconds,
            SavedEffectFeedbacks = Fanfare.Sound(InterfaceSounds.Confirm),

            NotifySuccessTemplate = () => Notification(Icons.Check, Theme.Green),
            NotifyFailTemplate = () => Notification(Icons.Warning, Theme.Red),
            NotifyEffectInStartPosition = new(0f, -NoticeFloor + 30f),
            NotifyEffectInFinishPosition = new(0f, -NoticeFloor),
            NotifyEffectOutFinishPosition = new(0f, -NoticeFloor - 50f),
            NotifyEffectInDuration = NoticeInSeconds,
            NotifyEffectHoldDuration = NoticeHoldSeconds,
            NotifyEffectOutDuration = NoticeInSeconds,
            NotifyEffectSuccessFeedbacks = Fanfare.Sound(InterfaceSounds.Confirm),
            NotifyEffectFailFeedbacks = Fanfare.Sound(InterfaceSounds.Refuse),

            Menus = menus,
            MissionCompleteContainer = complete.Container,
            MissionCompleteBanners = complete.Banners,
            MissionCompleteShow = complete.Show,
            MissionCompleteHide = complete.Hide,
            TotalPriceTrigger = complete.PriceTrigger,
            TotalBonusTrigger = complete.BonusTrigger,
            PaymentAmount = complete.Payment,
            BonusAmount = complete.Bonus,
            BonusTitle = complete.BonusTitle,
            MissionClosingRewardContainer = closing,
            MissionClosingRewardAmount = reward,
            MissionClosingRewardShow = Fanfare.Appearance(closing, 3.5f, Fanfare.Sound(Stings.LevelUp), rewardLands, rewardGlows),
            MissionFailedContainer = failed,
            MissionFailedShow = Fanfare.Appearance(
                failed, 2.6f, Fanfare.Sound(Stings.Failure), Animate.Shake(failed, Vector3.Right * 14f, 0.8f)),
            ShowPropertyPurchased = Fanfare.Appearance(
                property,
                PropertyShownSeconds,
                Fanfare.Sound(Stings.Success),
                new UIAnimationChangeGradientRotation
                {
                    Element = rays,
                    Parameters = new(PropertyShownSeconds, EasingName.EaseLinear),
                }.On(rays)),

            // The cog turns to a tick once the records are written.
            AutoSaveTrigger = Fanfare.Appearance(
                autoSave,
                2f,
                onShown: null,
                new UIAnimationChangeImageSprite
                {
                    Image = tick,
                    StartSprite = Icons.Gear,
                    FinishSprite = Icons.Check,
                    Parameters = 0.6f,
                }.On(tick)),
        };
        complete.BindPayments(screen);
        rewardLands.WhenComplete(screen.OnMissionClosingPayReward);

        var canvas = new Canvas("Feedback", ScreenOrder.Effects) { TakesPointer = false };
        canvas.Holding(flash.Stretched(), meme, closing, failed, complete.Container, property, vanished, saved, busted);

        // The quiet note goes on a canvas of its own, under the menus: over an open map it covered the legend.
        canvas.Add(new Canvas("Progress saved", ScreenOrder.SaveNote) { TakesPointer = false }.Holding(autoSave));
        return screen.On(canvas.With(new MemeInfoListener { Event = memes, Response = screen.OnMemeEffect }).Inactive());
    }

    private static Panel Shimmering(uint from, uint to, Insets padding) => new(Theme.Card with
    {
        Gradient = new(Rgba.Hex(from), Rgba.Hex(to)),
        Outline = new(Rgba.White, 3f),
        Padding = padding,
    });

    /// <summary>The sticker, and under it, over its lower rim, what it means: no wider than the sticker, so that it never runs off the screen.</summary>
    private static (Image Picture, Panel Caption, Label Text) Meme()
    {
        var text = new Label("", Theme.Strong with { Size = 17f, LineHeight = 1.15f }).Sized(MemeSize + 10f);
        var caption = new Panel(Theme.Plate with { Padding = new(10f, 6f) }) { text }.Named("Meme caption")
            .Anchored(Anchor.Bottom, 0f, 30f).Floating().Inactive();
        var picture = new Image { Name = "Meme", Enabled = false, Shadow = Theme.DropShadow }.Sized(MemeSize, MemeSize);
        picture.Add(caption);
        return (picture.Anchored(Anchor.BottomLeft), caption, text);
    }

    private static (Panel Banner, Label Subtitle) Vanished()
    {
        var subtitle = new Label("", Theme.Overlay);
        var title = new Row(gap: 14f) { Icon(Icons.Bolt, 44f, Theme.Yellow), new Label(WordIDs.banner_vanished, Fanfare.Shout) };
        var banner = Shimmering(0x1FA866, 0x2166C4, new(44f, 20f)).AsColumn(gap: 2f).Holding(title, subtitle);
        return (banner.Named("Vanished").Shifted(OffScreen, -170f), subtitle);
    }

    private static (Element Banner, Panel Band, Image Picture, Label Verdict) Busted()
    {
        var picture = new Image { Shadow = Theme.DropShadow }.Sized(230f, 230f);
        var verdict = new Label("", Fanfare.Shout with { Size = 84f });
        var band = Shimmering(0xC8231C, 0x1B2F86, 0f).Set(panel => panel.Radius = 0f).Wide().Sized(12f, 150f);
        var banner = new Element("Busted") { band, new Row(gap: 36f) { picture, verdict } }.Wide();

        // It comes to rest on the upper part of the screen, which leaves the scene under it in view.
        (banner.AnchorMin, banner.AnchorMax) = (new Vector2(0f, 0.22f), new Vector2(1f, 0.22f));
        return (banner.Shifted(0f, -500f), band, picture, verdict);
    }

    private static (Panel Badge, Element Check) Saved()
    {
        var check = new Panel(Rgba.White, Theme.Round) { Icon(Icons.Check, 26f, Rgba.Hex(0x1B8F55)) }.Sized(44f, 44f);
        var label = new Label(WordIDs.banner_saved, Fanfare.Shout with { Size = 26f });
        var badge = Shimmering(0x1FA866, 0x17706F, new(18f, 12f)).AsRow(gap: 12f).Holding(check, label);
        return (badge.Named("Saved").Anchored(Anchor.Right), check);
    }

    private static (Panel Plate, Image Tick) AutoSave()
    {
        var tick = Icon(Icons.Check, 16f, Theme.Green);
        var plate = new Panel(Theme.Plate) { tick, new Label(WordIDs.banner_auto_saved, Theme.Caption.In(Rgba.White)) };
        var note = plate.Named("Progress saved").AsRow(HudLayout.Gap);
        return (note.Anchored(Anchor.Right, -HudLayout.Margin, 70f).Inactive(), tick);
    }

    /// <summary>Its rays shade from gold to orange, and the shading goes once round while it shows.</summary>
    private static (Element Banner, Image Rays) Property()
    {
        var cheer = new Label(WordIDs.banner_property_detail, Theme.Strong.In(Theme.Yellow));
        var notice = Fanfare.Notice(Icons.Sparkle, Theme.Yellow, WordIDs.banner_property, cheer);
        var rays = Fanfare.Glory(420f, Rgba.White);
        rays.Gradient = new(Theme.Yellow, Rgba.Hex(0xFF8A3D));
        return (new Element("Property") { rays, notice }.Anchored(Anchor.Top, 0f, 96f).Inactive(), rays);
    }

    private static Element Mission(params Element[] content) =>
        new Element("Mission").Holding(content).Shifted(MissionBannerShift, MissionBannerDrop);

    private static PopupText CashLabel()
    {
        var label = new Label("", Fanfare.Shout);
        var plate = new Panel(Theme.Night, Theme.Round) { label }.Padded(new Insets(22f, 4f)).Named("Cash");
        plate.AnchorMin = plate.AnchorMax = Anchor.TopRight;
        return new PopupText(label, plate).On(plate);
    }

    private static PopupText Notification(Sprite icon, Rgba color)
    {
        var label = new Label("", Theme.Strong with { Size = 22f, Wraps = false });
        var plate = new Panel(Theme.Plate with { Color = Theme.Night, Outline = new(color, 2f), Padding = new(18f, 10f) });
        var notice = plate.Named("Notification").AsRow(gap: 12f).Holding(Icon(icon, 24f, color), label).Anchored(Anchor.Bottom);
        return new PopupText(label, plate).On(notice);
    }
}
