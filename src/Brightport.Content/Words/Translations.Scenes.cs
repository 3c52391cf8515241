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
    ];
}
