/*
 * Arms the player from the gun shop's bench, then tries the weapons on cartons, the robot, a
 * barrel on the range and the blast pit. Run takes the items in an order that also proves when the
 * rockets appear, and the later steps need those items in the inventory. Each trial records a
 * position or health first, uses the weapon, and waits for or checks the change. The walks between
 * trials go through fixed spots on the shop's lot, so a step starts from where the previous one
 * ended.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.City.Plan.Sites;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Game.Core;
using Brightport.Game.Items;
using Brightport.Game.Items.Weapons.Projectiles;
using Brightport.Game.Player;
using Brightport.Game.World.Damage;
using Brightport.Game.World.Interactions;
using Brightport.Game.World.Practice;

namespace Brightport.Playtest.Plays.Weapons;

/// <summary>Everything that is swung, thrown or launched, tried on the robot and the props of the practice yard.</summary>
public sealed class MeleeAndThrowsPlay : Play
{
    private static Arsenal Arsenal => ItemCatalog.Current.Weapons;

    private static GunShopSite Site => CityPlan.Shared.Sites.GunShop;

    private static EnemyController Robot => Find<EnemyController>();

    private static int RobotHealth => Robot.Owner.Get<HealthManager>().Health;

    /// <summary>
    /// Found by its item and not by whether it is active, as Run also checks it while it is hidden.
    /// Single demands exactly one such pickup on the stage.
    /// </summary>
    private static SceneObject Rockets =>
        App.Stage.FindAll<PickupItem>().Single(pickup => pickup.Item == Arsenal.RocketAmmo).Owner;

    private static Vector3 RobotChest => Robot.Owner.Position + Vector3.Up * 1.2f;

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        Player.StartAt(Site.FiringLine);
        foreach (var item in new ItemObject[]
        {
            Arsenal.Bat, Arsenal.Shuriken, Arsenal.ShurikenAmmo, Arsenal.Grenade, Arsenal.GrenadeAmmo, Arsenal.RocketLauncher,
            Arsenal.RocketAmmo,
        })
        {
            // Checked before each item is taken. The rockets must be hidden for the first six, the
            // launcher included, and active on the seventh turn, once the launcher is owned.
            Expect(Rockets.IsActive == (item == Arsenal.RocketAmmo), "the rockets to be laid out only for a launcher's owner");
            Player.TakeFromBench(item);
            if (item == Arsenal.RocketLauncher)
            {
                Shot("rockets-laid-out");
            }
        }

        Shot("armed");
        Player.WalkTo(Site.FiringLine.Position);
        Player.WalkTo(Spot(7.5f, 17f));
        KnockCartonsOver();
        HitTheRobot(Arsenal.Fists, from: 1.3f);
        HitTheRobot(Arsenal.Bat, from: 1.3f);
        HitTheRobot(Arsenal.Shuriken, from: 4f);
        Expect(App.Stage.FindAll<Shuriken>().Any(star => star.Owner.IsWithin(Robot.Owner)), "a shuriken to stick in the robot");
        GrenadeTheRange();
        RocketThePit();
    }

    private static Vector3 Spot(float x, float z) => Site.Lot.At(x, z);

    /// <summary>
    /// Names are shared by many props, so the distance to the point decides. MinBy yields null when
    /// no prop bears the name, and Late.Bound receives that result.
    /// </summary>
    private static SceneObject Nearest(string name, Vector3 point) => Late.Bound(App.Stage.FindAll<SceneObject>()
        .Where(prop => prop.Name == name)
        .MinBy(prop => Vector3.Distance(prop.Position, point)));

    private void KnockCartonsOver()
    {
        Player.WalkTo(Spot(0f, 17.5f));
        foreach (var weapon in new[] { Arsenal.Fists, Arsenal.Shuriken, Arsenal.Bat })
        {
            // Chosen afresh for each weapon, since the last blow has moved a carton. Measuring
            // from 2 above the feet favours cartons higher in a stack over those on the ground.
            var carton = Nearest("Carton", Player.Feet + Vector3.Up * 2f);
            Player.Draw(weapon);
            // The shuriken is thrown from up to 2.5 away, while fists and bat need the player
            // within 1.2.
            Player.WalkTo(carton, within: weapon == Arsenal.Shuriken ? 2.5f : 1.2f);
            Player.LookAt(carton);
            var before = carton.Position;
            Player.Press(Actions.Fire);
            Until(() => Vector3.Distance(carton.Position, before) > 0.25f, seconds: 1f, $"{weapon} to push a carton");
            Shot($"{weapon.ItemNameID}-pushes");
            Seconds(2f);
        }

        // Leaves the cartons by way of fixed spots before heading for the robot, which the next
        // step walks up to.
        Player.WalkTo(Spot(0f, 17.5f));
        Player.WalkTo(Spot(7.5f, 17.5f));
        Player.WalkTo(Spot(7.5f, 23f), within: 1.5f);
    }

    /// <summary>
    /// Expects one press to take exactly the weapon's damage from the robot. The weapon must
    /// already be owned, and the distance must suit its reach.
    /// </summary>
    private void HitTheRobot(WeaponObject weapon, float from)
    {
        Player.Draw(weapon);
        Player.WalkTo(Robot.Owner, from);
        var before = RobotHealth;
        Player.Press(Actions.Fire);
        // Keeps facing the moving robot until the blow lands, for at most 40 passes. After a miss
        // the health still equals the earlier value, and the comparison below fails for a weapon
        // that does damage.
        for (var frame = 0; frame < 40 && RobotHealth == before; frame++)
        {
            Player.LookAt(RobotChest);
        }

        ExpectEqual(RobotHealth, before - weapon.WeaponDamage);
        Frames(2);
        Shot($"{weapon.ItemNameID}-hurts");
    }

    /// <summary>Thrown steeply down, a grenade stays near where it lands.</summary>
    private void GrenadeTheRange()
    {
        var barrel = Nearest("Barrel", Spot(20f, 30f));
        // Both values are taken before the throw, because the burst is proved by lost health and
        // by a shift of more than 0.1.
        var (health, place) = (barrel.Get<IDamage>().GetHealth(), barrel.Position);
        Player.Draw(Arsenal.Grenade);
        Player.WalkTo(Spot(10f, 28f), within: 1.5f);
        Player.WalkTo(Spot(12f, 30f));
        // Aims 4.5 below the barrel's position, which gives the steep throw.
        Player.LookAt(place + Vector3.Down * 4.5f);
        Player.Press(Actions.Fire);
        Seconds(0.45f);
        Shot("grenade-flies");
        Player.LookAt(barrel);
        // Backs away for a second while still facing the barrel, before waiting for the burst.
        Player.HoldFor(Actions.Backward, 1f);
        Until(() => barrel.Get<IDamage>().GetHealth() < health, seconds: 3f);
        Seconds(0.2f);
        Shot("grenade-bursts");
        Expect(Vector3.Distance(barrel.Position, place) > 0.1f, "the grenade to push the barrel");
    }

    private void RocketThePit()
    {
        // The props are looked up before the shot and held, since the fence is expected to be
        // inactive afterwards and the carton to have moved.
        var barrel = Nearest("Barrel", Site.BlastPit.Position);
        var fence = Nearest("Fence", Site.BlastPit.Position);
        var carton = Nearest("Carton", Site.BlastPit.Position);
        var (place, blasts) = (carton.Position, 0);
        Player.Draw(Arsenal.RocketLauncher);
        Player.WalkTo(Spot(-8f, 26f), within: 1f);
        // Subscribed before firing so that the first blast is counted. Only blasts less than 15
        // from the pit add to the count: one 10 away adds 1, one 20 away adds 0.
        Find<GameManager>().DamageManager.OnExplosionEvent += blast =>
            blasts += Vector3.Distance(blast.Position, Site.BlastPit.Position) < 15f ? 1 : 0;
        Player.Press(Actions.Aim);
        Seconds(0.3f);
        Player.LookAt(barrel);
        Frames();
        Shot("rocket-aimed");
        Player.Press(Actions.Fire);
        Player.Press(Actions.Aim);
        Seconds(0.1f);
        Shot("rocket-flies");
        Until(() => blasts > 0, seconds: 1f);
        Seconds(0.25f);
        Shot("rocket-bursts");
        Expect(barrel.Get<IDamage>().IsDead() && !fence.IsActive, "the barrel to be holed and the fence to break");
        Expect(Vector3.Distance(carton.Position, place) > 0.3f, "the rocket to push a carton");
        // The first counted blast is taken as the rocket's own, so a second is needed to show that
        // a barrel went off too.
        Until(() => blasts > 1, what: "a barrel to explode");
        Seconds(1.5f);
        Shot("aftermath");
    }
}
