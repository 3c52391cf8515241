using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    private static Phrase[] Menu =>
    [
        new(key_space, "Space", "Espacio"),
        new(key_left_click, "Left click", "Clic izq."),
        new(key_right_click, "Right click", "Clic der."),
        new(key_wheel, "Wheel", "Rueda"),
    ];
}
