/*
 * Draws a chart through one matrix, ToLocal, which takes metres east and north to the element's
 * units; its inverse turns pointer positions back into metres. Draw clips to the window, then
 * paints from the bottom up: ground, chart, circles, north icon, entity icons and the viewer.
 * Entities come in the order of the runtime's list, so later ones cover earlier ones. WithinEdges
 * keeps the north icon, the viewer and chosen entities in view when their true place lies outside.
 */
using Brightport.Engine.Ui.Art;
using Brightport.Engine.Ui.Drawing;

namespace Brightport.Engine.Ui.Maps;

/// <summary>The picture of a map: a window on a chart, with every running <see cref="MapEntity"/> on it.</summary>
public sealed class MapTexture() : Element(nameof(MapTexture))
{
    public const float EmblemShare = 0.6f;

    private const float LargestIcon = 28f;
    private const float CircleFillAlpha = 0.36f;
    private const float CircleRimWidth = 2f;

    public MapChart? Texture { get; set; }

    /// <summary>In metres east and north.</summary>
    public Vector2 Centre { get; set; }

    /// <summary>The compass heading that points up.</summary>
    public float Heading { get; set; }

    /// <summary>Half the visible height, in metres.</summary>
    public float Zoom { get; set; } = 1f;

    public float IconMultiplier { get; set; } = 1f;

    /// <summary>Whose place and heading <see cref="ViewerIcon"/> shows.</summary>
    public SceneObject? Viewer { get; set; }

    /// <summary>Points up, and is drawn at its own size.</summary>
    public required Sprite ViewerIcon { get; init; }

    /// <summary>Travels round the edge, and is drawn at its own size.</summary>
    public required Sprite NorthIcon { get; init; }

    public float UnitsPerMetre => ActualSize.Y / (2f * Zoom);

    /// <summary>
    /// Applied from left to right: centre to the origin, turn, scale with y flipped because units
    /// run downwards, then shift to the middle. With heading 90, Zoom 100 and a height of 200, a
    /// point 10 m east of the centre lands 10 units above the middle.
    /// </summary>
    private Matrix3x2 ToLocal =>
        Matrix3x2.CreateTranslation(-Centre) * Matrix3x2.CreateRotation(Heading * Scalar.DegreesToRadians)
        * Matrix3x2.CreateScale(UnitsPerMetre, -UnitsPerMetre) * Matrix3x2.CreateTranslation(ActualSize / 2f);

    /// <summary>From metres east and north to the element's own units, from its top left.</summary>
    public Vector2 MapToLocal(Vector2 point) => Vector2.Transform(point, ToLocal);

    /// <summary>
    /// The matrix has no inverse while the element has no height; the centre then stands in for an
    /// answer.
    /// </summary>
    public Vector2 ScreenToMap(Vector2 pixel) =>
        Matrix3x2.Invert(ToLocal, out var toMap) ? Vector2.Transform(ScreenToLocal(pixel), toMap) : Centre;

    private protected override void Draw(Drawer drawer)
    {
        var toLocal = ToLocal;
        if (Texture is not { } chart || !Matrix3x2.Invert(toLocal, out var toMap))
        {
            return;
        }

        var outer = drawer.State;
        // Narrows the clip it was given, so the map also stays inside whatever clips its parents.
        // The outer state is put back at the end.
        drawer.State = outer with { Clip = outer.Clip.Intersect(Bounds.Transformed(outer.Transform)) };
        drawer.Panel(Bounds, 0f, new Ink(chart.Ground));
        drawer.Chart(chart, toLocal, Bounds.Transformed(toMap));
        DrawCircles(drawer, toLocal);
        // Only the direction is transformed, without the shift. Its length is the window's whole
        // diagonal, which is sure to lie outside, so WithinEdges brings the icon onto the edge.
        var north = Vector2.TransformNormal(Vector2.UnitY, toLocal).Normalized * Bounds.Size.Length();
        Stamp(drawer, NorthIcon, WithinEdges(Bounds.Centre + north, NorthIcon.Size.X), NorthIcon.Size.X, Rgba.White);
        DrawIcons(drawer, toLocal);
        DrawViewer(drawer, toLocal);
        drawer.State = outer;
    }

    private static void Stamp(Drawer drawer, Sprite sprite, Vector2 middle, float size, Rgba tint)
    {
        var place = Square(middle, size);
        drawer.Picture(sprite, place, place, sweep: 1f, new Ink(tint));
    }

    private static Rect Square(Vector2 middle, float size) => new(middle - new Vector2(size / 2f), new Vector2(size));

    private void DrawCircles(Drawer drawer, in Matrix3x2 toLocal)
    {
        foreach (var entity in Runtime.Ui.MapEntities)
        {
            if (entity is { ShowsCircle: true, CircleDiameter: > 0f, CircleColor: var color })
            {
                // The diameter is in metres and grows as the map zooms in, whereas icons keep
                // their size.
                var disc = Square(Vector2.Transform(entity.Position.XZ, toLocal), entity.CircleDiameter * UnitsPerMetre);
                drawer.Panel(disc, disc.Size.X, new Ink(color.WithAlpha(CircleFillAlpha)), new Outline(color, CircleRimWidth));
            }
        }
    }

    private void DrawIcons(Drawer drawer, in Matrix3x2 toLocal)
    {
        foreach (var entity in Runtime.Ui.MapEntities)
        {
            if (!entity.ShowsIcon)
            {
                continue;
            }

            var (middle, size) = (Vector2.Transform(entity.Position.XZ, toLocal), Scaled(entity.IconSize));
            // An icon that even partly crosses the edge counts as out of view. Without an
            // off-screen size it stays at its true place and is clipped.
            if (entity.OffScreenIconSize > 0f && !Bounds.Inset(size / 2f).Contains(middle))
            {
                size = Scaled(entity.OffScreenIconSize);
                middle = WithinEdges(middle, size);
            }

            Stamp(drawer, entity.Icon, middle, size, entity.IconColor);
            if (entity.Emblem is { } emblem)
            {
                Stamp(drawer, emblem, middle, size * EmblemShare, entity.EmblemColor);
            }
        }
    }

    private void DrawViewer(Drawer drawer, in Matrix3x2 toLocal)
    {
        if (!Viewer.Exists())
        {
            return;
        }

        var size = Scaled(ViewerIcon.Size.X);
        var middle = WithinEdges(Vector2.Transform(Viewer.Position.XZ, toLocal), size);
        // Turns about the icon's middle by the difference in headings, so on a map that turns with
        // the viewer the icon points straight up.
        var turn = Matrix3x2.CreateRotation((Viewer.Forward.Heading - Heading) * Scalar.DegreesToRadians, middle);
        // This transform stays in the drawer until Draw restores the state, so the viewer has to
        // be drawn last.
        drawer.State = drawer.State with { Transform = turn * drawer.State.Transform };
        Stamp(drawer, ViewerIcon, middle, size, Rgba.White);
    }

    /// <summary>
    /// The cap comes before the multiplier: a size of 40 at 1.5 gives 28 × 1.5 = 42.
    /// </summary>
    private float Scaled(float iconSize) => MathF.Min(iconSize, LargestIcon) * IconMultiplier;

    /// <summary>Draws a point in towards the middle until an icon there is wholly in view.</summary>
    private Vector2 WithinEdges(Vector2 point, float iconSize)
    {
        var offset = point - Bounds.Centre;
        // Above 1 on an axis means too far out. Dividing both axes by the larger excess keeps the
        // direction: in a 200 by 200 window with an icon of 20, an offset of (180, 45) has
        // excesses of 2 and 0.5 and becomes (90, 22.5).
        var excess = Vector2.Abs(offset) / ((Bounds.Size - new Vector2(iconSize)) / 2f);
        return Bounds.Centre + offset / MathF.Max(1f, MathF.Max(excess.X, excess.Y));
    }
}
