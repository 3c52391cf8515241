/*
 * Checks the weighted pick, the shuffle, and the sorting and filtering of colliders. Random
 * results are judged over many draws, while the collider tests place objects at distances where
 * ranking by centre and by nearest face would give different orders.
 */
using Brightport.Engine.Physics;
using Brightport.Game.Core.Lists;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Core.Lists;

public sealed class ListTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(0.2f, 0.7f, 0.1f, 0.7f)]
    [InlineData(3f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 0f, 0.33f)]
    public void APickFollowsTheWeights(float first, float second, float third, float shareOfSecond)
    {
        Row[] rows = [new(first), new(second), new(third)];
        // The weights 3, 0, 1 must never yield the second row, and weights that are all zero must
        // share evenly, a third each. Over 2000 draws the spread is about 0.01, so the tolerance
        // of 0.04 rarely fails by chance.
        var picks = Enumerable.Range(0, 2000).Count(_ => Selecting.SelectOneByWeights(rows) == rows[1]);
        Assert.Equal(shareOfSecond, picks / 2000f, 0.04f);
    }

    [Fact]
    public void AShuffleReachesEveryOrder()
    {
        // With a fair shuffle, the chance that 100 tries miss a given order is (5/6)^100, about
        // one in 80 million.
        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            char[] letters = ['a', 'b', 'c'];
            Sorting.Shuffle(letters);
            return new string(letters);
        });
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    [Fact]
    public void CollidersAreRankedByTheirNearFacesAndCountOncePerBody()
    {
        // The wall's centre is 10 m away but its face just 1 m (10 - 9), so it has to come before
        // the bonnet, centred at 4 m.
        var wall = new BoxCollider { Size = new Vector3(18f) };
        var (bonnet, boot) = (new BoxCollider(), new BoxCollider { Center = Vector3.Forward * 2f });
        App.Stage.Spawn(new SceneObject("Wall", Vector3.Left * 10f) { wall });
        App.Stage.Spawn(new SceneObject("Car", Vector3.Forward * 4f) { new Body(), bonnet, boot });
        Collider[] colliders = [boot, wall, bonnet, wall];

        Sorting.SortCollidersByDistance(Vector3.Zero, colliders);

        Assert.Equal([wall, wall, bonnet, boot], colliders);
        // Bonnet and boot share a Body, so the nearer stands for both; the wall has none and still
        // counts once.
        Assert.Equal([wall, bonnet], Filtering.UniqueRigidbodies(colliders));
    }

    [Fact]
    public void AMeshIsRankedByItsObjectHoweverNearItReaches()
    {
        // The ramp reaches to within 1 m of the origin, but its object stands at 10 m, so the
        // crate at 5 m comes first.
        var ramp = new HullCollider { Points = [Vector3.Back * 9f, Vector3.Left, Vector3.Right, Vector3.Up] };
        var crate = new BoxCollider();
        App.Stage.Spawn(new SceneObject("Ramp", Vector3.Forward * 10f) { ramp });
        App.Stage.Spawn(new SceneObject("Crate", Vector3.Left * 5f) { crate });
        Collider[] colliders = [ramp, crate];

        Sorting.SortCollidersByDistance(Vector3.Zero, colliders);

        Assert.Equal([crate, ramp], colliders);
    }

    private sealed class Row(float weight) : IWeight
    {
        public float GetWeight() => weight;
    }
}
