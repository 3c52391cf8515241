using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;
using Brightport.Game.Items;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Screens.Widgets;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Screens.Feedback;

// The pooled labels: one for every change of the player's money, and one for every notification.
public sealed partial class EffectsScreen
{
    private readonly PoolManager<PopupText> _cashPopupPool = new();
    private readonly PoolManager<PopupText> _notifySuccessPopupPool = new();
    private readonly PoolManager<PopupText> _notifyFailPopupPool = new();

    /// <summary>The notes that have come and not yet gone, which all come to the same place.</summary>
    private readonly List<Element> _notesOnShow = [];

    /// <summary>On the game clock, when the last payment to come has left its stop.</summary>
    private float _cashStopFreeAt;

    public required Func<PopupText> CashTemplate { get; init; }

    /// <summary>The money item.</summary>
    public required ItemObject CashObservable { get; init; }

    public Action? CashFeedbacks { get; init; }

    public required Vector2 CashInitPosition { get; init; }

    public required Vector2 CashInPosition { get; init; }

    public required Vector2 CashOutPosition { get; init; }

    public required float CashEffectInDuration { get; init; }

    public required float CashEffectOutDuration { get; init; }

    public required float CashEffectInStartSize { get; init; }

    public required float CashEffectInFinishSize { get; init; }

    public required float CashEffectOutFinishSize { get; init; }

    public required float CashEffectInStartAlpha { get; init; }

    public required float CashEffectInFinishAlpha { get; init; }

    public required float CashEffectOutFinishAlpha { get; init; }

    public required Func<PopupText> NotifySuccessTemplate { get; init; }

    public required Func<PopupText> NotifyFailTemplate { get; init; }

    public required Vector2 NotifyEffectInStartPosition { get; init; }

    public required Vector2 NotifyEffectInFinishPosition { get; init; }

    public required Vector2 NotifyEffectOutFinishPosition { get; init; }

    public required float NotifyEffectInDuration { get; init; }

    public required float NotifyEffectHoldDuration { get; init; }

    public required float NotifyEffectOutDuration { get; init; }

    public float NotifyEffectInStartSize { get; init; } = 0.2f;

    public float NotifyEffectInFinishSize { get; init; } = 1f;

    public float NotifyEffectOutFinishSize { get; init; } = 0.1f;

    /// <summary>Seconds in which a note fades when a newer one comes, since one over another reads as neither.</summary>
    public float NotifyEffectGiveWayDuration { get; init; } = 0.15f;

    public Action? NotifyEffectFailFeedbacks { get; init; }

    public Action? NotifyEffectSuccessFeedbacks { get; init; }

    private PoolManager<PopupText>[] PopupPools => [_cashPopupPool, _notifySuccessPopupPool, _notifyFailPopupPool];

    private void OnCashCreated(InventorySlot slot) => CashEffect(slot.Amount);

    private void OnCashChanged(InventorySlot slot, int delta) => CashEffect(delta);

    private void OnFailNotify(string text) =>
        Notify(text, _notifyFailPopupPool.Pool(NotifyFailTemplate), NotifyEffectFailFeedbacks);

    private void OnSuccessNotify(string text) =>
        Notify(text, _notifySuccessPopupPool.Pool(NotifySuccessTemplate), NotifyEffectSuccessFeedbacks);

    /// <summary>Payments that come together, a price and its bonus, take turns at the stop, so that none lies over another.</summary>
    private void CashEffect(int amount)
    {
        var wait = MathF.Max(_cashStopFreeAt - App.Clock.Time, 0f);
        _cashStopFreeAt = App.Clock.Time + wait + CashEffectInDuration;
        var popup = _cashPopupPool.Pool(CashTemplate);
        popup.GetItem().GetLabel().Color = amount > 0 ? Palette.MoneyPositiveColor : Palette.MoneyNegativeColor;
        CashFeedbacks?.Invoke();
        Fly(
            popup,
            Strings.FormatMoney(amount, includePlusSign: true),
            new Waypoint(CashInitPosition, CashEffectInStartSize, CashEffectInStartAlpha),
            (new(CashInPosition, CashEffectInFinishSize, CashEffectInFinishAlpha), new(CashEffectInDuration, Ease.InOut) { Delay = wait }),
            (new(CashOutPosition, CashEffectOutFinishSize, CashEffectOutFinishAlpha), new(CashEffectOutDuration, Ease.InOut)));
    }

    /// <summary>
    /// The older notes on show fade at once: the fade only takes over their look, and each still goes back to its pool when
    /// its own time is up.
    /// </summary>
    private void Notify(string text, PooledItem<PopupText> popup, Action? feedbacks)
    {
        feedbacks?.Invoke();
        var note = popup.GetItem().GetRectTransform();
        _notesOnShow.Remove(note);
        foreach (var older in _notesOnShow)
        {
            UiTweens.Alpha.To(older, 0f, new(NotifyEffectGiveWayDuration, Ease.Out));
        }

        _notesOnShow.Add(note);
        var leaving = new TweenOptions(NotifyEffectOutDuration, Ease.Out) { Delay = NotifyEffectHoldDuration };
        Fly(
            popup,
            text,
            new Waypoint(NotifyEffectInStartPosition, NotifyEffectInStartSize, Alpha: 1f),
            (new(NotifyEffectInFinishPosition, NotifyEffectInFinishSize, Alpha: 1f), new(NotifyEffectInDuration, Ease.Out)),
            (new(NotifyEffectOutFinishPosition, NotifyEffectOutFinishSize, Alpha: 0f), leaving),
            () => _notesOnShow.Remove(note));
    }

    /// <summary>Takes a popup in, then out, then back to its pool.</summary>
    private void Fly(
        PooledItem<PopupText> popup,
        string text,
        Waypoint start,
        (Waypoint To, TweenOptions Timing) arrival,
        (Waypoint To, TweenOptions Timing) departure,
        Action? gone = null)
    {
        EnableCanvas();
        popup.GetItem().GetLabel().Text = text;
        var rect = popup.GetItem().GetRectTransform();
        (rect.AnchoredPosition, rect.LocalScale, rect.Alpha) = (start.Position, new Vector3(start.Size), start.Alpha);
        Move(arrival.To, arrival.Timing, () => Move(departure.To, departure.Timing, Release));

        void Move(Waypoint to, TweenOptions timing, Action then)
        {
            UiTweens.Alpha.To(rect, to.Alpha, timing);
            PoseTweens.LocalScale.To(rect, new Vector3(to.Size), timing);
            UiTweens.AnchoredPosition.To(rect, to.Position, timing with { OnComplete = then });
        }

        void Release()
        {
            DisableCanvas();
            popup.Release();
            gone?.Invoke();
        }
    }

    private readonly record struct Waypoint(Vector2 Position, float Size, float Alpha);
}
