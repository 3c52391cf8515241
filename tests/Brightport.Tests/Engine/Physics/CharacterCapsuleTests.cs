/*
 * Checks how the character capsule moves over steps, slopes, walls and rubble, and how it fares
 * against a heavy body. The capsule is put at z = -2 before each test, which builds its
 * surroundings and then mostly calls Walk, one Move and one frame at a time. The expected places
 * follow from its size: it keeps 0.08 from what it touches, so it stands at 0.9 + 0.08 and stops
 * 0.35 + 0.08 = 0.43 from a wall.
 */
using Brightport.Engine.Physics;
using Brightport.Tests.Support;
using static Brightport.Tests.Engine.Physics.Yard;

namespace Brightport.Tests.Engine.Physics;

public sealed class CharacterCapsuleTests : IDisposable
{
    private const float Standing = 0.98f;

    private readonly TestRun _run = new();
    /// <summary>
    /// Field initialisers run in the order written, so _run is there before the capsule is put into
    /// its scene.
    /// </summary>
    private readonly CharacterCapsule _capsule =
        Put(new CharacterCapsule { Height = 1.8f, Radius = 0.35f }, new Pose(new Vector3(0f, Standing, -2f)));

    private Vector3 Position { get => _capsule.Owner.Position; set => _capsule.Owner.Position = value; }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(0f, 0.1f, true)]
    [InlineData(0.12f, 0.1f, true)]
    [InlineData(0.12f, 0.01f, true)]
    [InlineData(0.29f, 0.05f, true)]
    [InlineData(0.4f, 0.1f, false)]
    public void StepsOntoLowEdgesWithoutLosingPace(float height, float stride, bool climbs)
    {
        Ground();
        // The block's top is at the given height and its near edge at z = 0.
        Block(new Vector3(0f, height - 1f, 40f), new Vector3(80f, 2f, 80f));
        // The frame count makes each walk 5 long whatever the stride, from -2 to 3. An edge that
        // is too high stops it at -0.43.
        Walk(new Vector3(0f, -0.002f, stride), Scalar.RoundToInt(5f / stride));

        Assert.InRange(Position.Z, climbs ? 2.85f : -0.45f, climbs ? 3.01f : -0.4f);
        Assert.Equal(Standing + (climbs ? height : 0f), Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(30f, true, true)]
    [InlineData(30f, false, true)]
    [InlineData(55f, true, false)]
    [InlineData(55f, false, false)]
    public void ClimbsOnlyGentleSlopes(float degrees, bool terrain, bool climbs)
    {
        var tilt = Quaternion.Euler(-degrees, 0f, 0f);
        // The block is 2 thick and its centre lies 1 below the surface along the tilt, so its
        // upper face passes through the origin.
        Collider[] ground = terrain ? [Hill(degrees)] : [Ground(), Block(tilt * Vector3.Down, new Vector3(90f, 2f, 90f), tilt)];
        Walk(new Vector3(0.02f, -0.002f, 0.1f), 150);

        Assert.InRange(Position.Y, climbs ? 5f : 0.9f, climbs ? 9f : 1.1f);
        // The lower end of the capsule is a sphere centred 0.55 below Position, so a cast of 0.71
        // leaves 0.16 for the gap: the capsule must be on the ground, not floating above it.
        Assert.True(App.Physics.SphereCast(new Ray(Position, Vector3.Down), 0.35f, out var hit, 0.71f, QueryFilter.Solids));
        Assert.Contains(hit.Collider, ground);
    }

    [Fact]
    public void SlidesAlongAWallOfManyBlocksIntoACorner()
    {
        Ground();
        Block(new Vector3(10.5f, 2f, 0f), new Vector3(1f, 4f, 9f));
        for (var x = 0; x < 10; x++)
        {
            Block(new Vector3(x + 0.5f, 2f, 0.5f), new Vector3(1f, 4f, 1f));
        }

        // 80 strides of 0.1 must give the full 8 along the wall; catching on a joint between
        // blocks would cost some of it. The second walk ends 0.43 short of the corner's face at x
        // = 10.
        Walk(new Vector3(0.1f, -0.1f, 0.1f), 80);
        Near(new Vector3(8f, Standing, -0.43f), Position);
        Walk(new Vector3(0.1f, -0.1f, 0.1f), 80);
        Near(new Vector3(9.57f, Standing, -0.43f), Position);
    }

    /// <summary>
    /// At 0.2 the capsule starts partly in the ground and at -3 wholly beneath the terrain, and
    /// both have to be lifted out. From 50 the strides of 30 must not carry it through.
    /// </summary>
    [Theory]
    [InlineData(50f, true)]
    [InlineData(50f, false)]
    [InlineData(0.2f, true)]
    [InlineData(0.2f, false)]
    [InlineData(-3f, true)]
    public void EndsOnTheGroundFromAnyHeight(float height, bool terrain)
    {
        _ = terrain ? Hill(0f) : (Collider)Ground();
        Position = new Vector3(31f, height, -7f);
        Walk(Vector3.Down * 30f, 3);
        Near(new Vector3(31f, Standing, -7f), Position);
    }

    [Fact]
    public void IsShovedAndHitByAHeavyBodyButNeverThroughTheGround()
    {
        Ground();
        var witness = _capsule.Watch();
        var truck = Thing(new BoxCollider { Size = new Vector3(2f, 1.4f, 4f) }, new Vector3(0f, 1.2f, -8f), 1200f);
        (truck.UseGravity, truck.Velocity) = (false, Vector3.Forward * 10f);
        for (var i = 0; i < 50; i++)
        {
            Walk(Vector3.Zero, 1);
            Assert.True(Position.Y > Standing - 0.02f);
        }

        Assert.Equal(10f, witness.Contacts[0].ImpactSpeed, 0.1f);
        // The truck, of mass 1200, keeps its speed while the capsule is pushed along ahead of its
        // front, 2 beyond its centre.
        Assert.Equal(10f, truck.Velocity.Z, 0.1f);
        Assert.True(Position.Z > truck.Position.Z + 2f);
    }

    [Fact]
    public void NeverEndsInsideAHeapOfRubble()
    {
        Ground();
        var random = App.Random;
        for (var i = 0; i < 150; i++)
        {
            var tilt = Quaternion.Euler(random.Range(0f, 90f), random.Range(0f, 90f), 0f);
            Block(new Vector3(random.Range(-15f, 15f), 0f, random.Range(0f, 30f)), new Vector3(1f, 2f, 3f), tilt);
        }

        var found = new Collider[4];
        for (var i = 0; i < 4000; i++)
        {
            var goal = new Vector3(12f * Scalar.Sin(i * 0.7f), 0f, 15f + 12f * Scalar.Cos(i * 0.3f));
            // Heads for a goal that wanders about the heap, rising for 12 frames of each 60 and
            // sinking for the other 48, so it meets blocks from the side and from above.
            _capsule.Move((goal - Position).Flat.Normalized * 0.15f + Vector3.Up * (i % 60 < 12 ? 0.15f : -0.2f));
            var (bottom, top) = (Position - Vector3.Up * 0.55f, Position + Vector3.Up * 0.55f);
            // The probe is 0.05 wider than the capsule yet within its gap of 0.08. The one
            // collider found is the capsule itself; a second would be a block it came too near.
            Assert.Equal(1, App.Physics.OverlapCapsule(bottom, top, 0.4f, found, QueryFilter.Solids));
        }
    }

    private void Walk(Vector3 stride, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _capsule.Move(stride);
            _run.Frames();
        }
    }
}
