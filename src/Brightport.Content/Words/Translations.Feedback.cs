/*
 * Words the game's reactions to what the player has just done or suffered: grades for finished
 * jobs, large banners, the moods of people in the street, causes of harm and news of the police.
 * The rows fall into families by prefix, and within the numbered families the number is part of
 * the WordIDs name. The wanted_for_ rows tell why the police are coming, the wanted_not_ rows why
 * they are not.
 */
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    /// <summary>
    /// order_stars_ counts from 0, the plainest praise, to 4, "Perfect!", while vanished_ counts
    /// from 1 to 4, so code that works out a name from a number needs a different range for each.
    /// harm_behind is the one row with a slot, at its start: with harm_shot in it, it reads "Shot,
    /// from behind" or "Te han disparado, por detrás". The harm_ rows therefore begin with a
    /// capital and end without a full stop.
    /// </summary>
    private static Phrase[] Feedback =>
    [
        new(respect_plus, "Respect +", "Respeto +"),
        new(order_stars_0, "Job done", "Trabajo hecho"),
        new(order_stars_1, "Not bad", "No está mal"),
        new(order_stars_2, "Good job!", "¡Buen trabajo!"),
        new(order_stars_3, "Great job!", "¡Gran trabajo!"),
        new(order_stars_4, "Perfect!", "¡Perfecto!"),
        new(order_payment, "Payment", "Pago"),
        new(banner_passed, "Mission complete", "Misión cumplida"),
        new(banner_failed, "Mission failed", "Misión fallida"),
        new(banner_busted, "ARRESTED!", "¡A LA CÁRCEL!"),
        new(banner_killed, "KNOCKED OUT!", "¡AL HOSPITAL!"),
        new(banner_vanished, "You got away!", "¡Has escapado!"),
        new(vanished_1, "The police have gone for lunch.", "La policía se ha ido a comer."),
        new(vanished_2, "Nobody saw a thing.", "Nadie ha visto nada."),
        new(vanished_3, "A model citizen once again.", "Vuelves a ser un ejemplo para todos."),
        new(vanished_4, "They are questioning a seagull instead.", "Ahora interrogan a una gaviota."),
        new(meme_scared, "Eek! You gave them a fright", "¡Ay! Le has dado un susto"),
        new(meme_angry, "Grr! They are cross with you", "¡Grr! Se ha enfadado contigo"),
        new(meme_unimpressed, "Meh. They are not impressed", "Bah. No le impresionas"),
        new(meme_hurt, "Ouch! That hurt them", "¡Ay! Eso le ha dolido"),
        new(banner_saved, "Game saved", "Partida guardada"),
        new(banner_auto_saved, "Progress saved", "Progreso guardado"),
        new(banner_property, "It is all yours!", "¡Ya es de tu propiedad!"),
        new(banner_property_detail, "Property purchased", "Compra completada"),
        new(harm_attack, "Attacked", "Te atacan"),
        new(harm_shot, "Shot", "Te han disparado"),
        new(harm_police_blow, "Struck by the police", "Te ha golpeado la policía"),
        new(harm_police_shot, "Shot by the police", "Te ha disparado la policía"),
        new(harm_car, "Hit by a car", "Te ha atropellado un coche"),
        new(harm_struck, "Hit by something heavy", "Te ha golpeado algo pesado"),
        new(harm_fall, "Hurt in a fall", "Te has hecho daño al caer"),
        new(harm_blast, "Caught in a blast", "Te ha alcanzado una explosión"),
        new(harm_drowning, "Out of air", "Sin aire"),
        new(harm_behind, "{0}, from behind", "{0}, por detrás"),
        new(wanted_for_victim, "You knocked somebody out!", "¡Has dejado a alguien K.O.!"),
        new(wanted_for_restricted_area, "Restricted area! The police are coming!", "¡Zona restringida! ¡Viene la policía!"),
        new(wanted_for_officer, "A police officer is after you!", "¡Un agente de policía va a por ti!"),
        new(wanted_not_for_hurt, "The police come only for a knock-out", "La policía solo viene por un K.O."),
        new(wanted_not_called, "Knocked out, but nobody called the police", "K.O., pero nadie ha llamado a la policía"),
    ];
}
