using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    private static Phrase[] Properties =>
    [
        new(overview_next, "Next view", "Otra vista"),
        new(overview_stop, "End the tour", "Terminar la visita"),
    ];
}
