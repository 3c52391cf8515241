/*
 * Keeps the city's palette in static fields: bare colours, paints that join a colour to a surface,
 * and lists from which builders deal or pick. Parcel.Deal remembers its place in a list by the
 * list object itself, so the lists are built once and shared. The fields are set from top to
 * bottom, which makes their order matter.
 */
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Assembly;

/// <summary>The colours that the whole city is painted from.</summary>
internal static class Paints
{
    public static readonly Rgba Trim = Rgba.Hex(0xF5F0E6);
    public static readonly Rgba Red = Rgba.Hex(0xD64541);
    public static readonly Rgba Teal = Rgba.Hex(0x2E8B7A);
    public static readonly Rgba Blue = Rgba.Hex(0x2F6FB3);
    public static readonly Rgba Orange = Rgba.Hex(0xF0A030);
    public static readonly Rgba Yellow = Rgba.Hex(0xFFC93C);
    public static readonly Rgba Pink = Rgba.Hex(0xEE7FA5);
    public static readonly Rgba Plum = Rgba.Hex(0x7D4E9E);
    public static readonly Rgba Green = Rgba.Hex(0x3F9B4F);
    public static readonly Rgba Navy = Rgba.Hex(0x24406E);
    public static readonly Rgba Cream = Rgba.Hex(0xE9D8B4);
    public static readonly Rgba Brick = Rgba.Hex(0xB85C48);
    public static readonly Rgba Iron = Rgba.Hex(0x33404A);
    public static readonly Rgba Steel = Rgba.Hex(0x9AA5AE);
    public static readonly Rgba Concrete = Rgba.Hex(0xB9B6AE);
    public static readonly Rgba Sandstone = Rgba.Hex(0xDCC9A3);
    public static readonly Rgba Rock = Rgba.Hex(0x8F8578);
    public static readonly Rgba Wood = Rgba.Hex(0xB5824E);
    public static readonly Rgba Bark = Rgba.Hex(0x86603F);
    public static readonly Rgba Leaf = Rgba.Hex(0x5FA648);
    public static readonly Rgba Upland = Rgba.Hex(0x578F4B);
    public static readonly Rgba Copper = Rgba.Hex(0x62B29C);
    public static readonly Rgba Lamplight = Rgba.Hex(0xFFD090);

    public static readonly Paint Road = new(Rgba.Hex(0x565B66), Surface.Asphalt);
    public static readonly Paint Yard = new(Rgba.Hex(0x8F9094), Surface.Asphalt);
    public static readonly Paint Pavement = new(Rgba.Hex(0xCFC8BB), Surface.Paving);
    public static readonly Paint Cobbles = new(Rgba.Hex(0xC4AE96), Surface.Cobbles);
    public static readonly Paint Lawn = new(Rgba.Hex(0x7FB255), Surface.Grass);
    public static readonly Paint Sand = new(Rgba.Hex(0xDDC68F), Surface.Sand);
    public static readonly Paint Dirt = new(Rgba.Hex(0xC2A273), Surface.Sand);
    public static readonly Paint Decking = new(Rgba.Hex(0xC39A68), Surface.Planks);
    /// <summary>
    /// Garden pools copy this paint and change only its colour, so another surface here would
    /// change them as well.
    /// </summary>
    public static readonly Paint Water = new(Rgba.Hex(0x2C93BF), Surface.Water);
    public static readonly Paint Glass = new(Rgba.Hex(0x4F7FA0), Surface.Glossy);
    public static readonly Paint Bulb = new(Rgba.Hex(0xFFEDC2), Surface.NightGlow);
    public static readonly Paint FlatRoof = Rgba.Hex(0x8A8C91);

    /// <summary>
    /// Must stay below the colours it names, or it would be filled with their default values. The
    /// order counts too: the big wheel takes the first four for its cabins, and dealing steps
    /// through the list one by one.
    /// </summary>
    public static readonly IReadOnlyList<Rgba> Accents = [Red, Teal, Orange, Blue, Plum, Green, Pink];

    /// <summary>
    /// Entries next to each other here are dealt one after the other, so they should differ
    /// clearly.
    /// </summary>
    public static readonly IReadOnlyList<Rgba> Walls =
        Colors(0xE9D8B4, 0xD9825B, 0x9CC0C9, 0xE8B866, 0xC4604F, 0xF2E9DC, 0xA7B89A, 0xE5A79C, 0x8FA6C9);

    public static readonly IReadOnlyList<Rgba> Pastels =
        Colors(0xF6C6C0, 0xA9DDD3, 0xFBE6A8, 0xB5CFEE, 0xF7F2E8, 0xF5BE94, 0xC9DFAE);

    public static readonly IReadOnlyList<Rgba> Roofs = Colors(0xC25B3E, 0x56657A, 0xA9483C, 0xD27A48, 0x5E7F79);

    /// <summary>
    /// Uses the same surface as Bulb, whereas Ink takes Glow.
    /// </summary>
    public static Paint Neon(Rgba color) => new(color, Surface.NightGlow);

    /// <summary>Lettering that is as bright in the shade as in the sun.</summary>
    public static Paint Ink(Rgba color) => new(color, Surface.Glow);

    /// <summary>
    /// Makes a new array on each call. Keep the result in a field before dealing from it, as a
    /// fresh array would start the count again and give the same entry each time.
    /// </summary>
    public static Rgba[] Colors(params uint[] codes) => [.. codes.Select(code => Rgba.Hex(code))];
}
