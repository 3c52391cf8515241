/*
 * Builds the page of credits, with links to the privacy policy and the terms, as a modal that is
 * made once and then shown again by activating it. Its arrival plays by itself, and its close
 * button runs the departure and then deactivates it.
 */
using Brightport.Content.Controls;
using Brightport.Content.Screens.Art;
using Brightport.Content.Screens.Documents;
using Brightport.Engine.Input;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Screens.Menu;

namespace Brightport.Content.Screens.Menu;

/// <summary>Who made what the game is made of. It starts inactive, and closing it makes it so again.</summary>
public static class RightsPage
{
    private const float Width = 720f;

    public static Element Create()
    {
        var close = Widgets.CloseButton();
        var card = Widgets.Page(
            WordIDs.menu_rights,
            Width,
            close,
            Credit(Icons.Heart, WordIDs.rights_game_title, WordIDs.rights_game),
            Credit(Icons.Document, WordIDs.rights_typeface_title, WordIDs.rights_typeface),
            Credit(Icons.Gear, WordIDs.rights_libraries_title, WordIDs.rights_libraries),
            new Row(gap: 12f)
            {
                Link(WordIDs.privacy_policy, Links.Privacy, Actions.MenuOption1),
                Link(WordIDs.terms_of_use, Links.Terms, Actions.MenuOption2),
            });

        var page = Widgets.Modal(card).Named("Rights page").Faded().Inactive();
        // The card takes the pointer anew at each arrival, because the same card is used for every
        // visit.
        Dialogs.Arrival(page, card).WhenStarted(() => card.TakesPointer = true).AutoPlay();
        // One departure is built here and run again at each click. The page is deactivated only
        // when it completes, or the animation would be cut off.
        close.Clicked += Dialogs.Departure(page, card, close).WhenComplete(() => page.SetActive(false)).Run;
        return page;
    }

    private static Panel Credit(Sprite icon, WordIDs title, WordIDs text) =>
        Dialogs.Entry(Dialogs.Badge(icon, Theme.Yellow), title, Dialogs.Detail(text));

    /// <summary>
    /// Opens its address through the menu screen's own method, so the links here go the same way as
    /// any others that use it.
    /// </summary>
    private static Button Link(WordIDs word, string url, InputAction key) =>
        Widgets.Button(word, Theme.Secondary, () => MenuScreen.OpenURL(url), key).Wide();
}
