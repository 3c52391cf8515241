using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Roles.Street;

/// <summary>An officer in a seat, and the kind of person who takes over on getting out.</summary>
public readonly record struct PoliceRiderActor(HumanActorUnit Actor, UnitSettings NpcSettings);
