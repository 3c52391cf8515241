/*
 * English and Spanish texts for scenes that play out before the player: the buttons of dialogue
 * and cutscenes, the messages of the city scanner, and the spoken lines of the intro and the
 * outro. Translations.All spreads the table among the others.
 */
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    /// <summary>
    /// The outro answers the intro, so edit them together: the hot dog promised in line_intro_bet
    /// is asked for in line_outro_bet and raced for in line_outro_hot_dogs. The Spanish settles
    /// what the English leaves open: "jefa" makes the Coach a woman, and "vendría" speaks of one
    /// person where "they'd" might be several.
    /// </summary>
    private static Phrase[] Scenes =>
    [
        new(dialogue_next, "Next", "Siguiente"),
        new(cutscene_go_on, "Go on", "Continuar"),
        new(cutscene_skip, "Skip", "Avanzar"),
        new(cutscene_back, "Back", "Retroceder"),
        new(scanner_name, "City scanner", "Escáner urbano"),
        new(scanner_scanning, "Scanning the city", "Escaneando la ciudad"),
        new(scanner_complete, "Scan complete", "Escaneo completo"),
        new(scanner_found, "Signal located", "Señal localizada"),
        new(scanner_terminal, "Scan the city", "Escanear la ciudad"),
        new(intro_title, "Welcome to Brightport", "Bienvenido a Brightport"),
        new(line_intro_welcome, "There you are! Off the ferry already?", "¡Ahí estás! ¿Ya bajaste del ferri?"),
        new(line_intro_told_you, "Told you they'd come. Pay up, Coach!", "Te dije que vendría. ¡Paga, jefa!"),
        new(line_intro_bet, "Fine. One hot dog. Later.", "Vale. Un perrito. Luego."),
        new(line_intro_explore, "Stick with me. I know all the fun spots!", "Tú quédate conmigo. ¡Conozco los mejores sitios!"),
        new(line_intro_fountain, "First lesson's at the fountain. Don't be late!", "La primera clase es en la fuente. ¡No llegues tarde!"),
        new(line_outro_proud, "Look at you! Top of the class.", "¡Mírate! Matrícula de honor."),
        new(line_outro_police, "And the police wave at you now!", "¡Y ahora la policía te saluda!"),
        new(line_outro_brighter, "Brightport's a little brighter now.", "Brightport brilla un poco más ahora."),
        new(line_outro_bet, "So... about my hot dog, Coach?", "Oye... ¿y mi perrito, jefa?"),
        new(line_outro_hot_dogs, "Last one to the stand pays!", "¡El último en llegar al puesto paga!"),
    ];
}
