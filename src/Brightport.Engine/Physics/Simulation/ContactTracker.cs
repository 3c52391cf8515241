using Brightport.Engine.Physics.Geometry;
using Jitter2.Dynamics;

namespace Brightport.Engine.Physics.Simulation;

/// <summary>
/// Finds what the moving bodies touch or will hit within the step, hands that to the solver, and reports it afterwards.
/// Looking ahead is what stops tunnelling, and what lets an impact be reported at its full speed.
/// </summary>
internal sealed class ContactTracker(PhysicsWorld world)
{
    private const float Margin = 0.015f;

    private const float SlowestBounce = 1f;

    private readonly List<Collider> _near = [];
    private readonly List<Convex> _pieces = [];
    private readonly List<Arbiter> _released = [];
    private readonly PairTable _table = new();

    public void Detect(float seconds)
    {
        foreach (var body in world.Bodies)
        {
            if (!body.IsMoving)
            {
                continue;
            }

            foreach (var collider in body.Colliders)
            {
                // One that meets nothing waits for a search to be placed again.
                if (collider.IsPlaced && !collider.IsTrigger && !world.IsSoughtOnly(collider.Owner.Layer))
                {
                    Detect(body, collider, seconds);
                }
            }
        }
    }

    /// <summary>The solver stops an impact dead; this gives back what the colliders' bounce asks for.</summary>
    public void Rebound()
    {
        foreach (ref var pair in _table.Pairs)
        {
            var contact = pair.Contact;
            var bounce = MathF.Max(contact.Own.Bounce, contact.Collider.Bounce);
            if (!pair.WasSeen || bounce == 0f || contact.ImpactSpeed < SlowestBounce || !IsSolved(contact.Own, contact.Collider))
            {
                continue;
            }

            var (own, other) = (contact.Own.Carrier, contact.Collider.Carrier);
            var lacking = contact.ImpactSpeed * bounce + Vector3.Dot(MotionOf(other) - MotionOf(own), contact.Normal);
            var impulse = contact.Normal * MathF.Max(lacking, 0f) / (InverseMass(own) + InverseMass(other));
            own?.AddForce(impulse, ForceMode.Impulse);
            other?.AddForce(-impulse, ForceMode.Impulse);
        }
    }

    public void Report()
    {
        for (var i = 0; i < _table.Pairs.Length; i++)
        {
            var pair = _table.Pairs[i];
            var (own, other) = (pair.Contact.Own, pair.Contact.Collider);
            (_table.Pairs[i].IsNew, _table.Pairs[i].WasSeen) = (false, false);
            if (pair.WasSeen && pair.IsIntact)
            {
                Notices.Send(pair.IsNew ? Notice.ContactEnter : Notice.ContactStay, pair.Contact);
            }
            else if (!pair.IsIntact || !IsAtRest(own.Carrier, other.Carrier))
            {
                _table.RemoveAt(i--);
                own.TouchCount--;
                other.TouchCount--;
                if (pair.IsIntact)
                {
                    Notices.Send(Notice.ContactExit, pair.Contact);
                }
            }
        }
    }

    /// <summary>A collider has moved or gone behind the solver's back: whatever leant on it must look again.</summary>
    public void Disturb(Collider collider)
    {
        if (collider.TouchCount == 0)
        {
            return;
        }

        foreach (ref var pair in _table.Pairs)
        {
            if (pair.Contact.Own == collider || pair.Contact.Collider == collider)
            {
                Release(pair.Contact.Own.Carrier);
                Release(pair.Contact.Collider.Carrier);
            }
        }
    }

    /// <summary>Makes the solver forget a body's contacts.</summary>
    public void Release(Body? body)
    {
        if (body is not { IsSimulated: true })
        {
            return;
        }

        body.WakeUp();
        foreach (var arbiter in body.Solver.Contacts)
        {
            _released.Add(arbiter);
        }

        foreach (var arbiter in _released)
        {
            world.Solver.Remove(arbiter);
        }

        _released.Clear();
    }

    private static Vector3 MotionOf(Body? body) => body?.Motion ?? Vector3.Zero;

    /// <summary>On the receiver, along the normal, for the closing speed alone.</summary>
    private static Vector3 StoppingImpulse(Body? own, Body? other, Vector3 normal, Vector3 relative)
    {
        var (closing, inverse) = (Vector3.Dot(relative, normal), InverseMass(own) + InverseMass(other));
        return closing > 0f && inverse > 0f ? normal * (closing / inverse) : Vector3.Zero;
    }

    private static float InverseMass(Body? body) => body is { IsDynamic: true } ? 1f / body.Mass : 0f;

    /// <summary>Nobody looked for this pair in the step, as it is asleep.</summary>
    private static bool IsAtRest(Body? one, Body? other) =>
        one is not { IsMoving: true } && other is not { IsMoving: true } && InverseMass(one) + InverseMass(other) > 0f;

    private static bool IsSolved(Collider own, Collider other) =>
        InverseMass(own.Carrier) + InverseMass(other.Carrier) > 0f
        && !(other is CharacterCapsule && own.Carrier?.Mass > CharacterCapsule.ShovingMass);

    /// <summary>Of two moving bodies only one deals with the pair: the faster, whose search reaches farther.</summary>
    private static bool Leads(Body body, Body? other)
    {
        if (other is not { IsMoving: true })
        {
            return true;
        }

        var lead = body.Motion.LengthSquared() - other.Motion.LengthSquared();
        return lead > 0f || (lead == 0f && body.Owner.Id < other.Owner.Id);
    }

    private void Detect(Body body, Collider collider, float seconds)
    {
        var path = collider.PlacedBounds.Swept(body.Motion * seconds).Grown(Margin);

        // Whoever comes the other way is no faster than this body.
        world.Collect(collider.PlacedBounds.Grown(2f * body.Motion.Length() * seconds + Margin), _near, scenery: body.IsDynamic);
        foreach (var other in _near)
        {
            var otherBody = other.Carrier;
            if (other.IsTrigger || !world.Meet(collider, other) || !Leads(body, otherBody)
                || (otherBody is not null && body.Neighbours.Contains(otherBody)))
            {
                continue;
            }

            var motion = (body.Motion - MotionOf(otherBody)) * seconds;
            var region = otherBody is null ? path : collider.PlacedBounds.Swept(motion).Grown(Margin);
            if (region.Overlaps(other.PlacedBounds))
            {
                _pieces.Clear();
                other.CollectPieces(region, _pieces);
                foreach (var piece in _pieces)
                {
                    Detect(collider, other, piece, motion);
                }
            }
        }
    }

    private void Detect(Collider collider, Collider other, in Convex piece, Vector3 motion)
    {
        var gap = Proximity.Measure(collider.Shape, piece);
        var deepest = SolverLink.DeepestOverlap(collider, other);
        var ownPoint = gap.Point + gap.Normal * MathF.Max(gap.Distance, -deepest);
        var travel = Vector3.Zero;
        if (gap.Distance > Margin)
        {
            // The thin skin keeps the normal exact at the moment of touching.
            var skinned = collider.Shape with { Radius = collider.Shape.Radius + Margin * 0.5f };
            if (-Vector3.Dot(motion, gap.Normal) < gap.Distance
                || !Proximity.Sweep(skinned, motion.Normalized, motion.Length(), piece, out gap))
            {
                return;
            }

            travel = motion.Normalized * gap.Distance;
            ownPoint = gap.Point + gap.Normal * Margin * 0.5f - travel;
        }

        // The edges between ground triangles are not real, and must not trip what slides over them.
        var normal = piece.IsGround ? piece.Z : gap.Normal;
        var velocity = MotionOf(other.Carrier);
        var relative = velocity - MotionOf(collider.Carrier);
        Span<Gap> corners = stackalloc Gap[FacePatch.MostCorners];
        var count = FacePatch.Find(collider.Shape with { Center = collider.Shape.Center + travel }, piece, normal, corners);
        var contact = new Contact(collider, other, gap.Point, normal, relative)
        {
            Velocity = velocity,
            Impulse = StoppingImpulse(collider.Carrier, other.Carrier, normal, relative),
            ContactCount = Math.Max(count, 1),
        };
        if (_table.See(collider.Id, other.Id, contact))
        {
            collider.TouchCount++;
            other.TouchCount++;
        }

        if (IsSolved(collider, other))
        {
            var link = new SolverLink(world.Solver, collider, other, piece.Index);
            foreach (var corner in corners[..count])
            {
                var distance = MathF.Max(corner.Distance - Vector3.Dot(travel, normal), -deepest);
                link.Add(corner.Point + normal * corner.Distance - travel, normal, distance);
            }

            if (count < 2)
            {
                link.Add(ownPoint, normal, Vector3.Dot(ownPoint - gap.Point, normal));
            }
        }
    }
}
