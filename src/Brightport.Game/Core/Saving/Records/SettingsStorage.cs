/*
 * Holds the player's settings as one record that SaveCore loads and saves through a Storage. The
 * values sit in private properties, which reach the JSON only because of their JsonInclude
 * attributes, while other code uses the get and set methods, which check nothing. The initial
 * values here are what a player without a readable stored record gets.
 */
using System.Text.Json.Serialization;

namespace Brightport.Game.Core.Saving.Records;

/// <summary>The range of the sensitivity is the settings' to check; an infinite one is nobody's.</summary>
public sealed class SettingsStorage : ICheckedRecord
{
    [JsonInclude]
    private int Quality { get; set; } = 1;

    [JsonInclude]
    private int Fps { get; set; } = 30;

    [JsonInclude]
    private float Sensitivity { get; set; } = 10f;

    [JsonInclude]
    private bool Shadows { get; set; } = true;

    [JsonInclude]
    private bool Postprocess { get; set; } = true;

    /// <summary>Empty until the player has chosen.</summary>
    [JsonInclude]
    private string LanguageCode { get; set; } = "";

    /// <summary>
    /// NaN fails this test as well as both infinities, while a finite value passes however odd it
    /// is, such as 0 or -5.
    /// </summary>
    public bool IsSound() => float.IsFinite(Sensitivity);

    public int GetQuality() => Quality;

    public void SetQuality(int quality) => Quality = quality;

    public int GetFPS() => Fps;

    public void SetFPS(int fps) => Fps = fps;

    public float GetSensitivity() => Sensitivity;

    public void SetSensitivity(float sensitivity) => Sensitivity = sensitivity;

    public bool GetShadows() => Shadows;

    public void SetShadows(bool shadows) => Shadows = shadows;

    public bool GetPostprocess() => Postprocess;

    public void SetPostprocess(bool postprocess) => Postprocess = postprocess;

    public string GetLanguageCode() => LanguageCode;

    public void SetLanguageCode(string code) => LanguageCode = code;
}
