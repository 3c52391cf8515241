using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Game.Core;
using Brightport.Game.Screens.Hud;
using Brightport.Game.World.Interactions.Shops;
using Brightport.Game.World.Properties;

namespace Brightport.Playtest.Plays.World;

/// <summary>A property's tour swaps the heads-up display for its own two buttons until it ends.</summary>
public sealed class TourControlsPlay : Play
{
    protected override void Run()
    {
        Player.StartPlaying();
        var core = Find<GameManager>().PlayerCore;
        OverviewCameraRig? shown = null;
        core.CutSceneState.OnOverviewCameraChangedEvent += view => shown = view;
        var home = CityPlan.Shared.Sites.Homes[0];
        var sign = App.Stage.FindAll<PropertyInteraction>().Single(each => each.Offer.Item == ItemCatalog.Current.Homes[0]);
        Player.StartAt(home.SaleSign.ToWorld(new Pose(Vector3.Forward * -1.8f)));
        Player.LookAt(sign.Owner.Position + Vector3.Up * 1.5f);
        Until(() => Player.Sees(WordIDs.property_overview), seconds: 2f);
        Shot("exploring");

        var views = App.Stage.FindAll<PropertyOverviewRig>().Single(rig => rig.Owner.Name.StartsWith(home.Name)).Cameras;
        Player.Press(Actions.MenuOption1);
        Seconds(1f);
        Expect(App.Input.IsCursorFree);
        Expect(!Find<GamePlayScreen>().Owner.IsActive);
        ExpectEqual(shown, views[0]);
        Player.Click(WordIDs.overview_next);
        ExpectEqual(shown, views[1]);
        Shot("touring");

        Player.Press(Actions.Back);
        Frames(5);
        Expect(core.ExplorationState.IsActive);
        Expect(Find<GamePlayScreen>().Owner.IsActive);
        Expect(!App.Input.IsCursorFree);
    }
}
