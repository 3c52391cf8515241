/*
 * Lays out the main menu on a canvas: a shaded strip down the left side, the headline, the four
 * main buttons, two small ones at the bottom and the page of rights over them. The buttons are
 * made first as properties of the screen component and then placed from there, so the component
 * and the layout hold the same objects.
 */
using Brightport.Content.Controls;
using Brightport.Content.Screens.Art;
using Brightport.Engine.Input;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Screens.Menu;

namespace Brightport.Content.Screens.Menu;

/// <summary>The main menu's screen.</summary>
public static class MenuTemplate
{
    private const float LeftEdge = 64f;
    private const float EntryWidth = 340f;

    /// <summary>
    /// Fades from dark blue to clear across the strip, so the white text has a dark ground and the
    /// strip shows no edge against the town.
    /// </summary>
    private static readonly PanelStyle Shade = new() { Gradient = new(Rgba.Hex(0x0B2A5C, 0.72f), Rgba.Clear, Angle: 0f) };

    public static MenuScreen Create(SceneObject headline)
    {
        // Entry already gives its button a height of 56. The later call to Sized on the play
        // button replaces that with 76.
        var screen = new MenuScreen
        {
            PlayButton = Entry(WordIDs.menu_play, Icons.Play, Theme.Primary, Theme.Heading, Actions.Confirm)
                .Sized(EntryWidth, 76f),
            SettingsButton = Entry(WordIDs.settings_title, Icons.Gear, Theme.Glass, Theme.Strong, Actions.Back),
            AchievementsButton = Entry(WordIDs.achievements_title, Icons.Trophy, Theme.Glass, Theme.Strong, Actions.MenuOption1),
            LeadersButton = Entry(WordIDs.leaderboards_title, Icons.Podium, Theme.Glass, Theme.Strong, Actions.MenuOption2),
            PrivacyButton = SmallEntry(WordIDs.menu_privacy, Icons.Shield, Actions.MenuOption3),
            RightsButton = SmallEntry(WordIDs.menu_rights, Icons.Info, Actions.MenuOption4),
            RightsHoldersPage = RightsPage.Create(),
        };

        // Order matters here: the shade goes in before the text it lies behind, and the page of
        // rights last, so that it covers the menu when it opens.
        return screen.On(new Canvas("Menu", ScreenOrder.Menu)
        {
            new InputClaim(),
            new Panel(Shade).Anchored(Anchor.Left).Tall().Sized(680f),
            new Column(gap: 12f, Align.Start) { headline }.Anchored(Anchor.TopLeft, LeftEdge - 6f, 48f),
            new Column(gap: 12f)
            {
                screen.PlayButton,
                screen.SettingsButton,
                screen.AchievementsButton,
                screen.LeadersButton,
            }.Anchored(Anchor.Left, LeftEdge, 48f),
            new Row(gap: 12f) { screen.PrivacyButton, screen.RightsButton }
                .Sized(EntryWidth).Anchored(Anchor.BottomLeft, LeftEdge, -48f),
            screen.RightsHoldersPage,
        });
    }

    /// <summary>
    /// The label takes up the width the icon leaves and is set to the left, so the words of stacked
    /// entries start on one line.
    /// </summary>
    private static Button Entry(WordIDs word, Sprite icon, ButtonLook look, TextStyle text, InputAction? key = null) =>
        Widgets.Button(new Label(word, text.Left().In(look.Ink)).Wide(), look, key: key, icon: icon)
            .Named(word.ToString()).AsRow(gap: 16f).Sized(EntryWidth, 56f);

    /// <summary>
    /// Has no width of its own: the two small buttons share the row's 340, less the gap of 12, so
    /// together they end level with the entries above.
    /// </summary>
    private static Button SmallEntry(WordIDs word, Sprite icon, InputAction key)
    {
        var content = new Row(gap: 8f) { Widgets.Icon(icon, 17f, Theme.Muted), new Label(word, Theme.Caption.In(Rgba.White)) };
        return Widgets.Button(content, Theme.Glass, key: key).Named(word.ToString()).Wide().Sized(0f, 40f);
    }
}
