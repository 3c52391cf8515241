/*
 * Checks what rays, sphere casts, overlaps and closest-point calls find as shapes move, change
 * layer or stop detecting collisions. Scenes are built with Yard's helpers in a TestRun that each
 * case gets anew. Many tests wrap the query in a small local function that returns a hit, a count
 * or a list of colliders, then compare results before and after a change. Whether a frame runs
 * between the change and the query matters: where none does, the query itself has to see the new
 * state.
 */
using Brightport.Engine.Physics;
using Brightport.Tests.Support;
using static Brightport.Tests.Engine.Physics.Yard;

namespace Brightport.Tests.Engine.Physics;

public sealed class QueryTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// At a scale of 2 each shape has its near surface one unit behind the centre; the hull's flat
    /// face, for one, goes from -0.5 to -1. A single set of expected values therefore serves all
    /// four.
    /// </summary>
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("hull")]
    public void EveryShapeIsHitFromOutsideOnly(string kind)
    {
        var center = new Vector3(300f, 5f, -300f);
        Collider collider = kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new HullCollider { Points = [new(-1f, -1f, -0.5f), new(1f, -1f, -0.5f), new(0f, 1f, -0.5f), Vector3.Forward] },
        };
        Put(collider, new Pose(center)).Owner.LocalScale = new Vector3(2f);
        var ray = new Ray(center + Vector3.Back * 50f, Vector3.Forward);
        foreach (var radius in new[] { 0f, 0.5f })
        {
            Assert.True(App.Physics.SphereCast(ray, radius, out var hit, float.PositiveInfinity, QueryFilter.Solids));
            Near(center + Vector3.Back, hit.Point);
            Near(Vector3.Back, hit.Normal);
            // The ray starts 50 from the centre and the surface is 1 nearer, so a plain ray
            // travels 49 and a sphere of radius 0.5 travels 48.5. The limit of 48.4 below falls
            // just short of both.
            Assert.Equal(49f - radius, hit.Distance, 0.01f);
            Assert.False(App.Physics.SphereCast(ray, radius, out _, 48.4f, QueryFilter.Solids));
            // A cast that starts inside the shape finds nothing, and hit must come back cleared
            // instead of keeping the values of the cast before.
            Assert.False(App.Physics.SphereCast(new Ray(center, Vector3.Forward), radius, out hit, 9f, QueryFilter.Solids));
            Assert.Equal(Vector3.Zero, hit.Normal);
        }

        Near(center + Vector3.Back, collider.ClosestPoint(ray.Origin));
        // A point inside the shape is its own closest point.
        Assert.Equal(center, collider.ClosestPoint(center));
    }

    /// <summary>
    /// A sphere finds a shape that it holds whole, or reaches into, and not one whose bounds it only partly holds: the
    /// middle of a wedge's bounds lies outside the wedge, and a sphere round that middle can miss the wedge itself.
    /// </summary>
    [Theory]
    [InlineData("holds it whole", 2f, 20f, 1)]
    [InlineData("inside it", 2f, 3f, 1)]
    [InlineData("round the middle of its bounds", 6f, 4f, 0)]
    [InlineData("past its slope", 6f, 5f, 1)]
    [InlineData("far off", 30f, 5f, 0)]
    public void ASphereFindsAWedgeItReaches(string where, float along, float radius, int found)
    {
        // The wedge fills x + y + z <= 10 from its corner. A centre at (6, 6, 6) has a sum of 18
        // and lies 8 / √3, about 4.62, from the slope, so radius 4 misses and radius 5 reaches it.
        // At (2, 2, 2) the sum is 6, which is inside, and the farthest vertex is about 8.5 away,
        // so radius 20 holds the wedge whole.
        var wedge = Put(new HullCollider { Points = [Vector3.Zero, 10f * Vector3.UnitX, 10f * Vector3.UnitY, 10f * Vector3.UnitZ] },
            new Pose(new Vector3(200f, 5f, 200f)));
        var corner = wedge.Bounds.Min;
        Assert.Equal(new Vector3(10f), wedge.Bounds.Size);
        var count = App.Physics.OverlapSphere(corner + new Vector3(along), radius, new Collider[2], Layer.Default);
        Assert.True(count == found, $"A sphere {where} found {count}.");
    }

    [Fact]
    public void CastsAreSortedFilteredAndNameTheBody()
    {
        var (far, near) = (Block(Vector3.Forward * 30f, Vector3.One), Block(Vector3.Forward * 4f, Vector3.One));
        var volume = Put(new BoxCollider { IsTrigger = true }, new Pose(Vector3.Forward * 2f));
        var body = Put(new Body(), new Pose(Vector3.Up * 9f));
        // The part hangs from a body at height 9, and its offset of (0, -9, 10) brings it down
        // onto the ray at z = 10. Along the ray come the volume at 2, near at 4, part at 10 and
        // far at 30.
        var part = new BoxCollider().On(body.Owner.Add(new SceneObject("Part", new Vector3(0f, -9f, 10f))));
        far.Owner.Layer = new Layer(3, "Far");
        var (ray, hits) = (new Ray(Vector3.Zero, Vector3.Forward), new RayHit[3]);
        Collider[] Cast(QueryFilter filter) =>
            [.. hits[..App.Physics.RaycastAll(ray, hits, 99f, filter)].Select(hit => hit.Collider)];

        Assert.Equal([far], Cast(far.Owner.Layer));
        // Four colliders lie on the ray but the buffer holds three, so the nearest three must be
        // kept and the farthest dropped.
        Assert.Equal([volume, near, part], Cast(QueryFilter.Everything));
        Assert.Equal([near, far], Cast(QueryFilter.Solids with { Except = body }));
        Assert.Equal([near, part, far], Cast(QueryFilter.Solids));
        // This reads the buffer left by the cast just above, where the part is second. The hit
        // names the body's object, not the child that carries the collider, so another cast must
        // not be put in between.
        Assert.Same(body.Owner, hits[1].Object);
        body.DetectsCollisions = false;
        Assert.Equal([near, far], Cast(QueryFilter.Solids));
    }

    [Fact]
    public void ABodyThatDetectsNothingIsFoundWhereItWentOnceItDetectsAgain()
    {
        var body = Put(new Body { IsKinematic = true, DetectsCollisions = false }, new Pose(new Vector3(0f, 0f, 10f)));
        var sphere = new SphereCollider().On(body.Owner);
        // The ray covers z - 3 to z + 3, and the places tried lie 10 apart, so a hit at one place
        // can't come from a shape left at another.
        bool Hit(float z) =>
            App.Physics.Raycast(new Ray(new Vector3(0f, 0f, z - 3f), Vector3.Forward), out _, 6f, QueryFilter.Solids);
        foreach (var z in new[] { 20f, 30f, 40f })
        {
            body.Owner.Position = new Vector3(0f, 0f, z);
            Assert.False(Hit(z));
            _run.Frames(1);
        }

        body.DetectsCollisions = true;
        // No frame runs after detection is switched on, so the shape must already be at 40, and
        // not at 10 where it was spawned.
        Assert.Equal((false, true), (Hit(10f), Hit(40f)));
        body.Owner.Position = new Vector3(0f, 0f, 50f);
        Assert.Equal((false, true), (Hit(40f), Hit(50f)));
        Assert.True(sphere.IsRunning);
    }

    [Fact]
    public void SceneryThatMovesToAnotherLayerIsFoundOnIt()
    {
        // The wall has no Body, unlike the cart, so its change of layer has to be noticed without
        // a body to carry it.
        var wall = Put(new BoxCollider(), new Pose(new Vector3(0f, 0f, 5f)));
        var cart = Put(new Body(), new Pose(Vector3.Forward * 8f));
        new BoxCollider().On(cart.Owner);
        var (ray, hits) = (new Ray(Vector3.Zero, Vector3.Forward), new RayHit[3]);
        var carts = new Layer(5, "Carts");
        cart.Owner.Layer = carts;
        Collider[] Cast() => [.. hits[..App.Physics.RaycastAll(ray, hits, 20f, carts)].Select(hit => hit.Collider)];
        // The sphere spans z from 3.5 to 8.5 and so reaches both the wall at 5 and the cart at 8;
        // only the layer decides how many are counted.
        int Near() => App.Physics.OverlapSphere(new Vector3(0f, 0f, 6f), 2.5f, new Collider[3], carts);

        Assert.Equal([cart.Owner.Get<Collider>()], Cast());
        Assert.Equal(1, Near());
        // No frame runs between this change and the queries, so both the cast and the overlap must
        // see the new layer at once.
        wall.Owner.Layer = carts;
        Assert.Equal([wall, cart.Owner.Get<Collider>()], Cast());
        Assert.Equal(2, Near());
    }

    /// <summary>
    /// The grid passes by cells that hold none of a query's layers: a cell keeps finding what stays in it on its layer when
    /// another leaves it, what comes into it on another layer, and what changes layer there.
    /// </summary>
    [Fact]
    public void ACellIsSearchedOnTheLayersItHoldsNow()
    {
        var (carts, barrows) = (new Layer(5, "Carts"), new Layer(7, "Barrows"));
        Body Kept(Vector3 place, Layer layer)
        {
            var body = Thing(new SphereCollider(), place);
            (body.IsKinematic, body.Owner.Layer) = (true, layer);
            return body;
        }

        // The two places lie 40 apart and a query reaches only 3, so neither sees the other. The
        // barrow starts one unit from the cart, within reach of the same query, and the layer
        // alone tells them apart.
        var (here, there) = (new Vector3(100f, 1f, 100f), new Vector3(140f, 1f, 100f));
        var (cart, barrow) = (Kept(here, carts), Kept(here + Vector3.Right, barrows));
        int Near(Vector3 place, Layer layer) => App.Physics.OverlapSphere(place, 3f, new Collider[4], layer);

        Assert.Equal((1, 1, 0), (Near(here, carts), Near(here, barrows), Near(there, carts)));
        cart.Owner.Position = there;
        Assert.Equal((0, 1, 1), (Near(here, carts), Near(here, barrows), Near(there, carts)));
        // The cart has left, so the one shape now counted here on the carts' layer is the barrow,
        // under its new layer. In the last step the two swap places, and each place must count one
        // on that layer.
        barrow.Owner.Layer = carts;
        Assert.Equal((1, 0), (Near(here, carts), Near(here, barrows)));
        cart.Owner.Position = here;
        barrow.Owner.Position = there;
        Assert.Equal((1, 1, 0), (Near(here, carts), Near(there, carts), Near(there, barrows)));
    }

    /// <summary>
    /// A shape on a layer that meets nothing is there to be looked for, and is placed again only when a query looks on its
    /// layer: whatever else has been asked in the meantime, one that looks finds it where its body is now, and one that
    /// moves it to a layer that meets things makes it solid at once.
    /// </summary>
    [Fact]
    public void AShapeThatMeetsNothingIsFoundWhereItsBodyIsNow()
    {
        var eye = new Layer(6, "Eye");
        App.Physics.SetCollision(eye, LayerMask.All, collide: false);
        var cart = Put(new Body { IsKinematic = true }, new Pose(new Vector3(0f, 0f, 10f)));
        new BoxCollider().On(cart.Owner);
        // The sphere sits 5 to the side of the cart, so rays at x = 5 pass the cart's own box.
        var seen = new SphereCollider { Radius = 2f }.On(cart.Owner.Add(new SceneObject("Seen", new Vector3(5f, 0f, 0f))));
        seen.Owner.Layer = eye;
        bool Sees(float z, QueryFilter filter) =>
            App.Physics.Raycast(new Ray(new Vector3(5f, 0f, z - 4f), Vector3.Forward), out var hit, 8f, filter) && hit.Collider == seen;
        // The sphere's top is at y = 2 and the query is centred at y = 3 with radius 1.5, so it
        // reaches the shape only where the cart is.
        int Around(float z) => App.Physics.OverlapSphere(new Vector3(5f, 3f, z), 1.5f, new Collider[2], eye);

        _run.Frames(1);
        Assert.True(Sees(10f, eye));
        // These moves are followed only by queries on another layer. The shape's place may
        // therefore be out of date when the loop ends, and the next query on its own layer has to
        // bring it from 10 to 30.
        foreach (var z in new[] { 20f, 30f })
        {
            cart.Owner.Position = new Vector3(0f, 0f, z);
            _run.Frames(1);
            Assert.False(Sees(z, Layer.Default));
        }

        Assert.Equal((false, true), (Sees(10f, eye), Sees(30f, eye)));
        cart.Owner.Position = new Vector3(0f, 0f, 40f);
        _run.Frames(1);
        Assert.Equal((0, 1), (Around(30f), Around(40f)));
        cart.Owner.Position = new Vector3(0f, 0f, 50f);
        _run.Frames(1);
        // Asking the collider itself is another way to look. From (5, 9, 50) the nearest point is
        // the sphere's top at y = 2, which holds only if the move to 50 has been taken up.
        Near(new Vector3(5f, 2f, 50f), seen.ClosestPoint(new Vector3(5f, 9f, 50f)));
        cart.Owner.Position = new Vector3(0f, 0f, 60f);
        _run.Frames(1);
        // The cart has moved to 60 with no query on the eye layer since, so the change of layer
        // must also place the shape anew, or it would turn up at 50.
        seen.Owner.Layer = Layer.Default;
        Assert.Equal((false, true), (Sees(50f, Layer.Default), Sees(60f, Layer.Default)));
    }

    [Fact]
    public void ALongRayFindsTheHillside()
    {
        // At 45 degrees the height equals z, so a line at height 21 meets the slope at z = 21. It
        // starts at z = -300, well outside the terrain, which begins at z = -100.
        Hill(45f);
        Assert.True(App.Physics.Linecast(new(-60f, 21f, -300f), new(-60f, 21f, 90f), out var hit, QueryFilter.Solids));
        Near(new Vector3(-60f, 21f, 21f), hit.Point);
        Near(new Vector3(0f, 1f, -1f).Normalized, hit.Normal);
    }
}
