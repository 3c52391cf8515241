using System.Globalization;

namespace Brightport.Game.Text;

/// <summary>The text of a word in the current language. With parameters, that text is a composite format.</summary>
public static class Ln
{
    public static string Get(WordIDs word) => Get((int)word);

    public static string Get(int word) => App.Words.Get(word);

    public static string Get(string word) => App.Words.Get(word);

    public static string Get(WordIDs word, params ReadOnlySpan<object?> parameters) => Get((int)word, parameters);

    public static string Get(int word, params ReadOnlySpan<object?> parameters) =>
        string.Format(CultureInfo.InvariantCulture, Get(word), parameters);

    public static string Get(string word, params ReadOnlySpan<object?> parameters) =>
        string.Format(CultureInfo.InvariantCulture, Get(word), parameters);
}
