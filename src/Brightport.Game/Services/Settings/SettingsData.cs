using Brightport.Engine.Localisation;
using Brightport.Game.Core.Maths;

namespace Brightport.Game.Services.Settings;

/// <summary>What the player can choose from. An index look-up gives -1 for a value that is not offered.</summary>
public sealed class SettingsData
{
    public required Func<SettingsScreen> ScreenTemplate { get; init; }

    public required MinMaxValue Sensitivity { get; init; }

    public required FPSOption[] FPSOptions { get; init; }

    public required QualityOption[] QualityOptions { get; init; }

    /// <summary>For both shadows and post-processing.</summary>
    public required BoolOption[] BoolOptions { get; init; }

    public required LanguageOption[] LanguageOptions { get; init; }

    public int GetFPSOptionIndex(int fps) => Array.FindIndex(FPSOptions, option => option.Fps == fps);

    public int GetQualityOptionIndex(int level) => Array.FindIndex(QualityOptions, option => option.Level == level);

    public int GetBoolOptionIndex(bool state) => Array.FindIndex(BoolOptions, option => option.State == state);

    public int GetLanguageOptionIndex(Language language) =>
        Array.FindIndex(LanguageOptions, option => option.Language == language);

    public int GetLanguageOptionIndex(string code) => Array.FindIndex(LanguageOptions, option => option.Code == code);
}
