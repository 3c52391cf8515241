/*
 * Holds the paints that the vehicle shapes share, which they reach by a static using. Some serve
 * several parts, so a new colour shows in more than one place: Shade paints the grille, the
 * registration and the gaps between spokes, and HeadLamp also colours a strip on the tail lamps.
 * Gloss and Glow make a paint with that surface from a hex colour.
 */
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.Vehicles.Shapes;

/// <summary>What every vehicle is made of besides its paint.</summary>
internal static class Finishes
{
    public static readonly Paint Rubber = Rgba.Hex(0x23252B);
    public static readonly Paint Plastic = Rgba.Hex(0x363A43);
    public static readonly Paint Shade = Rgba.Hex(0x15161A);
    public static readonly Paint Chrome = Gloss(0xCDD4DC);
    public static readonly Paint Lining = Rgba.Hex(0x9C978F);
    public static readonly Paint Dashboard = Rgba.Hex(0x596070);
    public static readonly Paint Plate = Rgba.Hex(0xF5F0E6);
    public static readonly Paint White = Gloss(0xF4F5F2);
    public static readonly Paint DarkGlass = Gloss(0x33495E);
    public static readonly Paint Mirror = Gloss(0x9DB8CC);
    public static readonly Paint HeadLamp = Gloss(0xFFF6DA);
    public static readonly Paint TailLamp = Gloss(0xE5302E);
    public static readonly Paint Indicator = Gloss(0xF0A030);

    public static Paint Gloss(uint rgb) => new(Rgba.Hex(rgb), Surface.Glossy);

    public static Paint Glow(uint rgb) => new(Rgba.Hex(rgb), Surface.Glow);
}
