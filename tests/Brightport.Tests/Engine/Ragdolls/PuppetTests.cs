/*
 * Checks how a walking figure's physical parts follow its drawn bones, and how it falls, lies,
 * sleeps and gets up after blows and cars. The constructor prepares a standing figure on flat
 * ground and logs its loss and recovery of balance in _events. Tests then set the puppet's mode or
 * state, strike it or drive a kinematic box into it, and let time run. Results are read from the
 * model's bones, from the muscles and from their bodies, which must agree with one another.
 */
using Brightport.Content.People;
using Brightport.Content.Settings;
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Physics;
using Brightport.Engine.Ragdolls;
using Brightport.Game.World;
using Brightport.Tests.Engine.Physics;
using Brightport.Tests.Support;

namespace Brightport.Tests.Engine.Ragdolls;

public sealed class PuppetTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly HumanBody _body = Human.Walker(Looks.Player);
    private readonly List<string> _events = [];

    public PuppetTests()
    {
        // The layer rules are set before anything is spawned, and the two frames at the end let
        // the figure settle into its pose before a test touches it.
        CollisionMatrix.ApplyTo(App.Physics);
        Yard.Ground();
        App.Stage.Spawn(_body.Root);
        Puppet.LostBalance += () => _events.Add("lost");
        Puppet.RegainedBalance += () => _events.Add("regained");
        _run.Frames(2);
    }

    private Puppet Puppet => _body.Puppet;

    /// <summary>
    /// Height of the head bone's origin, about 1.37 when the figure stands, which tells lying from
    /// standing.
    /// </summary>
    private float NeckHeight => Bones.Get(_body.Model, Bones.Head).Position.Y;

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(PuppetMode.Active)]
    [InlineData(PuppetMode.Kinematic)]
    [InlineData(PuppetMode.Disabled)]
    public void ARayFindsThePartsWhereTheFigureNowStands(PuppetMode mode)
    {
        Puppet.Mode = mode;
        _body.Model.Position = Vector3.Right * 5f;
        // A single frame must bring the parts to the model's new place, in each mode.
        _run.Frames();

        Assert.Null(ShootAt(x: 0f));
        Assert.Same(Puppet.Head, ShootAt(x: 5f));

        static Muscle? ShootAt(float x) =>
            App.Physics.Raycast(new Ray(new Vector3(x, 1.6f, -10f), Vector3.Forward), out var hit, 20f, LayerMask.All)
                ? hit.Collider.Owner.Find<Muscle>()
                : null;
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(4000f)]
    [InlineData(-1e7f)]
    public void ABlowFellsItInOnePieceAndItGetsUpWhereItLay(float force)
    {
        Puppet.Head.Hit(unpin: 1000f, Vector3.Forward * force, Puppet.Head.Owner.Position);
        // The figure is no longer driven by the puppet's active mode, but the fall begun by the
        // hit must still run to its end, and so must the getting up.
        Puppet.Mode = PuppetMode.Disabled;
        _run.Seconds(2f);
        Assert.InRange(NeckHeight, 0f, 0.5f);
        // The drawn bones and the physical parts have to stay together, even after the blow of
        // 1e7.
        Assert.All(Puppet.Muscles, part => Yard.Near(part.Bone.Position, part.Owner.Position, tolerance: 0.08f));

        _run.Seconds(7f);
        Assert.Equal(["lost", "regained"], _events);
        Assert.InRange(NeckHeight, 1.3f, 1.45f);
        // Multiplying by the force's sign makes the way of the blow positive, so the figure must
        // rise on that side and within 30 units. With no force the product is 0 and the check
        // passes wherever the figure lies.
        Assert.InRange(_body.Model.Position.Z * MathF.Sign(force), 0f, 30f);
    }

    [Fact]
    public void TheDeadLieStillUntilTheyAreReset()
    {
        Puppet.State = PuppetState.Dead;
        _run.Seconds(8f);
        Assert.InRange(NeckHeight, 0f, 0.5f);
        Assert.All(Puppet.Muscles, part => Assert.True(part.Body.IsSleeping));

        // Switching the whole figure off and on, moving it and only then resetting it must leave
        // it standing at the new place, with nothing left of its death.
        _body.Root.SetActive(false);
        _body.Root.SetActive(true);
        Puppet.Teleport(new Pose(Vector3.Right * 50f));
        Puppet.Reset();
        _run.Seconds(1f);
        Assert.False(Puppet.IsDown);
        Yard.Near(new Vector3(50f, 1.37f, 0f), Puppet.Head.Owner.Position, tolerance: 0.1f);
    }

    [Fact]
    public void ABodySunkALittleIntoTheGroundIsStillOnIt()
    {
        // A floor far below, as under a street, which a ray from inside the ground would find instead.
        Yard.Block(new Vector3(0f, -5.5f, 0f), new Vector3(2000f, 2f, 2000f));
        // The lower floor's top is at y = -4.5, so a model placed on it would fall far outside the
        // 0.3 allowed below.
        Puppet.State = PuppetState.Dead;
        _run.Seconds(0.3f);
        var hips = Puppet.Muscles[0].Body;
        // The hips go just under the ground's surface at y = 0, where a ray cast down from them
        // would start inside the ground.
        hips.Position = hips.Position with { Y = -0.05f };
        _run.Frames();

        Assert.InRange(_body.Model.Position.Y, -0.3f, 0.3f);
    }

    /// <summary>
    /// Those who go by the head's part, such as a talk that waits for eye contact, see the face that is drawn: the part
    /// takes the turn of a head that looks round at somebody, whichever of the two the frame poses first.
    /// </summary>
    [Fact]
    public void TheHeadsPartTurnsWithAHeadThatLooksRound()
    {
        var look = _body.Model.Get<HeadLook>();
        // The target stands 3 units away, 60 degrees to the side and at about head height, so the
        // head has to turn well away from the body's forward.
        var aside = Quaternion.Euler(0f, 60f, 0f) * Vector3.Forward * 3f;
        look.Target = new SceneObject("Somebody", new Pose(aside + Vector3.Up * 1.6f));
        App.Stage.Spawn(look.Target);
        _run.Frames(60);

        // The head must first have reached its target, or the comparison on the next line would
        // prove little about a turned head.
        Assert.InRange(look.Angle, 0f, 10f);
        Assert.InRange(Vector3.Angle(Puppet.Head.Owner.Forward, look.Head.Forward), 0f, 2f);
    }

    /// <summary>
    /// The dead lie where a car threw them, and sleep there, until something strikes or shoves them. The first two throws
    /// left a body awake for as long as it lay, with an arm that rolled to and fro on the spot.
    /// </summary>
    [Theory]
    [InlineData(9f, 30f)]
    [InlineData(15f, 90f)]
    [InlineData(15f, 180f)]
    public void AFigureThatACarThrowsSleepsWhereItLandsAndWakesWhenStruck(float speed, float heading)
    {
        Puppet.Teleport(new Pose(Vector3.Zero, Quaternion.Yaw(heading)));
        Puppet.Mode = PuppetMode.Disabled;
        // The car is 4 long, so its front starts at -0.2 - speed / 2 and comes to z = -0.2 after
        // half a second at any speed. At speed 9 the front starts at -4.7.
        var car = Yard.Thing(new BoxCollider { Size = new(2f, 1.4f, 4f) }, new Vector3(0f, 0.8f, -2.2f - speed / 2f));
        (car.IsKinematic, car.Owner.Layer) = (true, Layers.VehiclesRagdollDamager);
        while (!Puppet.IsDown)
        {
            car.MoveTo(new Pose(car.Position + Vector3.Forward * speed * _run.FrameTime));
            _run.Frames();
        }

        Puppet.State = PuppetState.Dead;
        // With the car out of the way, the body lands and settles without anything pushing at it.
        car.Owner.SetActive(false);
        AssertAsleepWithin(seconds: 10f);

        var arm = Puppet.Muscles[3];
        var lay = arm.Owner.Position;
        // The arm is struck while the body sleeps. All parts have to wake, not just the arm, and
        // five frames are few enough to catch the arm still raised.
        arm.Hit(unpin: 0f, Vector3.Up * 3000f, lay);
        _run.Frames(5);
        Assert.All(Puppet.Muscles, part => Assert.False(part.Body.IsSleeping));
        Assert.True(arm.Owner.Position.Y > lay.Y + 0.02f, "The blow does not lift the arm.");

        // A car that creeps into it shoves it along.
        AssertAsleepWithin(seconds: 10f);
        var hips = Puppet.Muscles[0].Body;
        // The way leads from where the car stopped to the hips. Set 3 back along it, with half its
        // length of 2 in front, the car starts with its front 1 short of the hips and then creeps
        // at 1 unit per second.
        var (from, way) = (hips.Position, (hips.Position - car.Position).Flat.Normalized);
        car.Owner.SetActive(true);
        car.Position = hips.Position.Flat - way * 3f + Vector3.Up * 0.8f;
        car.Rotation = Quaternion.Yaw(way.Heading);
        for (var step = 0; step < 150; step++)
        {
            car.MoveTo(new Pose(car.Position + way * 1f * _run.FrameTime, car.Rotation));
            _run.Frames();
        }

        Assert.True(Vector3.Distance(from, hips.Position) > 0.3f, $"The car does not shove the body from {from} ({hips.Position}).");
    }

    /// <summary>
    /// The whole time runs before the check, so a body that falls asleep and wakes again before the
    /// end fails too.
    /// </summary>
    private void AssertAsleepWithin(float seconds)
    {
        _run.Seconds(seconds);
        Assert.All(Puppet.Muscles, part => Assert.True(part.Body.IsSleeping, $"{part.Owner.Name} is awake"));
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(8f, true)]
    [InlineData(35f, true)]
    public void ACarKnocksItOverUnlessItCreeps(float speed, bool falls)
    {
        Puppet.Mode = PuppetMode.Disabled;
        var car = Yard.Thing(new BoxCollider { Size = new(2f, 1.4f, 4f) }, new Vector3(0f, 0.8f, -2.2f - speed / 2f));
        (car.IsKinematic, car.Owner.Layer) = (true, Layers.VehiclesRagdollDamager);
        // The approach takes half a second at each speed, so the steps are the same for all and
        // only the speed of the meeting differs.
        for (var step = 0; step < 50; step++)
        {
            car.MoveTo(new Pose(car.Position + Vector3.Forward * speed * _run.FrameTime));
            _run.Frames();
        }

        Assert.Equal(falls, Puppet.IsDown);
        // Whatever the speed, no part may be pressed through the ground or flung high into the
        // air.
        Assert.All(Puppet.Muscles, part => Assert.InRange(part.Owner.Position.Y, -0.05f, 8f));
    }
}
