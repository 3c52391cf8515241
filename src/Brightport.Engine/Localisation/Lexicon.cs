/*
 * Files each word under its id and its name, and looks up its text in the current language at
 * every call. Text that a caller has kept goes stale on a switch, which LanguageChanged announces.
 */
using System.Globalization;

namespace Brightport.Engine.Localisation;

/// <summary>The words of the run and the language that they are read in. An unknown word reads as its own id.</summary>
public sealed class Lexicon
{
    private static readonly int LanguageCount = Enum.GetValues<Language>().Length;

    private readonly Dictionary<int, Word> _byId = [];
    private readonly Dictionary<string, Word> _byName = [];

    public event Action? LanguageChanged;

    public Language Language
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                // Raised after the field is set, so handlers already read the new language.
                LanguageChanged?.Invoke();
            }
        }
    }

    public void Add(IEnumerable<Word> words)
    {
        foreach (var word in words)
        {
            // A repeated id or name throws, and the words added before it stay.
            _byId.Add(word.Id, word);
            _byName.Add(word.Name, word);
        }
    }

    public string Get(int id) => _byId.GetValueOrDefault(id)?.In(Language) ?? id.ToString(CultureInfo.InvariantCulture);

    public string Get(string name) => _byName.GetValueOrDefault(name)?.In(Language) ?? name;

    public void NextLanguage() => StepLanguage(1);

    public void PreviousLanguage() => StepLanguage(-1);

    /// <summary>
    /// Adding the count keeps the remainder from going negative: back from 0 gives (0 - 1 + 2) % 2
    /// = 1.
    /// </summary>
    private void StepLanguage(int step) => Language = (Language)(((int)Language + step + LanguageCount) % LanguageCount);
}
