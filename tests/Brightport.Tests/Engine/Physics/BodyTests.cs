/*
 * Checks the physics of rigid bodies by setting up small scenes with the Yard helpers, running
 * them for some frames or seconds and comparing positions, velocities and contacts with values
 * worked out by hand. Each test lays its own ground or switches gravity off, and xUnit gives it a
 * new instance with its own TestRun, so changed gravity or layers belong to that run. Watch
 * returns a witness that collects contacts, and has to be called before the run whose contacts
 * matter. The numbers fit a physics step of 0.02 seconds.
 */
using Brightport.Engine.Physics;
using Brightport.Tests.Support;
using static Brightport.Tests.Engine.Physics.Yard;

namespace Brightport.Tests.Engine.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStackSettlesSleepsAndFallsWhenItsSupportGoes(bool terrain)
    {
        // Flat terrain and a plain ground collider must give the same result; the cast gives both
        // branches a common type.
        var ground = terrain ? Hill(0f) : (Collider)Ground();
        var (lower, upper) = (Crate(new Vector3(90f, 2f, -90f)), Crate(new Vector3(90.1f, 4f, -90f)));
        var witness = lower.Watch();
        _run.Seconds(4f);
        Near(new Vector3(90f, 0.5f, -90f), lower.Position, 0.05f);
        Near(new Vector3(90.1f, 1.5f, -90f), upper.Position, 0.08f);
        Assert.True(upper.IsSleeping);
        // The lower crate touches two things, the ground and the crate on top of it.
        Assert.Equal(2, witness.Contacts.Count);

        // Both crates may be asleep by now, so losing the support has to wake them or they would
        // hang in the air.
        ground.Owner.Destroy();
        _run.Seconds(1f);
        Assert.True(upper.Position.Y < -2f);
    }

    [Fact]
    public void AnImpactIsToldToBothSidesAtFullSpeed()
    {
        // The near face is at 5.3 - 0.025 = 5.275, the contact point expected below. At 60 a
        // second the bullet covers 1.2 in a step, many times the wall's thickness, so testing only
        // where a step ends would miss the wall.
        var wall = Block(new Vector3(0f, 0f, 5.3f), new Vector3(9f, 9f, 0.05f)).Watch();
        var bullet = Thing(new SphereCollider { Radius = 0.03f }, Vector3.Zero);
        var witness = bullet.Watch();
        (bullet.UseGravity, bullet.Velocity) = (false, Vector3.Forward * 60f);
        _run.Seconds(1f);

        Assert.InRange(bullet.Position.Z, 4f, 5.27f);
        // Each side sees the same impact from its own view: the normal points towards the one
        // being told, and the relative velocity is the other's minus its own, here 0 - 60 for the
        // bullet.
        var (own, theirs) = (Assert.Single(witness.Contacts), Assert.Single(wall.Contacts));
        Near(Vector3.Back, own.Normal);
        Near(Vector3.Back * 60f, own.RelativeVelocity);
        Near(Vector3.Forward, theirs.Normal);
        Near(Vector3.Forward * 60f, theirs.RelativeVelocity);
        Near(new Vector3(0f, 0f, 5.275f), own.Point);
        Assert.Same(bullet, theirs.Body);
    }

    [Fact]
    public void FastBoxesMeetHeadOnAndKeepTheirMomentum()
    {
        App.Physics.Gravity = Vector3.Zero;
        // With masses 1 and 3 the momentum is 60 - 3 × 40 = -60, and shared by a mass of 4 that is
        // 15 backwards for both. A square hit must not set them spinning either.
        var (light, heavy) = (Crate(Vector3.Zero), Crate(Vector3.Forward * 10f, 3f));
        (light.Velocity, heavy.Velocity) = (Vector3.Forward * 60f, Vector3.Back * 40f);
        _run.Seconds(0.3f);

        Near(Vector3.Back * 15f, light.Velocity, 1f);
        Near(Vector3.Back * 15f, heavy.Velocity, 1f);
        Near(Vector3.Zero, light.AngularVelocity, 1f);
    }

    [Fact]
    public void FrictionBounceFreezingAndLayersHaveTheirEffects()
    {
        Ground().Friction = 0.4f;
        var (sliding, ghost) = (Crate(new Vector3(0f, 0.5f, 0f)), Crate(new Vector3(5f, 0.5f, 0f)));
        var ball = Thing(new SphereCollider { Bounce = 0.5f }, new Vector3(10f, 0.6f, 0f));
        var hung = Crate(new Vector3(15f, 5f, 0f));
        (sliding.Velocity, ball.Velocity, hung.Frozen) = (Vector3.Forward * 7f, Vector3.Down * 10f, Freeze.PositionY);
        ghost.Owner.Layer = new Layer(5, "Ghosts");
        App.Physics.SetCollision(Layer.Default, ghost.Owner.Layer, collide: false);
        // Looked at after only two frames, before gravity takes much from the rebound: 10
        // downwards with a bounce of 0.5 gives 5 upwards.
        _run.Frames(2);
        Assert.Equal(5f, ball.Velocity.Y, 0.3f);

        _run.Seconds(2f);
        // Stopping from 7 within 5 units means slowing by 7² / (2 × 5) = 4.9 a second.
        Assert.Equal(5f, sliding.Position.Z, 0.3f);
        Assert.True(ghost.Position.Y < -5f);
        // Compared without tolerance, since a frozen axis must not drift at all.
        Assert.Equal(5f, hung.Position.Y);
    }

    [Fact]
    public void ARollingCapsuleComesToRest()
    {
        Ground();
        // Lies along X and is thrown mainly along Z, so it rolls over its side; at rest its centre
        // is one radius, 0.08, above the ground.
        var bottle = Thing(new CapsuleCollider { Radius = 0.08f, Height = 0.4f, Along = Axis.X }, Vector3.Up * 0.1f);
        (bottle.Velocity, bottle.AngularDrag) = (new Vector3(0.3f, 0f, 2f), 2f);
        _run.Seconds(12f);
        Assert.True(bottle.IsSleeping);
        Assert.Equal(0.08f, bottle.Position.Y, 0.015f);
    }

    [Fact]
    public void AForceLastsOneStepAndAnExplosionFades()
    {
        App.Physics.Gravity = Vector3.Zero;
        var (pushed, blown) = (Crate(Vector3.Zero, 2f), Thing(new SphereCollider(), new Vector3(0f, 20f, 5.5f)));
        // 1200 / 2 × 0.02 = 12. Three frames are run, so a force that was not cleared after its
        // step would show as a higher speed.
        pushed.AddForce(Vector3.Right * 1200f);
        blown.AddExplosionForce(1000f, new Vector3(0f, 20f, 0f), radius: 10f, lift: 5f);
        _run.Frames(3);

        Near(Vector3.Right * 12f, pushed.Velocity);
        // The blast is level with the ball, so the upward half of the direction comes from lift. A
        // speed of 10 is half of 1000 × 0.02 for a mass of 1, the fading with distance.
        Near(new Vector3(0f, 1f, 1f).Normalized * 10f, blown.Velocity);
    }

    [Fact]
    public void IsShownEvenlyBetweenStepsAndTeleportedByItsObject()
    {
        var body = Crate(Vector3.Zero);
        (body.UseGravity, body.Velocity, _run.FrameTime) = (false, Vector3.Right * 10f, 0.007f);
        // Frames of 0.007 are shorter than a step, so many of them contain none and the shown
        // position must be blended. These first frames let the blending get going before it is
        // measured.
        _run.Frames(5);
        for (var i = 0; i < 10; i++)
        {
            var before = body.Owner.Position.X;
            _run.Frames();
            Assert.Equal(0.07f, body.Owner.Position.X - before, 0.001f);
        }

        body.Owner.Position = Vector3.Up * 50f;
        // Asked before another frame runs: moving the object must move its collider for queries at
        // once.
        Assert.True(App.Physics.CheckSphere(Vector3.Up * 50f, 0.1f, QueryFilter.Solids));
        _run.Frames(10);
        Near(new Vector3(0.6f, 50f, 0f), body.Owner.Position, 0.25f);
    }

    [Fact]
    public void ASweptKinematicBodyHitsKinematicOnesAndShovesDynamicOnes()
    {
        App.Physics.Gravity = Vector3.Zero;
        var (sweeper, standing, loose) = (Crate(Vector3.Zero), Crate(Vector3.Forward * 3f), Crate(Vector3.Forward * 6f));
        (sweeper.IsKinematic, standing.IsKinematic) = (true, true);
        var witness = standing.Watch();
        // Lets the bodies stand still for a while first, so the sweep has to affect ones that may
        // have gone to sleep.
        _run.Seconds(2f);
        for (var i = 1; i <= 40; i++)
        {
            // 0.2 per frame is a speed of 10. The 40 moves end at z = 8, past the kinematic crate
            // at 3, which doesn't stop the sweeper, and push the loose one to about 9.
            sweeper.MoveTo(new Pose(Vector3.Forward * 0.2f * i));
            _run.Frames();
        }

        Assert.Equal(10f, Assert.Single(witness.Contacts).ImpactSpeed, 0.01f);
        Near(Vector3.Forward * 10f, sweeper.Velocity);
        Assert.True(loose.Position.Z > 8.9f);
    }

    [Fact]
    public void AKinematicBodyKeepsItsVelocityFollowsItsParentAndSurvivesScaleZero()
    {
        Ground();
        var (body, hand) = (Crate(Vector3.Up), App.Stage.Spawn(new SceneObject("Hand")));
        body.Velocity = Vector3.Right;
        // The velocity is set before this switch and must outlast it, though the body now moves
        // only with its parent: from height 1 to 3 as the hand rises by 2.
        body.IsKinematic = true;
        body.Owner.SetParent(hand);
        hand.Position = Vector3.Up * 2f;
        _run.Frames(5);
        Near(Vector3.Up * 3f, body.Position);
        Near(Vector3.Right, body.Velocity);

        (body.Owner.LocalScale, body.IsKinematic) = (Vector3.Zero, false);
        // Runs a dynamic body with no size at all for two seconds. Its state must remain usable,
        // because at full scale it has to come to rest on the ground again.
        _run.Seconds(2f);
        body.Owner.LocalScale = Vector3.One;
        _run.Seconds(2f);
        Assert.Equal(0.5f, body.Position.Y, 0.05f);
    }

    [Fact]
    public void BodiesSpawnedInsideEachOtherPartGently()
    {
        Ground();
        var (one, other) = (Crate(new Vector3(0f, 0.5f, 0f)), Crate(new Vector3(0.2f, 0.5f, 0f)));
        _run.Seconds(3f);
        // The crates start 0.8 deep in each other. The lower bound says they came apart, the upper
        // one that they were not flung away.
        Assert.InRange(Vector3.Distance(one.Position, other.Position), 0.95f, 1.6f);
    }

    [Fact]
    public void ABusyYardRepeatsExactlyAndAllocatesNothing()
    {
        static (Vector3 End, long Bytes) Play()
        {
            using var run = new TestRun();
            Ground();
            Put(new BoxCollider { IsTrigger = true }, Pose.Identity);
            Body[] bodies = [.. Enumerable.Range(0, 12).Select(i => Crate(new Vector3(i * 0.1f, 1f + i * 1.2f, i % 3 * 0.3f)))];
            // Sleeping crates would cost no work, and the measured second would prove little.
            Array.ForEach(bodies, body => body.CanSleep = false);
            // Lets lists and buffers grow to their full size before the allocation count is read.
            run.Seconds(8f);
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Seconds(1f);
            return (bodies[^1].Position, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // The two end positions are compared exactly, without tolerance. Only the second run's
        // byte count is checked, as the first may still allocate for one-time set-up.
        Assert.Equal((Play().End, 0L), Play());
    }
}
