namespace Brightport.Game.Services.Adverts;

/// <summary>What the game needs of an advertising platform.</summary>
public interface IAdvertsKit
{
    bool IsInterstitialReady { get; }

    bool IsRewardedReady { get; }

    void Initialize();

    void SetUserConsent(bool allowPersonalization);

    /// <summary>Reports once, on a later frame, whether the video was watched to its end.</summary>
    void ShowRewarded(Action<bool> onClosed);

    void ShowInterstitial(Action onClosed);
}
