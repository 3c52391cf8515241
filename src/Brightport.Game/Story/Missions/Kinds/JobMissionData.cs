namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Complete a number of taxi orders.</summary>
public sealed class MissionTaxiData : MissionMiniGameBase;

/// <summary>Complete a number of ambulance calls.</summary>
public sealed class MissionAmbulanceData : MissionMiniGameBase;

/// <summary>Complete a number of kitchen orders.</summary>
public sealed class MissionKitchenData : MissionMiniGameBase;

/// <summary>Complete a number of bounties.</summary>
public sealed class MissionPoliceData : MissionMiniGameBase;

/// <summary>Start work as a taxi driver.</summary>
public sealed class MissionTaxiEnterData : AbstractMission;

/// <summary>Start work as an ambulance driver.</summary>
public sealed class MissionAmbulanceEnterData : AbstractMission;

/// <summary>Start work in the kitchen.</summary>
public sealed class MissionKitchenEnterData : AbstractMission;

/// <summary>Start work as a bounty hunter.</summary>
public sealed class MissionPoliceEnterData : AbstractMission;
