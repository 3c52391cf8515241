/*
 * Turns amounts, distances, times and counters into display text. Most methods pair a format
 * constant with the private Format, which applies the fixed separators in Numbers. Titles, levels
 * and card counts take their wording from Ln instead, and Ln fills in parameters with the
 * invariant culture. Money goes through MoneyFormat, which puts the sign into the format, so the
 * number itself is passed without one.
 */
using System.Globalization;

namespace Brightport.Game.Text;

/// <summary>The game's text formats. They read the same whatever the machine's locale.</summary>
public static class Strings
{
    /// <summary>Whole dollars, in groups of three: $12,500.</summary>
    public const string PositiveMoneyFormat = "${0:N0}";
    public const string NegativeMoneyFormat = "-${0:N0}";
    public const string PositiveSignedMoneyFormat = "+${0:N0}";
    public const string DistanceFormat = "{0}m";
    public const string SecondsFormat = "{0}s";
    public const string XpText = "{0}xp";
    public const string CounterGreen = "{0} <color=green>{1}/{2}</color>";
    public const string CounterYellow = "{0} <color=yellow>{1}/{2}</color>";
    public const string DiscountText = "${0:N0} <sub><s><color=red>${1:N0}</color></s></sub>";
    public const string PlusSignWhiteSpaced = " <color=white>+</color> ";
    public const string MultiplySignSpaced = " x ";
    public const string CrashedText = "Carshed";
    /// <summary>
    /// The member's name serves as a text key for Ln.Get, so renaming the member changes the key
    /// that is looked up.
    /// </summary>
    public const string DriftStuntTitle = nameof(WordIDs.stunt_drift);
    public const string JumpStuntTitle = nameof(WordIDs.stunt_jump);
    public const string ShortSigns = "kmbt";
    public const string CharMoneyComa = ",";
    public const string CharMoneyDot = ".";

    private const int Thousand = 1000;

    private static readonly NumberFormatInfo Numbers = NumberFormatInfo.ReadOnly(
        new NumberFormatInfo { NumberDecimalSeparator = CharMoneyDot, NumberGroupSeparator = CharMoneyComa });

    /// <summary>
    /// Widened to long before Abs, since the lowest int has no positive counterpart and would
    /// overflow. An amount of -12500 gives -$12,500.
    /// </summary>
    public static string FormatMoney(int amount, bool includePlusSign = false) =>
        Format(MoneyFormat(amount, includePlusSign), Math.Abs((long)amount));

    /// <summary>
    /// The short form arrives as a string, on which N0 has no effect, so only the sign and the
    /// dollar are added: -12500 gives -$12.5k.
    /// </summary>
    public static string FormatMoneyShort(int amount, bool includePlusSign = false) =>
        Format(MoneyFormat(amount, includePlusSign), InternalFormatMoneyShort(Math.Abs((long)amount), 0));

    /// <summary>
    /// Divides by a thousand once, whatever the iteration, which only picks the letter, 0 for k up
    /// to 3 for t. At iteration 0, 999 stays 999, 12500 gives 12.5k and 1234567 gives 1234.567k.
    /// </summary>
    public static string InternalFormatMoneyShort(long amount, int iteration) => iteration == 0 && amount < Thousand
        ? Format("{0}", amount)
        : Format("{0:G7}{1}", (float)amount / Thousand, ShortSigns[iteration]);

    public static string FormatDistance(int metres) => Format(DistanceFormat, metres);

    public static string FormatSeconds(int seconds) => Format(SecondsFormat, seconds);

    public static string FormatDiscount(int discountPrice, int price) => Format(DiscountText, discountPrice, price);

    public static string GetCrashedText() => CrashedText;

    public static string GetDriftStuntTitle() => Ln.Get(DriftStuntTitle);

    public static string GetJumpStuntTitle() => Ln.Get(JumpStuntTitle);

    /// <summary>Minutes and seconds, as in 03:07. Hours are not shown.</summary>
    public static string GetRemainingTimeMS(TimeSpan time) => Format("{0:00}:{1:00}", time.Minutes, time.Seconds);

    public static string GetCollectedCardsCount(int collected, int total) => Ln.Get(WordIDs.cards_collected, collected, total);

    public static string GetTitleWithCounter(WordIDs title, int current, int required) =>
        Format(current == required ? CounterGreen : CounterYellow, Ln.Get(title), current, required);

    public static string GetXp(int xp) => Format(XpText, xp);

    public static string GetLevel(int level) => Ln.Get(WordIDs.level_num, level);

    /// <summary>
    /// Zero falls to the last arm and reads $0, even when a plus sign is asked for.
    /// </summary>
    private static string MoneyFormat(int amount, bool includePlusSign) => amount switch
    {
        < 0 => NegativeMoneyFormat,
        > 0 when includePlusSign => PositiveSignedMoneyFormat,
        _ => PositiveMoneyFormat,
    };

    private static string Format(string format, params ReadOnlySpan<object?> values) =>
        string.Format(Numbers, format, values);
}
