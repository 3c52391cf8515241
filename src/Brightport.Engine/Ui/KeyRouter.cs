/*
 * Route runs one key press through three stages in turn: the focused text input, then the canvases
 * from last to first, then the fallbacks. Each stage is tried only if the one before it left the
 * key alone. FindTaker picks the button or blocker that ends the search, and the key is withheld
 * from the rest of the input before its action runs.
 */
using Brightport.Engine.Input;

namespace Brightport.Engine.Ui;

/// <summary>
/// Gives a pressed key to the topmost button that has it. One key is answered in a frame, and the game world never
/// sees it.
/// </summary>
internal sealed class KeyRouter(List<Canvas> canvases, InputState input)
{
    public List<KeyFallback> Fallbacks { get; } = [];

    /// <summary>A text input that takes every key while it is live.</summary>
    public TextInput? Focus { get; set; }

    public void Route()
    {
        if (Focus is { IsLive: false })
        {
            Focus = null;
        }

        if (input.Raw.Pressed == 0)
        {
            return;
        }

        // Type returning true ends the focus; either way nothing below sees this frame's keys.
        if (Focus is { } focus)
        {
            Focus = focus.Type(input.Raw) ? null : focus;
            return;
        }

        Element? taker = null;
        for (var i = canvases.Count - 1; i >= 0 && taker is null; i--)
        {
            taker = FindTaker(canvases[i]);
        }

        if (taker is Button { Shortcut: { } shortcut } button)
        {
            input.Withhold(shortcut);
            button.ClickByKey();
        }
        else if (taker is null && FindFallback() is { } fallback)
        {
            input.Withhold(fallback.Action);
            fallback.Press();
        }
    }

    /// <summary>
    /// Searches depth first with the last child first, so what is drawn later wins, and an element
    /// answers only after its children. A hidden element, or one that does not take the pointer,
    /// rules out its whole subtree.
    /// </summary>
    private Element? FindTaker(Element element)
    {
        if (!element.IsShown || !element.TakesPointer)
        {
            return null;
        }

        for (var i = element.Children.Count - 1; i >= 0; i--)
        {
            if (element.ChildElement(i) is { } child && FindTaker(child) is { } taker)
            {
                return taker;
            }
        }

        var hasKey = element is Button { Shortcut: { } shortcut } && input.Raw.WasPressed(shortcut);
        // A Blocker is returned whatever the key, which stops the search without a click and also
        // keeps the fallbacks from running.
        return (hasKey && element.IsLive && element.IsVisible) || element is Blocker ? element : null;
    }

    private KeyFallback? FindFallback()
    {
        for (var i = Fallbacks.Count - 1; i >= 0; i--)
        {
            if (input.Raw.WasPressed(Fallbacks[i].Action))
            {
                return Fallbacks[i];
            }
        }

        return null;
    }
}
