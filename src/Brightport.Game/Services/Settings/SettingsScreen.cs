using System.Globalization;
using Brightport.Engine.Ui;
using Brightport.Game.Screens.Runnables;

namespace Brightport.Game.Services.Settings;

/// <summary>
/// Every change is stored and applied at once. Game time stands still, so its animations must ignore the time scale.
/// </summary>
public sealed class SettingsScreen : Component
{
    public event Action? OnCloseEvent;

    public required AbstractRunnable Show { get; init; }

    /// <summary>Must start on a whole value within the range, or fitting it to the range overwrites the stored one.</summary>
    public required Slider SensitivitySlider { get; init; }

    public required OptionsWidget QualityOptions { get; init; }

    public required OptionsWidget FpsOptions { get; init; }

    public required OptionsWidget LanguageOptions { get; init; }

    public required OptionsWidget ShadowsOptions { get; init; }

    public required OptionsWidget PostprocessOptions { get; init; }

    public required OptionWidgetOutput QualityOutput { get; init; }

    public required OptionWidgetOutput FpsOutput { get; init; }

    public required Label SensitivityOutputText { get; init; }

    public required Label ShadowsOutputTitle { get; init; }

    public required Label PostprocessOutputTitle { get; init; }

    public required Label LanguageTitle { get; init; }

    public required Image LanguageIcon { get; init; }

    private SettingsService Service { get => Late.Bound(field); set; }

    private SettingsData Data => Service.GetData();

    private int QualityIndex => Data.GetQualityOptionIndex(Service.GetQuality());

    private int FpsIndex => Data.GetFPSOptionIndex(Service.GetFPS());

    private int ShadowsIndex => Data.GetBoolOptionIndex(Service.GetShadowsState());

    private int PostprocessIndex => Data.GetBoolOptionIndex(Service.GetPostprocessState());

    public void Init(SettingsService service)
    {
        Service = service;
        InitStartValues();
        Show.SetStartState();
    }

    /// <summary>The hide animation must end with this, or the game stays paused.</summary>
    public void OnHideComplete()
    {
        OnCloseEvent?.Invoke();
        Owner.Destroy();
    }

    protected override void OnCreated()
    {
        QualityOptions.OnIndexChanged += OnQualityChanged;
        FpsOptions.OnIndexChanged += OnFpsChanged;
        LanguageOptions.OnIndexChanged += OnLanguageChanged;
        ShadowsOptions.OnIndexChanged += OnShadowsChanged;
        PostprocessOptions.OnIndexChanged += OnPostprocessChanged;
        SensitivitySlider.ValueChanged += OnSensitivityChanged;
    }

    protected override void OnStarted() => Show.Run();

    private static void Offer(OptionsWidget widget, int count, int index)
    {
        widget.SetCount(count);
        widget.SetIndex(index);
    }

    /// <summary>Runs each widget's handler, so a stored value that is not on offer becomes the first option.</summary>
    private void InitStartValues()
    {
        SensitivitySlider.WholeNumbers = true;
        SensitivitySlider.SetRange(Data.Sensitivity.Min, Data.Sensitivity.Max);

        Offer(QualityOptions, Data.QualityOptions.Length, QualityIndex);
        Offer(FpsOptions, Data.FPSOptions.Length, FpsIndex);
        Offer(LanguageOptions, Data.LanguageOptions.Length, Data.GetLanguageOptionIndex(Service.GetLanguage()));
        Offer(ShadowsOptions, Data.BoolOptions.Length, ShadowsIndex);
        Offer(PostprocessOptions, Data.BoolOptions.Length, PostprocessIndex);

        SensitivitySlider.Value = Service.GetSensitivity();
        UpdateSensitivityOutput(SensitivitySlider.Value);
    }

    private void OnQualityChanged(int index)
    {
        Service.SetQuality(Data.QualityOptions[index].Level);
        UpdateQualityOutput(index);
    }

    private void OnFpsChanged(int index)
    {
        Service.SetFPS(Data.FPSOptions[index].Fps);
        UpdateFpsOutput(index);
    }

    private void OnLanguageChanged(int index)
    {
        Service.SetLanguage(Data.LanguageOptions[index].Code);
        UpdateLanguageOutput(index);
        UpdateOutputsLanguage();
    }

    private void OnShadowsChanged(int index)
    {
        Service.SetShadowsState(Data.BoolOptions[index].State);
        UpdateShadowsOutput(index);
    }

    private void OnPostprocessChanged(int index)
    {
        Service.SetPostprocessState(Data.BoolOptions[index].State);
        UpdatePostprocessOutput(index);
    }

    private void OnSensitivityChanged(float value)
    {
        Service.SetSensitivity(value);
        UpdateSensitivityOutput(value);
    }

    private void UpdateOutputsLanguage()
    {
        UpdateQualityOutput(QualityIndex);
        UpdateFpsOutput(FpsIndex);
        UpdateShadowsOutput(ShadowsIndex);
        UpdatePostprocessOutput(PostprocessIndex);
    }

    private void UpdateQualityOutput(int index)
    {
        QualityOutput.Title.Text = Ln.Get(Data.QualityOptions[index].Title);
        QualityOutput.Description.Text = Ln.Get(Data.QualityOptions[index].Description);
    }

    private void UpdateFpsOutput(int index)
    {
        FpsOutput.Title.Text = Data.FPSOptions[index].Fps.ToString(CultureInfo.InvariantCulture);
        FpsOutput.Description.Text = Ln.Get(Data.FPSOptions[index].Description);
    }

    private void UpdateLanguageOutput(int index)
    {
        LanguageTitle.Text = Ln.Get(Data.LanguageOptions[index].Title);
        LanguageIcon.Sprite = Data.LanguageOptions[index].Country;
    }

    private void UpdateShadowsOutput(int index) => ShadowsOutputTitle.Text = Ln.Get(Data.BoolOptions[index].Title);

    private void UpdatePostprocessOutput(int index) => PostprocessOutputTitle.Text = Ln.Get(Data.BoolOptions[index].Title);

    private void UpdateSensitivityOutput(float value) =>
        SensitivityOutputText.Text = Scalar.RoundToInt(value).ToString(CultureInfo.InvariantCulture);
}
