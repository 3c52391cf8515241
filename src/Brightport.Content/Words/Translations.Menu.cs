/*
 * Words the screens outside play: key names, the main menu with its headlines, the credits, and
 * the tips that go with loading. Credits are pairs of a _title row and a body row, and the
 * typeface and library rows state licences, so they have to be kept in step with what the game
 * really ships with. The prefix hint_ does not mark a table: here it begins the tips, but in Hud
 * the labels of the controls, and since both draw on the one WordIDs enum, a new tip needs a name
 * that no control has taken.
 */
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    /// <summary>
    /// Each tip has one phrase between colour tags, and a translation must keep the pair whole
    /// around the words that match, wherever they fall in its sentence. Texts joined with + need
    /// the space at the end of the first half, or two words run together at the join. Key names are
    /// repeated as plain text elsewhere: "Left click" and "Clic izq." also stand in
    /// mission_custard_gang, and "Esc" in hint_settings, so a new wording here does not reach them.
    /// The whole array is built again at each read, so a caller that needs it often should keep the
    /// result.
    /// </summary>
    private static Phrase[] Menu =>
    [
        new(key_space, "Space", "Espacio"),
        new(key_left_click, "Left click", "Clic izq."),
        new(key_right_click, "Right click", "Clic der."),
        new(key_wheel, "Wheel", "Rueda"),
        new(menu_play, "Play", "Jugar"),
        new(menu_privacy, "Privacy", "Privacidad"),
        new(menu_rights, "Credits", "Créditos"),
        new(headline_town, "A whole harbour town to play in", "Toda una ciudad portuaria para ti"),
        new(headline_jobs, "Drive a taxi. Save a life. Bake a pizza.", "Conduce un taxi. Salva vidas. Haz pizza."),
        new(headline_police, "Stay one street ahead of the law", "Ve siempre una calle por delante de la ley"),
        new(headline_stunts, "Every ramp is an invitation", "Cada rampa es una invitación"),
        new(rights_game_title, "Brightport", "Brightport"),
        new(
            rights_game,
            "The town, its people, pictures, music and sounds were all made for this game. "
                + "Any likeness to a real place is pure luck.",
            "La ciudad, su gente, las imágenes, la música y los sonidos se crearon para este juego. "
                + "Todo parecido con un lugar real es pura suerte."),
        new(rights_typeface_title, "Typeface", "Tipografía"),
        new(
            rights_typeface,
            "Inter, © 2020 The Inter Project Authors, under the SIL Open Font License 1.1.",
            "Inter, © 2020 The Inter Project Authors, bajo la SIL Open Font License 1.1."),
        new(rights_libraries_title, "Libraries", "Bibliotecas"),
        new(
            rights_libraries,
            "raylib and Raylib-cs (zlib licence), Jitter Physics 2 (MIT), Stateless (Apache 2.0), "
                + ".NET and System.CommandLine (MIT). Thank you to their authors.",
            "raylib y Raylib-cs (licencia zlib), Jitter Physics 2 (MIT), Stateless (Apache 2.0), "
                + ".NET y System.CommandLine (MIT). Gracias a sus autores."),
        new(loading, "Loading…", "Cargando…"),
        new(hint_title, "Tip", "Consejo"),
        new(
            hint_taxi,
            "Short of cash? Get into a <color=yellow>taxi</color> and the fares will come to you.",
            "¿Sin dinero? Súbete a un <color=yellow>taxi</color> y los clientes vendrán a ti."),
        new(
            hint_ambulance,
            "Anyone may drive an <color=yellow>ambulance</color>. The patients would rather you hurried.",
            "Cualquiera puede conducir una <color=yellow>ambulancia</color>. Los pacientes agradecen las prisas."),
        new(
            hint_police,
            "Wanted? Stay <color=yellow>out of sight</color> for long enough and the police give up.",
            "¿Te buscan? Quédate <color=yellow>fuera de su vista</color> y la policía se rendirá."),
        new(
            hint_stunts,
            "Chain <color=yellow>drifts and jumps</color> for a bigger stunt score.",
            "Encadena <color=yellow>derrapes y saltos</color> para sumar más puntos."),
        new(
            hint_kitchen,
            "The <color=yellow>pizzeria</color> always needs a cook. Keep an eye on the oven.",
            "En la <color=yellow>pizzería</color> siempre falta un cocinero. No pierdas de vista el horno."),
        new(
            hint_home,
            "Save up for a <color=yellow>home</color> of your own, and a garage to keep a car in.",
            "Ahorra para tener tu propia <color=yellow>casa</color> y un garaje donde guardar el coche."),
        new(
            hint_cards,
            "There are <color=yellow>cards</color> to collect all over town. Look where nobody else would.",
            "Hay <color=yellow>cartas</color> por toda la ciudad. Busca donde nadie más miraría."),
        new(
            hint_mountain,
            "The best view in town is from the top of the <color=yellow>mountain</color>.",
            "La mejor vista de la ciudad está en la cima de la <color=yellow>montaña</color>."),
        new(
            hint_settings,
            "Press <color=yellow>Esc</color> to pause the game and open the settings.",
            "Pulsa <color=yellow>Esc</color> para pausar el juego y abrir los ajustes."),
    ];
}
