namespace Brightport.Engine.Localisation;

/// <summary>One text in every language, known by a number and by a name.</summary>
/// <param name="Texts">In the order of <see cref="Language"/>.</param>
public sealed record Word(int Id, string Name, IReadOnlyList<string> Texts)
{
    /// <summary>The English text stands in for a missing one.</summary>
    public string In(Language language) =>
        Texts.ElementAtOrDefault((int)language) is { Length: > 0 } text ? text : Texts[(int)Language.English];
}
