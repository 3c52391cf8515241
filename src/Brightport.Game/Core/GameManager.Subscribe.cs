namespace Brightport.Game.Core;

public sealed partial class GameManager
{
    private readonly List<ISubscriber> _subscribed = [];

    /// <summary>Managers that listen to the same event hear it in this order.</summary>
    private ISubscriber[] Subscribers =>
    [
        MiniGameCore,
        DialogueManager,
        EffectsManager,
        ScenarioManager,
        PlayerManager,
        MiniMapManager,
        UIGameManager,
        VictimsManager,
        WantedManager,
        UIManager,
        SFXManager,
        PlayerWalkingCamera,
        PaycheckManager,
        VictimBonusManager,
        AmbienceManager,
        TaxiPassengersManager,
        PrisonersManager,
        KitchenManager,
        AmbulancePatientsManager,
        DynamicWorldUIManager,
        StuntObserver,
        PlayerDetectorManager,
        TamberPoolManager,
        PlayerMapLimiter,
        MemesHintManager,
        VehicleMusicPlayer,
        CullingManager,
        MissionsManager,
        CityScannerScenario,
        IntroStoryScenario,
        OutroStoryScenario,
        LevelingManager,
        .. StaticSpawners,
        AchievementsManager,
        Analytics,
        GarageLoader,
        SpawnLoader,
        PlayerLoader,
    ];

    /// <summary>The second frame, first half.</summary>
    private void Subscribe()
    {
        foreach (var subscriber in Subscribers)
        {
            subscriber.Subscribe();
            _subscribed.Add(subscriber);
        }
    }

    /// <summary>
    /// The cameras and input let go before the managers whose events they show, and the jobs in the order of their
    /// states; from the dynamic labels on, managers let go in the order in which they subscribed.
    /// </summary>
    private ISubscriber[] Unsubscribers =>
    [
        MiniGameCore,
        DialogueManager,
        EffectsManager,
        PlayerWalkingCamera,
        SFXManager,
        UIManager,
        ScenarioManager,
        PlayerManager,
        MiniMapManager,
        UIGameManager,
        VictimsManager,
        WantedManager,
        PaycheckManager,
        VictimBonusManager,
        AmbienceManager,
        TaxiPassengersManager,
        AmbulancePatientsManager,
        PrisonersManager,
        KitchenManager,
        .. Subscribers.SkipWhile(subscriber => subscriber != DynamicWorldUIManager),
    ];

    /// <summary>Only those that did subscribe. Workers need no stopping: their routines end with this object.</summary>
    private void Unsubscribe()
    {
        if (_subscribed.Count == 0)
        {
            return;
        }

        foreach (var subscriber in Unsubscribers)
        {
            if (_subscribed.Contains(subscriber))
            {
                subscriber.Unsubscribe();
            }
        }

        _subscribed.Clear();
    }
}
