/*
 * Builds the elements of both map views around a single MapTexture and ties them together in one
 * MiniMap. The picture starts in the corner's window, while the full page starts inactive with an
 * empty window; MiniMap is given a layout for each. The corner's button raises the open event, and
 * the sidebar's buttons raise the close event. Markers, captions, legend and zoom control all
 * refer to that same map, so they must be built after it.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Screens;
using Brightport.Content.Screens.Art;
using Brightport.Content.Screens.Hud;
using Brightport.Content.Sounds;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Engine.Ui.Maps;
using Brightport.Game.Core.Events;
using Brightport.Game.Map;
using Brightport.Game.World.SceneEvents;
using static Brightport.Content.Screens.Hud.HudLayout;
using static Brightport.Content.Screens.Widgets;

namespace Brightport.Content.Map;

/// <summary>The small map in the top left corner, and the full one with its legend.</summary>
internal static class MapTemplate
{
    /// <summary>
    /// Both windows are inset by this much, and the frame's outline is one unit thicker, so that it
    /// laps over the picture's edge. Change it here and the two stay in step.
    /// </summary>
    private const float Rim = 4f;
    private const float FrameRadius = 12f;
    private const float SidebarWidth = 264f;

    /// <summary>Reaches past the edges of any window.</summary>
    private const float BackdropReach = 4000f;

    /// <summary>
    /// A single pixel with every bit set, so opaque white whatever the order of the channels. One
    /// is enough, as it is stretched to the size of the backdrop.
    /// </summary>
    private static readonly Sprite Blank = new(new Bitmap(1, 1) { Pixels = { [0] = uint.MaxValue } });

    public static MiniMap Create(CityPlan plan, IEnumerable<Landmark> landmarks, GameEvent open, GameEvent close)
    {
        var picture = new MapTexture { ViewerIcon = MapArt.Player, NorthIcon = MapArt.North }.Stretched();
        var (miniWindow, fullWindow) = (new Element("Window") { picture }.Stretched(), new Element("Window").Stretched());
        var corner = Corner(miniWindow, open);
        var page = new Element("Full map").Stretched().Inactive();
        // The raycaster starts inactive like the page. On the page's canvas it is added first,
        // which puts it behind the page, where it does not cover the page's own buttons.
        var map = new MiniMap
        {
            MapTexture = picture,
            Raycaster = new Blocker().With(new InputClaim()).Inactive(),
            MiniLayout = new MapLayout(corner, miniWindow),
            FullLayout = new MapLayout(page, fullWindow),
            MarkTemplate = point => Waymarks.Mark(plan.Island, point),
            Extent = Rect.Between(Island.Extent.Min, Island.Extent.Max),
        };
        map.Marked += isSet => App.Audio.Play(isSet ? InterfaceSounds.SwitchOn : InterfaceSounds.SwitchOff);
        // The steering sits on the page rather than on the map's root, so it shares the page's
        // active state.
        page.Add(new MapSteering { Map = map, East = Actions.Horizontal, North = Actions.Vertical, ZoomIn = Actions.MapZoom });
        page.Add(new Row(gap: 16f)
        {
            new Element("Chart") { Sheet(fullWindow, MapCaptions.Create(plan, picture)), Frame() }.Wide().Tall(),
            Sidebar(map, landmarks, close),
        }.Stretched(Margin));

        // Whatever took the screen away while the map was open, such as an arrest, it comes back closed.
        return map.On(new SceneObject("Map")
        {
            new EnableEvent { OnEnable = close.Invoke },
            new Canvas("Minimap", ScreenOrder.Hud) { corner },
            new Canvas("Map page", ScreenOrder.Menu) { map.Raycaster, page },
        });
    }

    /// <summary>
    /// The order of the children matters: the frame lies over the picture, and the button without a
    /// look of its own covers both, so that a press anywhere on the small map opens the full one.
    /// </summary>
    private static Element Corner(Element window, GameEvent open) => new Element("Minimap")
    {
        window.Stretched(Rim),
        Frame(),
        new Button(PanelStyle.None, open.Invoke, Actions.Map).Named("Open map").Stretched().WithSounds(),
        KeyCap(Actions.Map, Rgba.White, Theme.Night).Anchored(Anchor.BottomRight, 6f, 6f),
    }.Sized(MinimapWidth, MinimapHeight).Anchored(Anchor.TopLeft, Margin, Margin);

    /// <summary>Thick enough to hide the square corners of the picture.</summary>
    private static Panel Frame() =>
        new Panel(PanelStyle.None with { Radius = FrameRadius, Outline = new(Theme.Night, Rim + 1f) }).Stretched();

    /// <summary>The backdrop leaves out the part of the screen that the map covers anyway.</summary>
    private static Element Sheet(Element window, Element captions) => new Element("Sheet")
    {
        new CutoutMaskUI(Blank, Theme.Scrim.WithAlpha(0.85f)) { Fit = ImageFit.Stretch }.Stretched(-BackdropReach),
        window,
        captions,
        Icon(Icons.Plus, 14f, Theme.Night.WithAlpha(0.6f)).Set(cross => cross.Enabled = !App.Input.IsTouchMode),
    }.Stretched(Rim).Clipped();

    /// <summary>
    /// Close is bound twice: to the visible button, and to a floating one without a look that
    /// listens for Actions.Map, so the key that opens the map also shuts it.
    /// </summary>
    private static Panel Sidebar(MiniMap map, IEnumerable<Landmark> landmarks, GameEvent close)
    {
        // Sets or clears the mark at the centre of the picture, where the sheet draws its plus
        // sign, and not at the pointer.
        var mark = Button(WordIDs.map_mark, Theme.Secondary, () => map.ToggleMark(map.MapTexture.Centre), Actions.Confirm);
        var keys = new Row(gap: 12f)
        {
            KeyHints.Hint(WordIDs.map_pan, Actions.Forward, Actions.Left, Actions.Backward, Actions.Right),
        };
        // Touch mode is read once, while the sidebar is built. With touch the key hints and the
        // mark button are hidden, as is the plus sign on the sheet.
        keys.SetActive(!App.Input.IsTouchMode);
        mark.SetActive(!App.Input.IsTouchMode);
        return Page(
            WordIDs.map_title,
            SidebarWidth,
            CloseButton(close.Invoke),
            Legend(landmarks).Tall(),
            ZoomControl(map),
            keys,
            mark.Padded(new Insets(10f, 0f)).Sized(0f, 40f),
            new Label(WordIDs.map_hint, Theme.Caption.Left() with { Size = 14f }),
            new Button(PanelStyle.None, close.Invoke, Actions.Map).WithSounds().Floating())
            .Padded(18f).Tall().Set(page => page.Gap = 10f);
    }

    /// <summary>
    /// Takes its looks from the same MapMarkers methods that make the real markers, so a new colour
    /// or symbol there shows here as well. These entities are only read for their look and are put
    /// on no object.
    /// </summary>
    private static Column Legend(IEnumerable<Landmark> landmarks) => new Column(gap: 4f, Align.Start)
        .Holding(landmarks.Select(landmark => LegendRow(landmark.Name, MapMarkers.Place(landmark))))
        .Holding(
            LegendRow(WordIDs.map_goal, MapMarkers.Goal()),
            LegendRow(WordIDs.map_search_area, MapMarkers.SearchArea()),
            LegendRow(WordIDs.map_your_mark, MapMarkers.Goal(Icons.Pin, MapMarkers.MarkColor)));

    /// <summary>
    /// Each row has the same size whatever the entity's own IconSize. The emblem's part of it comes
    /// from MapTexture, to keep the proportions of the map.
    /// </summary>
    private static Row LegendRow(WordIDs name, MapEntity look)
    {
        const float Size = 26f;
        var emblem = new Image(look.Emblem, look.EmblemColor).Sized(Size * MapTexture.EmblemShare, Size * MapTexture.EmblemShare);
        return new Row(gap: 10f)
        {
            Icon(look.Icon, Size, look.IconColor).Holding(emblem),
            new Label(name, Theme.Caption.In(Rgba.White)),
        };
    }

    /// <summary>
    /// The plus sign stands by the positive key because MapSteering takes the same action as
    /// ZoomIn. The slider has no handler here: the ZoomSliderExtension on the row is what knows the
    /// map.
    /// </summary>
    private static Row ZoomControl(MiniMap map) => new Row(gap: 6f)
    {
        KeyCap(Actions.MapZoom.Positive),
        Icon(Icons.Plus, 14f),
        new Slider(Theme.Slider).Named("Zoom").Wide().Sized(0f, 24f),
        Icon(Icons.Minus, 14f),
        KeyCap(Actions.MapZoom.Negative),
    }.With(new ZoomSliderExtension { MiniMap = map });
}
