/*
 * Ties sliders and toggles to the two lights, the colour grading and the camera look. OnCreated
 * first copies the present values into the controls and then subscribes handlers that write each
 * change straight back, so the scene objects hold the values and the panel keeps no copy. The
 * public On methods are separate actions that pass language, restart, money, saving and clearing
 * on to the services in charge of them.
 */
using System.Globalization;
using Brightport.Engine.Rendering.Lighting;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Player.Look;

namespace Brightport.Game.DevTools;

/// <summary>
/// Tunes the lighting, the grading and the look sensitivity of a running game, switches the language, restarts, adds
/// money and saves or clears. Its object starts inactive, so that the look is set up before the panel reads it.
/// </summary>
public sealed class DebugPanel : Component
{
    private ColorGrading? _colorAdjustments;
    private CameraLook? _cameraLook;

    public required Atmosphere Volume { get; init; }

    public required Light SunLight { get; init; }

    public required Light BackLight { get; init; }

    public required DebugSettingsSlider SunLightIntensity { get; init; }

    public required DebugSettingsSlider SunLightWhiteness { get; init; }

    public required DebugSettingsSlider BackLightIntensity { get; init; }

    public required DebugSettingsSlider BackLightWhiteness { get; init; }

    public required DebugSettingsSlider Contrast { get; init; }

    public required DebugSettingsSlider Exposure { get; init; }

    public required DebugSettingsSlider Sensitivity { get; init; }

    public required Toggle SunToggle { get; init; }

    public required Toggle BackToggle { get; init; }

    public required Toggle ExposureToggle { get; init; }

    public required Toggle ContrastToggle { get; init; }

    public required InventorySettings InventorySettings { get; init; }

    public required TextInput MoneyInputField { get; init; }

    public required Label CurrentLanguageText { get; init; }

    /// <summary>
    /// Usable only after OnCreated has taken the grading from the volume.
    /// </summary>
    private ColorGrading Grading => Late.Bound(_colorAdjustments);

    protected override void OnCreated()
    {
        _colorAdjustments = Volume.Grading;
        _cameraLook = App.Stage.Find<CameraLook>();

        // The controls get their values before the handlers below are attached, so filling them in
        // does not write anything back to the scene.
        SunLightIntensity.Init(SunLight.Intensity, 1f);
        // Whiteness is read from the red channel alone, but its handler writes one value to red,
        // green and blue. A sun of (1, 0.9, 0.8) starts the slider at 1, and moving it to 0.5
        // makes the light a plain grey of (0.5, 0.5, 0.5).
        SunLightWhiteness.Init(SunLight.Color.R, 1f);
        BackLightIntensity.Init(BackLight.Intensity, 1f);
        BackLightWhiteness.Init(BackLight.Color.R, 1f);
        Contrast.Init(Grading.Contrast, 1f);
        // This slider runs at ten times the exposure: 0.5 puts it at 5, the label divides by 10
        // and shows 0.5, and the handler below divides by 10 again before it writes. The three
        // tens must change together.
        Exposure.Init(Grading.Exposure * 10f, 10f);
        // With no camera look in the scene the slider starts at 0, and OnSensitivity ignores its
        // moves.
        Sensitivity.Init(_cameraLook?.Sensitivity ?? 0f, 1f);

        SunToggle.IsOn = SunLight.Enabled;
        BackToggle.IsOn = BackLight.Enabled;
        ExposureToggle.IsOn = Grading.ExposureOverride;
        ContrastToggle.IsOn = Grading.ContrastOverride;

        SunLightIntensity.Slider.ValueChanged += v => SunLight.Intensity = v;
        SunLightWhiteness.Slider.ValueChanged += v => SunLight.Color = new Rgba(v, v, v, 1f);
        BackLightIntensity.Slider.ValueChanged += v => BackLight.Intensity = v;
        BackLightWhiteness.Slider.ValueChanged += v => BackLight.Color = new Rgba(v, v, v, 1f);
        Contrast.Slider.ValueChanged += v => Grading.Contrast = v;
        Exposure.Slider.ValueChanged += v => Grading.Exposure = v / 10f;
        Sensitivity.Slider.ValueChanged += OnSensitivity;
        SunToggle.ValueChanged += on => SunLight.Enabled = on;
        BackToggle.ValueChanged += on => BackLight.Enabled = on;
        ExposureToggle.ValueChanged += on => Grading.ExposureOverride = on;
        ContrastToggle.ValueChanged += on => Grading.ContrastOverride = on;
        // Fills the label for the first time; later it changes only when one of the language
        // methods is called.
        OnUpdateLanguage();
    }

    public void OnNextLanguage()
    {
        App.Words.NextLanguage();
        OnUpdateLanguage();
    }

    public void OnPreviousLanguage()
    {
        App.Words.PreviousLanguage();
        OnUpdateLanguage();
    }

    public void OnUpdateLanguage() => CurrentLanguageText.Text = App.Words.Language.ToString();

    public void OnRestart() => App.Stage.ReloadScene();

    public void OnAddMoney()
    {
        // Empty text, a fraction, "1,000" or a number too large for an int is ignored without a
        // message. A leading sign is accepted, so "-50" passes -50 on to AddItem.
        if (int.TryParse(MoneyInputField.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
        {
            InventorySettings.Inventory.AddItem(InventorySettings.MoneyItem, amount);
        }
    }

    /// <summary>
    /// Does nothing while there is no GameManager instance, and the same holds for OnClearGame.
    /// </summary>
    public void OnSaveGame() => GameManager.Instance?.Save();

    public void OnClearGame() => GameManager.Instance?.Clear();

    private void OnSensitivity(float v)
    {
        if (_cameraLook is not null)
        {
            _cameraLook.Sensitivity = v;
        }
    }
}
