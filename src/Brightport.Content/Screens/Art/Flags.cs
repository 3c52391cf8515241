/*
 * Draws flags as 30 by 20 sprites by laying plain shapes over one another, so a later shape covers
 * an earlier one.
 */
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens.Art;

public static class Flags
{
    private const float Width = 30f;
    private const float Height = 20f;

    private static readonly Rgba Red = Rgba.Hex(0xD0342C);

    public static Sprite Britain { get; } = new(Width, Height, p =>
    {
        var saltire = Shape.Path("M0 0 L30 20 M30 0 L0 20");
        var cross = Shape.Path("M15 0 V20 M0 10 H30");
        p.Box(0f, 0f, Width, Height, Rgba.Hex(0x24418F));
        p.Stroke(saltire, 4f, Rgba.White);
        p.Stroke(saltire, 1.5f, Red);
        // White 6.5 wide under red 4 wide leaves a white edge of 1.25 on each side.
        p.Stroke(cross, 6.5f, Rgba.White);
        p.Stroke(cross, 4f, Red);
    });

    public static Sprite Spain { get; } = new(Width, Height, p =>
    {
        p.Box(0f, 0f, Width, Height, Red);
        // Starts at 20 / 4 = 5 and is 10 high, which leaves 5 of red above and below.
        p.Box(0f, Height / 4f, Width, Height / 2f, Rgba.Hex(0xFFC400));
    });
}
