/*
 * Names the colours for skin, hair and clothes as 0xRRGGBB numbers. They are constants so that
 * they can serve as default arguments, as White does for the trim of a Top; code that paints with
 * one passes it to Rgba.Hex.
 */
namespace Brightport.Content.People;

/// <summary>The colours that people come in.</summary>
public static class Dyes
{
    // Skin
    public const uint Pale = 0xF7D3B5;
    public const uint Fair = 0xF2C29B;
    public const uint Tan = 0xE0A677;
    public const uint Bronze = 0xB97A50;
    public const uint Brown = 0x96603C;
    public const uint Dark = 0x74482E;

    // Hair
    public const uint Raven = 0x241C1C;
    public const uint Chestnut = 0x5A3A24;
    /// <summary>
    /// Critters has a Ginger too, an Rgba of another shade. Importing both classes with using
    /// static would make the bare name ambiguous.
    /// </summary>
    public const uint Ginger = 0xB5522B;
    public const uint Blond = 0xE6BE5A;
    public const uint Silver = 0xCFD0D4;

    // Cloth
    public const uint White = 0xF5F2EA;
    public const uint Cream = 0xE9D8B4;
    public const uint Khaki = 0xB9A273;
    public const uint Leather = 0x6B4630;
    public const uint Grey = 0x7D8594;
    public const uint Charcoal = 0x2F333D;
    public const uint Navy = 0x25345C;
    public const uint Denim = 0x41639A;
    public const uint Blue = 0x2F6FB3;
    public const uint Sky = 0x8CC3E8;
    public const uint Teal = 0x2E8B7A;
    public const uint Mint = 0x9FDCC4;
    public const uint Green = 0x5E9E45;
    public const uint Yellow = 0xFFC93C;
    public const uint Orange = 0xF0822A;
    public const uint Red = 0xD64541;
    public const uint Wine = 0x7C2638;
    public const uint Pink = 0xF08FB0;
    public const uint Purple = 0x7A4FB0;
}
