using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    private static Phrase[] Story =>
    [
        new(mission_splash, "Cool off: jump into the fountain", "Refréscate: salta a la fuente"),
        new(mission_meet_trainer, "Talk to the Trainer by the hot-dog stand", "Habla con la Entrenadora junto a los perritos"),
        new(mission_hot_dog, "Buy a hot dog at the stand: look at it, press 2", "Compra un perrito: mira el puesto y pulsa 2"),
        new(character_trainer, "Trainer", "Entrenadora"),
        new(character_friend, "Friend", "Amigo"),
        new(line_trainer_hello, "Nice splash! I'm your Trainer.", "¡Buen chapuzón! Soy tu Entrenadora."),
        new(line_trainer_next, "Press Enter to hear me out faster.", "Pulsa Intro para oírme más rápido."),
        new(line_trainer_hot_dog, "Jumping is hungry work. Grab a hot dog!", "Saltar da hambre. ¡Cómprate un perrito!"),
    ];
}
