/*
 * Checks the damage rules for weapons, collisions, explosions and destructors on cubes placed in a
 * sky yard. Weapon hits and blasts call the DamageManager directly, while collisions give a body a
 * velocity and let physics report the contact. Private components record the hits and pushes that
 * arrive, and the constructor subscribes to the effect channel so that tests can see which effects
 * were requested. That channel must be the one in the game's own data, since the rules raise their
 * effects there.
 */
using Brightport.Engine.Npcs;
using Brightport.Engine.Physics;
using Brightport.Game.Core.Events;
using Brightport.Game.World.Damage;
using Brightport.Game.World.Effects;
using Brightport.Game.World.Markers;
using Brightport.Tests.Support;
using static Brightport.Tests.Support.SkyYard;

namespace Brightport.Tests.Game.World.Damage;

public sealed class DamageRulesTests : IDisposable
{
    private static readonly Vector3 Spot = Floor + new Vector3(20f, 10f, 0f);

    private readonly GameplayRun _run = new();
    private readonly List<EffectName> _effects = [];

    public DamageRulesTests() => Channel.Register(request => _effects.Add(request.EffectName));

    private DamageManager Rules => _run.Game.DamageManager;

    private EffectEventEvent Channel => _run.Game.Data.DamageManagerData.EffectEvent;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AWeaponHurtsAndLiftsALooseThingAndDoesNothingToAWall()
    {
        // This cube is given no mass and no health, so it acts as the wall: the strike is refused
        // and requests no effect.
        Assert.False(Strike(Cube(Spot + Vector3.Left * 5f), force: 500f));
        Assert.Empty(_effects);

        var health = new UnitDamageReceiver { StartingHealth = 50 };
        var crate = Cube(Spot, mass: 30f, health);
        // Even with no force the crate leaves at speed 1, half forward and half up. The strike
        // takes 20 of its 50 health, which leaves 30.
        Assert.True(Strike(crate, force: 0f));
        _run.Run.Frames(2);
        Assert.Equal((30, _run.Game.PlayerManager.GetAttacker()), (health.GetHealth(), health.GetLastAttacker()));
        Assert.Equal(0f, Vector3.Distance(new Vector3(0f, 1f, 1f).Normalized, crate.Get<Body>().Velocity), 0.02f);
        Assert.Equal([EffectName.PunchHit], _effects);
    }

    [Fact]
    public void APlayersWeaponNeverHurtsThePlayer()
    {
        var body = _run.Game.PlayerManager.GetPlayerController().Owner;
        // The strike is made in the player's name, so hitting the player's own body is refused and
        // health stays at 100.
        Assert.False(Strike(body, force: 300f));
        Assert.Equal(100, body.Get<IDamage>().GetHealth());
    }

    /// <summary>
    /// Without a puppet the limb itself receives the force of 300. With one, the limb gets 0 and
    /// the puppet takes a blow of 6000, twenty times that force. An immortal person is still pushed
    /// but loses nothing, and one immune to physical hits is hurt but not pushed.
    /// </summary>
    [Theory]
    [InlineData(false, null, 20, 300, 0f)]
    [InlineData(true, null, 20, 0, 6000f)]
    [InlineData(true, typeof(Immortal), 0, 0, 6000f)]
    [InlineData(true, typeof(WeaponPhysicalHitImmunity), 20, 0, 0f)]
    public void APersonIsPushedOnceAndOnlyHurtIfMortal(bool hasPuppet, Type? marker, int damage, int ragdollForce, float blow)
    {
        var (limb, puppet) = (new Limb(), new Broadcaster());
        var person = Cube(Spot, mass: 5f, hasPuppet ? [limb, puppet] : [limb]);
        if (marker is not null)
        {
            person.Add((Component)Late.Bound(Activator.CreateInstance(marker)));
        }

        Strike(person, force: 300f);
        // Single fails if the limb is hit twice, and Blow is a sum, so a second push would show as
        // 12000.
        Assert.Equal((damage, AttackerKind.Player, ragdollForce), Assert.Single(limb.Hits));
        Assert.Equal(blow, puppet.Blow, 0.1f);
    }

    [Theory]
    [InlineData(50.5f, 50)]
    [InlineData(4f, 0)]
    public void ACollisionHurtsByTheOtherBodysMomentum(float virtualMass, int damage)
    {
        var limb = new Limb();
        Cube(Spot, mass: null, limb);
        // The body weighs 1200 in both cases, yet the damage follows VirtualMass: at speed 10, a
        // mass of 50.5 deals 50 and a mass of 4 deals 0.
        var car = Cube(Spot + Vector3.Back * 2f, mass: 1200f, new VirtualMass { Mass = virtualMass });
        car.Get<Body>().Velocity = Vector3.Forward * 10f;
        _run.Run.Seconds(0.3f);
        // Only the first hit is compared, because later contacts may add more. A collision names
        // no attacker kind and passes no ragdoll force, and the effect appears even when the
        // damage is 0.
        Assert.Equal((damage, null, 0), limb.Hits[0]);
        Assert.NotEmpty(_effects);
    }

    [Fact]
    public void ACollisionShowsOnTheImmuneButDealsThemNothing()
    {
        var limb = new Limb();
        Cube(Spot, mass: null, limb, new PhysicalDamageImmunity());
        Cube(Spot + Vector3.Back * 2f, mass: 100f).Get<Body>().Velocity = Vector3.Forward * 10f;
        _run.Run.Seconds(0.3f);
        Assert.Empty(limb.Hits);
        Assert.NotEmpty(_effects);
    }

    [Fact]
    public void ABlastFadesToItsRimAndSparesTheImmortal()
    {
        var blast = Rules.GetBigExplosionParameters();
        // Offsets are fractions of the blast radius, so the victims stand at the centre, halfway,
        // on the rim and at a quarter. The expected losses are full, half, none, and none for the
        // immortal one, rounded down to whole points.
        IDamage Victim(Vector3 offset, params Component[] parts) =>
            Cube(Spot + offset * blast.Radius, mass: 1f, [new UnitDamageReceiver { StartingHealth = 1000 }, .. parts])
                .Get<IDamage>();

        IDamage[] victims =
            [Victim(Vector3.Zero), Victim(Vector3.Right / 2f), Victim(Vector3.Left), Victim(Vector3.Up / 4f, new Immortal())];
        // The force that reaches a prop halfway out. One prop breaks just below it and the other
        // just above, which pins the threshold to within 1 on either side.
        var halfWayForce = blast.MaxForce / 2f * 0.35f;
        var weak = Cube(Spot + Vector3.Back * blast.Radius / 2f, mass: 1f, Prop(halfWayForce - 1f));
        var strong = Cube(Spot + Vector3.Forward * blast.Radius / 2f, mass: 1f, Prop(halfWayForce + 1f));
        Rules.TryDamageByBigExplosion(Spot, attacker: null);
        Assert.Equal([(int)blast.MaxDamage, (int)(blast.MaxDamage / 2f), 0, 0], victims.Select(each => 1000 - each.GetHealth()));
        Assert.Equal((false, true), (weak.IsActive, strong.IsActive));
    }

    /// <summary>
    /// The car's momentum is 100 × 10 = 1000, so a fence of 990 breaks and one of 1010 holds. After
    /// a break the car keeps its speed of 10, though it touched a solid thing; otherwise it stops.
    /// </summary>
    [Theory]
    [InlineData(990f, true)]
    [InlineData(1010f, false)]
    public void ADestructorCarriesOnThroughWhatItBreaks(float breakingForce, bool breaks)
    {
        var fence = Cube(Spot, mass: null, Prop(breakingForce));
        var car = Cube(Spot + Vector3.Back * 2f, mass: 100f, new Destructor()).Get<Body>();
        car.Velocity = Vector3.Forward * 10f;
        _run.Run.Seconds(0.4f);
        Assert.Equal(breaks, !fence.IsActive);
        Assert.Equal(breaks ? 10f : 0f, car.Velocity.Z, 0.5f);
    }

    /// <summary>
    /// Hits for 20 damage, pushing forward, with the target's own position as the point of impact.
    /// The result tells whether the rules accepted the hit.
    /// </summary>
    private bool Strike(SceneObject target, float force) =>
        Rules.TryDamageByWeapon(target.Get<Collider>(), 20, force, Vector3.Forward, target.Position, EffectName.PunchHit);

    private Destructible Prop(float breakingForce) => new()
    {
        DestructibleMaterial = new() { BreakingForce = breakingForce, EffectName = EffectName.WhiteWood, EffectEvent = Channel },
    };

    /// <summary>
    /// A body part that notes each hit and loses no health, so tests see exactly what the rules
    /// pass on. It names its own object as the brain and is never dead, which keeps it open to
    /// further hits.
    /// </summary>
    private sealed class Limb : Component, IDamageArea
    {
        public List<(int Amount, AttackerKind? Kind, int RagdollForce)> Hits { get; } = [];

        public SceneObject BrainObject => Owner;

        public bool IsDead => false;

        public void Damage(int amount, AttackerKind? attackerKind, SceneObject? attacker, int ragdollForce, bool critical) =>
            Hits.Add((amount, attackerKind, ragdollForce));

        public void CreateImpactEffect(Vector3 point, bool createEffect) { }

        /// <summary>
        /// Physics contacts reach the rules only through this call, so a cube without a Limb would
        /// report no collision damage to these tests.
        /// </summary>
        protected override void OnContactEnter(Contact contact) =>
            Brightport.Game.Core.GameManager.Instance?.DamageManager.TryDamageByPhysics(contact, Owner);
    }

    /// <summary>
    /// Plays the puppet's part by adding up the size of each push it is given.
    /// </summary>
    private sealed class Broadcaster : Component, IHitBroadcaster
    {
        public float Blow { get; private set; }

        public void ActivatePuppet() { }

        public void Hit(float unpin, Vector3 force, Vector3 point) => Blow += force.Length();
    }
}
