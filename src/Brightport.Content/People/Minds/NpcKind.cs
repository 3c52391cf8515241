using Brightport.Content.Map;
using Brightport.Content.Screens;
using Brightport.Engine.Npcs;
using Brightport.Game.Population;

namespace Brightport.Content.People.Minds;

/// <summary>What somebody is, whatever they look like.</summary>
public sealed record NpcKind
{
    public UnitType UnitType { get; init; } = UnitType.Civilian;

    public NpcProfile Profile { get; init; } = new();

    public Manner Manner { get; init; } = Manner.Everyday;

    public Armament Armament { get; init; } = Armament.Fists;

    public Temper Temper { get; init; } = Temper.Friendly;

    /// <summary>No harm comes to them.</summary>
    public bool IsImmortal { get; init; }

    public Func<Component[]> MapMarker { get; init; } = () => MapMarkers.Unit(Theme.Yellow);
}

/// <summary>The tone that somebody takes with the player.</summary>
public enum Temper
{
    Friendly,
    Gruff,

    /// <summary>Has other things on their mind than a passer-by.</summary>
    Preoccupied,
}
