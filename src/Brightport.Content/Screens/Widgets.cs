using Brightport.Content.Controls;
using Brightport.Content.Screens.Art;
using Brightport.Content.Sounds;
using Brightport.Engine.Input;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens;

/// <summary>The themed pieces that screens are put together from.</summary>
public static class Widgets
{
    private const float IconSize = 22f;
    private const float CloseSize = 40f;
    private const float KeyCapSize = 24f;

    /// <summary>Named after its word. It is as wide as its content unless it is sized or stretched.</summary>
    public static Button Button(
        WordIDs word, ButtonLook look, Action? onClick = null, InputAction? key = null, Sprite? icon = null) =>
        Button(new Label(word, Theme.Strong.In(look.Ink)), look, onClick, key, icon).Named(word.ToString());

    public static Button Button(
        Element content, ButtonLook look, Action? onClick = null, InputAction? key = null, Sprite? icon = null)
    {
        var button = new Button(look.Face, onClick, key).AsRow(gap: 10f).Sized(0f, Theme.ButtonHeight).WithSounds();
        if (icon is not null)
        {
            button.Add(Icon(icon, IconSize, look.Ink));
        }

        button.Add(content);
        if (key is not null)
        {
            button.Add(KeyCap(key, look.Ink));
        }

        return button;
    }

    /// <summary>A round button. Its key, if it has one, hangs under it.</summary>
    public static Button IconButton(Sprite icon, ButtonLook look, float size, Action? onClick = null, InputAction? key = null)
    {
        var disc = look.Face with { Radius = Theme.Round, Padding = 0f };
        var button = new Button(disc, onClick, key) { Icon(icon, size / 2f, look.Ink) };
        if (key is not null)
        {
            button.Add(KeyCap(key, Rgba.White, Theme.Night).Floating().Anchored(Anchor.Bottom, 0f, 17f));
        }

        return button.Sized(size, size).WithSounds();
    }

    /// <summary>The cross that closes a page, by pointer or by Escape.</summary>
    public static Button CloseButton(Action? onClick = null) =>
        Button(Icon(Icons.Close, 16f), Theme.Secondary, onClick, Actions.Back)
            .Padded(new Insets(12f, 0f)).Sized(0f, CloseSize).Named("Close");

    public static Image Icon(Sprite sprite, float size, Rgba? tint = null) => new Image(sprite, tint).Sized(size, size);

    /// <summary>The key of an action, as it looks on a keyboard. Touch players do not see it.</summary>
    public static Panel KeyCap(InputAction action, Rgba? ink = null, Rgba? ground = null)
    {
        var color = ink ?? Rgba.White;

        // A letter or a digit has a square cap, as on a keyboard, so that buttons that differ only in it are of one width.
        var isSquare = KeyNames.Of(action).Length == 1;
        var face = new PanelStyle
        {
            Color = ground ?? color.WithAlpha(0.1f),
            Radius = 6f,
            Outline = new(color.WithAlpha(0.4f)),
            Padding = new(isSquare ? 0f : 7f, 0f),
        };
        var cap = new Panel(face) { new Label(() => KeyNames.Of(action), new TextStyle(13f, FontWeight.Bold) { Color = color }) };
        cap.SetActive(!App.Input.IsTouchMode);
        return cap.Sized(isSquare ? KeyCapSize : 0f, KeyCapSize).Named(nameof(KeyCap));
    }

    public static Toggle Toggle(bool isOn = false)
    {
        var toggle = new Toggle(Theme.Toggle, isOn);
        toggle.Clicked += () => App.Audio.Play(toggle.IsOn ? InterfaceSounds.SwitchOn : InterfaceSounds.SwitchOff);
        return toggle;
    }

    /// <summary>A slider of whole numbers that ticks as it is dragged.</summary>
    public static Slider Slider(float min, float max, float value, float width)
    {
        var slider = new Slider(Theme.Slider, min, max, value, wholeNumbers: true).Sized(width, 26f);
        slider.ValueChanged += _ => App.Audio.Play(App.Input.Raw.IsDown(Key.MouseLeft) ? InterfaceSounds.Tick : null);
        return slider;
    }

    /// <summary>Takes up what is left of a row.</summary>
    public static Element Spacer() => new Element(nameof(Spacer)).Wide();

    /// <summary>A card whose children stand in a column, each as wide as the card.</summary>
    public static Panel Card(float width, params IEnumerable<Element> content) =>
        new Panel(Theme.Card).Named(nameof(Card)).AsColumn(gap: 16f, Align.Stretch).Sized(width).Holding(content);

    /// <summary>A card with a title and a close button.</summary>
    public static Panel Page(WordIDs title, float width, Button close, params IEnumerable<Element> content) =>
        Card(width, [new Row(gap: 16f) { new Label(title, Theme.Heading.Left()).Wide(), close }, .. content]);

    /// <summary>Dims the screen behind the content and takes all input while it is active.</summary>
    public static Blocker Modal(params IEnumerable<Element> content) =>
        new Blocker(Theme.Scrim).With(new InputClaim()).Holding(content);

    public static Button WithSounds(this Button button)
    {
        button.Hovered += () => App.Audio.Play(InterfaceSounds.Hover);
        button.Clicked += () => App.Audio.Play(InterfaceSounds.Press);
        return button;
    }
}
