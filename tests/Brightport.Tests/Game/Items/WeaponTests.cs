/*
 * Drives weapons through a running game and checks the outcome in ammunition counts, health, field
 * of view and the objects on the stage. The constructor puts the player on a small ledge far above
 * the gun shop. A test then calls Draw to give and show a weapon, in some cases Target to put
 * something before the hands, and Press to tap a key. Time is advanced by hand through Run, so
 * waits are counted in simulated frames and seconds. Two tests also save and reload, after which
 * the same helpers must find the newly loaded objects.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Content.Templates.Props;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering.Effects;
using Brightport.Game.Items;
using Brightport.Game.Items.Hands;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Items.Weapons;
using Brightport.Game.Items.Weapons.Projectiles;
using Brightport.Game.World.Damage;
using Brightport.Game.World.Interactions;
using Brightport.Game.World.Markers;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Items;

/// <summary>The real weapons in the real hands, high above the city so that only what a test puts there can be hit.</summary>
public sealed class WeaponTests : IDisposable
{
    private readonly GameplayRun _game = new();

    public WeaponTests()
    {
        // The ledge is 0.2 thick, so its top lies 0.1 above its centre, and the teleport to 1.1
        // puts the player's position 1 above that top. The 0.6 seconds that follow let the player
        // settle before a test begins.
        var ledge = CityPlan.Shared.Sites.GunShop.FiringLine.Position + Vector3.Up * 300f;
        App.Stage.Spawn(new SceneObject("Ledge", ledge) { new BoxCollider { Size = new Vector3(1f, 0.2f, 1f) } });
        _game.Game.PlayerManager.Teleport(ledge + Vector3.Up * 1.1f, Quaternion.Identity);
        Run.Seconds(0.6f);
    }

    private static Arsenal Arsenal => ItemCatalog.Current.Weapons;

    private static InventoryObject Inventory => ItemCatalog.Current.Settings.Inventory;

    /// <summary>
    /// Looked up on each use instead of being kept in a field, because a reload in the middle of a
    /// test can put another manager in its place.
    /// </summary>
    private static ItemManager Hands => Late.Bound(App.Stage.Find<ItemManager>());

    private TestRun Run => _game.Run;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The rifle starts with 30 loaded and 100 spare. A reload with a full magazine is refused; one
    /// shot then leaves 29, and the next reload is accepted. The aim and fire presses during that
    /// reload must do nothing, so the count stays at 29. Afterwards 30 are loaded and 100 - 30 = 70
    /// remain, not 99, because the 29 were thrown away.
    /// </summary>
    [Fact]
    public void AReloadLowersTheSightsAndDiscardsWhatWasLeftInTheMagazine()
    {
        var rifle = Draw(Arsenal.Rifle, spare: 100);
        var sights = rifle.Owner.Get<FirstPersonAim>();
        Press(Actions.Reload);
        Assert.False(rifle.Owner.Get<Gun>().Reload);

        Press(Actions.Aim);
        Press(Actions.Fire);
        Assert.True(sights.IsAiming);
        Press(Actions.Reload);
        Press(Actions.Aim);
        Press(Actions.Fire);
        Assert.Equal((false, 29), (sights.IsAiming, rifle.AmmunitionCount));

        Run.Seconds(Arsenal.Rifle.ReloadDuration);
        Press(Actions.Aim);
        Assert.Equal((true, 30, 70), (sights.IsAiming, rifle.AmmunitionCount, rifle.GetInventoryAmmoCount()));
    }

    [Fact]
    public void AnEmptyGunReloadsByItselfWhenItIsDrawn()
    {
        var pistol = Draw(Arsenal.Pistol, spare: 10);
        // Emptying the magazine directly spends no spare rounds, so the 10 added by Draw are still
        // there for the reload. Coming back from the fists must start it without a key press, and
        // it moves the 10 into the gun and leaves 0.
        pistol.SubtractFiredAmmo(pistol.AmmunitionCount);
        Hands.OnNextWeapon();
        Assert.Equal(Arsenal.Fists.Id, Hands.GetCurrentItemId());
        Hands.OnPreviousWeapon();
        Run.Seconds(Arsenal.Pistol.ReloadDuration + 0.1f);
        Assert.Equal((10, 0), (pistol.AmmunitionCount, pistol.GetInventoryAmmoCount()));
    }

    [Fact]
    public void ATrailShowsFullyInTheFrameOfItsShotEvenAtALowFrameRate()
    {
        Draw(Arsenal.Pistol);
        Run.FrameTime = 1f / 30f;
        var trails = App.Stage.FindAll<TrailFaide>().Select(trail => trail.Owner.Get<LineRenderer>()).ToList();
        // The key is fed directly because Press runs two frames, and the trail has to be examined
        // after the very first one.
        App.Input.FeedKey(Actions.Fire.Keys[0], down: true);
        Run.Frames();
        // Ordering the three alphas makes the check independent of which trail the shot happened
        // to take: one must be fully visible and the other two invisible. One frame later, at a
        // thirtieth of a second per frame, the shown one must have faded as well.
        Assert.Equal([0f, 0f, 1f], trails.Select(line => line.StartColor.A).Order());
        Run.Frames();
        Assert.All(trails, line => Assert.Equal(0f, line.EndColor.A));
    }

    [Fact]
    public void DrawingAndHolsteringInOneFrameLeavesTheViewAlone()
    {
        // No frame runs between the two calls, so the rifle is put away before its drawing has
        // been stepped. The target field of view must still end at its initial value, with no
        // error logged.
        Hands.ActivateItemID(Arsenal.Rifle.Id);
        Hands.ActivateItemID(Arsenal.Fists.Id);
        Run.Seconds(0.3f);
        Assert.Equal(Hands.FieldOfView.InitialFOV, Hands.FieldOfView.TargetFOV);
        Assert.Empty(Run.TakeErrors());
    }

    /// <summary>
    /// The cases are a target straight ahead, one off to the side but near, one too far ahead and
    /// one behind. With the target 0.4 deep, the far one has its near face at 2.4 - 0.2 = 2.2,
    /// which the bat must not reach.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, true)]
    [InlineData(0.7f, 1.3f, true)]
    [InlineData(0f, 2.4f, false)]
    [InlineData(0f, -1f, false)]
    public void ABlowHurtsWhatIsInReachOnceAndNeverThePlayer(float aside, float ahead, bool hurts)
    {
        Draw(Arsenal.Bat);
        var target = Target(new Vector3(aside, 0f, ahead), size: 0.4f);
        Press(Actions.Fire);
        // The second press falls within the first swing and must add no damage: the expected
        // health is 1000 less one WeaponDamage, not two.
        Press(Actions.Fire);
        Run.Seconds(1f);
        Assert.Equal(hurts ? 1000 - Arsenal.Bat.WeaponDamage : 1000, target.GetHealth());
        Assert.Equal(100, Hands.PlayerController.HealthManager.Health);
    }

    /// <summary>
    /// On the move the eyes trail the body, and from there a blow along the view passed through the top of the player's own
    /// capsule: a run of punches took most of the health, as an attack that nobody could be seen making.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ABlowOnTheMoveNeverHurtsThePlayer(int which)
    {
        // Attribute arguments must be constants, so the cases pass an index and the weapon is
        // looked up here.
        var weapon = new[] { Arsenal.Fists, Arsenal.Bat }[which];
        var body = Hands.PlayerController;
        var feet = body.Owner.Position + Vector3.Down * (body.CharacterController.Height / 2f);
        // The ledge is too short to walk on. This path is 40 long and centred 18 ahead, so it runs
        // from 2 behind the player to 38 in front, and its top is level with the feet: -0.1 + 0.2
        // / 2 = 0.
        var path = new BoxCollider { Size = new Vector3(2f, 0.2f, 40f) };
        App.Stage.Spawn(new SceneObject("Path", feet + new Vector3(0f, -0.1f, 18f)) { path });
        Draw(weapon);
        App.Input.FeedKey(Actions.Forward.Keys[0], down: true);
        Run.Seconds(0.5f);
        for (var blow = 0; blow < 6; blow++)
        {
            Press(Actions.Fire);
            Run.Seconds(weapon.TimeBetweenShots + 0.1f);
        }

        // Guards the test itself: if the player had been blocked or stood still, the health check
        // below would pass without having tried a blow on the move.
        Assert.True(body.Owner.Position.Z - feet.Z > 10f, "the player walked on");
        Assert.Equal(100, body.HealthManager.Health);
    }

    /// <summary>The moment is set by the animation, which the arms leave again once the swing or throw is over.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AnAttackThatWaitsForItsAnimationLandsBeforeTheArmsCanGoAgain(int which)
    {
        var weapon = new[] { Arsenal.Fists, Arsenal.Bat, Arsenal.Grenade, Arsenal.Shuriken }[which];
        Draw(weapon, spare: 1);
        var target = Target(Vector3.Forward * 0.9f, size: 0.4f);
        // A thrown weapon belongs in this test only if its shot is released by the animation, so
        // this stops the test if the item's settings change.
        Assert.True(weapon.AmmunitionType is null || weapon.FireByEvent);
        App.Input.FeedKey(Actions.Fire.Keys[0], down: true);
        Run.Frames();
        App.Input.FeedKey(Actions.Fire.Keys[0], down: false);
        // Waiting for just the time between shots is the point: a hit or throw that came later
        // could be cut off by the next attack.
        Run.Seconds(weapon.TimeBetweenShots);

        // A bullet still under the hands is one being held, so a throw counts only once a running
        // one has left them.
        var isThrown = App.Stage.FindAll<ThrowableBullet>().Any(bullet => bullet.IsRunning && !bullet.Owner.IsWithin(Hands.Owner));
        Assert.True(weapon.AmmunitionType is null ? target.GetHealth() < 1000 : isThrown);
    }

    [Fact]
    public void AShurikenSticksInAThinTargetAndIsReplacedIfThatIsDestroyed()
    {
        Draw(Arsenal.Shuriken, spare: 3);
        var target = Target(Vector3.Forward * 10f, size: 0.1f);
        Press(Actions.Fire);
        Run.Seconds(1f);
        Assert.Equal(1000 - Arsenal.Shuriken.WeaponDamage, target.GetHealth());
        Assert.NotNull(target.Owner.FindInChildren<Shuriken>());

        // The star hangs under the target it hit, so it goes when the target is destroyed. The
        // next throw must still leave two running stars, which shows that the lost one was made up
        // for.
        target.Owner.Destroy();
        Press(Actions.Fire);
        Run.Seconds(1f);
        Assert.Equal(2, App.Stage.FindAll<Shuriken>().Count(star => star.IsRunning));
    }

    [Fact]
    public void ARocketThatHitsNothingGoesBackToThePoolAndTheLastOneLeavesTheTubeEmpty()
    {
        var launcher = Draw(Arsenal.RocketLauncher);
        Press(Actions.Fire);
        var rocket = Assert.Single(App.Stage.FindAll<Rocket>());
        // The two waits enclose the rocket's flight time: still running after 3.3 seconds, stopped
        // by about 3.6.
        Run.Seconds(3.3f);
        Assert.True(rocket.IsRunning);
        Run.Seconds(0.3f);
        Assert.False(rocket.IsRunning);

        Press(Actions.Fire);
        Assert.Equal(0, launcher.AmmunitionCount);
        Inventory.AddItem(Arsenal.RocketAmmo, 1);
        Run.Frames(2);
        // Assert.Same compares the reference, so the launcher has to show the very object that
        // flew before and not a new one.
        Assert.Same(rocket, launcher.Owner.FindInChildren<Rocket>());
    }

    /// <summary>Reloads and throws that are cut short lose rounds by design, so a round may go but never appear.</summary>
    [Fact]
    public void MashingEveryControlLogsNoErrorAndLosesNoWeapon()
    {
        const int Spare = 400;
        WeaponObject[] weapons = [.. Arsenal.All.OfType<WeaponObject>().Except([Arsenal.Fists])];
        // ToList matters here, because Draw adds items and advances time; a lazy sequence would
        // draw the weapons again each time it was read.
        var stats = weapons.Select(weapon => Draw(weapon, Spare)).Where(each => each.HasAmmo()).ToList();
        static int Rounds(WeaponStats each) =>
            each.AmmunitionCount + Inventory.GetItems().Where(slot => slot.Item.Id == each.GetAmmoId()).Sum(slot => slot.Amount);

        InputAction[] controls = [Actions.Fire, Actions.Aim, Actions.Reload, Actions.Interact, Actions.Throw];
        Hands.PlayerController.Owner.Add(new Immortal());
        // The fixed seed makes the key presses the same on each run, so a failure can be repeated.
        var random = new SeededRandom(7);
        var rounds = stats.Select(Rounds).ToList();
        for (var frame = 0; frame < 1500; frame++)
        {
            if (frame % 100 == 0)
            {
                App.Stage.Spawn(LooseProps.Carton(Hands.Owner.Pose.ToWorld(new Pose(Vector3.Forward))));
            }

            Array.ForEach(controls, control => App.Input.FeedKey(control.Keys[0], random.Chance(0.5f)));
            App.Input.FeedWheel(random.Chance(0.08f) ? -1f : 0f);
            Run.Frames();
            var now = stats.Select(Rounds).ToList();
            // Compares with the frame before, not with the start. A negative difference would mean
            // that rounds appeared from nowhere; the upper limit is one magazine, since a reload
            // may throw away that much at once. For example, going from 430 to 400 passes with a
            // magazine of 30, and going from 400 to 401 fails.
            Assert.All(stats.Index(), each =>
                Assert.InRange(rounds[each.Index] - now[each.Index], 0, each.Item.WeaponItem?.MaxMagazineSize ?? 0));
            rounds = now;
        }

        Assert.Empty(Run.TakeErrors());
        Assert.All(weapons, weapon => Assert.True(Inventory.HasItem(weapon)));
        Assert.All(rounds, left => Assert.InRange(left, 1, Spare));
        Assert.Single(Hands.Owner.Children, item => item.IsActiveSelf);
    }

    [Fact]
    public void AnUnknownItemInASaveDoesNotStopTheLoad()
    {
        // An id that the catalogue does not know, so the saved slot cannot be matched to an item
        // on loading. That slot must vanish while the pistol stays in hand with its 5 spare
        // rounds.
        const int Unknown = 98765;
        Draw(Arsenal.Pistol, spare: 5);
        Inventory.AddItem(new DefaultObject { Id = Unknown, ItemNameID = default, DescriptionID = default }, 1);
        _game.Game.Save();
        _game.Reload();
        Run.Seconds(0.6f);

        Assert.DoesNotContain(Inventory.GetItems(), slot => slot.Item.Id == Unknown);
        Assert.Equal(Arsenal.Pistol.Id, Hands.GetCurrentItemId());
        Assert.Equal(5, Inventory.GetSlot(Arsenal.PistolAmmo)?.Amount);
        Assert.Null(Inventory.GetSlot(Arsenal.RifleAmmo));
    }

    [Fact]
    public void TheRocketsOnTheBenchAreOutOnlyForWhoeverOwnsALauncherAlsoAfterARestart()
    {
        // Single throws unless exactly one such pickup is found, so the search has to return the
        // pickup while it is inactive too.
        static bool AreOut() =>
            App.Stage.FindAll<PickupItem>().Single(pickup => pickup.Item == Arsenal.RocketAmmo).Owner.IsActiveSelf;

        Assert.False(AreOut());
        Inventory.AddItem(Arsenal.Rifle, 1);
        Assert.False(AreOut());
        Inventory.AddItem(Arsenal.RocketLauncher, 1);
        Assert.True(AreOut());

        _game.Game.Save();
        _game.Reload();
        Run.Frames(2);
        Assert.True(AreOut());
    }

    /// <summary>
    /// The position is relative to the hands, with Z pointing ahead, and size is the depth along Z.
    /// It is worked out once at spawning, so the target stays where it is when the player moves on.
    /// </summary>
    private static UnitDamageReceiver Target(Vector3 fromEye, float size) => App.Stage.Spawn(() =>
        new UnitDamageReceiver { StartingHealth = 1000 }.On(new SceneObject("Target", Hands.Owner.Pose.ToWorld(fromEye))
        {
            new BoxCollider { Size = new Vector3(0.4f, 0.4f, size) },
        }));

    /// <summary>
    /// Spare rounds are added only for a weapon that uses ammunition, so a bat ignores them. The
    /// 0.6 seconds let the drawing finish, so that a key pressed right afterwards is obeyed.
    /// </summary>
    private WeaponStats Draw(WeaponObject weapon, int spare = 0)
    {
        Inventory.AddItem(weapon, 1);
        if (spare > 0 && weapon.AmmunitionType is { } ammunition)
        {
            Inventory.AddItem(ammunition, spare);
        }

        Inventory.Show(weapon);
        Run.Seconds(0.6f);
        return Hands.Owner.FindAllInChildren<WeaponStats>().Single(stats => stats.WeaponItem == weapon);
    }

    /// <summary>
    /// Takes two frames: one with the key down and one with it up. Without the second, a following
    /// Press of the same key would look like one long hold.
    /// </summary>
    private void Press(InputAction action)
    {
        App.Input.FeedKey(action.Keys[0], down: true);
        Run.Frames();
        App.Input.FeedKey(action.Keys[0], down: false);
        Run.Frames();
    }
}
