namespace Brightport.Game.Core;

public sealed partial class GameManager
{
    /// <summary>The second frame, once everything is subscribed: managers start their workers.</summary>
    private void Starting()
    {
        CullingManager.Starting();
        MiniMapManager.Starting();
        NpcOptimizationManager.Starting();
        PedestriansManager.Starting();
        TaxiPassengersManager.Starting();
        AmbulancePatientsManager.Starting();
        PrisonersManager.Starting();
        RidersManager.Starting();
        WantedManager.Starting();
        UIGameManager.Starting();
        VictimBonusManager.Starting();
        DayNightCycleManager.Starting();
        AmbienceManager.Starting();
        StaticSpawners.ForEach(spawner => spawner.Starting());
        Analytics.Starting();

        // The story comes last, and only once the intro has been seen.
        IntroStoryScenario.Starting(MissionsManager.Starting);
    }
}
