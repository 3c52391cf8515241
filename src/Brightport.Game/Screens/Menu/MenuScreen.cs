/*
 * Routes the main menu's buttons: play is passed on as an event for the owner to act on, the
 * rights button opens a page held here, and the others call straight into the services. The owner
 * calls Init, then Subscribe, and Unsubscribe when the menu goes out of use.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Core.Events;
using Brightport.Game.Services;
using Brightport.Game.Services.Consent;
using Brightport.Game.Services.GameServices;

namespace Brightport.Game.Screens.Menu;

public sealed class MenuScreen : Component
{
    /// <summary>
    /// Raised by a press of PlayButton. Nothing is started here, so without a listener the press
    /// has no effect.
    /// </summary>
    public event Action? OnPlayEvent;

    public required Button PlayButton { get; init; }

    public required Button SettingsButton { get; init; }

    public required Button RightsButton { get; init; }

    public required Button LeadersButton { get; init; }

    public required Button AchievementsButton { get; init; }

    public required Button PrivacyButton { get; init; }

    /// <summary>Starts inactive, and brings its own way of closing.</summary>
    public required SceneObject RightsHoldersPage { get; init; }

    private GameService GameService { get => Late.Bound(field); set; }

    private ConsentService ConsentService { get => Late.Bound(field); set; }

    private EventCore EventCore { get => Late.Bound(field); set; }

    /// <summary>For the links on the menu's pages.</summary>
    public static void OpenURL(string url) => ServiceContainer.Instance.Kits.Browser.OpenURL(url);

    public void Init(GameService gameService, ConsentService consentService, EventCore eventCore) =>
        (GameService, ConsentService, EventCore) = (gameService, consentService, eventCore);

    /// <summary>
    /// The handlers are bound to the service instances held at this moment. Init must therefore run
    /// before, and must not swap them until Unsubscribe has run, or the removals there would not
    /// match.
    /// </summary>
    public void Subscribe()
    {
        PlayButton.Clicked += OnPlayClicked;
        SettingsButton.Clicked += EventCore.FireSettingsShow;
        RightsButton.Clicked += OnRightsClicked;
        LeadersButton.Clicked += GameService.ShowLeaderboards;
        AchievementsButton.Clicked += GameService.ShowAchievements;
        PrivacyButton.Clicked += ConsentService.ShowConsentForm;
    }

    public void Unsubscribe()
    {
        PlayButton.Clicked -= OnPlayClicked;
        SettingsButton.Clicked -= EventCore.FireSettingsShow;
        RightsButton.Clicked -= OnRightsClicked;
        LeadersButton.Clicked -= GameService.ShowLeaderboards;
        AchievementsButton.Clicked -= GameService.ShowAchievements;
        PrivacyButton.Clicked -= ConsentService.ShowConsentForm;
    }

    private void OnPlayClicked() => OnPlayEvent?.Invoke();

    private void OnRightsClicked() => RightsHoldersPage.SetActive(true);
}
