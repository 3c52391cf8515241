namespace Brightport.Game.Core.Maths;

/// <summary>
/// Money, amounts and counts, which stop at the ends of their range: wrapping round would turn a fortune into a debt.
/// </summary>
public static class Amounts
{
    public static int Add(int amount, int change) => (int)Math.Clamp((long)amount + change, int.MinValue, int.MaxValue);
}
