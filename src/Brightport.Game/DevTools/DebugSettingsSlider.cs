using System.Globalization;
using Brightport.Engine.Ui;

namespace Brightport.Game.DevTools;

/// <summary>A slider of the debug panel with a label that shows its title and the value that it stands for.</summary>
public sealed class DebugSettingsSlider
{
    private string _originalText = "";
    private float _divider = 1f;

    public required Slider Slider { get; init; }

    public required Label Label { get; init; }

    /// <summary>Sets the slider to <paramref name="value"/>, which its range must hold, and shows it divided by <paramref name="divider"/>.</summary>
    public void Init(float value, float divider)
    {
        _divider = divider;
        Slider.Value = value;
        _originalText = Label.Text;
        OnValueChanged(Slider.Value);
        Slider.ValueChanged += OnValueChanged;
    }

    public void OnValueChanged(float v) =>
        Label.Text = string.Format(CultureInfo.InvariantCulture, "{0} ({1})", _originalText, v / _divider);
}
