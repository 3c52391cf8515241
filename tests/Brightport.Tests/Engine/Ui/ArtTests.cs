/*
 * Checks that filled and stroked paths cover the right area, and that the typeface can draw every
 * character the translations use.
 */
using Brightport.Content.Words;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Engine.Ui.Text;

namespace Brightport.Tests.Engine.Ui;

public sealed class ArtTests
{
    /// <summary>
    /// The cases are a plain box, one clipped by the sprite, two overlapping squares (36 + 36 - 9),
    /// a hole wound the other way (64 - 16) and a shape wholly outside. The stroke is 23 for its
    /// two bars, plus π for round ends and π/4 for the round corner.
    /// </summary>
    [Theory]
    [InlineData("M1.25 1.5 H7.5 V4 H1.25 Z", 0f, 15.625f)]
    [InlineData("M-5 -5 H5 V50 H-5 Z", 0f, 50f)]
    [InlineData("M0 0 H6 V6 H0 Z M3 3 H9 V9 H3 Z", 0f, 63f)]
    [InlineData("M0 0 H8 V8 H0 Z M2 2 V6 H6 V2 Z", 0f, 48f)]
    [InlineData("M20 0 H30 V8 Z", 0f, 0f)]
    [InlineData("M2 2 H8 V8", 2f, 26.93f)]
    public void APathCoversItsTrueArea(string path, float pen, float area)
    {
        var shape = pen > 0f ? Shape.Path(path).Stroked(pen) : Shape.Path(path);

        var bitmap = new Sprite(10f, 10f, painter => painter.Fill(shape, Rgba.White)).Rasterise(20, 20);

        // 20 pixels over 10 units make 4 pixels to a square unit, and the top byte is alpha.
        Assert.Equal(area, bitmap.Pixels.Sum(pixel => pixel >> 24) / 255f / 4f, tolerance: 0.1f);
    }

    [Fact]
    public void TheTypefaceHasEveryCharacterOfEveryWord()
    {
        var characters = Translations.All.SelectMany(phrase => phrase.ToWord().Texts).SelectMany(text => text).Distinct();

        Assert.DoesNotContain(characters, character => character != '\n' && !Typeface.Of(FontWeight.Regular).Has(character));
    }
}
