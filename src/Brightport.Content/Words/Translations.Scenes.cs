using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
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
        new(line_intro_welcome, "Welcome to Brightport! Off the ferry already?", "¡Bienvenido a Brightport! ¿Ya bajaste del ferri?"),
        new(line_intro_told_you, "Told you they'd come. Pay up, Coach!", "Te dije que vendría. ¡Paga, jefa!"),
        new(line_intro_bet, "Fine. One hot dog. Later.", "Vale. Un perrito. Luego."),
        new(line_intro_explore, "The whole town's yours. Have a look round!", "La ciudad es tuya. ¡Echa un vistazo!"),
        new(line_intro_fountain, "First lesson's at the fountain. Don't be late!", "La primera clase es en la fuente. ¡No llegues tarde!"),
        new(line_outro_proud, "Look at you! Top of the class.", "¡Mírate! El mejor de la clase."),
        new(line_outro_paid, "And I paid you back. With extra!", "Y te lo devolví. ¡Con propina!"),
        new(line_outro_brighter, "Brightport's a little brighter now.", "Brightport brilla un poco más ahora."),
        new(line_outro_tomorrow, "Same time tomorrow?", "¿Mañana a la misma hora?"),
        new(line_outro_hot_dogs, "Only if you bring the hot dogs!", "¡Solo si traes los perritos!"),
    ];
}
