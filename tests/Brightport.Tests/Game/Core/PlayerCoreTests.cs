/*
 * Checks the player's state machine: walking and driving, cut-scenes, dialogues, property
 * overviews and arrest. Handlers write events into one list, which a test then compares in order.
 * Start comes after subscribing because it already raises the walking event.
 */
using Brightport.Game.Core;
using Brightport.Game.Story;
using Brightport.Game.Story.Dialogue;
using Brightport.Game.World.Properties;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Core;

public sealed class PlayerCoreTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly PlayerCore _core = new();
    private readonly List<string> _events = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void EveryReturnToExplorationIsOnFoot()
    {
        _core.ExplorationState.OnWalkingEvent += () => _events.Add("walk");
        _core.ExplorationState.OnDrivingEvent += () => _events.Add("drive");
        _core.Start();
        // The player walks from the start, so this call must not raise a second "walk".
        _core.Walk();
        _core.Drive();
        _run.Seconds(1f);
        Assert.Equal(0f, _core.ExplorationState.GetWalkingDuration());
        Assert.Equal(1f, _core.ExplorationState.GetDrivingDuration(), 1e-3f);

        // While one cinematic runs, a second is refused. Finishing it returns the player to
        // walking, although driving was the state before it.
        _core.StartCinematic(Cinematic.CityScanner);
        Assert.Throws<InvalidOperationException>(() => _core.StartCinematic(Cinematic.Outro));
        _core.FinishCinematic();

        Assert.Equal(["walk", "drive", "walk"], _events);
    }

    [Fact]
    public void ACutSceneStartedFromInsideTheStartIsWhereTheMachineEnds()
    {
        // The handler runs in the middle of Start, so the cut-scene begins inside an unfinished
        // transition. It has to be presented at once, and Start must not switch back to
        // exploration afterwards.
        _core.ExplorationState.OnWalkingEvent += () =>
        {
            _core.StartCinematic(Cinematic.Intro);
            _events.Add($"presented {_core.CutSceneState.IsCinematicPresented}");
        };

        _core.Start();

        Assert.Equal(["presented True"], _events);
        // Driving is refused because the machine is still in the cut-scene.
        Assert.Throws<InvalidOperationException>(_core.Drive);
    }

    [Fact]
    public void AnArrestClosesAnOpenDialogueFirst()
    {
        _core.CutSceneState.OnDialogueExitEvent += () => _events.Add("dialogue over");
        _core.CutSceneState.OnExitStateEvent += () => _events.Add("cut-scene over");
        _core.PrisonState.OnEnterStateEvent += () => _events.Add("prison");
        _core.Start();
        _core.StartDialogueCutScene(new DialogueItem(WordIDs.free, WordIDs.free, DialogueType.Mission));

        _core.Arrest();

        // The dialogue has to close while its cut-scene is still active, and both before prison
        // begins, so listeners can clean up in order.
        Assert.Equal(["dialogue over", "cut-scene over", "prison"], _events);
    }

    [Fact]
    public void AnOverviewWrapsRoundItsCamerasAndEndsOnce()
    {
        OverviewCameraRig[] cameras =
            [.. Enumerable.Range(0, 3).Select(_ => new OverviewCameraRig { Title = default, Text = default })];
        _core.CutSceneState.OnOverviewCameraChangedEvent += camera => _events.Add($"{Array.IndexOf(cameras, camera)}");
        _core.CutSceneState.OnOverviewPropertyExitEvent += () => _events.Add("over");
        _core.Start();

        _core.StartOverviewProperty(new PropertyOverviewRig { Cameras = cameras });
        _core.PreviousOverviewPropertyCamera();
        _core.NextOverviewPropertyCamera();
        _core.NextOverviewPropertyCamera();
        _core.FinishOverviewProperty();

        // Opening shows camera 0, going back wraps to 2, going on wraps to 0 and then reaches 1,
        // and finishing reports "over" once.
        Assert.Equal(["0", "2", "0", "1", "over"], _events);
    }
}
