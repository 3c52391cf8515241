namespace Brightport.Game.Services.Adverts;

/// <summary>Commercials for the town's own shops. One is ready whenever none is showing.</summary>
public sealed class HouseAdverts(IReadOnlyList<Func<AdvertCard>> commercials) : IAdvertsKit
{
    private AdvertCard? _showing;
    private bool _initialized;
    private bool _personalized;
    private int? _lastSeen;

    public bool IsInterstitialReady => IsRewardedReady;

    public bool IsRewardedReady => _initialized && !_showing.Exists();

    public void Initialize() => _initialized = true;

    public void SetUserConsent(bool allowPersonalization) => (_personalized, _lastSeen) = (allowPersonalization, null);

    public void ShowRewarded(Action<bool> onClosed)
    {
        if (!IsRewardedReady)
        {
            App.Dispatcher.NextFrame(() => onClosed(false));
            return;
        }

        _showing = App.Stage.Spawn(PickCommercial());
        App.Stage.KeepAcrossScenes(_showing.Owner.Root);
        _showing.Closed += onClosed;
    }

    public void ShowInterstitial(Action onClosed) => ShowRewarded(_ => onClosed());

    /// <summary>All that personalisation comes to: the commercials take turns instead of coming at random.</summary>
    private Func<AdvertCard> PickCommercial()
    {
        var index = (_lastSeen + 1) % commercials.Count ?? App.Random.Range(0, commercials.Count);
        _lastSeen = _personalized ? index : null;
        return commercials[index];
    }
}
