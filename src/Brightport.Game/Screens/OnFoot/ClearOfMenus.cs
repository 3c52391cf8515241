using Brightport.Game.Screens.Interactions;

namespace Brightport.Game.Screens.OnFoot;

/// <summary>
/// Controls that stand where interaction menus open: they step aside while one of those menus shows, and come back when
/// the last of them goes. A control that steps aside lets go of what it held.
/// </summary>
public sealed class ClearOfMenus : Component
{
    private bool _aside;

    public required IReadOnlyList<AbstractInteractionMenuUi> Menus { get; init; }

    public required IReadOnlyList<SceneObject> Controls { get; init; }

    /// <summary>After the view ray has opened or closed this frame's menu, so that the two never show together.</summary>
    protected override void OnLateFrame()
    {
        var anyShows = false;
        foreach (var menu in Menus)
        {
            anyShows |= Shows(menu);
        }

        if (anyShows != _aside)
        {
            _aside = anyShows;
            foreach (var control in Controls)
            {
                control.SetActive(!anyShows);
            }
        }
    }

    /// <summary>A menu may hide its own card before the view ray closes it, as the job board does once a job is chosen.</summary>
    private static bool Shows(AbstractInteractionMenuUi menu)
    {
        if (!menu.IsVisible())
        {
            return false;
        }

        foreach (var part in menu.Owner.Children)
        {
            if (part.IsActiveSelf)
            {
                return true;
            }
        }

        return false;
    }
}
