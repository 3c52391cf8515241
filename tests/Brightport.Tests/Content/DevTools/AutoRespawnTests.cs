/*
 * Kills a civilian that carries an AutoRespawn component and looks at it on either side of
 * AutoRespawn.RespawnTime: first still dead, then alive again within half a metre, measured on the
 * ground plane, of where it stood at the start.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.People;
using Brightport.Content.People.Minds;
using Brightport.Game.Core.Events;
using Brightport.Game.DevTools;
using Brightport.Tests.Support;

namespace Brightport.Tests.Content.DevTools;

public sealed class AutoRespawnTests : IDisposable
{
    private readonly GameplayRun _gameplay = new();

    public void Dispose() => _gameplay.Dispose();

    [Fact]
    public void AKilledPersonStandsAgainWhereItStartedAfterThreeSeconds()
    {
        var template = new Cast(new MemeInfoEvent()).Add(Looks.Player, NpcKinds.Civilian).Npc;
        var pose = CityPlan.Shared.PlayerStart.ToWorld(new Pose(Vector3.Forward * 5f, 0f));
        var person = _gameplay.Game.SpawnManager.Npc.Pool(template, pose.Position, pose.Rotation);
        person.StopPlayerDetection();
        person.Model.Root.Add(new AutoRespawn());
        _gameplay.Run.Frames();
        var start = person.Model.Position;
        _gameplay.Run.Seconds(1.5f);

        person.Brain.Kill();
        // Stops 0.1 s short of the respawn time, while the person must still be dead; the 0.2 s
        // after the check carry the run 0.1 s past it.
        _gameplay.Run.Seconds(AutoRespawn.RespawnTime - 0.1f);
        Assert.True(person.Brain.IsDead);
        _gameplay.Run.Seconds(0.2f);

        Assert.False(person.Brain.IsDead);
        Assert.True(Vector2.Distance(start.XZ, person.Model.Position.XZ) < 0.5f, $"{start} {person.Model.Position}");
    }
}
