/*
 * English and Spanish texts for the settings: names, choices and the short details that explain
 * them. Translations.All takes the table in with the rest.
 */
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    /// <summary>
    /// The two language names read the same in both columns, so that players can find their own
    /// language whichever one is showing. Spanish choices agree with their setting: "Bajos",
    /// "Medios" and "Altos" are masculine plurals for "Gráficos" and would be wrong beside
    /// "Sombras", so another setting with levels needs its own phrases. "Sí" and "No" answer the
    /// setting's name and carry no gender, which lets them serve any switch.
    /// </summary>
    private static Phrase[] Settings =>
    [
        new(settings_title, "Settings", "Ajustes"),
        new(settings_quality, "Graphics", "Gráficos"),
        new(settings_quality_low, "Low", "Bajos"),
        new(settings_quality_medium, "Medium", "Medios"),
        new(settings_quality_high, "High", "Altos"),
        new(settings_quality_low_detail, "The fastest, with a shorter view", "Lo más rápido, con menos distancia"),
        new(settings_quality_medium_detail, "A balance of looks and speed", "Equilibrio entre aspecto y rapidez"),
        new(settings_quality_high_detail, "The finest shadows and longest view", "Las mejores sombras y más distancia"),
        new(settings_fps, "Frame rate", "Imágenes por segundo"),
        new(settings_fps_30_detail, "Easy on the battery", "Ahorra batería"),
        new(settings_fps_60_detail, "Smooth on most screens", "Fluido en casi cualquier pantalla"),
        new(settings_fps_120_detail, "For fast screens", "Para pantallas rápidas"),
        new(settings_shadows, "Shadows", "Sombras"),
        new(settings_shadows_detail, "Cast by the sun", "Las que proyecta el sol"),
        new(settings_postprocess, "Post-processing", "Posprocesado"),
        new(settings_postprocess_detail, "Richer colour and contrast", "Más color y contraste"),
        new(settings_sensitivity, "Look sensitivity", "Sensibilidad"),
        new(settings_sensitivity_detail, "How fast the view turns", "Rapidez con que gira la vista"),
        new(settings_language, "Language", "Idioma"),
        new(settings_language_detail, "For menus, hints and dialogue", "Para menús, consejos y diálogos"),
        new(settings_on, "On", "Sí"),
        new(settings_off, "Off", "No"),
        new(settings_english, "English", "English"),
        new(settings_spanish, "Español", "Español"),
    ];
}
