/*
 * English and Spanish texts for the story missions, from the first splash in the fountain to the
 * trouble at the gun shop. The ID prefixes tell the kinds apart: mission_ for what the player is
 * told to do, line_ for what a character says, item_ and character_ for names and descriptions.
 * The last element spreads ActionStory, another table of the same class, so its phrases travel
 * inside this one and Translations.All need not list it. Reading the property builds the whole
 * array anew, nested table included.
 */
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    /// <summary>
    /// Facts of the game are written out here as plain text, with no placeholder to keep them in
    /// step. The sum of $100 stands in mission_friend_money, mission_friend_talk and
    /// line_friend_paint, in both languages, so a new sum means six edits. Keys are spelt out too:
    /// Space, 2, E, F, Enter and the left click. Names follow fixed choices: Mount Bright becomes
    /// "Monte Claro" and the navy depot "la base naval", but Summit Avenue and SCANNER stay as they
    /// are. The Trainer is a woman and the Friend a man in the wording of both languages.
    /// </summary>
    private static Phrase[] Story =>
    [
        new(mission_splash, "Lesson one: hop in the fountain (Space)", "Lección uno: salta a la fuente (Espacio)"),
        new(
            mission_meet_trainer,
            "Walk up close to the Trainer by the hot-dog stand, eye to eye",
            "Acércate mucho a la Entrenadora, junto a los perritos, cara a cara"),
        new(mission_hot_dog, "Buy a hot dog: walk up to the stand's counter, press 2", "Un perrito: acércate al mostrador del puesto y pulsa 2"),
        new(
            mission_trainers_kit,
            "Her whistle and stopwatch: walk up to each yellow light, E",
            "Su silbato y su cronómetro: ve a cada luz amarilla y pulsa E"),
        new(mission_friend_money, "Get $100 together for the Friend", "Reúne 100 $ para el Amigo"),
        new(
            mission_friend_talk,
            "Take $100 to the Friend by the fountain: walk up in front of him",
            "Lleva 100 $ al Amigo, junto a la fuente: ponte delante de él"),
        new(mission_taxi_enter, "Job one: get in a taxi at the rank (F)", "Trabajo uno: un taxi en la parada (F)"),
        new(mission_taxi_fare, "Drive a fare in a taxi from the rank", "Lleva a un pasajero en un taxi de la parada"),
        new(mission_depot_dare, "The Friend's dare: the navy depot", "El reto del Amigo: la base naval"),
        new(
            mission_depot_yard,
            "Psst! Dare you to sneak into the depot, right up to the goal in its yard!",
            "¡Psst! Te reto a colarte en la base naval, hasta el objetivo de su patio"),
        new(
            mission_lose_police,
            "Alarm! Lose the police: drive out the back gate, far away",
            "¡Alarma! Despista a la policía: sal en coche por atrás y aléjate"),
        new(mission_ambulance_enter, "Lie low: take an ambulance at hospital", "Disimula: una ambulancia del hospital"),
        new(mission_ambulance_call, "Answer a call, rush them to hospital", "Atiende un aviso y salva al paciente"),
        new(mission_kitchen_enter, "Friend's starving! Cook at the pizzeria", "¡El Amigo tiene hambre! A la pizzería"),
        new(mission_kitchen_order, "Bake a pizza and serve it in time", "Hornea una pizza y sírvela a tiempo"),
        new(mission_police_enter, "Make amends: police car at the station", "Redímete: sube a un coche patrulla (F)"),
        new(mission_police_bounty, "Take a bounty and catch the crooks", "Caza maleantes por una recompensa"),
        new(mission_square_card, "Take the card north of the fountain (E)", "Coge el cromo al norte de la fuente (E)"),
        new(
            mission_city_scan,
            "Find work: up Mount Bright's track from Summit Avenue, E on the SCANNER",
            "Busca trabajo: al Monte Claro por Summit Avenue, E en el SCANNER"),
        new(line_trainer_kit, "Oh, and I dropped my whistle and stopwatch!", "¡Ah, y se me cayeron el silbato y el cronómetro!"),
        new(line_friend_hello, "Hey, new pal! The Trainer says you're quick.", "¡Hola! La Entrenadora dice que vas rápido."),
        new(line_friend_paint, "Lend me $100 for paint? Just till tonight.", "¿Me prestas 100 $ para pintura? Hasta esta noche."),
        new(line_friend_repay, "Sold a mural already! Here, plus extra.", "¡Ya vendí un mural! Toma, y con propina."),
        new(item_whistle, "Whistle", "Silbato"),
        new(item_whistle_description, "The Trainer's. Very loud.", "De la Entrenadora. Suena muchísimo."),
        new(item_stopwatch, "Stopwatch", "Cronómetro"),
        new(item_stopwatch_description, "The Trainer's. Still ticking.", "De la Entrenadora. Aún funciona."),
        new(character_trainer, "Trainer", "Entrenadora"),
        new(character_friend, "Friend", "Amigo"),
        new(line_trainer_hello, "Nice splash! I'm your Trainer.", "¡Buen chapuzón! Soy tu Entrenadora."),
        new(line_trainer_next, "Press Enter for my next line. Keep up!", "Pulsa Enter y paso a la siguiente. ¡Espabila!"),
        new(line_trainer_hot_dog, "Jumping is hungry work. Grab a hot dog!", "Saltar da hambre. ¡Cómprate un perrito!"),
        new(
            mission_dare_talk,
            "Walk up to the Friend at the navy depot's gate, eye to eye",
            "Acércate al Amigo en la verja de la base naval, cara a cara"),
        new(line_friend_dare_psst, "Psst! Over here! Nice driving, taxi star.", "¡Psst! ¡Aquí! Qué bien conduces, estrella."),
        new(line_friend_dare, "See that navy yard? Dare you to walk in!", "¿Ves la base naval? ¡Te reto a entrar!"),
        new(
            line_friend_dare_alarm,
            "Alarm? Jump in the pickup in the yard, out the back gate. Ha!",
            "¿Alarma? A la camioneta del patio, ¡y por la puerta de atrás!"),
        new(mission_trainer_hears, "The Trainer heard! Walk up to her at the hospital", "¡La Entrenadora se enteró! Acércate a ella en el hospital"),
        new(line_trainer_sirens, "Sirens? In your first week? Breathe!", "¿Sirenas? ¿En tu primera semana? ¡Respira!"),
        new(line_trainer_dares, "Dares are his sport. Don't play it.", "Los retos son su deporte. Tú no juegues."),
        new(line_trainer_lie_low, "Lie low and do some good: drive an ambulance.", "Pasa desapercibido y ayuda: conduce una ambulancia."),
        new(mission_trainer_guns, "Walk up to the Trainer outside the gun shop", "Acércate a la Entrenadora, frente a la armería"),
        new(line_trainer_bounty, "Next drill: bounty hunting. Crooks fight back.", "Próximo ejercicio: cazar maleantes. Se defienden."),
        new(line_trainer_benches, "Take a gun off the benches inside: E.", "Coge un arma de los bancos de dentro: E."),
        new(line_trainer_aim, "Left click fires. Then a police car. Go!", "Clic izquierdo dispara. Luego, un coche patrulla. ¡Ya!"),
        new(mission_gang_tip, "The Friend has news: back to the gun shop", "El Amigo trae noticias: vuelve a la armería"),
        new(line_friend_gang, "Trouble! The Custard Gang took the range!", "¡Lío! ¡La banda Natillas tomó el campo de tiro!"),
        new(line_friend_custard, "They custard-pied the shopkeeper. Rude!", "Le tiraron natillas al tendero. ¡Qué feo!"),
        new(line_friend_owe, "Sort them out? I owe you for the depot.", "¿Te encargas tú? Te debo lo de la base."),
        .. ActionStory,
    ];
}
