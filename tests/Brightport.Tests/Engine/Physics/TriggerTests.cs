/*
 * Checks when trigger volumes report visitors entering and leaving, and how layers bear on that.
 * Each test makes its own TestRun and attaches a Witness through Watch, which records the calls as
 * strings. A test then changes positions, activity or layers, lets time run and compares the
 * recorded calls.
 */
using Brightport.Engine.Physics;
using Brightport.Tests.Support;
using static Brightport.Tests.Engine.Physics.Yard;

namespace Brightport.Tests.Engine.Physics;

public sealed class TriggerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVisitorEntersOnceAndLeavesOnlyByMoving(bool character)
    {
        using var run = new TestRun();
        Ground();
        var volume = Put(new BoxCollider { IsTrigger = true, Size = new Vector3(4f) }, new Pose(Vector3.Right * 20f)).Watch();
        var visitor = (character ? Put(new CharacterCapsule(), Pose.Identity) : (Component)Crate(Vector3.Up)).Watch();
        if (!character)
        {
            // A second collider on the same body must not bring a second "enter".
            visitor.Owner.Add(new SceneObject("Second collider") { new SphereCollider() });
        }

        // Both sides must have heard the same calls. The lists are cleared after each step, so
        // each expectation covers only its own change, but the scene carries over and the steps
        // depend on their order.
        void Expect(Action change, params string[] calls)
        {
            change();
            run.Seconds(3f);
            Assert.Equal(calls, volume.Calls);
            Assert.Equal(calls, visitor.Calls);
            volume.Calls.Clear();
            visitor.Calls.Clear();
        }

        Expect(() => { });
        Expect(() => volume.Owner.Position = Vector3.Zero, "enter");
        // Switching either side off gives no "exit", while switching it on again gives a new
        // "enter".
        Expect(() => volume.Owner.SetActive(false));
        Expect(() => volume.Owner.SetActive(true), "enter");
        // Half a unit keeps the visitor inside the volume, which is 4 wide; the 9 units at the end
        // take it out.
        Expect(() => visitor.Owner.Position += Vector3.Right * 0.5f);
        Expect(() => visitor.Owner.SetActive(false));
        Expect(() => visitor.Owner.SetActive(true), "enter");
        Expect(() => visitor.Owner.Position += Vector3.Right * 9f, "exit");
    }

    /// <summary>
    /// A volume on a layer that meets nothing feels no one, and feels its visitors as soon as its layer meets theirs,
    /// whether it moves to another layer or the layers it meets change.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVolumeFeelsVisitorsOnceItsLayerMeetsTheirs(bool moveLayer)
    {
        using var run = new TestRun();
        var aside = new Layer(6, "Aside");
        App.Physics.SetCollision(aside, LayerMask.All, collide: false);
        Ground();
        // The layer is set before the spawn, so the volume is on the stage only under the layer
        // that meets nothing.
        var owner = new SceneObject("Volume").OnLayer(aside);
        var volume = new BoxCollider { IsTrigger = true, Size = new Vector3(4f) }.On(owner).Watch();
        App.Stage.Spawn(owner);
        Crate(Vector3.Up);
        run.Seconds(1f);
        Assert.Empty(volume.Calls);

        if (moveLayer)
        {
            volume.Owner.Layer = Layer.Default;
        }
        else
        {
            App.Physics.SetCollision(aside, LayerMask.All, collide: true);
        }

        run.Seconds(1f);
        Assert.Equal(["enter"], volume.Calls);
    }
}
