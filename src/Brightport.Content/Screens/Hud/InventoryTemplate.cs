/*
 * Builds the inventory screen: a scrolling grid of tiles on a page, inside a dimmed panel that
 * starts inactive. Create gives InventoryDisplay the inventory, the panel, the element that holds
 * the tiles, and the Tile method as the maker of entries. Tile builds the look of one item and
 * attaches an InventoryEntry to it.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Items;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Player.Input;
using Brightport.Game.Screens.OnFoot;
using Brightport.Game.Screens.Widgets;
using static Brightport.Content.Screens.Widgets;

namespace Brightport.Content.Screens.Hud;

/// <summary>Everything that the player owns, as tiles. Those that can be taken in hand are buttons.</summary>
public static class InventoryTemplate
{
    private const int Columns = 6;
    private const int RowsInView = 3;
    private const float TileGap = 10f;
    /// <summary>
    /// Each column counts with a gap, the last one too: 6 * (124 + 10) = 804.
    /// </summary>
    private const float GridWidth = Columns * (TileWidth + TileGap);
    private const float TileWidth = 124f;
    private const float TileHeight = 116f;

    public static InventoryDisplay Create(InventoryObject inventory)
    {
        var tiles = new Element("Tiles") { new TileGrid { Columns = Columns, TileSize = new(TileWidth, TileHeight), Gap = TileGap } };
        var panel = new Blocker(Theme.Scrim.WithAlpha(0.35f)).Named("Inventory panel").Inactive();
        // The order matters here: the display needs the panel and the tile holder, while the page
        // needs the display's Toggle for its close button. So the panel is made empty first and
        // gets its page last.
        var display = new InventoryDisplay
        {
            Inventory = inventory,
            SlotPrefab = Tile,
            DisplayContentHolder = tiles,
            DisplayParent = panel,
        };
        // The card's own padding is added to the width so that all six columns still fit inside
        // it. The view is 3 * (116 + 10) = 378 high, and further rows are reached by scrolling.
        panel.Add(Page(
            WordIDs.inventory_title,
            GridWidth + Theme.Card.Padding.Total.X,
            CloseButton(display.Toggle),
            new ScrollView { tiles }.Sized(0f, RowsInView * (TileHeight + TileGap)),
            new Label(WordIDs.inventory_hint, Theme.Caption.Left())));
        return display.On(new Canvas("Inventory", ScreenOrder.Menu) { panel });
    }

    /// <summary>
    /// The image and the amount are left blank here, and only the name is filled in from the item.
    /// </summary>
    private static InventoryEntry Tile(ItemObject item)
    {
        var entry = new InventoryEntry
        {
            Icon = new Image().Sized(88f, 50f).Anchored(Anchor.Top, 0f, 22f),
            Amount = new Label("", new TextStyle(15f, FontWeight.Bold) { Color = Theme.Yellow, Wraps = false })
                .Anchored(Anchor.TopRight, -8f, 4f),
            Button = new UIButton(),
        };
        var name = new Label(item.ItemNameID, new TextStyle(15f, FontWeight.Medium) { LineHeight = 1.1f })
            .Sized(TileWidth - TileGap, 34f).Anchored(Anchor.Bottom, 0f, -4f);
        // Both kinds of tile carry the entry's UIButton, but only a first-person item gets a real
        // Button with sounds; the rest are plain panels.
        var tile = item.IsFirstPersonItem
            ? new Button(Theme.Secondary.Face with { Padding = 0f }).WithSounds()
            : new Panel(Theme.Well with { Padding = 0f });
        return entry.On(tile.Named($"{item.ItemNameID} tile").With(entry.Button).Holding(entry.Icon, entry.Amount, name));
    }
}
