/*
 * Draws round stickers by handing a colour and a lambda to Sticker, which centres the origin,
 * paints the disc and runs the lambda over it. Four are paired with a word in a MemeInfo; Busted
 * and Killed are bare sprites.
 */
using Brightport.Engine.Ui.Art;
using Brightport.Game.Progression.Memes;
using static Brightport.Content.Screens.Adverts.Cartoon;

namespace Brightport.Content.Memes;

/// <summary>The round stickers that the feedback overlay pops up: how somebody nearby took what the player did.</summary>
public static class MemePictures
{
    public static MemeInfo Shocked { get; } = new(Sticker(0x8FD0F5, p => p.Gull(Expression.Shocked)), WordIDs.meme_scared);

    public static MemeInfo Angry { get; } = new(Sticker(0xFFD447, p => p.Crab(Expression.Cross)), WordIDs.meme_angry);

    public static MemeInfo Unimpressed { get; } = new(Sticker(0xA8DDB5, p => p.Cat(Expression.Unimpressed)), WordIDs.meme_unimpressed);

    public static MemeInfo Tearful { get; } = new(Sticker(0xC9B6F2, p => p.Fish(Expression.Sad)), WordIDs.meme_hurt);

    public static Sprite Busted { get; } = Sticker(0x8FD0F5, p =>
    {
        p.Gull(Expression.Sad);
        p.Pen("M-36 14 L36 14 M-34 28 L34 28 M-30 42 L30 42", 6f);
        // The bars come last, to stand in front of the gull. They share one path, so the crossbar
        // joins them without a line of ink between.
        p.Limb("M-66 -58 L-66 58 M-32 -82 L-32 82 M32 -82 L32 82 M66 -58 L66 58 M-66 58 L66 58", 4f, Critters.Feather);
    });

    public static Sprite Killed { get; } = Sticker(0xF7B9B0, p =>
    {
        using (p.At(0f, 8f, degrees: -14f))
        {
            p.Gull(Expression.Dazed);
            p.Inked(Shape.Box(-20f, 14f, 40f, 14f, 6f), Critters.Ginger);
            p.Box(-6f, 15f, 12f, 12f, Cream);
        }

        // Outside the tilted scope, so the stars stay upright while the gull leans.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-56f, -44f), (-14f, -72f), (36f, -58f)])
        {
            p.Inked(Shape.Star(x, y, 11f, 5f), Critters.Gold);
        }
    });

    private static Sprite Sticker(uint color, Action<Painter> paint) => new(200f, 200f, p =>
    {
        using var _ = p.At(100f, 100f);
        // The white disc shows as a rim of 99 - 92 = 7 units.
        p.Circle(0f, 0f, 99f, Rgba.White);
        p.Circle(0f, 0f, 92f, Rgba.Hex(color));
        paint(p);
    });
}
