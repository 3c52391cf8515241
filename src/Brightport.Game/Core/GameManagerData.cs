/*
 * Carries the settings that GameManager receives through its required Data property, one record
 * for each configurable manager or scenario. Each property is required and init-only, so an object
 * initializer that leaves one out does not compile, and none can be replaced afterwards. Adding a
 * property therefore means updating each place that creates this object. Not every manager has a
 * record here: DialogueManager and CityScannerScenario, for instance, have none named after them.
 */
using Brightport.Game.Story.Scenes;
using Brightport.Game.Core.Saving.Loaders;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Jobs.Ambulance;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Game.Jobs.Taxi;
using Brightport.Game.Map;
using Brightport.Game.Player.Management;
using Brightport.Game.Player.Sounds;
using Brightport.Game.Police;
using Brightport.Game.Population.Npcs;
using Brightport.Game.Population.Optimization;
using Brightport.Game.Population.Pedestrians;
using Brightport.Game.Population.Statics;
using Brightport.Game.Population.Traffic;
using Brightport.Game.Population.Victims;
using Brightport.Game.Progression.Achievements;
using Brightport.Game.Progression.Garages;
using Brightport.Game.Progression.Levels;
using Brightport.Game.Progression.Paychecks;
using Brightport.Game.Story.Missions;
using Brightport.Game.Vehicles.Music;
using Brightport.Game.Vehicles.Rigs;
using Brightport.Game.World.Ambience;
using Brightport.Game.World.Culling;
using Brightport.Game.World.Damage;
using Brightport.Game.World.DayNight;
using Brightport.Game.World.Detectors;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Core;

/// <summary>The settings of every manager of the gameplay scene.</summary>
public sealed class GameManagerData
{
    /// <summary>The player is given the touch controls in place of keys and mouse.</summary>
    public required bool IsMobile { get; init; }

    /// <summary>
    /// Init fixes only the reference: whether the values inside a record can still change depends
    /// on that record's own type.
    /// </summary>
    public required AutoCullingManagerData AutoCullingManagerData { get; init; }
    public required RidersManagerData RidersManagerData { get; init; }
    public required PedestriansManagerData PedestriansManagerData { get; init; }
    public required NpcOptimizationManagerData NpcOptimizationManagerData { get; init; }
    /// <summary>
    /// The range of wanted levels, 1 to 5, is not taken from here; WantedState holds it as
    /// constants.
    /// </summary>
    public required WantedManagerData WantedManagerData { get; init; }

    public required EffectsManagerData EffectsManagerData { get; init; }
    public required DamageManagerData DamageManagerData { get; init; }
    public required InventorySettings InventorySettings { get; init; }
    public required FpsSfxManagerData FpsSfxManagerData { get; init; }
    public required PlayerManagerData PlayerManagerData { get; init; }
    public required MiniMapManagerData MiniMapManagerData { get; init; }
    public required TaxiPassengersManagerData TaxiPassengersManagerData { get; init; }
    public required AmbulancePatientsManagerData AmbulancePatientsManagerData { get; init; }
    public required PrisonersManagerData PrisonersManagerData { get; init; }
    public required KitchenManagerData KitchenManagerData { get; init; }
    public required PaycheckManagerData PaycheckManagerData { get; init; }
    public required VictimBonusManagerData VictimBonusManagerData { get; init; }

    public required DayNightCycleManagerData DayNightCycleManagerData { get; init; }
    public required AmbienceManagerData AmbienceManagerData { get; init; }
    /// <summary>
    /// This and the next four share one type, so the compiler cannot notice two of them being
    /// swapped. Check the names on both sides whenever they are assigned or passed on.
    /// </summary>
    public required StaticSpawnerSettings VehicleStaticSpawnerSettings { get; init; }
    public required StaticSpawnerSettings GarageVehicleStaticSpawnerSettings { get; init; }
    public required StaticSpawnerSettings SellersStaticSpawnerSettings { get; init; }
    public required StaticSpawnerSettings PedestriansStaticSpawnerSettings { get; init; }
    public required StaticSpawnerSettings GangstersStaticSpawnerSettings { get; init; }
    public required SaveSettings SaveSettings { get; init; }
    public required GarageManagerData GarageManagerData { get; init; }
    public required PlayerDetectorManagerData PlayerDetectorManagerData { get; init; }
    public required TamberPoolManagerData TamberPoolManagerData { get; init; }
    public required AchievementsManagerData AchievementsManagerData { get; init; }
    public required VehicleMusicPlayerData VehicleMusicPlayerData { get; init; }
    public required MissionsManagerData MissionsManagerData { get; init; }
    public required RigAnimatorSettings RigAnimatorSettings { get; init; }
    public required LevelingData LevelingData { get; init; }

    /// <summary>
    /// Named without the Scenario of its type, as is OutroStoryData, so searching for the type name
    /// finds the declaration but not the places that read the property.
    /// </summary>
    public required IntroStoryScenarioData IntroStoryData { get; init; }

    public required OutroStoryScenarioData OutroStoryData { get; init; }
}
