using Brightport.Game.Core.Events;
using Brightport.Game.Core.Saving;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Progression.Memes;
using Brightport.Game.Services.Adverts;
using Brightport.Game.Services.Analytics;
using Brightport.Game.Services.Consent;
using Brightport.Game.Services.Difficulty;
using Brightport.Game.Services.GameServices;
using Brightport.Game.Services.Loading;
using Brightport.Game.Services.Settings;

namespace Brightport.Game.Services;

/// <summary>Owns everything that outlives a scene. It is created before the first one and lasts for the whole run.</summary>
public sealed class ServiceContainer(ServiceContainerData data) : Component
{
    public static ServiceContainer Instance => Late.Bound(Runtime.Current.FindSingleton<ServiceContainer>());

    public TimeScaleService TimeScaleService { get; } = new();

    public GameService GameService { get => Late.Bound(field); private set; }

    public EventCore EventCore { get => Late.Bound(field); private set; }

    public SaveCore SaveCore { get => Late.Bound(field); private set; }

    public InventoryCore InventoryCore { get => Late.Bound(field); private set; }

    public AnalyticsService AnalyticsService { get => Late.Bound(field); private set; }

    public ConsentService ConsentService { get => Late.Bound(field); private set; }

    public AdvertsService AdvertsService { get => Late.Bound(field); private set; }

    public MemesService MemesService { get => Late.Bound(field); private set; }

    public SceneService SceneService { get => Late.Bound(field); private set; }

    public SettingsService SettingsService { get => Late.Bound(field); private set; }

    public AdaptiveDifficultyService AdaptiveDifficultyService { get => Late.Bound(field); private set; }

    public PlatformKits Kits => data.Kits;

    protected override void OnCreated()
    {
        Runtime.Current.SetSingleton(this);
        SaveCore = new SaveCore();
        SaveCore.LoadAll();

        EventCore = new EventCore(data.EventsSettings);
        InventoryCore = new InventoryCore(SaveCore.InventoryStorage, data.InventorySettings);
        ConsentService = new ConsentService(SaveCore.ConsentStorage, data.ConsentData, Kits.Browser);
        GameService = new GameService(Kits.GameServices);
        AnalyticsService = new AnalyticsService(Kits.Analytics);
        AdvertsService = new AdvertsService(Kits.Adverts);
        MemesService = new MemesService(SaveCore.MemesStorage, data.MemesData);
        SceneService = new SceneService(this, data.SceneData);
        SettingsService = new SettingsService(SaveCore.SettingsStorage, data.SettingsData);
        AdaptiveDifficultyService = new AdaptiveDifficultyService(SaveCore.GameServiceStorage, data.AdaptiveDifficultyData);

        ConsentService.Initialize();
        GameService.Initialize();
        SettingsService.Initialize(TimeScaleService, EventCore);
        AnalyticsService.Initialize(ConsentService);
        AdvertsService.Initialize(ConsentService);
        MemesService.Initialize(AdvertsService, EventCore);
    }

    protected override void OnEnabled()
    {
        AnalyticsService.Subscribe();
        AdvertsService.Subscribe();
        InventoryCore.Subscribe();
        MemesService.Subscribe();
        SettingsService.Subscribe();
    }

    protected override void OnStarted() => StartRoutine(Begin());

    protected override void OnDisabled()
    {
        AnalyticsService.Unsubscribe();
        AdvertsService.Unsubscribe();
        InventoryCore.Unsubscribe();
        MemesService.Unsubscribe();
        SettingsService.Unsubscribe();
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.NextFrame;
        if (SceneService.IsBootstrap())
        {
            SceneService.LoadMainMenu(ConsentService.RequireConsent);
        }
        else
        {
            ConsentService.RequireConsent();
        }
    }
}
