/*
 * Keeps the word ids and the phrases in step: one number per id, one phrase per id, and both
 * languages filled in with matching parameters. These checks read the static tables and need no
 * game. Only the look-up test starts a run, because it switches the language of App.Words.
 */
using System.Text;
using Brightport.Content.Words;
using Brightport.Engine.Localisation;
using Brightport.Tests.Support;

namespace Brightport.Tests.Content.Words;

public sealed class TranslationTests
{
    /// <summary>
    /// Works from the names, since two names with one number parse to the same value and so land in
    /// one group, reported as "first = second".
    /// </summary>
    [Fact]
    public void EveryIdHasANumberOfItsOwn() => Assert.Empty(Enum.GetNames<WordIDs>()
        .GroupBy(Enum.Parse<WordIDs>)
        .Where(names => names.Count() > 1)
        .Select(names => string.Join(" = ", names)));

    [Fact]
    public void EveryIdHasExactlyOnePhrase()
    {
        var phrases = Translations.All.ToLookup(phrase => phrase.Id);
        // A lookup gives an empty sequence for an unknown id, so this catches a missing phrase (0)
        // as well as a double one (2).
        Assert.DoesNotContain(Enum.GetValues<WordIDs>(), id => phrases[id].Count() != 1);
    }

    [Fact]
    public void EveryPhraseHasBothLanguagesWithTheSameParameters() => Assert.DoesNotContain(Translations.All, phrase =>
        string.IsNullOrWhiteSpace(phrase.English)
        || string.IsNullOrWhiteSpace(phrase.Spanish)
        || ParameterCount(phrase.English) != ParameterCount(phrase.Spanish));

    [Fact]
    public void LookUpsFollowTheLanguageAndFallBackToEnglish()
    {
        using var run = new TestRun();
        Translations.AddTo(App.Words);
        // A word with a single phrase, so that asking for it in Spanish has to fall back.
        App.Words.Add([new Word(-1, "untranslated", ["Hello"])]);
        var changes = 0;
        App.Words.LanguageChanged += () => changes++;

        App.Words.PreviousLanguage();
        App.Words.Language = Language.Spanish;

        // Two requests but one change: a request that leaves the language as it is must not raise
        // the event.
        Assert.Equal(1, changes);
        Assert.Equal("Nivel 3", Ln.Get(WordIDs.level_num, 3));
        Assert.Equal("Gratis", Ln.Get("free"));
        Assert.Equal("Hello", Ln.Get(-1));
    }

    /// <summary>
    /// This is the highest index plus one, not the number of placeholders: "{0} of {1}" and "{1}"
    /// both give 2. A malformed text throws, which fails the test too.
    /// </summary>
    private static int ParameterCount(string text) => CompositeFormat.Parse(text).MinimumArgumentCount;
}
