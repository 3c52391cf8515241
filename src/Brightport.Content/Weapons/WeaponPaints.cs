/*
 * Mixes the colours that weapon models are painted with, afresh on each read: every property
 * passes a fixed hex value to Rgba.Hex, and Beacon alone also names a surface, so the others leave
 * that choice to Paint.
 */
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.Weapons;

internal static class WeaponPaints
{
    public static Paint Steel => Rgba.Hex(0xB9C2CE);

    public static Paint Gunmetal => Rgba.Hex(0x58616F);

    public static Paint Black => Rgba.Hex(0x2C3039);

    public static Paint Walnut => Rgba.Hex(0xA9612F);

    public static Paint Ash => Rgba.Hex(0xE6BC7E);

    public static Paint Olive => Rgba.Hex(0x66823F);

    public static Paint Brass => Rgba.Hex(0xE9B949);

    public static Paint Red => Rgba.Hex(0xD64541);

    public static Paint Cream => Rgba.Hex(0xF5F0E6);

    /// <summary>The dots on sights, which show at night too.</summary>
    public static Paint Beacon => new(Rgba.Hex(0xFF8A2B), Surface.Glow);
}
