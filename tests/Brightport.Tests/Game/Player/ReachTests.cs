/*
 * Checks what the player can reach, use, throw and be hurt by, in a running game set up in a test
 * yard. xUnit builds a new instance for each test case, so each gets its own run, entered in the
 * constructor and ended in Dispose. A test puts cubes or pickups in front of the player, feeds
 * keys through Press or lets time pass, and then reads the grabber, the HUD, the inventory or the
 * bodies. Key presses and moving bodies take effect only as frames run, so the run has to be
 * advanced before their results are asserted.
 */
using Brightport.Content.Items;
using Brightport.Content.Templates;
using Brightport.Content.Weapons;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Player.Harm;
using Brightport.Game.Player.Reach;
using Brightport.Game.Screens.OnFoot;
using Brightport.Game.World;
using Brightport.Game.World.Interactions;
using Brightport.Tests.Support;
using static Brightport.Tests.Support.SkyYard;

namespace Brightport.Tests.Game.Player;

public sealed class ReachTests : IDisposable
{
    private readonly GameplayRun _run = new();

    public ReachTests() => Enter(_run);

    /// <summary>
    /// Looked up on the current stage at each read, so no test holds on to a grabber from an
    /// earlier run.
    /// </summary>
    private static Grabber Grabber => Late.Bound(App.Stage.Find<Grabber>());

    private static UIManager Hud => Late.Bound(App.Stage.Find<UIManager>());

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(3.2f, false, true)]
    [InlineData(3.3f, false, false)]
    [InlineData(2f, true, false)]
    public void OnlyALooseBodyWithinReachIsOffered(float distance, bool isKinematic, bool isOffered)
    {
        // The two loose cubes, at 3.2 and 3.3, bracket the limit of reach. The kinematic one is
        // well inside it at 2, so only its being kinematic can refuse it.
        Cube(_run.Ahead(distance), mass: 1f).Get<Body>().IsKinematic = isKinematic;
        Press(Key.E);
        Assert.Equal((isOffered, isOffered), (Grabber.IsGrabbed, Hud.ThrowBodyUI.IsActive));
        // A body to throw has its own prompt, so the one for interactions must stay off in all
        // three cases.
        Assert.False(Hud.InteractUI.IsActive);
    }

    [Theory]
    [InlineData(0.5f, 1.5f)]
    [InlineData(20f, 2.5f)]
    public void ALightBodyIsHeldNearAndAHeavyOneWhereItWasGrabbed(float mass, float heldAt)
    {
        // Both cubes start at the same place, so only their mass can account for one being drawn
        // in to 1.5 while the other stays out at 2.5.
        var cube = Cube(_run.Ahead(2.75f), mass);
        Press(Key.E);
        _run.Run.Seconds(2f);
        Assert.Equal(heldAt, Vector3.Distance(cube.Position, Grabber.Owner.Position), 0.15f);

        Press(Key.Q);
        // The same speed is expected of 0.5 and of 20 units of mass: a throw sets how fast a body
        // leaves, whatever it weighs.
        Assert.Equal(12f, cube.Get<Body>().Velocity.Z, 0.5f);
    }

    [Fact]
    public void EveryReleaseGivesTheBodyItsOwnDragBack()
    {
        // The second cube is behind the player, so the key can only take the first. The different
        // drags show up a value that is given back to the wrong body.
        var (first, second) = (Cube(_run.Ahead(2f), mass: 1f).Get<Body>(), Cube(_run.Ahead(-2f), mass: 1f).Get<Body>());
        (first.Drag, second.Drag) = (0.1f, 0.2f);
        Press(Key.E);

        // Before the first release has had its physics step.
        Grabber.Throw(0f);
        // No frame runs between the throw and this grab, so the first body's drag must come back
        // although the grabber already holds another.
        Grabber.Grab(second, default);
        _run.Run.Frames(3);
        Assert.Equal((0.1f, Grabber.Drag), (first.Drag, second.Drag));

        // Let go while inactive, it is no longer the player's once the usual grace has passed.
        Grabber.Owner.SetActive(false);
        // No frame has run since the owner was switched off, so the release and the return of the
        // drag must happen within that call.
        Assert.Equal((false, 0.2f), (Grabber.IsGrabbed, second.Drag));
        _run.Run.Seconds(_run.Game.Data.PlayerManagerData.UnOwningExpireTime + 0.1f);
        Assert.False(_run.Game.PlayerManager.IsOwner(second.Owner));
    }

    [Fact]
    public void APickupIsUsedNotGrabbedAndGivesWhatIsLeftOfIt()
    {
        var rounds = ItemCatalog.Current.Weapons.PistolAmmo;
        var stock = PickupTemplate.Stock(rounds, amount: 2);
        // Three rounds in lots of two: the first press gives 2 and leaves the box with 1, the
        // second gives that 1 and the box goes.
        stock.SetTotalAmount(3);
        // The box has a mass, so it could be grabbed as a loose body too. Its being a pickup has
        // to win.
        var box = Cube(_run.Ahead(2f), mass: 1f, stock);
        Press(Key.E);
        Assert.Equal((2, true, false), (_run.Game.InventoryCore.GetItemAmount(rounds), box.IsActive, Grabber.IsGrabbed));
        Press(Key.E);
        Assert.Equal((3, false), (_run.Game.InventoryCore.GetItemAmount(rounds), box.IsActive));
    }

    [Fact]
    public void AWeaponThatIsOwnedAlreadyStaysWhereItIs()
    {
        // The player has fists from the start, so the press must neither use up the one in stock
        // nor remove the pickup.
        var fists = Cube(_run.Ahead(2f), mass: null, PickupTemplate.Stock(ItemCatalog.Current.Weapons.Fists));
        Press(Key.E);
        Assert.Equal((true, 1), (fists.IsActive, fists.Get<PickupItem>().TotalAmount));
    }

    [Fact]
    public void HeavyThingsHurtThePlayerOnceInTwoSeconds()
    {
        var health = _run.Game.PlayerManager.GetPlayerController().HealthManager;
        // Throws one ram at the player and returns the health 1.5 seconds later. The ram is
        // destroyed after 0.2 seconds so that it can't strike again during the next call.
        int HealthAfterAHit()
        {
            var ram = Cube(_run.Ahead(1.5f) + Vector3.Down * 0.6f, mass: 51.25f);
            ram.Get<Body>().Velocity = Vector3.Back * 10f;
            _run.Run.Seconds(0.2f);
            ram.Destroy();
            _run.Run.Seconds(1.3f);
            return health.Health;
        }

        // The elements are evaluated in order, so the hits come at about 0, 1.5 and 3 seconds. The
        // second falls within two seconds of the first and costs nothing. The third costs 20
        // again, though only 1.5 seconds after the second, so a hit that is ignored doesn't start
        // the wait anew.
        Assert.Equal([80, 80, 60], [HealthAfterAHit(), HealthAfterAHit(), HealthAfterAHit()]);
    }

    [Fact]
    public void AHitOnThePlayersTargetGoesToTheCurrentBodyOrNowhere()
    {
        var target = _run.Game.PlayerManager.GetAttacker().Get<PlayerAITarget>();
        target.DoDamage(10, target: null, criticalHit: false);
        // With no body to pass damage to, the next hit must be dropped without an exception. The
        // 90 at the end is the first hit alone.
        target.SetDamage(null);
        target.DoDamage(10, target: null, criticalHit: false);
        Assert.Equal(90, target.GetHealth());
    }

    /// <summary>The ray passes this far to the side of a small thing's middle, level with the eyes.</summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.55f, false)]
    public void ASmallThingAnswersInASpaceRoundItAndTheCrosshairSaysSo(float aside, bool answers)
    {
        SmallThing(_run.Ahead(2f) + Vector3.Right * aside);
        // Gives the view ray, the prompt and the crosshair time to take notice of the new thing
        // before they are read.
        _run.Run.Frames(3);
        var crosshair = Hud.Crosshair.Get<CrosshairReach>();
        Assert.Equal((answers, answers), (Hud.InteractUI.IsActive, crosshair.Image.Sprite == crosshair.InReach));
    }

    /// <summary>
    /// Drawn over a white wall and over the night, either look of the crosshair has as many pixels as a stroke two pixels
    /// wide and twenty long that stand out from the background by two thirds of the way to the other end.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void TheCrosshairShowsOnWhiteAndOnBlack(float background)
    {
        const float Contrast = 0.65f;
        const int LeastPixels = 40;
        var crosshair = Hud.Crosshair.Get<CrosshairReach>();
        foreach (var sprite in new[] { crosshair.Free, crosshair.InReach })
        {
            var size = (int)sprite.Size.X;
            var standingOut = sprite.Rasterise(size, size).Pixels.Count(pixel =>
            {
                // The shift binds tighter than the mask, so each colour is moved down first and
                // then cut to its byte: red is the lowest, alpha the highest.
                var (red, green, blue, alpha) = (pixel & 0xFF, pixel >> 8 & 0xFF, pixel >> 16 & 0xFF, pixel >> 24);
                // The colour is added without being multiplied by alpha, as it is for
                // premultiplied pixels. Over white, an opaque black pixel gives 0 + 1 × 0 = 0 and
                // stands out by 1, while a clear one gives 0 + 1 × 1 = 1 and doesn't stand out.
                var shown = (red + green + blue) / (3f * 255f) + background * (1f - alpha / 255f);
                return MathF.Abs(shown - background) >= Contrast;
            });
            Assert.True(standingOut >= LeastPixels, $"only {standingOut} pixels stand out");
        }
    }

    [Fact]
    public void AShotGoesThroughTheSpaceRoundASmallThingToWhatIsBehind()
    {
        var thing = SmallThing(_run.Ahead(1.5f));
        var wall = Cube(_run.Ahead(3f));
        _run.Run.Frames(3);
        var viewRay = Late.Bound(App.Stage.Find<CameraRayCast>());
        Assert.True(viewRay.TryGetSolidHit(out var shot));
        // One view ray gives two answers: the nearest hit, which interactions use, is the thing at
        // 1.5, and the solid hit is the wall at 3.
        Assert.Equal((thing, wall), (viewRay.Hit.Collider.Owner, shot.Collider.Owner));
    }

    [Fact]
    public void ThePlayerWalksThroughTheSpaceRoundASmallThingOnTheFloor()
    {
        var thing = SmallThing(_run.Ahead(1.5f) with { Y = Floor.Y }, onTheFloor: true);
        var height = _run.Game.PlayerManager.GetPosition().Y;
        // A key stays down until it is fed as up, so the player walks for the whole 1.5 seconds.
        App.Input.FeedKey(Key.W, true);
        _run.Run.Seconds(1.5f);
        App.Input.FeedKey(Key.W, false);
        var body = _run.Game.PlayerManager.GetPosition();
        // A solid space could fail the player in two ways, by stopping them or by lifting them
        // over it, so both the way covered and the height are checked.
        Assert.True(body.Z > thing.Position.Z + 1f, $"the player stopped at {body.Z:0.00}, before it at {thing.Position.Z:0.00}");
        Assert.True(body.Y < height + 0.1f, $"the player climbed onto it, from {height:0.00} to {body.Y:0.00}");
    }

    /// <summary>The space that the view ray finds a thing by is no part of its body: its weight sits in its solid part.</summary>
    [Fact]
    public void TheSpaceRoundAThingWeighsNothing()
    {
        // The space is 64 times the volume of the solid box (8 against 0.125) and lies 3 to the
        // right, so any share it had in the weight would clearly move the centre.
        var crate = App.Stage.Spawn(new SceneObject("Crate", _run.Ahead(6f))
        {
            new BoxCollider { Size = new Vector3(0.5f) },
            new Body { Mass = 1f, UseGravity = false },
            new SceneObject("Reach", Vector3.Right * 3f) { new BoxCollider { Size = new Vector3(2f) } }.OnLayer(Layers.Reach),
        });
        _run.Run.Frames(2);
        Assert.Equal(Vector3.Zero, crate.Get<Body>().CenterOfMass);
    }

    /// <summary>
    /// A view level with the eyes, straight in at a food stall's front, as far out from its middle as
    /// <paramref name="aside"/>: the stall answers between its posts, and not past them, where the view goes on to the
    /// square beyond.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.4f, true)]
    [InlineData(1.6f, false)]
    public void AFoodStallAnswersBetweenItsPostsAndNotPastThem(float aside, bool answers)
    {
        var stall = App.Stage.FindAll<InteractiveMenu>().First(menu => menu.EventId == "food_stand").Owner;
        // The eyes are 2.5 m out from the stall's middle and the ray is 3 m long, so it ends 0.5 m
        // beyond the middle.
        var eyes = stall.Position + stall.Right * aside - stall.Forward * 2.5f + Vector3.Up * 0.5f;
        var seen = App.Physics.Raycast(new Ray(eyes, stall.Forward), out var hit, 3f, ~Unseen)
            && hit.Object.Find<IMenuInteractable>() is not null;
        Assert.True(seen == answers, $"{aside} m aside, the view meets {(seen ? hit.Object.Name : "nothing of the stall")}");
    }

    /// <summary>A pistol to take, whose middle is at the point, or which lies on the floor below it.</summary>
    private static SceneObject SmallThing(Vector3 point, bool onTheFloor = false)
    {
        var model = WeaponDisplays.Pistol;
        // The pose is that of the surface under the thing. To bring its middle to the point, the
        // surface goes 0.12 and half the model's height below it: 0.22 for a model 0.2 high.
        var surface = onTheFloor ? point : point + Vector3.Down * (0.12f + model.Bounds.Size.Y / 2f);
        return App.Stage.Spawn(PickupTemplate.Create(ItemCatalog.Current.Weapons.Pistol, model, new Pose(surface)));
    }

    /// <summary>
    /// Feeds up, down and up again, with two frames after each, so the press is a fresh one even if
    /// the key was down before, and the key is up afterwards. A press takes six frames, which
    /// matters to tests that count time.
    /// </summary>
    private void Press(Key key)
    {
        foreach (var isDown in new[] { false, true, false })
        {
            App.Input.FeedKey(key, isDown);
            _run.Run.Frames(2);
        }
    }

    /// <summary>
    /// Layers that the food stall's ray passes through, as the mask is inverted there. The reach
    /// layer isn't among them, so a space made for the view ray can still answer.
    /// </summary>
    private static readonly LayerMask Unseen =
        Layers.Player | Layers.Triggers | Layers.Projectiles | Layers.People | Layers.VehiclesRagdollDamager;
}
