/*
 * Passes advert requests to the kit and keeps the kit's consent setting up to date. Initialize
 * stores the consent service, starts the kit and gives it the current answer. Subscribe needs
 * Initialize first, and forwards later changes.
 */
using Brightport.Game.Services.Consent;

namespace Brightport.Game.Services.Adverts;

public sealed class AdvertsService(IAdvertsKit kit)
{
    private ConsentService ConsentService { get => Late.Bound(field); set; }

    public void Initialize(ConsentService consentService)
    {
        ConsentService = consentService;
        kit.Initialize();
        // Called directly, because an answer loaded before Subscribe would otherwise not reach the
        // kit until the next consent event.
        OnConsentUpdated();
    }

    public void Subscribe() => ConsentService.OnConsentUpdated += OnConsentUpdated;

    public void Unsubscribe() => ConsentService.OnConsentUpdated -= OnConsentUpdated;

    public bool IsInterstitialAvailable() => kit.IsInterstitialReady;

    public bool IsRewardedAvailable() => kit.IsRewardedReady;

    /// <summary>The reward comes only if the video is watched to its end.</summary>
    public void ShowRewarded(Action onRewarded) => kit.ShowRewarded(watched =>
    {
        App.Log.Info($"Rewarded video was closed: {watched}");
        if (watched)
        {
            onRewarded();
        }
    });

    public void ShowInterstitial(Action onClosed) => kit.ShowInterstitial(onClosed);

    private void OnConsentUpdated() => kit.SetUserConsent(ConsentService.AllowAdsPersonalization());
}
