using Brightport.Engine.Localisation;

namespace Brightport.Content.Words;

/// <summary>One row of a word table.</summary>
public sealed record Phrase(WordIDs Id, string English, string Spanish)
{
    public Word ToWord() => new((int)Id, Id.ToString(), [English, Spanish]);
}
