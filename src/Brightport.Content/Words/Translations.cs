/*
 * Joins the tables of the areas into one list and turns each phrase into a word for the lexicon.
 */
using Brightport.Engine.Localisation;

namespace Brightport.Content.Words;

/// <summary>The word tables, one file for each area.</summary>
public static partial class Translations
{
    /// <summary>
    /// AddTo passes on only what is spread here, directly or, like ActionStory, inside another
    /// table.
    /// </summary>
    public static IReadOnlyList<Phrase> All =>
    [
        .. Common,
        .. Properties,
        .. Menu,
        .. Consent,
        .. Settings,
        .. Services,
        .. Achievements,
        .. Hud,
        .. Items,
        .. Police,
        .. Cards,
        .. Feedback,
        .. Map,
        .. Orders,
        .. Hunter,
        .. Ambulance,
        .. Scenes,
        .. Story,
    ];

    public static void AddTo(Lexicon lexicon) => lexicon.Add(All.Select(phrase => phrase.ToWord()));
}
