using Brightport.Game.Core;
using Brightport.Game.Progression.Paychecks;
using Brightport.Game.Services.Adverts;

namespace Brightport.Tests.Game.Progression;

/// <summary>Adverts whose rewarded one is always ready, and stays open until the test closes it, watched or not.</summary>
internal sealed class HeldAdverts : IAdvertsKit
{
    public Action<bool>? Close { get; private set; }

    public bool IsInterstitialReady => false;

    public bool IsRewardedReady => true;

    /// <summary>A paycheck manager of its own over these adverts, listening, with the law started.</summary>
    public PaycheckManager StartPaycheck(GameManager game, GameCore law)
    {
        var pay = new PaycheckManager(game, law, game.InventoryCore, game.EventCore, new AdvertsService(this), new());
        pay.Init();
        pay.Subscribe();
        law.Start();
        return pay;
    }

    public void Initialize() { }

    public void SetUserConsent(bool allowPersonalization) { }

    public void ShowRewarded(Action<bool> onClosed) => Close = onClosed;

    public void ShowInterstitial(Action onClosed) => onClosed();
}
