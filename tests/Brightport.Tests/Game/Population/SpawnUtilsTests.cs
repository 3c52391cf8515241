/*
 * Checks that a spawn point lies 80 m ahead of a mover or 20 m behind it, 0.1 m above the ground.
 */
using Brightport.Engine.Physics;
using Brightport.Game.Population;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Population;

public sealed class SpawnUtilsTests
{
    [Theory]
    [InlineData(false, 80f)]
    [InlineData(true, -20f)]
    public void APointLiesAlongTheMoversYawAndDropsToTheGround(bool backward, float expectedX)
    {
        using var run = new TestRun();
        App.Stage.Spawn(new SceneObject("Ground", Vector3.Down) { new BoxCollider { Size = new Vector3(400f, 2f, 400f) } });
        // Yaw 90 turns the mover to face +X. If the 40 degree pitch counted, the point ahead would
        // lie at about 61 m instead of 80.
        var mover = new SceneObject("Mover", new Pose(Vector3.Up * 5f, Quaternion.Euler(40f, 90f, 0f)));

        var point = SpawnUtils.GetSpawnPosition(mover, 0f, fov: 30f, normalSpawnDistance: 20f, frontSpawnDistance: 80f, backward);

        Assert.Equal(!backward, point.InFront);
        Assert.InRange(Vector3.Distance(new Vector3(expectedX, 0.1f, 0f), point.Position), 0f, 0.01f);
    }
}
