using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    private static Phrase[] Story =>
    [
        new(mission_splash, "Cool off: jump into the fountain", "Refréscate: salta a la fuente"),
        new(mission_meet_trainer, "Talk to the Trainer by the hot-dog stand", "Habla con la Entrenadora junto a los perritos"),
        new(mission_hot_dog, "Buy a hot dog at the stand: look at it, press 2", "Compra un perrito: mira el puesto y pulsa 2"),
        new(mission_trainers_kit, "Find the Trainer's whistle and stopwatch: E picks up", "Encuentra el silbato y el cronómetro: E los recoge"),
        new(mission_friend_money, "Have $100 on you for the Friend", "Lleva 100 $ encima para el Amigo"),
        new(mission_friend_talk, "Take the $100 to the Friend behind the fountain", "Lleva los 100 $ al Amigo, tras la fuente"),
        new(mission_square_card, "Find the meme card north of the fountain (K: your cards)", "Busca el cromo al norte de la fuente (K: tus cromos)"),
        new(line_trainer_kit, "Oh, and I dropped my whistle and stopwatch!", "¡Ah, y se me cayeron el silbato y el cronómetro!"),
        new(line_friend_hello, "Hi! The Trainer says you're quick.", "¡Hola! La Entrenadora dice que eres rápido."),
        new(line_friend_paint, "Lend me $100 for paint? Just till tonight.", "¿Me prestas 100 $ para pintura? Hasta esta noche."),
        new(line_friend_repay, "Here, back already, with a bit extra!", "¡Toma, ya te lo devuelvo, y con propina!"),
        new(item_whistle, "Whistle", "Silbato"),
        new(item_whistle_description, "The Trainer's. Very loud.", "De la Entrenadora. Suena muchísimo."),
        new(item_stopwatch, "Stopwatch", "Cronómetro"),
        new(item_stopwatch_description, "The Trainer's. Still ticking.", "De la Entrenadora. Aún funciona."),
        new(character_trainer, "Trainer", "Entrenadora"),
        new(character_friend, "Friend", "Amigo"),
        new(line_trainer_hello, "Nice splash! I'm your Trainer.", "¡Buen chapuzón! Soy tu Entrenadora."),
        new(line_trainer_next, "Press Enter to hear me out faster.", "Pulsa Intro para oírme más rápido."),
        new(line_trainer_hot_dog, "Jumping is hungry work. Grab a hot dog!", "Saltar da hambre. ¡Cómprate un perrito!"),
        .. ActionStory,
    ];
}
