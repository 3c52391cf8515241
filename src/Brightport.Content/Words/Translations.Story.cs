using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    private static Phrase[] Story =>
    [
        new(mission_splash, "Cool off: jump into the fountain", "Refréscate: salta a la fuente"),
        .. ActionStory,
    ];
}
