/*
 * Builds the object that carries the game's services: Create puts a ServiceContainer beside the
 * save banner, and Data gathers the settings that the container is given. Data holds no logic; it
 * is where content such as catalogs, scene names, links and screens is handed to the service
 * layer. The consent, loader, achievements and leaderboards screens go in as functions, so
 * gathering the data does not build them.
 */
using Brightport.Content.Items;
using Brightport.Content.Memes;
using Brightport.Content.Progression;
using Brightport.Content.Screens.Adverts;
using Brightport.Content.Screens.Consent;
using Brightport.Content.Screens.Documents;
using Brightport.Content.Screens.GameServices;
using Brightport.Content.Screens.Loading;
using Brightport.Content.Screens.Saving;
using Brightport.Content.Settings;
using Brightport.Engine.Assets;
using Brightport.Game.Core.Events;
using Brightport.Game.Services;
using Brightport.Game.Services.Adverts;
using Brightport.Game.Services.Analytics;
using Brightport.Game.Services.GameServices;
using Brightport.Game.Services.Links;

namespace Brightport.Content.Templates;

/// <summary>The one object that lasts for the whole run.</summary>
public static class ServiceContainerTemplate
{
    /// <summary>
    /// The name comes from Bootstrapper, so that the two cannot drift apart. Each call makes a new
    /// container with new data.
    /// </summary>
    public static SceneObject Create() => new(Bootstrapper.ContainerTemplate)
    {
        new ServiceContainer(Data()),
        SaveNoticeBanner.Create(),
    };

    /// <summary>
    /// ItemCatalog.Current is read during this call, so a catalog that is put in its place
    /// afterwards does not reach data already made.
    /// </summary>
    private static ServiceContainerData Data() => new()
    {
        ConsentData = new()
        {
            ConsentScreen = new AssetReference("ConsentScreen", () => ConsentTemplate.Create().Owner),
            PrivacyUrl = Links.Privacy,
            TermsUrl = Links.Terms,
        },
        InventorySettings = ItemCatalog.Current.Settings,
        EventsSettings = new EventsSettings(),
        MemesData = MemeCards.Settings,
        SceneData = new()
        {
            LoaderScreen = LoaderTemplate.Create,
            BootstrapScene = SceneNames.Bootstrap,
            MenuScene = SceneNames.Menu,
            GameplayScene = SceneNames.Gameplay,
        },
        SettingsData = PlayerOptions.Create(),
        AdaptiveDifficultyData = new() { Orders = [new(0, 1.5f), new(5, 1.2f), new(10, 1f)] },
        Kits = new PlatformKits(
            new HouseAdverts(AdvertTemplate.ForEach(Commercials.All)),
            new LocalAnalytics(),
            new LocalGameServices
            {
                Dashboards = Deeds.Dashboards,
                AchievementsPage = AchievementsPage.Create,
                LeaderboardsPage = LeaderboardsPage.Create,
            },
            new PageBrowser(Links.Pages)),
    };
}
