using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens.Menu;

/// <summary>Who made what the game is made of.</summary>
public static class RightsPage
{
    public static Element Create()
    {
        var modal = Widgets.Modal().Named("Rights page").Inactive();
        return modal.Holding(Widgets.Page(
            WordIDs.menu_rights,
            width: 720f,
            Widgets.CloseButton(() => modal.SetActive(false)),
            Credit(Icons.Heart, WordIDs.rights_game_title, WordIDs.rights_game),
            Credit(Icons.Document, WordIDs.rights_typeface_title, WordIDs.rights_typeface),
            Credit(Icons.Gear, WordIDs.rights_libraries_title, WordIDs.rights_libraries)));
    }

    private static Panel Credit(Sprite icon, WordIDs title, WordIDs text) => new Panel(Theme.Well)
    {
        Widgets.Icon(icon, 28f, Theme.Yellow),
        new Column(gap: 4f, Align.Stretch)
        {
            new Label(title, Theme.Strong.Left()),
            new Label(text, Theme.Caption.Left()),
        }.Wide(),
    }.AsRow(gap: 18f);
}
