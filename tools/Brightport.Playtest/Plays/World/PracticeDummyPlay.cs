/*
 * Takes the practice target through one round of damage, fall and return. Run first sees it march,
 * hurts it in two steps that together use up its health, and checks the body and the bar while it
 * is down. Once it is no longer dead, the same march check is repeated, and its head and bar must
 * be restored.
 */
using Brightport.Content.City.Plan;
using Brightport.Game.Player.Reach;
using Brightport.Engine.Ui;
using Brightport.Game.World.Practice;

namespace Brightport.Playtest.Plays.World;

/// <summary>The practice target marches, shows its health, falls, and comes back whole and marching.</summary>
public sealed class PracticeDummyPlay : Play
{
    private static EnemyController Dummy => Find<EnemyController>();

    private static Canvas? Gauge => Find<EnemyStats>().HealthBar.Canvas;

    private static SceneObject Head => Late.Bound(Dummy.Owner.FindNamed("Head"));

    protected override void Run()
    {
        Player.StartPlaying();
        Player.StartAt(CityPlan.Shared.Sites.GunShop.FiringLine.ToWorld(new Pose(Vector3.Forward * 18f)));
        WatchItMarch();
        Player.WalkTo(Dummy.Owner, within: 4f);
        Player.LookAt(Dummy.Owner.Position + Vector3.Up);
        // Gives the camera's ray cast time to settle on the target, as the first blow goes to
        // whatever it has found.
        Frames(2);
        Late.Bound(Find<CameraRayCast>().Damageable).Damage(40);
        // A blow of 40 leaves 0.6 of the bar, so full health is 100 and the 60 below is exactly
        // what remains.
        ExpectNear(Find<EnemyStats>().HealthBar.Value, 0.6f, 0.001f);
        Shot("hurt");

        Dummy.Damage(60);
        Seconds(2.5f);
        Expect(Dummy.Dead && Head.Position.Y < 0.7f, "it lies on the ground");
        Expect(Gauge is { Enabled: false }, "no empty bar floats over the fallen target");
        Shot("fallen");

        Until(() => !Dummy.Dead, seconds: 2f);
        WatchItMarch();
        ExpectNear(Vector3.Distance(Head.Position, Dummy.Owner.Position + Vector3.Up * 1.5f), 0f, 0.1f, "its head is on");
        ExpectEqual(Find<EnemyStats>().HealthBar.Value, 1f);
        Expect(Gauge is { Enabled: true }, "the bar is back over the target");
        Player.LookAt(Head);
        Shot("back");
    }

    /// <summary>For longer than any one leg of its round takes.</summary>
    private void WatchItMarch()
    {
        Seconds(14f);
        // Measured after the long wait, so a target that has stalled at a corner of its round is
        // caught: it must get more than 1 away within 3 seconds.
        var before = Dummy.Owner.Position;
        Until(() => Vector3.Distance(Dummy.Owner.Position, before) > 1f, seconds: 3f);
    }
}
