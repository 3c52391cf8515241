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
        new(mission_taxi_enter, "The Trainer's tip: hop into a taxi at the rank", "Consejo de la Entrenadora: súbete a un taxi en la parada"),
        new(mission_taxi_fare, "Drive one taxi fare", "Haz una carrera de taxi"),
        new(mission_depot_dare, "The Friend's dare: the navy depot", "El reto del Amigo: el depósito naval"),
        new(mission_depot_yard, "The Friend dares you: step into the navy depot's yard", "El Amigo te reta: entra en el patio del depósito naval"),
        new(mission_lose_police, "Oops, that's not allowed! Lose the police", "¡Uy, eso no se puede! Despista a la policía"),
        new(mission_ambulance_enter, "Lie low in a job: take an ambulance at the hospital", "Pasa desapercibido: coge una ambulancia en el hospital"),
        new(mission_ambulance_call, "Take a call and rush the patient to hospital", "Atiende un aviso y lleva al paciente al hospital"),
        new(mission_kitchen_enter, "The Friend is hungry: put on an apron at the pizzeria", "El Amigo tiene hambre: ponte el delantal en la pizzería"),
        new(mission_kitchen_order, "Bake one pizza and hand it over before it's late", "Hornea una pizza y entrégala a tiempo"),
        new(mission_police_enter, "Now be on the right side: take a police car at the station", "Ahora, del lado bueno: coge un coche patrulla en la comisaría"),
        new(mission_police_bounty, "Take a bounty and bring the crooks down", "Acepta una recompensa y atrapa a los maleantes"),
        new(
            mission_city_scan,
            "Find work: at the look-out, E on the terminal scans the city",
            "Busca trabajo: en el mirador, E en la terminal escanea la ciudad"),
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
