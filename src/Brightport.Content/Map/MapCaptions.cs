/*
 * Builds the layer of captions that lies over the full map, each a label tied to a point in the
 * world by a MapCaption. A larger zoom value means a view from farther away. Districts have
 * StreetZoom as their least zoom and streets have it as their greatest, so the two sets change
 * places at that one value.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Screens;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Maps;

namespace Brightport.Content.Map;

/// <summary>The names on the full map: those of districts from afar, and those of streets from near.</summary>
internal static class MapCaptions
{
    /// <summary>The zoom below which a street is wide enough to hold its name.</summary>
    private const float StreetZoom = 260f;

    /// <summary>A street is named along every so many blocks.</summary>
    private const int BlocksBetweenNames = 3;

    private static readonly TextStyle StreetStyle = new(12f, FontWeight.SemiBold) { Wraps = false, Spacing = 0.02f };
    private static readonly TextStyle DistrictStyle = new(13f, FontWeight.Bold) { Wraps = false, Spacing = 0.1f };
    private static readonly PanelStyle DistrictPlate =
        Theme.Plate with { Color = Theme.Night.WithAlpha(0.7f), Padding = new(9f, 3f) };

    private static readonly (District District, Vector2 Point)[] Districts =
    [
        (District.Suburbs, new(-215f, 80f)), (District.Downtown, new(0f, 80f)),
        (District.OldTown, Block.CenterOf(3, 1)), (District.Harbour, new(290f, -160f)),
        (District.Park, Block.CenterOf(0, 1)), (District.Beach, new(110f, -320f)), (District.Mountain, Mountain.Center),
    ];

    public static Element Create(CityPlan plan, MapTexture map)
    {
        // The pivot is at the element's centre, so a caption is centred on its point however long
        // its text is.
        static Element Pinned(Element element, MapCaption caption) =>
            element.Anchored(Anchor.TopLeft).Set(pinned => pinned.Pivot = Anchor.Centre).With(caption);

        // The index starts from zero for the streets and again for the avenues, so each set is
        // staggered by itself.
        IEnumerable<Element> Names(IEnumerable<Street> streets, float tilt) => streets.SelectMany((street, index) =>
            NameSpots(street, index).Select(point => Pinned(
                new Label(street.Name, StreetStyle).Tilted(tilt),
                new MapCaption { Map = map, Point = point, MaxZoom = StreetZoom })));

        var districts = Districts.Select(each => Pinned(
            new Panel(DistrictPlate) { new Label(() => Ln.Get(each.District.Word).ToUpperInvariant(), DistrictStyle) },
            new MapCaption { Map = map, Point = each.Point, MinZoom = StreetZoom }));
        return new Element("Captions").Stretched()
            .Holding([.. Names(plan.Grid.Streets, tilt: 0f), .. Names(plan.Grid.Avenues, tilt: 90f), .. districts]);
    }

    /// <summary>Half way between junctions. Neighbouring streets are staggered.</summary>
    private static IEnumerable<Vector2> NameSpots(Street street, int index)
    {
        var run = (street.To - street.From).XZ;
        // Counted in blocks: street 0 starts at 0.5 and goes on to 3.5 and 6.5, street 1 starts at
        // 1.5, street 2 at 2.5, and street 3 is like street 0 again. A street that ends before its
        // first spot gets no name: one of two blocks with index 2 has none.
        var first = 0.5f + index % BlocksBetweenNames;
        for (var along = first * StreetGrid.Pitch; along < run.Length(); along += BlocksBetweenNames * StreetGrid.Pitch)
        {
            yield return street.From.XZ + run.Normalized * along;
        }
    }
}
