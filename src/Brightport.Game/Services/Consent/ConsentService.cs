/*
 * Holds the player's consent answers, shows the form that changes them and announces changes.
 * Initialize loads the record, and RequireConsent opens the full form if the terms are not yet
 * accepted. The form calls the setters and then Save, which writes the record and raises
 * OnConsentUpdated, on which the advert and analytics services read the answers again. ShowScreen
 * creates the form, and its disabling leads to its release through OnFormDisabled.
 */
using Brightport.Game.Core.Assets;
using Brightport.Game.Core.Saving;
using Brightport.Game.Services.Links;
using ConsentRecord = Brightport.Game.Core.Saving.Records.ConsentData;

namespace Brightport.Game.Services.Consent;

/// <summary>
/// The player's three answers. The setters change them in memory; only <see cref="Save"/> keeps and applies them.
/// </summary>
public sealed class ConsentService(Storage<ConsentRecord> storage, ConsentData data, IBrowser browser)
{
    private readonly LocalAssetReferenceCreator<ConsentScreen> _screenCreator = new(data.ConsentScreen);
    private ConsentScreen? _screen;

    public event Action? OnConsentUpdated;

    public void Initialize()
    {
        storage.Load();
        // Lets listeners that subscribed before the load replace what they read earlier.
        OnConsentUpdated?.Invoke();
    }

    public void RequireConsent()
    {
        if (!IsTermsAccepted())
        {
            ShowFullForm();
        }
    }

    public bool IsTermsAccepted() => storage.GetData().IsAccepted();

    public bool AllowAdsPersonalization() => storage.GetData().AllowAdsPersonalization();

    public bool AllowDataCollection() => storage.GetData().AllowDataCollection();

    public void AcceptTerms() => storage.GetData().SetAccepted(true);

    public void SetAdsPersonalizationState(bool allow) => storage.GetData().SetAllowPersonalization(allow);

    public void SetDataCollectionState(bool allow) => storage.GetData().SetAllowDataCollection(allow);

    public void Save()
    {
        storage.Save();
        OnConsentUpdated?.Invoke();
    }

    /// <summary>The terms, then the choices.</summary>
    public void ShowFullForm() => ShowScreen(screen => screen.StartFullPath());

    /// <summary>The choices alone.</summary>
    public void ShowConsentForm() => ShowScreen(screen => screen.StartOnlyConsent());

    public void ChangeConsent() => ShowConsentForm();

    public void OpenPrivacyPolicy() => browser.OpenURL(data.PrivacyUrl);

    public void OpenTermsOfService() => browser.OpenURL(data.TermsUrl);

    /// <summary>Nobody waits for this: a failure goes to the dispatcher, which logs it.</summary>
    private async void ShowScreen(Action<ConsentScreen> start)
    {
        _screen = await _screenCreator.InstantiateAsync();
        // Removing a handler that is not attached does nothing, so this pair leaves exactly one
        // even if the creator returns the same screen again. With two, one closing would run the
        // release twice.
        _screen.OnDisableEvent -= OnFormDisabled;
        _screen.OnDisableEvent += OnFormDisabled;
        // Comes before the start, so that the toggles hold the stored answers when a page appears.
        _screen.Init(this);
        start(_screen);
    }

    private void OnFormDisabled()
    {
        // Detached first, so that disabling this screen again does not release a second time.
        _screen?.OnDisableEvent -= OnFormDisabled;
        _screenCreator.Release();
    }
}
