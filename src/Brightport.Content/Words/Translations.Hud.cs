using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    private static Phrase[] Hud =>
    [
        new(hint_move, "Move", "Moverse"),
        new(hint_look, "Look", "Mirar"),
        new(hint_jump, "Jump", "Saltar"),
        new(hint_crouch, "Crouch, slide", "Agacharse, deslizarse"),
        new(wanted_arrest, "Being arrested!", "¡Te están deteniendo!"),
        new(wanted_escaping, "Losing the police", "Despistando a la policía"),
    ];
}
