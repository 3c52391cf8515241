/*
 * Builds the developer overlay: a frame-rate label that stays up, and a debug panel that a key
 * opens and closes. Create first makes the sliders, toggles and fields, then gives them to
 * DebugPanel, whose methods the buttons call. PromoMaker does the same for buttons that hide and
 * show groups of the interface. The finished cards go under one object, which is switched off and
 * on as a whole. Callers may pass named probes, and each becomes a button on a second card.
 */
using Brightport.Content.Controls;
using Brightport.Content.Settings;
using Brightport.Engine.Rendering.Lighting;
using Brightport.Engine.Ui;
using Brightport.Game.DevTools;
using Brightport.Game.Items.Inventories;

namespace Brightport.Content.Screens.DevTools;

/// <summary>What a developer switches and reads while the game runs: the debug panel, the frame rate and the promo groups.</summary>
public static class DevToolsTemplate
{
    public const float IntensityMax = 4f;
    public const float ContrastLimit = 100f;

    /// <summary>Ten steps of the slider to one stop.</summary>
    public const float ExposureLimit = 40f;

    private const float Width = 560f;
    private const float SliderWidth = 220f;
    /// <summary>
    /// Twelve probes make rows of 5, 5 and 2.
    /// </summary>
    private const int ProbesInARow = 5;

    private static TextStyle Text { get; } = new(15f, FontWeight.SemiBold) { Color = Rgba.White, Alignment = Anchor.Left };

    private static PanelStyle Field { get; } = new() { Color = Rgba.White.WithAlpha(0.1f), Radius = 6f, Padding = new(8f, 0f) };

    private static PanelStyle Choice { get; } = new() { Color = Theme.Night, Radius = 4f, Padding = new(8f, 0f) };

    /// <summary>The panel's object, inactive, with the key that opens it on the returned canvas.</summary>
    public static Canvas Create(
        Atmosphere volume,
        Light sun,
        Light back,
        InventorySettings inventory,
        PromoGroups groups,
        IReadOnlyList<(string Name, Action Run)> probes)
    {
        // The order is 50 above that of notices, so the tools draw over them.
        var canvas = new Canvas("Developer tools", ScreenOrder.Notice + 50);
        var fps = new Label("", Theme.Overlay.Right()).Anchored(Anchor.TopRight, -Theme.Margin, 96f).Sized(140f, 30f).Named("Fps");
        fps.With(new FpsMeasure { Mode = FpsMeasure.Modes.InstantAndMovingAverage });
        // The label goes straight onto the canvas, not into the panel, so it keeps showing while
        // the panel is closed.
        canvas.Add(fps);

        var rows = new Column(gap: 6f, Align.Stretch);
        // This binds the column once. Each call of slider then adds a row to it, so the order of
        // the calls below is the order on screen.
        var slider = SliderRow(rows);
        var sunIntensity = slider("Sun intensity", 0f, IntensityMax);
        var sunWhiteness = slider("Sun whiteness", 0f, 1f);
        var backIntensity = slider("Back intensity", 0f, IntensityMax);
        var backWhiteness = slider("Back whiteness", 0f, 1f);
        var contrast = slider("Contrast", -ContrastLimit, ContrastLimit);
        var exposure = slider("Exposure", -ExposureLimit, ExposureLimit);
        var sensitivity = slider("Sensitivity", PlayerOptions.LowestSensitivity, PlayerOptions.HighestSensitivity);
        // Sensitivity moves in whole steps; the other sliders keep their default stepping.
        sensitivity.Slider.WholeNumbers = true;
        var (sunToggle, backToggle, exposureToggle, contrastToggle) =
            (Widgets.Toggle(), Widgets.Toggle(), Widgets.Toggle(), Widgets.Toggle());
        rows.Add(new Row(gap: 10f)
        {
            Caption("Sun"), sunToggle.Named("Sun"), Caption("Back"), backToggle.Named("Back"),
            Caption("Exposure"), exposureToggle.Named("ExposureOverride"), Caption("Contrast"), contrastToggle.Named("ContrastOverride"),
        });

        var language = new Label("", Text).Sized(120f, 30f).Named("Language");
        var money = new TextInput(Field, Text, Theme.Yellow).Sized(140f, 34f).Named("Money");
        var quality = new Dropdown(Field, Choice, Text).Sized(140f, 34f).Named("Quality");
        quality.With(new QualitySelector());

        var card = new Panel(Theme.Card with { Padding = 18f }).AsColumn(gap: 10f, Align.Stretch).Sized(Width)
            .Anchored(Anchor.TopLeft, Theme.Margin, Theme.Margin).Named("Settings card");
        var probeCard = new Panel(Theme.Card with { Padding = 18f }).AsColumn(gap: 8f, Align.Start)
            .Anchored(Anchor.BottomRight, -Theme.Margin, -Theme.Margin).Named("Probes card");
        // This holds both cards and the scripts behind them. Opening and closing act on it alone.
        var panelCard = new Element("Debug panel").Stretched();
        // The panel object must exist before the card is filled, because the buttons take its
        // methods as their handlers. It gets the same controls that are laid out on the card, so a
        // new control has to be both added to a row and assigned here.
        var panel = new DebugPanel
        {
            Volume = volume,
            SunLight = sun,
            BackLight = back,
            SunLightIntensity = sunIntensity,
            SunLightWhiteness = sunWhiteness,
            BackLightIntensity = backIntensity,
            BackLightWhiteness = backWhiteness,
            Contrast = contrast,
            Exposure = exposure,
            Sensitivity = sensitivity,
            SunToggle = sunToggle,
            BackToggle = backToggle,
            ExposureToggle = exposureToggle,
            ContrastToggle = contrastToggle,
            InventorySettings = inventory,
            MoneyInputField = money,
            CurrentLanguageText = language,
        };
        // These lists come from the caller, and the promo buttons further down act on them through
        // this object's methods.
        var promo = new PromoMaker
        {
            MiniGameUiElements = groups.MiniGame,
            InputUiElements = groups.Input,
            GameplayUiElements = groups.Gameplay,
            MiniMapUiElements = groups.MiniMap,
            MissionsUiElements = groups.Missions,
        };

        var close = Small("Close", () => panelCard.SetActive(false));
        // Close has the same key as the fallback that opens the panel, so one key does both.
        close.Shortcut = Actions.DebugPanel;
        card.Add(new Row(gap: 10f) { new Label("Debug panel", Theme.Strong.Left()).Wide(), close });
        card.Add(rows);
        // The arrows get names of their own, since "<" and ">" would otherwise become the names of
        // their objects.
        card.Add(new Row(gap: 8f)
        {
            Small("<", panel.OnPreviousLanguage, "PreviousLanguage"), language, Small(">", panel.OnNextLanguage, "NextLanguage"),
        });
        card.Add(new Row(gap: 8f)
        {
            money, Small("Add money", panel.OnAddMoney), Small("Save", panel.OnSaveGame), Small("Clear", panel.OnClearGame),
            Small("Restart", panel.OnRestart),
        });
        card.Add(Caption("Promo"));
        card.Add(new Row(gap: 6f)
        {
            Small("UI off", promo.UiHide, "UiHide"), Small("UI on", promo.UiShow, "UiShow"),
            Small("Jobs off", promo.MiniGameHide, "MiniGameHide"), Small("Jobs on", promo.MiniGameShow, "MiniGameShow"),
            Small("Input off", promo.InputHide, "InputHide"), Small("Input on", promo.InputShow, "InputShow"),
        });
        card.Add(new Row(gap: 6f)
        {
            Small("HUD off", promo.GameplayHide, "GameplayHide"), Small("HUD on", promo.GameplayShow, "GameplayShow"),
            Small("Map off", promo.MiniMapHide, "MiniMapHide"), Small("Map on", promo.MiniMapShow, "MiniMapShow"),
            Small("Missions off", promo.MissionHide, "MissionHide"), Small("Missions on", promo.MissionShow, "MissionShow"),
        });
        card.Add(new Row(gap: 6f) { Small("Hints off", promo.HintsHide, "HintsHide"), Small("Hints on", promo.HintsShow, "HintsShow") });
        // With no probes the second card is neither filled nor attached, so no empty box appears
        // in the corner.
        if (probes.Count > 0)
        {
            probeCard.Add(new Label("Probes", Theme.Strong.Left()));
            foreach (var chunk in probes.Chunk(ProbesInARow))
            {
                probeCard.Add(new Row(gap: 6f).Holding(chunk.Select(probe => Small(probe.Name, probe.Run))));
            }
        }

        // Last, so that its list opens over nothing else of the panel.
        card.Add(new Row(gap: 8f) { Caption("Quality"), quality });
        panelCard.Add(card);
        if (probes.Count > 0)
        {
            panelCard.Add(probeCard);
        }

        // The input claim sits on the panel's object, not the canvas, so it goes inactive along
        // with the panel and not with the frame-rate label.
        panelCard.With(panel).With(promo).With(new InputClaim());
        // Everything is attached before the panel is switched off, and it stays off until the key
        // is pressed.
        panelCard.SetActive(false);
        canvas.Add(panelCard);
        // The opener lives on the canvas because the panel is inactive just when the key is
        // needed.
        canvas.With(new KeyFallback(Actions.DebugPanel, () => panelCard.SetActive(true)));
        return canvas;
    }

    /// <summary>
    /// Returns a function that makes a labelled slider, adds it to the given column and hands back
    /// the pair for DebugPanel. The slider begins at min, so Contrast stands at -100 until
    /// something sets it. Its object is named after the title.
    /// </summary>
    private static Func<string, float, float, DebugSettingsSlider> SliderRow(Column rows) => (title, min, max) =>
    {
        var label = new Label(title, Text).Wide();
        var slider = new Slider(Theme.Slider, min, max, min).Sized(SliderWidth, 24f).Named(title);
        rows.Add(new Row(gap: 10f) { label, slider });
        return new DebugSettingsSlider { Slider = slider, Label = label };
    };

    private static Label Caption(string text) => new(text, Text with { Color = Theme.Muted });

    /// <summary>
    /// The name falls back to the caption. Pass one when the caption is a symbol or too short to
    /// tell the object by.
    /// </summary>
    private static Button Small(string text, Action onClick, string? name = null) =>
        new Button(Theme.Secondary.Face with { Padding = new(10f, 0f) }, onClick) { new Label(text, Text) }
            .Sized(0f, 34f).Named(name ?? text).WithSounds();
}

/// <summary>The interface groups that the promotional-shot buttons switch.</summary>
public sealed record PromoGroups(
    IReadOnlyList<SceneObject> MiniGame,
    IReadOnlyList<SceneObject> Input,
    IReadOnlyList<SceneObject> Gameplay,
    IReadOnlyList<SceneObject> MiniMap,
    IReadOnlyList<SceneObject> Missions);
