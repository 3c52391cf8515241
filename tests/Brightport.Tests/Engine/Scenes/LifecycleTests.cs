/*
 * Checks the order in which scene objects and their components are created, enabled, stepped and
 * destroyed. Probes write each callback they receive to the shared _calls list, with a prefix
 * where several take part, and a test compares that list after it has spawned, moved, destroyed or
 * loaded something. Frames are run by hand, since some effects come at once and others only with a
 * later frame.
 */
using Brightport.Tests.Support;

namespace Brightport.Tests.Engine.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_tree_wakes_whole_and_its_inactive_parts_when_first_activated()
    {
        var hidden = new SceneObject("hidden") { new Probe(_calls, "c") }.Inactive();
        var root = new SceneObject("root") { new Probe(_calls, "a"), new SceneObject("child") { new Probe(_calls, "b") }, hidden };
        // Building the tree calls nothing; the callbacks begin with the spawn.
        Assert.Empty(_calls);

        App.Stage.Spawn(root);
        hidden.SetActive(true);

        // Both active probes are created before either is enabled, so one may rely on the other
        // when enabled. The hidden one gets neither call until it is activated.
        Assert.Equal(["a created", "b created", "a enabled", "b enabled", "c created", "c enabled"], _calls);
    }

    [Fact]
    public void Callbacks_come_in_frame_order_and_destruction_disables_first()
    {
        var probe = _run.Spawn(new Probe(_calls));
        _run.Frames();
        probe.Owner.Destroy();
        // The object counts as gone at once, before another frame has run.
        Assert.False(probe.Exists());
        _run.Frames(2);

        Assert.Equal(["created", "enabled", "started", "step", "frame", "late", "disabled", "destroyed"], _calls);
        Assert.Empty(App.Stage.Roots);
    }

    [Fact]
    public void An_object_may_be_destroyed_from_its_own_disable_callback_and_again_with_its_parent()
    {
        var probe = new Probe(_calls);
        var root = App.Stage.Spawn(new SceneObject("root") { new SceneObject("child") { probe } });
        // Set after the spawn, so the created and enabled calls have already gone by.
        probe.Reaction = _ => probe.Owner.Destroy();

        probe.Owner.SetActive(false);
        root.Destroy();
        _run.Frames();

        // The child is destroyed by its own callback and again through its root, yet each call
        // comes once.
        Assert.Equal(["created", "enabled", "disabled", "destroyed"], _calls);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_with_its_path_and_the_frame_goes_on()
    {
        var faulty = _run.Spawn(new Probe());
        _run.Spawn(new Probe(_calls));
        // A throw expression may stand in a conditional but not alone in this lambda, hence the
        // discarded 0.
        faulty.Reaction = call => _ = call == "frame" ? throw new InvalidOperationException("boom") : 0;

        _run.Frames();

        Assert.Contains("frame", _calls);
        // Faulty was spawned first, and the second probe still got its frame. The message names
        // the component and then its object.
        Assert.Contains("Probe on Probe", Assert.Single(_run.TakeErrors()));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_follows_the_new_parents_activity()
    {
        var probe = _run.Spawn(new Probe(_calls));
        probe.Owner.Pose = new Pose(new Vector3(1, 2, 3), yaw: 30);
        var parent = App.Stage.Spawn(new SceneObject("parent", new Vector3(5, 0, 0), yaw: 90) { LocalScale = new Vector3(2) }.Inactive());

        probe.Owner.SetParent(parent);

        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), probe.Owner.Position) < 1e-4f);
        Assert.Equal(30f, probe.Owner.Forward.Heading, 0.01f);
        // The parent is scaled by 2 and turned by 90, so the local scale must become 0.5 and the
        // local yaw -60 to keep the world pose.
        Assert.Equal(Vector3.One, probe.Owner.WorldScale);
        Assert.Equal("disabled", _calls[^1]);
    }

    [Fact]
    public void A_held_load_waits_and_then_destroys_the_old_scene_before_it_creates_the_new()
    {
        App.Stage.Define(new SceneDefinition("old", () => [new SceneObject("o") { new Probe(_calls, "old") }]));
        App.Stage.Define(new SceneDefinition("new", () => [new SceneObject("n") { new Probe(_calls, "new") }]));
        var kept = App.Stage.Spawn(new SceneObject("kept"));
        App.Stage.KeepAcrossScenes(kept);
        App.Stage.LoadNow("old");

        var load = App.Stage.BeginLoad("new");
        load.AllowActivation = false;
        _run.Frames(5);
        // A load that is held back stops at 0.9 with the old scene still current.
        Assert.Equal((0.9f, "old"), (load.Progress, App.Stage.SceneName));

        _calls.Clear();
        load.AllowActivation = true;
        _run.Frames();
        // Only the first three are compared, because the new scene goes on to make further calls.
        Assert.Equal(["old disabled", "old destroyed", "new created"], _calls[..3]);
        Assert.True(load.IsDone && kept.IsActive);
    }
}
