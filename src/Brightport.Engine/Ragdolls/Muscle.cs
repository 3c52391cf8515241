using Brightport.Engine.Physics;

namespace Brightport.Engine.Ragdolls;

/// <summary>One part of a <see cref="Ragdolls.Puppet"/>, on the object of its body. It passes hits on to the whole.</summary>
public sealed class Muscle : Component, IHitBroadcaster
{
    /// <summary>The part's object has this bone's pose.</summary>
    public required SceneObject Bone { get; init; }

    public Body Body => field ??= Owner.Get<Body>();

    public Puppet Puppet { get => Late.Bound(field); internal set; }

    public void ActivatePuppet() => Puppet.Mode = PuppetMode.Active;

    /// <summary>Pushes for one physics step. A strong enough <paramref name="unpin"/> fells the body.</summary>
    public void Hit(float unpin, Vector3 force, Vector3 point) => Puppet.Hit(this, unpin, force, point);

    protected override void OnContactEnter(Contact contact) => Puppet.Bump(this, contact);

    // A car that creeps up to somebody and then drives on has made its contact already.
    protected override void OnContactStay(Contact contact) => Puppet.Bump(this, contact);
}
