/*
 * Holds short texts that belong to no single job: levels, cards, stunts, food, shops and race
 * tracks. Several have numbered slots, which whoever shows the text must fill.
 */
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    /// <summary>
    /// Both languages must use the same slot numbers, since one set of values serves either: 3 and
    /// 20 turn cards_collected into "Collected 3 of 20" or "Tienes 3 de 20". Colour tags must stay
    /// paired around the translated word.
    /// </summary>
    private static Phrase[] Common =>
    [
        new(free, "Free", "Gratis"),
        new(level_num, "Level {0}", "Nivel {0}"),
        new(cards_collected, "Collected {0} of {1}", "Tienes {0} de {1}"),
        new(stunt_drift, "Drift", "Derrape"),
        new(stunt_jump, "Jump", "Salto"),
        new(stunt_front_flip, "Front flip", "Mortal adelante"),
        new(stunt_back_flip, "Back flip", "Mortal atrás"),
        new(stunt_barrel_roll_left, "Barrel roll left", "Tonel a la izquierda"),
        new(stunt_barrel_roll_right, "Barrel roll right", "Tonel a la derecha"),
        new(stunt_spin_left, "Spin left", "Giro a la izquierda"),
        new(stunt_spin_right, "Spin right", "Giro a la derecha"),
        new(food_restore, "Restores {0} health", "+{0} de salud"),
        new(shop_not_enough_money, "Not enough money", "No tienes suficiente dinero"),
        new(track_start, "<color=green>Start</color>", "<color=green>Salida</color>"),
        new(track_finish, "<color=green>Finish</color>", "<color=green>Meta</color>"),
        new(track_checkpoint, "Checkpoint <color=yellow>{0}/{1}</color>", "Control <color=yellow>{0}/{1}</color>"),
    ];
}
