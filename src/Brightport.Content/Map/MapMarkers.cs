using Brightport.Content.Screens;
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui.Art;
using Brightport.Engine.Ui.Maps;
using Brightport.Game.Map;

namespace Brightport.Content.Map;

/// <summary>The map's entities. None is on an object yet.</summary>
public static class MapMarkers
{
    private const float GoalSize = 26f;
    private const float EdgeSize = 22f;

    private static readonly MapEntityPulsarSettings Siren =
        new() { StartColor = Theme.Red, EndColor = Rgba.Hex(0x3F86FF), Duration = 0.35f };

    /// <summary>From the bottom up.</summary>
    private enum Tier
    {
        Place,
        Unit,
        Goal,
    }

    /// <summary>The colour of the player's own mark, wherever it shows.</summary>
    public static Rgba MarkColor { get; } = Rgba.Hex(0xE98BFF);

    /// <summary>Where the player is to go. It waits at the map's edge while it is out of view.</summary>
    public static MapEntity Goal(Sprite? symbol = null, Rgba? color = null) => new()
    {
        Icon = MapArt.Disc,
        IconColor = color ?? Theme.Yellow,
        CircleColor = color ?? Rgba.Hex(0xFF9A1F),
        Emblem = symbol ?? Icons.Flag,
        EmblemColor = Theme.Night,
        IconSize = GoalSize,
        OffScreenIconSize = EdgeSize,
        Order = (int)Tier.Goal,
    };

    /// <summary>An area to search. Its circle shows once it has a diameter.</summary>
    public static MapEntity SearchArea(Rgba? color = null) => Goal(Icons.Bullseye, color);

    /// <summary>For a person or a car: a dot that shows only when the unit asks for it.</summary>
    public static Component[] Unit(Rgba color, Sprite? symbol = null, bool sticksToEdge = false)
    {
        var size = symbol is null ? 13f : 20f;
        var entity = new MapEntity
        {
            Icon = MapArt.Disc,
            IconColor = color,
            Emblem = symbol,
            EmblemColor = Theme.Night,
            IconSize = size,
            OffScreenIconSize = sticksToEdge ? size * 0.8f : 0f,
            Order = (int)Tier.Unit,
            StartsShown = false,
        };
        return [entity, new MapEntityVisibility { Entity = entity }];
    }

    /// <summary>A unit's dot that flashes red and blue.</summary>
    public static Component[] PoliceUnit()
    {
        var parts = Unit(Siren.StartColor, sticksToEdge: true);
        return [.. parts, new MapEntityPulsar { Settings = Siren, Entity = parts.OfType<MapEntity>().Single() }];
    }

    internal static MapEntity Place(Landmark landmark) =>
        new() { Icon = MapArt.Tile, IconColor = landmark.Color, Emblem = landmark.Symbol, Order = (int)Tier.Place };
}
