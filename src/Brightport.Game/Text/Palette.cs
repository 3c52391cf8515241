/*
 * Defines a bright green for positive money and a red for negative.
 */
namespace Brightport.Game.Text;

public static class Palette
{
    public static Rgba MoneyPositiveColor => new(0.09f, 1f, 0f);

    public static Rgba MoneyNegativeColor => new(1f, 0f, 0.02f);
}
