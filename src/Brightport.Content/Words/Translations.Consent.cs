/*
 * Words the welcome, consent, privacy and terms texts, and the reports on a save that fails or is
 * damaged. Longer texts are mostly a _title row followed by its body, while the save reports are
 * sentences with numbered slots that have to be filled before they are shown. The other rows are
 * fixed text that says what the game stores, sends and forgets. A change to that behaviour, such
 * as a new moment at which progress is saved, therefore has to be carried into both languages
 * here, and into each row that repeats the statement: consent_analytics_detail and privacy_choices
 * both describe the event list.
 */
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    /// <summary>
    /// {1} is where the save lies, and {3} a whole sentence with its own full stop, as the
    /// save_reason_ rows are. With "Saves" for {1}, save_reason_full gives "The disk that holds
    /// Saves is full."; put in {3}, that makes save_failed_detail "The disk that holds Saves is
    /// full. You can keep playing." {0} and {2} vary: save_record_detail takes a part of the save
    /// and the name it is kept under, save_reason_other an entry in {1} and a cause. The "three
    /// things" of terms_intro are the terms_point_ rows, and consent_intro quotes the menu_privacy
    /// label, so change them together.
    /// </summary>
    private static Phrase[] Consent =>
    [
        new(terms_title, "Welcome to Brightport", "Te damos la bienvenida a Brightport"),
        new(
            terms_intro,
            "Before you step off the ferry, three things to know.",
            "Antes de bajar del ferri, tres cosas que debes saber."),
        new(
            terms_point_fiction,
            "Everything here is make-believe, and so is the money.",
            "Todo aquí es de mentira, incluido el dinero."),
        new(
            terms_point_local,
            "Your progress is kept on this computer. Nothing leaves it.",
            "Tu progreso se guarda en este equipo. Nada sale de él."),
        new(
            terms_point_adverts,
            "Our adverts are spoofs, and only play when you ask.",
            "Los anuncios son de broma y solo salen si los pides."),
        new(terms_accept, "Accept", "Aceptar"),
        new(terms_of_use, "Terms of use", "Condiciones de uso"),
        new(privacy_policy, "Privacy policy", "Política de privacidad"),
        new(consent_title, "Your choices", "Tus preferencias"),
        new(
            consent_intro,
            "You can change these at any time under Privacy in the main menu.",
            "Puedes cambiarlas cuando quieras en Privacidad, en el menú principal."),
        new(consent_ads, "Personalised adverts", "Anuncios personalizados"),
        new(
            consent_ads_detail,
            "Remember the last advert, so that they take turns.",
            "Recordar el último anuncio para que se turnen."),
        new(consent_analytics, "Play statistics", "Estadísticas de juego"),
        new(
            consent_analytics_detail,
            "Note what you do in the game, in memory, until you close it.",
            "Anotar en memoria lo que haces, hasta cerrar el juego."),
        new(consent_save, "Save", "Guardar"),
        new(privacy_sent_title, "Nothing is sent", "No se envía nada"),
        new(
            privacy_sent,
            "Brightport never connects to a network. It has no accounts, no servers and no partners.",
            "Brightport nunca se conecta a una red. No tiene cuentas, servidores ni socios."),
        new(privacy_stored_title, "What is stored", "Qué se guarda"),
        new(
            privacy_stored,
            "Your progress, your settings and these choices, in the game's data folder. If the game crashes, it "
            + "leaves a report there too. Delete the folder and all of it is gone.",
            "Tu progreso, tus ajustes y estas preferencias, en la carpeta de datos del juego. Si el juego falla, deja "
            + "allí un informe. Borra la carpeta y todo desaparece."),
        new(privacy_choices_title, "Statistics and adverts", "Estadísticas y anuncios"),
        new(
            privacy_choices,
            "If you allow it, the game keeps a short list of recent events and remembers which advert you saw last. "
            + "It forgets both when you close it.",
            "Si lo permites, el juego conserva una breve lista de eventos recientes y recuerda el último anuncio que "
            + "viste. Lo olvida todo al cerrarse."),
        new(terms_fiction_title, "It is only a game", "Es solo un juego"),
        new(
            terms_fiction,
            "Brightport, its people and its shops are invented. Please do not drive like this anywhere else.",
            "Brightport, su gente y sus tiendas son inventados. Por favor, no conduzcas así en ningún otro sitio."),
        new(terms_money_title, "Nothing costs real money", "Nada cuesta dinero real"),
        new(
            terms_money,
            "Game money is earned by playing. It cannot be bought, sold or cashed in, however politely you ask.",
            "El dinero del juego se gana jugando. No se puede comprar, vender ni cobrar, por muy bien que lo pidas."),
        new(terms_warranty_title, "As it is", "Tal como es"),
        new(
            terms_warranty,
            "The game comes with no warranty. Your progress is saved at save points, at garages and after missions, "
            + "not when you close the window: what happens after the last save is lost.",
            "El juego se ofrece sin garantía. Tu progreso se guarda en los puntos de guardado, en los garajes y tras las "
            + "misiones, no al cerrar la ventana: lo que pase después de la última vez se pierde."),
        new(save_failed_title, "Progress cannot be saved", "No se puede guardar el progreso"),
        new(save_failed_detail, "{3} You can keep playing.", "{3} Puedes seguir jugando."),
        new(save_damaged_title, "Your save was damaged", "Tu partida guardada estaba dañada"),
        new(
            save_rolled_back,
            "It was set aside in {1}, and the copy saved before it was loaded.",
            "Se ha apartado en {1} y se ha cargado la copia guardada antes."),
        new(
            save_partly_read,
            "It was set aside in {1}. All that could still be read of it was kept.",
            "Se ha apartado en {1}. Se ha conservado todo lo que aún se podía leer."),
        new(
            save_lost,
            "It was set aside in {1}. No good copy was saved before it, so a new game begins.",
            "Se ha apartado en {1}. No había ninguna copia buena anterior, así que empieza una partida nueva."),
        new(save_record_title, "Part of your save was damaged", "Parte de tu partida guardada estaba dañada"),
        new(
            save_record_detail,
            "That part ({0}) starts afresh. What was stored is kept as {2} in {1}.",
            "Esa parte ({0}) empieza de nuevo. Lo guardado se conserva como {2} en {1}."),
        new(
            save_record_kept,
            "That part ({0}) starts afresh. The save in {1} still holds it.",
            "Esa parte ({0}) empieza de nuevo. La partida guardada en {1} aún la conserva."),
        new(save_unreadable_title, "Your save cannot be read", "No se puede leer tu partida guardada"),
        new(
            save_unreadable_detail,
            "{3} It is left as it is, and nothing is saved until it can be read.",
            "{3} Se deja como está y no se guarda nada hasta que se pueda leer."),
        new(
            save_unclaimed_detail,
            "{3} You can keep playing, but nothing is saved in this game.",
            "{3} Puedes seguir jugando, pero en esta partida no se guarda nada."),
        new(save_reason_denied, "The game is not allowed to use {0} in {1}.", "El juego no tiene permiso para usar {0} en {1}."),
        new(save_reason_full, "The disk that holds {1} is full.", "El disco que contiene {1} está lleno."),
        new(save_reason_not_a_file, "{0} in {1} is not a file.", "{0} en {1} no es un archivo."),
        new(save_reason_not_a_folder, "{1} is not a folder.", "{1} no es una carpeta."),
        new(save_reason_other, "{0} in {1} cannot be used: {2}.", "No se puede usar {0} en {1}: {2}."),
    ];
}
