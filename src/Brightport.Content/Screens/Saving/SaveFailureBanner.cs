/*
 * Builds the banner with a fixed title and detail that warns of a failed save, hidden until its
 * SaveFailureNotice component needs it.
 */
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui;
using Brightport.Game.Core.Saving;

namespace Brightport.Content.Screens.Saving;

public static class SaveFailureBanner
{
    private const float Width = 690f;

    public static SceneObject Create()
    {
        var plate = Dialogs.Entry(
            Dialogs.Badge(Icons.Warning, Theme.Red), WordIDs.save_failed_title, Dialogs.Detail(WordIDs.save_failed_detail));
        plate.Restyle(Theme.Card with { Radius = 14f, Outline = new(Theme.Red, 2f) });
        plate.Anchored(Anchor.Top, 0f, Theme.Margin / 2f).Sized(Width);
        Dialogs.Arrival(plate, plate).AutoPlay();

        var banner = new Canvas("Banner", ScreenOrder.Notice) { plate.Faded() }.Inactive();
        // The notice sits beside the banner and not inside it, so that it stays active while the
        // banner is inactive and can switch it on.
        return new SceneObject("Save failure") { new SaveFailureNotice { Banner = banner }, banner };
    }
}
