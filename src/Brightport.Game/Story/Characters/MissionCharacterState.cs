namespace Brightport.Game.Story.Characters;

public enum MissionCharacterState
{
    /// <summary>On foot, as its walking body.</summary>
    Npc = 0,

    /// <summary>Seated in a car, as its actor.</summary>
    Passenger = 1,
}
