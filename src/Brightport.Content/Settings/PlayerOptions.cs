/*
 * Gathers the choices and limits of the settings screen into one SettingsData: sensitivity, frame
 * rate, quality, on or off, and language. Create builds a new one at each call, so a caller that
 * needs a single shared set must keep the result.
 */
using Brightport.Content.Screens.Art;
using Brightport.Content.Screens.Settings;
using Brightport.Engine.Localisation;
using Brightport.Game.Core.Maths;
using Brightport.Game.Services.Settings;

namespace Brightport.Content.Settings;

/// <summary>What the settings screen offers.</summary>
public static class PlayerOptions
{
    /// <summary>
    /// With HighestSensitivity this bounds the range that Create passes on, so change the limits
    /// here and not there.
    /// </summary>
    public const float LowestSensitivity = 1f;
    public const float HighestSensitivity = 30f;

    /// <summary>The same at every frame rate, so that cars handle alike.</summary>
    private const float PhysicsStep = 0.02f;

    /// <summary>
    /// A step of 0.02 s is 50 a second: at 30 frames a second some frames need two steps, at 120
    /// many need none.
    /// </summary>
    public static SettingsData Create() => new()
    {
        ScreenTemplate = SettingsTemplate.Create,
        Sensitivity = new MinMaxValue(LowestSensitivity, HighestSensitivity),
        FPSOptions =
        [
            new(30, PhysicsStep, WordIDs.settings_fps_30_detail),
            new(60, PhysicsStep, WordIDs.settings_fps_60_detail),
            new(120, PhysicsStep, WordIDs.settings_fps_120_detail),
        ],
        QualityOptions =
        [
            new(0, WordIDs.settings_quality_low, WordIDs.settings_quality_low_detail),
            new(1, WordIDs.settings_quality_medium, WordIDs.settings_quality_medium_detail),
            new(2, WordIDs.settings_quality_high, WordIDs.settings_quality_high_detail),
        ],
        BoolOptions = [new(false, WordIDs.settings_off), new(true, WordIDs.settings_on)],
        LanguageOptions =
        [
            new(Language.English, WordIDs.settings_english, "en", Flags.Britain),
            new(Language.Spanish, WordIDs.settings_spanish, "es", Flags.Spain),
        ],
    };
}
