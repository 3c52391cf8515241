/*
 * Checks the bitmap rendered from a map chart and when the map element uses it. Chart lays two
 * coloured squares on a sea ground, with y growing northwards. One test samples the bitmap through
 * PixelAt; the other builds a draw list and looks for the picture's texture in it.
 */
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Engine.Ui.Maps;
using Brightport.Tests.Support;

namespace Brightport.Tests.Engine.Ui;

public sealed class MapPictureTests
{
    // Opaque, so that their premultiplied pixels are their own.
    private static readonly Rgba Sea = Rgba.Hex(0x2040A0);
    private static readonly Rgba North = Rgba.Hex(0xFF0000);
    private static readonly Rgba South = Rgba.Hex(0x00FF00);

    // Two squares of 10 m, one 20 m north of the other.
    private static MapChart Chart() => new(Sea, [Square(new Vector2(0f, 20f), North), Square(Vector2.Zero, South)]);

    [Fact]
    public void ThePictureHasNorthAtTheTopAndTheGroundRoundTheShapes()
    {
        var picture = Chart().WithPicture(metresPerPixel: 0.5f).Picture!;

        // Half a metre to a pixel is two pixels to a metre.
        Assert.Equal(2f, picture.PixelsPerMetre, 3);
        Assert.True(picture.Area.Contains(new Vector2(5f, 25f)) && picture.Area.Contains(new Vector2(5f, 5f)));
        Assert.Equal(North.Pack(), PixelAt(picture, new Vector2(5f, 25f)));
        Assert.Equal(South.Pack(), PixelAt(picture, new Vector2(5f, 5f)));
        // Halfway between the squares, which end at y = 10 and begin again at y = 20, only the
        // ground shows.
        Assert.Equal(Sea.Pack(), PixelAt(picture, new Vector2(5f, 15f)));
    }

    [Theory]
    [InlineData(40f, true)]   // the whole chart in a hundred pixels: one quad from the picture
    [InlineData(2f, false)]   // a few metres across the element: the picture would blur, so the shapes are drawn
    public void TheMapDrawsFromThePictureUnlessItWouldShowItsPixels(float zoom, bool fromPicture)
    {
        using var run = new TestRun();
        var chart = Chart().WithPicture(metresPerPixel: 0.5f);
        var map = new MapTexture { Texture = chart, Centre = new Vector2(5f, 15f), Zoom = zoom, ViewerIcon = Dot(), NorthIcon = Dot() }
            .Sized(100f, 100f);
        App.Stage.Spawn(new Canvas("Screen") { map });

        var batches = App.Ui.BuildDrawList().Batches.ToArray();
        // The icons have bitmaps of their own, so only a batch with the picture's bitmap proves
        // that the map came from it.
        Assert.Equal(fromPicture, batches.Any(batch => batch.Texture == chart.Picture!.Bitmap));
    }

    private static uint PixelAt(MapPicture picture, Vector2 metres)
    {
        // Rows run down from the north edge while metres run up, hence the offset from Max.Y and
        // the flipped sign. With a top left corner at (0, 30), the point (5, 25) would be 5 m in
        // and 5 m down, which is pixel (10, 10).
        var pixel = (metres - new Vector2(picture.Area.Min.X, picture.Area.Max.Y)) * new Vector2(1f, -1f) * picture.PixelsPerMetre;
        return picture.Bitmap.Pixels[(int)pixel.Y * picture.Bitmap.Width + (int)pixel.X];
    }

    /// <summary>
    /// The corners go anticlockwise from the south-west one, each side 10 m long.
    /// </summary>
    private static MapShape Square(Vector2 corner, Rgba color) =>
        new([corner, corner + new Vector2(10f, 0f), corner + new Vector2(10f, 10f), corner + new Vector2(0f, 10f)], color);

    private static Sprite Dot() => new(new Bitmap(1, 1));
}
