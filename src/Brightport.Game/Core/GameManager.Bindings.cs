/*
 * Holds what GameManager receives from the scene, as required init-only properties: the code that
 * constructs it must set each one, or it does not compile. Create passes them on to the
 * constructors of the managers, so they have to be complete before it runs. PanelsOverTheView
 * reads the screens and the minimap once more to find the panels on display.
 */
using Brightport.Game.Story.Scenes;
using Brightport.Game.Jobs.Ambulance;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Game.Jobs.Taxi;
using Brightport.Game.Map;
using Brightport.Game.Player.Management;
using Brightport.Game.Player.Sounds;
using Brightport.Game.Player.Water;
using Brightport.Game.Police;
using Brightport.Game.Population.Statics;
using Brightport.Game.Progression.Memes;
using Brightport.Game.Screens;
using Brightport.Game.Screens.WorldLabels;
using Brightport.Game.Story.CutScenes;
using Brightport.Game.Story.Missions;
using Brightport.Game.Vehicles.Music;
using Brightport.Game.World.Ambience;
using Brightport.Game.World.DayNight;

namespace Brightport.Game.Core;

// What the scene gives each manager of its own objects.
public sealed partial class GameManager
{
    public required ScenarioBindings ScenarioBindings { get; init; }

    /// <summary>
    /// Read in two places: Create gives it to UIGameManager, and PanelsOverTheView picks the panels
    /// of the job screens and the main screen out of it.
    /// </summary>
    public required UIGameBindings UIGameBindings { get; init; }
    public required PlayerBindings PlayerBindings { get; init; }
    /// <summary>
    /// Create unpacks this one and passes Minimap and Arrow separately.
    /// </summary>
    public required MiniMapBindings MiniMapBindings { get; init; }
    public required TaxiPassengersBindings TaxiPassengersBindings { get; init; }
    public required PrisonersBindings PrisonersBindings { get; init; }
    public required AmbulancePatientsBindings AmbulancePatientsBindings { get; init; }
    public required KitchenBindings KitchenBindings { get; init; }
    public required FpsSfxBindings FpsSfxBindings { get; init; }
    public required DayNightCycleBindings DayNightCycleBindings { get; init; }
    public required AmbienceBindings AmbienceBindings { get; init; }
    /// <summary>
    /// The static spawner bindings share one type, so the compiler cannot catch two of them being
    /// swapped. CreateStaticSpawners pairs each with its settings by name.
    /// </summary>
    public required StaticSpawnerBindings VehiclesStaticSpawnerBindings { get; init; }
    /// <summary>
    /// Goes to the garage's static spawner and to GarageManager, so both work from the same object.
    /// </summary>
    public required StaticSpawnerBindings GarageVehiclesSpawnerBindings { get; init; }
    public required StaticSpawnerBindings SellersStaticSpawnerBindings { get; init; }
    public required StaticSpawnerBindings PedestriansStaticSpawnerBindings { get; init; }
    public required StaticSpawnerBindings GangstersStaticSpawnerBindings { get; init; }
    public required DynamicWorldUIBindings DynamicWorldUIBindings { get; init; }

    public required MemesHintBindings MemesHintBindings { get; init; }

    public required PlayerMapLimiterBindings PlayerMapLimiterBindings { get; init; }
    public required VehicleMusicPlayerBindings VehicleMusicPlayerBindings { get; init; }

    public required WantedBindings WantedBindings { get; init; }

    public required MissionsBindings MissionsBindings { get; init; }

    public required CityScannerScenarioBindings CityScannerScenarioBindings { get; init; }

    public required IntroStoryBindings IntroStoryBindings { get; init; }

    public required OutroStoryBindings OutroStoryBindings { get; init; }
}
