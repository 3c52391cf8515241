/*
 * Keeps a table from the settings' type to a function that builds the matching mission. Create
 * looks up the runtime type and calls the function, which makes the mission and gives it the
 * context and the settings before anyone else sees it. The caller then attaches its event handlers
 * and starts the mission, as MissionsManager.StartMission does. The factory also builds target
 * lists out of the services in the context.
 */
using Brightport.Game.Map.Targets;
using Brightport.Game.Story.Missions.Kinds;

namespace Brightport.Game.Story.Missions;

/// <summary>Turns a mission's settings into a new running mission of its kind, by the exact type of the settings.</summary>
public sealed class MissionFactory
{
    /// <summary>
    /// Stored but not read in the constructor, because MissionsManager fills it after the factory
    /// exists.
    /// </summary>
    private readonly MissionContext _context;
    /// <summary>
    /// The functions take the base settings type, so that one table can hold all the kinds; the
    /// mission's SetData receives the settings as that base type.
    /// </summary>
    private readonly Dictionary<Type, Func<AbstractMission, IMission>> _creators = [];

    public MissionFactory(MissionContext context)
    {
        _context = context;
        // A new kind of mission needs a line in this list, or Create throws for its settings. Add
        // also throws when a settings type is listed twice, so a duplicate shows up as soon as the
        // factory is built.
        _creators.Add(typeof(MissionCompositionData), CreateMission<MissionComposition>);
        _creators.Add(typeof(MissionDialogueData), CreateMission<MissionDialogue>);
        _creators.Add(typeof(MissionInventoryData), CreateMission<MissionInventory>);
        _creators.Add(typeof(MissionMemeCardData), CreateMission<MissionMemeCard>);
        _creators.Add(typeof(MissionZeroStarsData), CreateMission<MissionZeroStars>);
        _creators.Add(typeof(MissionKillingData), CreateMission<MissionKilling>);
        _creators.Add(typeof(MissionExplodeVehicleData), CreateMission<MissionExplodeVehicle>);
        _creators.Add(typeof(MissionStealVehicleData), CreateMission<MissionStealVehicle>);
        _creators.Add(typeof(MissionTaxiData), CreateMission<MissionTaxi>);
        _creators.Add(typeof(MissionTaxiEnterData), CreateMission<MissionTaxiEnter>);
        _creators.Add(typeof(MissionAmbulanceData), CreateMission<MissionAmbulance>);
        _creators.Add(typeof(MissionAmbulanceEnterData), CreateMission<MissionAmbulanceEnter>);
        _creators.Add(typeof(MissionKitchenData), CreateMission<MissionKitchen>);
        _creators.Add(typeof(MissionKitchenEnterData), CreateMission<MissionKitchenEnter>);
        _creators.Add(typeof(MissionPoliceData), CreateMission<MissionPolice>);
        _creators.Add(typeof(MissionPoliceEnterData), CreateMission<MissionPoliceEnter>);
        _creators.Add(typeof(MissionCheckpointsData), CreateMission<MissionCheckpoints>);
        _creators.Add(typeof(MissionFoodData), CreateMission<MissionFood>);
        _creators.Add(typeof(MissionPlayerTriggerData), CreateMission<MissionPlayerTrigger>);
        _creators.Add(typeof(MissionInventoryCountDialogueData), CreateMission<MissionInventoryCountDialogue>);
        _creators.Add(typeof(MissionCinematicData), CreateMission<MissionCinematic>);
        _creators.Add(typeof(MissionHostageData), CreateMission<MissionHostage>);
    }

    /// <summary>A new object each time, with fresh state. Settings of a derived type do not count as their base.</summary>
    public IMission Create(AbstractMission data) =>
        _creators.TryGetValue(data.GetType(), out var create)
            ? create(data)
            : throw new InvalidOperationException("Factory method is not found");

    /// <summary>Markers that a mission keeps for things of its own, apart from its targets and zones.</summary>
    /// <param name="autoHideMarkers">Their compass markers hide close up.</param>
    public MissionTargetsList CreateTargetsList(bool useMarkers, bool autoHideMarkers) =>
        new(_context.GetMapTargets(), _context.GetCompass(), useMarkers, autoHideMarkers);

    /// <summary>
    /// The new() constraint means a mission class cannot take its services through a constructor;
    /// it gets them from the context instead.
    /// </summary>
    private IMission CreateMission<T>(AbstractMission data)
        where T : IMission, new()
    {
        var mission = new T();
        // Context and settings are both in place before the mission is returned, so its Start can
        // rely on them.
        mission.SetContext(_context);
        mission.SetData(data);
        return mission;
    }
}
