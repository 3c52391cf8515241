/*
 * Pins the exact text of money, discounts and remaining time, above all at changes of sign, at
 * thousands and at the smallest int.
 */
namespace Brightport.Tests.Game.Text;

public sealed class StringsTests
{
    /// <summary>
    /// Zero gets no plus even when one is asked for. The short form begins at 1,000, so 999 stays
    /// whole and 1,500 becomes 1.5k. The smallest int has no positive counterpart, so its sign
    /// cannot be dropped by negating it as an int.
    /// </summary>
    [Theory]
    [InlineData(0, true, "$0", "$0")]
    [InlineData(999, false, "$999", "$999")]
    [InlineData(1000, false, "$1,000", "$1k")]
    [InlineData(1500, true, "+$1,500", "+$1.5k")]
    [InlineData(-1234, true, "-$1,234", "-$1.234k")]
    [InlineData(1_000_000, false, "$1,000,000", "$1000k")]
    [InlineData(int.MinValue, false, "-$2,147,483,648", "-$2147484k")]
    public void MoneyHasALongAndAShortForm(int amount, bool plus, string full, string brief) =>
        Assert.Equal((full, brief), (Strings.FormatMoney(amount, plus), Strings.FormatMoneyShort(amount, plus)));

    [Theory]
    [InlineData(12_500, 3_000, "$12,500 <sub><s><color=red>$3,000</color></s></sub>")]
    [InlineData(40, 50, "$40 <sub><s><color=red>$50</color></s></sub>")]
    public void ADiscountGroupsItsThousandsToo(int price, int before, string text) =>
        Assert.Equal(text, Strings.FormatDiscount(price, before));

    /// <summary>
    /// One hour, 3 minutes and 7 seconds gives 03:07, not 63:07.
    /// </summary>
    [Fact]
    public void RemainingTimeDropsTheHours() => Assert.Equal("03:07", Strings.GetRemainingTimeMS(new TimeSpan(1, 3, 7)));
}
