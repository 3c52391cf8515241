/*
 * Builds the settings screen: a column of rows, each with an icon, a title, a detail and a
 * control, inside a modal on its own canvas. Choice adds a row with arrows and returns the widget
 * that holds them, while the labels that show the current values are made beforehand and given to
 * both the row and the screen. This only builds and wires the parts; the SettingsScreen component
 * receives them to fill and drive.
 */
using Brightport.Content.Screens.Art;
using Brightport.Content.Settings;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Services.Settings;

namespace Brightport.Content.Screens.Settings;

public static class SettingsTemplate
{
    private const float Width = 740f;
    private const float ArrowSize = 38f;
    private const float ValueWidth = 164f;
    private const float SliderWidth = 196f;

    public static SettingsScreen Create()
    {
        // Quality and frame rate have a detail text that can change with the option, so they pair
        // an empty description with the value. The other rows have a fixed detail and need only
        // the value.
        var quality = new OptionWidgetOutput(Value(), new Label("", Theme.Caption.Left()));
        var fps = new OptionWidgetOutput(Value(), new Label("", Theme.Caption.Left()));
        var (shadows, postprocess, language) = (Value(), Value(), Value());
        var flag = new Image().Sized(27f, 18f);
        var sensitivity = new Label("", Theme.Strong.In(Theme.Yellow)).Sized(ArrowSize);
        var slider = Widgets.Slider(
            PlayerOptions.LowestSensitivity, PlayerOptions.HighestSensitivity, PlayerOptions.LowestSensitivity, SliderWidth);

        var rows = new Column(gap: 8f, Align.Stretch);
        // Each call to Choice also adds its row, so the order of these statements is the order of
        // the rows on the page.
        var qualityOptions = Choice(rows, Icons.Screen, WordIDs.settings_quality, quality.Description, quality.Title);
        var fpsOptions = Choice(rows, Icons.Gauge, WordIDs.settings_fps, fps.Description, fps.Title);
        var shadowsOptions = Choice(
            rows, Icons.Sun, WordIDs.settings_shadows, Dialogs.Detail(WordIDs.settings_shadows_detail), shadows);
        var postprocessOptions = Choice(
            rows, Icons.Sparkle, WordIDs.settings_postprocess, Dialogs.Detail(WordIDs.settings_postprocess_detail), postprocess);
        // The gap is 38 + 164 - 196 = 6, which makes the slider and its number 196 + 6 + 38 = 240
        // wide. That equals two arrows and a value, 38 + 164 + 38, so this control lines up with
        // the others.
        rows.Add(Setting(
            Icons.Mouse,
            WordIDs.settings_sensitivity,
            Dialogs.Detail(WordIDs.settings_sensitivity_detail),
            new Row(gap: ArrowSize + ValueWidth - SliderWidth) { slider, sensitivity }));
        var languageOptions = Choice(
            rows, Icons.Globe, WordIDs.settings_language, Dialogs.Detail(WordIDs.settings_language_detail), flag, language);

        var close = Widgets.CloseButton();
        var card = Widgets.Page(WordIDs.settings_title, Width, close, rows);
        var modal = Widgets.Modal(card);
        // The arrival is handed over as Show and not set to play by itself, which leaves the
        // moment of opening to the screen.
        var screen = new SettingsScreen
        {
            Show = Dialogs.Arrival(modal, card),
            SensitivitySlider = slider,
            QualityOptions = qualityOptions,
            FpsOptions = fpsOptions,
            LanguageOptions = languageOptions,
            ShadowsOptions = shadowsOptions,
            PostprocessOptions = postprocessOptions,
            QualityOutput = quality,
            FpsOutput = fps,
            SensitivityOutputText = sensitivity,
            ShadowsOutputTitle = shadows,
            PostprocessOutputTitle = postprocess,
            LanguageTitle = language,
            LanguageIcon = flag,
        };
        // Has to follow the creation of the screen, whose OnHideComplete it calls. That call waits
        // for the departure to complete, so the screen hears of the closing only once the card has
        // gone.
        close.Clicked += Dialogs.Departure(modal, card, close).WhenComplete(screen.OnHideComplete).Run;
        return screen.On(new Canvas("Settings", ScreenOrder.Settings) { modal });
    }

    /// <summary>
    /// Makes a new label at each call, since an element belongs in one row only.
    /// </summary>
    private static Label Value() => new("", Theme.Strong.In(Theme.Yellow));

    private static Panel Setting(Sprite icon, WordIDs title, Label detail, Element control) =>
        Dialogs.Entry(Dialogs.Badge(icon, Theme.Blue), title, detail, control);

    /// <summary>Adds a row whose value stands between two arrows.</summary>
    private static OptionsWidget Choice(Column rows, Sprite icon, WordIDs title, Label detail, params Element[] value)
    {
        var previous = Widgets.IconButton(Icons.ChevronLeft, Theme.Secondary, ArrowSize);
        var next = Widgets.IconButton(Icons.ChevronRight, Theme.Secondary, ArrowSize);
        // The middle has a fixed width, so the arrows stay where they are when a longer or shorter
        // value appears between them. It can hold several elements, as the language row does with
        // its flag and name.
        var control = new Row { previous, new Row(gap: 10f).Sized(ValueWidth).Holding(value), next };
        rows.Add(Setting(icon, title, detail, control));
        return new OptionsWidget { Previous = previous, Next = next }.On(control);
    }
}
