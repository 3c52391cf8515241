using Brightport.Content.Map;
using Brightport.Content.Screens;
using Brightport.Content.Screens.Art;
using Brightport.Engine.Npcs;
using Brightport.Game.Population;

namespace Brightport.Content.People.Minds;

public static class NpcKinds
{
    public static NpcKind Civilian { get; } = new();

    /// <summary>Shows on the map with the figure that the taxi's "stop beside a waving passenger" strip carries.</summary>
    public static NpcKind Passenger { get; } = new()
    {
        Manner = Manner.Hailing,
        Temper = Temper.Preoccupied,
        MapMarker = () => MapMarkers.Unit(Theme.Yellow, Icons.Person),
    };

    public static NpcKind Patient { get; } = new()
    {
        Manner = Manner.Injured,
        Temper = Temper.Preoccupied,
        MapMarker = () => MapMarkers.Unit(Theme.Red, sticksToEdge: true),
    };

    /// <summary>Keeps to one spot, and comes back to it after a fright.</summary>
    public static NpcKind Seller { get; } = new() { Profile = new() { WanderType = WanderType.Stationary } };

    /// <summary>Only strikes, and so gently that an arrest comes before death.</summary>
    public static NpcKind Constable { get; } = new()
    {
        UnitType = UnitType.Police,
        Profile = new() { Confidence = Confidence.Foolhardy, RunSpeed = 5.5f, DetectionRadius = 20f },
        Manner = Manner.Tough,
        Armament = Armament.Baton,
        Temper = Temper.Gruff,
        MapMarker = MapMarkers.PoliceUnit,
    };

    public static NpcKind Marksman { get; } = Constable with { Armament = Armament.Pistol };

    public static NpcKind Rifleman { get; } = Constable with { Armament = Armament.Rifle };

    /// <summary>Puts up with a stranger for a moment.</summary>
    public static NpcKind Thug { get; } = new()
    {
        Profile = new()
        {
            Behaviour = NpcBehaviour.Cautious,
            Confidence = Confidence.Brave,
            PlayerRelation = Relation.Enemy,
            DetectionRadius = 12f,
            RunSpeed = 5.2f,
            WanderType = WanderType.Stationary,
        },
        Manner = Manner.Tough,
        Armament = Armament.Bat,
        Temper = Temper.Gruff,
        MapMarker = () => MapMarkers.Unit(Theme.Red),
    };

    public static NpcKind Gunman { get; } = Thug with { Armament = Armament.Pistol };

    public static NpcKind Prisoner { get; } = Thug with
    {
        UnitType = UnitType.Prisoner,
        Profile = Thug.Profile with { WanderType = WanderType.Dynamic },
        Armament = Armament.Fists,
    };

    /// <summary>
    /// The story's own people: friendly, unhurt by anything, and of a type that is never switched off behind the player,
    /// since nothing would bring them back.
    /// </summary>
    public static NpcKind StoryCast { get; } = new()
    {
        UnitType = UnitType.Prisoner,
        Profile = new() { WanderType = WanderType.Stationary, DetectionRadius = 6f },
        IsImmortal = true,
        MapMarker = () => MapMarkers.Unit(Theme.Yellow, sticksToEdge: true),
    };

    /// <summary>
    /// Armed, and of a type that is never switched off behind the player, so that one left behind still has to be dealt
    /// with.
    /// </summary>
    public static NpcKind Guard { get; } = Gunman with { UnitType = UnitType.Prisoner };

    /// <summary>Broke out with something heavy in hand.</summary>
    public static NpcKind ClubbingPrisoner { get; } = Prisoner with { Armament = Armament.Bat };

    /// <summary>Took a gun from a guard on the way out.</summary>
    public static NpcKind ArmedPrisoner { get; } = Prisoner with { Armament = Armament.Pistol };
}
