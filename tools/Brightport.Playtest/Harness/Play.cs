using System.Reflection;

namespace Brightport.Playtest.Harness;

/// <summary>
/// A script that proves something by playing the real game with keys and pointer. It may arrange its start; after that
/// it never calls the code that it is proving, and what it does by hand all the same is counted. It should hold on any
/// seed.
/// </summary>
public abstract class Play : Script
{
    /// <summary>
    /// Whether it starts from an empty data folder, arranges nothing and moves nothing by hand; it fails otherwise. Such a
    /// play begins at the start of the story, with the intro.
    /// </summary>
    public virtual bool ByKeysAlone => false;

    protected override string? Verdict(Playthrough game)
    {
        if (!ByKeysAlone)
        {
            return null;
        }

        var arrangesRecords = GetType().GetMethod(nameof(Arrange), BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(Script);
        if (!PlaysStory || !PlaysIntro || arrangesRecords)
        {
            return "a play by keys alone starts a new game, at the start of the story, with nothing arranged";
        }

        List<string> byHand = [.. game.ArrangedByHand, .. game.DoneByHand];
        return byHand.Count == 0 ? null : $"a play by keys alone did {byHand.Count} things by hand: {string.Join("; ", byHand.Distinct())}";
    }
}
