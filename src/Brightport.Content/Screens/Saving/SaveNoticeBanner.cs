/*
 * Builds the save banner with its title and detail left empty, and passes both labels to a
 * SaveNotice component along with the canvas to show.
 */
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui;
using Brightport.Game.Core.Saving;

namespace Brightport.Content.Screens.Saving;

/// <summary>The banner at the top of the window that tells the player what has become of their save.</summary>
public static class SaveNoticeBanner
{
    private const float Width = 690f;

    public static SceneObject Create()
    {
        var title = new Label("", Theme.Strong.Left());
        var detail = new Label("", Theme.Caption.Left());
        var plate = new Panel(Theme.Well).Named("Save notice").AsRow(gap: 14f).Holding(
            [Dialogs.Badge(Icons.Warning, Theme.Red), new Column(gap: 1f, Align.Stretch) { title, detail }.Wide()]);
        // Replaces the style the panel was made with, giving it the card's look with a red
        // outline.
        plate.Restyle(Theme.Card with { Radius = 14f, Outline = new(Theme.Red, 2f) });
        plate.Anchored(Anchor.Top, 0f, Theme.Margin / 2f).Sized(Width);
        Dialogs.Arrival(plate, plate).AutoPlay();

        var banner = new Canvas("Banner", ScreenOrder.Notice) { plate.Faded() }.Inactive();
        // The component sits outside the canvas it controls, because that canvas starts inactive
        // and would otherwise keep it from running.
        return new SceneObject("Save notice") { new SaveNotice { Banner = banner, Title = title, Detail = detail }, banner };
    }
}
