using Brightport.Engine.Localisation;
using Brightport.Engine.Rendering;
using Brightport.Game.Core.Events;
using Brightport.Game.Core.Saving;
using Brightport.Game.Core.Saving.Records;

namespace Brightport.Game.Services.Settings;

/// <summary>The player's six settings. A <c>Set</c> stores one and applies it; a <c>Change</c> only applies it.</summary>
public sealed class SettingsService(Storage<SettingsStorage> storage, SettingsData data)
{
    private SettingsScreen? _settingsScreen;

    public event Action<int>? OnQualityChanged;

    public event Action<float>? OnFrameRateChanged;

    public event Action<float>? OnSensitivityChanged;

    public event Action<bool>? OnShadowsStateChanged;

    public event Action<bool>? OnPostprocessStateChanged;

    public event Action<Language>? OnLanguageChanged;

    private EventCore EventCore { get => Late.Bound(field); set; }

    private TimeScaleService TimeScale { get => Late.Bound(field); set; }

    private SettingsStorage Record => storage.GetData();

    public void Initialize(TimeScaleService timeScale, EventCore eventCore)
    {
        (TimeScale, EventCore) = (timeScale, eventCore);
        Record.SetSensitivity(InRange(Record.GetSensitivity()));
        ChangeFrameRate(GetFPS());
        ChangeQuality(GetQuality());
        ChangeSensitivity(GetSensitivity());
        ChangeShadowsState(GetShadowsState());
        ChangePostprocessState(GetPostprocessState());
        ChangeLanguage(Record.GetLanguageCode());
    }

    public void Subscribe() => EventCore.OnSettingsShow += ShowSettings;

    public void Unsubscribe() => EventCore.OnSettingsShow -= ShowSettings;

    public SettingsData GetData() => data;

    public int GetQuality() => Record.GetQuality();

    public int GetFPS() => Record.GetFPS();

    public float GetSensitivity() => Record.GetSensitivity();

    public bool GetShadowsState() => Record.GetShadows();

    public bool GetPostprocessState() => Record.GetPostprocess();

    /// <summary>The chosen code, or until the player has chosen, that of the language in use.</summary>
    public string GetLanguage() => Record.GetLanguageCode() is { Length: > 0 } code
        ? code
        : data.LanguageOptions[Math.Max(0, data.GetLanguageOptionIndex(App.Words.Language))].Code;

    public void SetQuality(int level) => Set(level, Record.SetQuality, ChangeQuality);

    public void SetFPS(int fps) => Set(fps, Record.SetFPS, ChangeFrameRate);

    public void SetSensitivity(float sensitivity) => Set(InRange(sensitivity), Record.SetSensitivity, ChangeSensitivity);

    public void SetShadowsState(bool state) => Set(state, Record.SetShadows, ChangeShadowsState);

    public void SetPostprocessState(bool state) => Set(state, Record.SetPostprocess, ChangePostprocessState);

    public void SetLanguage(string code) => Set(code, Record.SetLanguageCode, ChangeLanguage);

    public void ChangeFrameRate(int fps)
    {
        App.Clock.TargetFrameRate = fps;
        App.Clock.FixedDeltaTime = GetFixedTimeStepByFrameRate(fps);
        OnFrameRateChanged?.Invoke(fps);
    }

    public void ChangeQuality(int level)
    {
        App.Graphics.Quality = (Quality)Math.Clamp(level, (int)Quality.Low, (int)Quality.High);
        OnQualityChanged?.Invoke(level);
    }

    public void ChangeSensitivity(float sensitivity) => OnSensitivityChanged?.Invoke(sensitivity);

    public void ChangeShadowsState(bool state) => OnShadowsStateChanged?.Invoke(state);

    public void ChangePostprocessState(bool state) => OnPostprocessStateChanged?.Invoke(state);

    public void ChangeLanguage(string code)
    {
        App.Words.Language = GetLanguageByCode(code);
        OnLanguageChanged?.Invoke(App.Words.Language);
    }

    /// <summary>The first option's step for a rate that is not offered.</summary>
    public float GetFixedTimeStepByFrameRate(int fps) => data.FPSOptions[Math.Max(0, data.GetFPSOptionIndex(fps))].FixedTimeStep;

    /// <summary>The language in use for a code that is not offered.</summary>
    public Language GetLanguageByCode(string code) =>
        data.GetLanguageOptionIndex(code) is >= 0 and var index ? data.LanguageOptions[index].Language : App.Words.Language;

    /// <summary>Pauses the game until the screen has closed. Does nothing while it is open.</summary>
    public void ShowSettings()
    {
        if (_settingsScreen.Exists())
        {
            return;
        }

        TimeScale.Pause();
        _settingsScreen = App.Stage.Spawn(data.ScreenTemplate);

        // A screen that went with its scene would leave time stopped for good.
        App.Stage.KeepAcrossScenes(_settingsScreen.Owner.Root);
        _settingsScreen.OnCloseEvent += HideSettings;
        _settingsScreen.Init(this);
    }

    private void HideSettings()
    {
        _settingsScreen?.OnCloseEvent -= HideSettings;
        _settingsScreen = null;
        TimeScale.Play();
    }

    private void Set<T>(T value, Action<T> store, Action<T> apply)
    {
        store(value);
        storage.Save();
        apply(value);
    }

    /// <summary>A sensitivity from outside the slider's range would make looking useless, or a value that cannot be stored.</summary>
    private float InRange(float sensitivity) => float.IsFinite(sensitivity)
        ? Math.Clamp(sensitivity, data.Sensitivity.Min, data.Sensitivity.Max)
        : new SettingsStorage().GetSensitivity();
}
