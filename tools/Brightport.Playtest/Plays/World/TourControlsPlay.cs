using Brightport.Content.Controls;
using Brightport.Game.Core;
using Brightport.Game.Screens.Hud;
using Brightport.Game.World.Properties;

namespace Brightport.Playtest.Plays.World;

/// <summary>A property's tour swaps the heads-up display for its own two buttons until it ends.</summary>
public sealed class TourControlsPlay : Play
{
    protected override void Run()
    {
        Player.StartPlaying();
        var core = Find<GameManager>().PlayerCore;
        // Views are places: the director puts its camera where each one stands.
        OverviewCameraRig[] views = [.. Enumerable.Range(0, 2).Select(i =>
            new OverviewCameraRig { Title = default, Text = default }.On(new SceneObject($"View {i}", new Pose(new Vector3(i * 10f, 60f, -40f)))))];
        OverviewCameraRig? shown = null;
        core.CutSceneState.OnOverviewCameraChangedEvent += view => shown = view;
        Seconds(1f);
        Shot("exploring");

        core.StartOverviewProperty(new PropertyOverviewRig { Cameras = views });
        Seconds(1f);
        Expect(App.Input.IsCursorFree);
        Expect(!Find<GamePlayScreen>().Owner.IsActive);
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
