/*
 * Checks that springs, hinges and ball joints hold bodies together, stop at their limits and come
 * to rest. xUnit makes a new instance for each case, so a fresh TestRun is ready before the test
 * body and is disposed after it. Bodies come from Yard's helpers, a joint is added to the object
 * it moves, and physics advances only when the test asks _run for frames or seconds.
 */
using Brightport.Engine.Physics;
using Brightport.Tests.Support;
using static Brightport.Tests.Engine.Physics.Yard;

namespace Brightport.Tests.Engine.Physics;

public sealed class JointTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AStiffSpringHoldsALightBodyAndSurvivesItsDeactivation()
    {
        var (hand, held) = (Put(new Body { IsKinematic = true }, new Pose(Vector3.Up * 2f)), Crate(Vector3.Right, 0.5f));
        held.Drag = 10f;
        // The anchor is two units along the hand's forward, at (0, 2, 2), and MaxDistance leaves
        // 0.1 of slack, so the crate hangs at y = 1.9. Turning the hand by 90 degrees while the
        // crate is inactive carries the anchor to (2, 2, 0), and the spring has to pull there once
        // it is active again.
        var spring = new SpringJoint { Spring = 2000f, Damper = 500f, MaxDistance = 0.1f }.On(held.Owner);
        (spring.Connected, spring.ConnectedAnchor) = (hand, Vector3.Forward * 2f);
        _run.Seconds(3f);
        Near(new Vector3(0f, 1.9f, 2f), held.Position, 0.05f);

        held.Owner.SetActive(false);
        hand.Owner.Rotation = Quaternion.Yaw(90f);
        _run.Frames(2);
        held.Owner.SetActive(true);
        _run.Seconds(3f);
        Near(new Vector3(2f, 1.9f, 0f), held.Position, 0.05f);
    }

    [Theory]
    [InlineData(true, 1f, 100f)]
    [InlineData(true, -1f, -10f)]
    [InlineData(false, 1f, 40f)]
    public void ALimbStopsAtItsLimitFromTheRestPose(bool hinge, float torque, float limit)
    {
        App.Physics.Gravity = Vector3.Zero;
        var trunk = Crate(Vector3.Zero, 1e5f);
        var limb = Thing(new CapsuleCollider { Radius = 0.1f, Height = 1f, Center = Vector3.Down * 0.5f }, Vector3.Zero, 5f);
        limb.Owner.Add(hinge
            ? new HingeJoint { Connected = trunk, MinAngle = -10f, MaxAngle = 100f }
            : new BallJoint { Connected = trunk, Swing = 40f });
        // The turn comes after the joint is added, so limits must count from the unturned pose:
        // the hinge stops at 100 degrees, not at 130.
        limb.Owner.Rotation = Quaternion.Around(Vector3.Right, 30f);
        for (var i = 0; i < 150; i++)
        {
            limb.AddTorque(Vector3.Right * torque * 5f);
            _run.Frames();
        }

        Near(Vector3.Zero, limb.Position);
        Assert.Equal(limit, Vector3.SignedAngle(Vector3.Forward, limb.Owner.Forward, Vector3.Right), 3f);
    }

    [Fact]
    public void AChainOfNestedLimbsFallsHoldsTogetherAndComesToRest()
    {
        Ground();
        List<Body> limbs = [];
        for (var i = 0; i < 6; i++)
        {
            var shape = new CapsuleCollider { Radius = 0.1f, Height = 0.4f, Center = Vector3.Down * 0.2f };
            limbs.Add(Thing(shape, new Vector3(0f, 3f - 0.4f * i, 0f), 12f - i * 2f));
            (limbs[i].IsKinematic, limbs[i].AngularDrag) = (true, 2f);
            if (i > 0)
            {
                var upper = limbs[i - 1];
                limbs[i].Owner.SetParent(upper.Owner);
                limbs[i].Owner.Add(i % 2 == 0 ? new HingeJoint { Connected = upper } : new BallJoint { Connected = upper });
            }
        }

        _run.FrameTime = 1f / 60f;
        _run.Frames(3);
        // Limbs are let go from the tip of the chain up to its root, so for a moment each freed
        // limb hangs from a kinematic one.
        Enumerable.Reverse(limbs).ToList().ForEach(limb => limb.IsKinematic = false);
        limbs[3].AddForce(new Vector3(100f, 0f, 200f), ForceMode.Impulse);
        _run.Seconds(8f);

        // The first limb has no parent, so it is skipped; the others must still sit 0.4 below
        // their parent's pivot.
        Assert.All(limbs.Skip(1), limb => Near(Vector3.Down * 0.4f, limb.Owner.LocalPosition));
        Assert.All(limbs, limb => Assert.True(limb.IsSleeping && limb.Position.Y is > 0f and < 0.7f));
    }
}
