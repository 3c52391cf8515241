using Brightport.Engine.Physics;
using Brightport.Game.Vehicles.Crashes;
using Brightport.Game.World.Markers;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Vehicles;

/// <summary>The stand-in that a car sweeps along to knock people over.</summary>
public sealed class RagdollKnockerTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>A car coming to rest rocks and settles on its springs; whoever walks up to it must not be knocked by that.</summary>
    [Theory]
    [InlineData(0.0002f, 0f, 0f)]
    [InlineData(0f, 0.2f, 0f)]
    [InlineData(0.02f, 0f, 1f)]
    [InlineData(0.003f, 0f, 0f)]
    [InlineData(0.01f, 0f, 0.5f)]
    [InlineData(0f, 0.5f, 1.1f)]
    public void TheStandInMovesAsFastAsTheCarUnlessItIsSettling(float metresAStep, float degreesAStep, float speed)
    {
        var shell = App.Stage.Spawn(new SceneObject("Body") { new BoxCollider { Size = new Vector3(2f, 1.5f, 4.5f) } });
        var car = App.Stage.Spawn(
            new SceneObject("Car") { new VirtualMass { Mass = 60f }, new VehicleNpcDamageCollider { Target = shell } });
        var standIn = App.Stage.FindAll<VirtualParent>().Single(each => each.GetParent() == car).Owner.Get<Body>();
        _run.Frames(2);

        var fastest = 0f;
        for (var step = 0; step < 20; step++)
        {
            shell.Pose = new Pose(
                shell.Position + Vector3.Forward * metresAStep, shell.Rotation * Quaternion.Yaw(degreesAStep * (step % 2 * 2 - 1)));
            _run.Frames();
            fastest = MathF.Max(fastest, standIn.VelocityAt(standIn.Pose.ToWorld(new Vector3(1f, 0.75f, 2.25f))).Length());
        }

        Assert.Equal(speed, fastest, 0.05f);
    }
}
