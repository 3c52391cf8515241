/*
 * Drives the gun shop's pistol and rifle from the bench to a restart, judging ammunition by the
 * text on the item panel. Run places the player on the firing line and calls four steps whose
 * order matters: each relies on the rounds and the drawn weapon left by the one before. The pistol
 * is emptied and refilled, the rifle joins it and is aimed, the robot is shot, and the rounds then
 * left are compared with those found after saving and restarting.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Engine.Rendering;
using Brightport.Game.Core;
using Brightport.Game.Screens.OnFoot;
using Brightport.Game.World.Practice;

namespace Brightport.Playtest.Plays.Weapons;

/// <summary>Takes both guns, runs one dry, shoots the robot down, and finds every round again after a restart.</summary>
public sealed class GunsPlay : Play
{
    private static Arsenal Arsenal => ItemCatalog.Current.Weapons;

    private static Pose FiringLine => CityPlan.Shared.Sites.GunShop.FiringLine;

    /// <summary>
    /// Rounds in the magazine, a slash, then spare rounds: "12/0" is a full pistol with nothing to
    /// reload from.
    /// </summary>
    private static string Rounds => Find<FPItemInfoUI>().TotalAmmunition.Text;

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        Player.StartAt(FiringLine);
        RunThePistolDry();
        ReloadAndAim();
        ShootTheRobot();
        SaveAndRestart();
    }

    private void RunThePistolDry()
    {
        Player.TakeFromBench(Arsenal.Pistol);
        Expect(Player.Holds(Arsenal.Pistol));
        ExpectEqual(Rounds, "12/0");
        Shot("pistol-taken");

        Player.Face(FiringLine.Forward.Heading, pitch: 9f);
        Player.Hold(Actions.Fire);
        Frames();
        Shot("pistol-shot");
        // The trigger stays down long enough to use up all twelve rounds; the reload that follows
        // has no spares to draw on, so "0/0" must remain.
        Seconds(5f);
        Player.Release(Actions.Fire);
        Player.Press(Actions.Reload);
        Seconds(1.5f);
        ExpectEqual(Rounds, "0/0");
    }

    private void ReloadAndAim()
    {
        Player.TakeFromBench(Arsenal.PistolAmmo);
        ExpectEqual(Rounds, "0/24");
        Player.Press(Actions.Reload);
        Seconds(0.4f);
        Shot("reloading");
        // Twelve of the 24 spare rounds move into the empty magazine, which leaves twelve spare.
        Until(() => Rounds == "12/12", seconds: 1f);

        Player.TakeFromBench(Arsenal.Rifle);
        Player.TakeFromBench(Arsenal.RifleAmmo);
        ExpectEqual(Rounds, "30/30");
        Player.Draw(Arsenal.Pistol);
        ExpectEqual(Rounds, "12/12");
        Player.Draw(Arsenal.Rifle);

        Player.WalkTo(FiringLine.Position);
        Player.WalkTo(FiringLine.ToWorld(Vector3.Forward * 6f));
        var camera = Late.Bound(Camera.Main);
        // Read before aiming, because the sights count as up only when the view is over 10
        // narrower than this.
        var wide = camera.FieldOfView;
        Player.Press(Actions.Aim);
        Seconds(0.4f);
        Expect(camera.FieldOfView < wide - 10f && !Find<UIManager>().Crosshair.IsActive, "the sights to be up");
    }

    private void ShootTheRobot()
    {
        var robot = Find<EnemyController>();
        void Track() => Player.LookAt(robot.Owner.Position + Vector3.Up * 1.2f);

        Track();
        Shot("aiming");
        Player.Hold(Actions.Fire);
        // The target moves, so the aim is corrected on each pass, for at most 120 passes.
        for (var frame = 0; frame < 120 && !robot.Dead; frame++)
        {
            Track();
        }

        Player.Release(Actions.Fire);
        Expect(robot.Dead);
        Shot("last-shot");
        Player.Press(Actions.Aim);
        Seconds(1f);
        Shot("robot-down");
    }

    /// <summary>The magazines are filled again, so it is the totals that stay.</summary>
    private void SaveAndRestart()
    {
        static int Total() => Rounds.Split('/').Sum(int.Parse);

        var rifleRounds = Total();
        // Over 30 leaves spares beyond a full magazine, and under 60 proves that shots were fired.
        // With "18/30" the total is 48, so the restart must show "30/18".
        Expect(rifleRounds is > 30 and < 60);
        Find<GameManager>().Save();
        Game.Restart();
        Player.StartInEmptyStreets();
        Until(() => Player.Holds(Arsenal.Rifle));
        ExpectEqual(Rounds, $"30/{rifleRounds - 30}");
        Player.Draw(Arsenal.Pistol);
        ExpectEqual(Rounds, "12/12");
    }
}
