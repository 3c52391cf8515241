/*
 * Leads the player through the terms and the choices, and hands the answers to the consent
 * service. Init copies the stored answers into the toggles; then StartFullPath opens the terms, or
 * StartOnlyConsent goes straight to the choices. Accepting only turns the page: the answers,
 * acceptance included, are stored in OnSaved. The buttons are wired while the screen is enabled,
 * and OnDisableEvent lets ConsentService release it afterwards.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Screens.Runnables;

namespace Brightport.Game.Services.Consent;

/// <summary>Two pages, the terms and the choices. Both start hidden.</summary>
public sealed class ConsentScreen : Component
{
    /// <summary>
    /// Null until Init; without it, saving stores nothing and the two link buttons open nothing.
    /// </summary>
    private ConsentService? _service;

    public event Action? OnEnableEvent;

    public event Action? OnDisableEvent;

    public required AbstractRunnable ShowTerms { get; init; }

    public required AbstractRunnable HideTerms { get; init; }

    public required AbstractRunnable ShowConsent { get; init; }

    /// <summary>Must end by deactivating the screen, which is what gets it released.</summary>
    public required AbstractRunnable HideConsent { get; init; }

    public required Button AcceptButton { get; init; }

    public required Button SaveButton { get; init; }

    public required Button PrivacyPolicyButton { get; init; }

    public required Button TermsOfUseButton { get; init; }

    public required Toggle AdsToggle { get; init; }

    public required Toggle AnalyticsToggle { get; init; }

    public void Init(ConsentService service)
    {
        _service = service;
        AdsToggle.IsOn = service.AllowAdsPersonalization();
        AnalyticsToggle.IsOn = service.AllowDataCollection();
    }

    public void StartFullPath() => ShowTerms.Run();

    public void StartOnlyConsent() => ShowConsent.Run();

    protected override void OnEnabled()
    {
        AcceptButton.Clicked += OnAccepted;
        SaveButton.Clicked += OnSaved;
        PrivacyPolicyButton.Clicked += OnPrivacyPolicyClicked;
        TermsOfUseButton.Clicked += OnTermsOfUseClicked;
        OnEnableEvent?.Invoke();
    }

    protected override void OnDisabled()
    {
        // Undoes OnEnabled, so that enabling the screen again does not attach a second handler and
        // run each click twice.
        AcceptButton.Clicked -= OnAccepted;
        SaveButton.Clicked -= OnSaved;
        PrivacyPolicyButton.Clicked -= OnPrivacyPolicyClicked;
        TermsOfUseButton.Clicked -= OnTermsOfUseClicked;
        OnDisableEvent?.Invoke();
    }

    private void OnAccepted()
    {
        HideTerms.Run();
        ShowConsent.Run();
    }

    private void OnSaved()
    {
        // Runs before the null check, so the form closes even when there is no service to store
        // the answers.
        HideConsent.Run();
        if (_service is null)
        {
            return;
        }

        _service.AcceptTerms();
        _service.SetAdsPersonalizationState(AdsToggle.IsOn);
        _service.SetDataCollectionState(AnalyticsToggle.IsOn);
        // Saved once, after all three setters, so that listeners are told a single time and read
        // the complete set of answers.
        _service.Save();
    }

    private void OnPrivacyPolicyClicked() => _service?.OpenPrivacyPolicy();

    private void OnTermsOfUseClicked() => _service?.OpenTermsOfService();
}
