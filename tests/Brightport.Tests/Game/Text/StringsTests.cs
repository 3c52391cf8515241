namespace Brightport.Tests.Game.Text;

public sealed class StringsTests
{
    [Theory]
    [InlineData(0, true, "$0", "$0")]
    [InlineData(999, false, "$999", "$999")]
    [InlineData(1000, false, "$1000", "$1k")]
    [InlineData(1500, true, "+$1500", "+$1.5k")]
    [InlineData(-1234, true, "-$1234", "-$1.234k")]
    [InlineData(1_000_000, false, "$1000000", "$1000k")]
    [InlineData(int.MinValue, false, "-$2147483648", "-$2147484k")]
    public void MoneyHasALongAndAShortForm(int amount, bool plus, string full, string brief) =>
        Assert.Equal((full, brief), (Strings.FormatMoney(amount, plus), Strings.FormatMoneyShort(amount, plus)));

    [Fact]
    public void RemainingTimeDropsTheHours() => Assert.Equal("03:07", Strings.GetRemainingTimeMS(new TimeSpan(1, 3, 7)));
}
