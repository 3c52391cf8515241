using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    private static Phrase[] Scenes =>
    [
        new(dialogue_next, "Next", "Siguiente"),
    ];
}
