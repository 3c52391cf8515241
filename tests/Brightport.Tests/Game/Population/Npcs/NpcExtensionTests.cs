/*
 * Drives one seller in a running game and checks how hits, falls, death, reactions and doors play
 * out on the body. The constructor lends the seller four metres ahead of the player's start, turns
 * player detection off and counts the message bubbles at this person's own head. The tests then
 * act on the brain, the puppet or a component of the model, step the clock where an effect needs
 * time, and read counters and state. Blast damage and aiming points are checked straight after the
 * call.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.People;
using Brightport.Content.People.Minds;
using Brightport.Engine.Npcs;
using Brightport.Engine.Physics;
using Brightport.Engine.Ragdolls;
using Brightport.Game.Core.Events;
using Brightport.Game.Population.Faces;
using Brightport.Game.Population.Npcs;
using Brightport.Game.Population.Units;
using Brightport.Game.World.Interactions;
using Brightport.Tests.Engine.Physics;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Population.Npcs;

public sealed class NpcExtensionTests : IDisposable
{
    private readonly GameplayRun _gameplay = new();
    private readonly HumanBotUnit _person;
    private int _bubbles;

    public NpcExtensionTests()
    {
        var seller = new Cast(new MemeInfoEvent()).Add(Looks.Player, NpcKinds.Seller).Npc;
        var pose = CityPlan.Shared.PlayerStart.ToWorld(new Pose(Vector3.Forward * 4f, 90f));
        _person = _gameplay.Game.SpawnManager.Npc.Pool(seller, pose.Position, pose.Rotation);
        _person.StopPlayerDetection();
        // Bubbles over anyone else's head are ignored, so passers-by cannot upset the counts. The
        // head is looked up whenever a bubble appears.
        _gameplay.Game.EventCore.OnMessageBubble += bubble => _bubbles += bubble.Transform == Puppet.Head.Owner ? 1 : 0;
        Run.Seconds(1.1f);
    }

    private TestRun Run => _gameplay.Run;

    private Puppet Puppet => _person.Model.Root.Get<Puppet>();

    private SceneObject Player => _gameplay.Game.PlayerManager.GetAttacker();

    public void Dispose() => _gameplay.Dispose();

    [Fact]
    public void AThrownThingHurtsOnceHoweverManyPartsItMeets()
    {
        var hits = 0;
        _person.Brain.Damaged += () => hits++;
        var crate = Yard.Crate(_person.Model.PointToWorld(new Vector3(0f, 1.2f, 1.5f)), mass: 20f);
        crate.Velocity = _person.Model.Forward * -12f;

        // The crate starts 1.5 m away at 12 m/s and so arrives in about 0.13 s; the rest of the
        // wait lets it touch further body parts, which must not add a second hit.
        Run.Seconds(0.9f);

        Assert.Equal((1, crate.Owner, true), (hits, _person.Brain.LastAttacker, Puppet.IsDown));
        Assert.InRange(_person.Brain.Health, 40, 90);
    }

    [Fact]
    public void EachThingHurtsOnceASecondAndOnlyTheLastSecondsHittersAreKept()
    {
        var damage = _person.Model.Get<TamberLocationBasedDamageExtension>();
        Assert.True(damage.CheckHitPossibility(1));
        // The refusal is kept per hitter: id 1 is turned away at once, while id 2 still gets
        // through.
        Assert.False(damage.CheckHitPossibility(1));
        Assert.True(damage.CheckHitPossibility(2));
        Run.Seconds(TamberLocationBasedDamageExtension.HitDelay + 0.1f);
        Assert.True(damage.CheckHitPossibility(1));

        // Props thrown and bodies lent come with new ids all through a long game.
        for (var hitter = 10; hitter < 400; hitter++)
        {
            Assert.True(damage.CheckHitPossibility(hitter));
            Run.Frames(10);
        }

        // One new id arrives every ten frames, so the bound is the number of such steps in one
        // HitDelay, rounded up, plus one. Were old ids never dropped, 392 would be held here: 1, 2
        // and the 390 of the loop.
        Assert.InRange(damage.HittersNoted, 1, (int)MathF.Ceiling(TamberLocationBasedDamageExtension.HitDelay / (10 * Run.FrameTime)) + 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABlastHurtsOnceStandingOrLying(bool lying)
    {
        var hits = 0;
        _person.Brain.Damaged += () => hits++;
        if (lying)
        {
            Puppet.Fall(Vector3.Zero);
            Run.Seconds(1f);
        }

        _gameplay.Game.DamageManager.TryDamageByGrenadeExplosion(_person.Position + _person.Model.Forward * 4f, Player);

        // No frame runs between the blast and this check, so the damage must be dealt and the
        // person be down by the time the call returns.
        Assert.Equal((1, Player, true), (hits, _person.Brain.LastAttacker, Puppet.IsDown));
    }

    [Fact]
    public void TheDeadStayDownWithTheirEyesShutUntilTheyAreLentAgain()
    {
        var face = Late.Bound(_person.Model.FindInChildren<Face>());
        _person.Kill();
        Assert.Equal(FaceState.Closed, face.State);
        // Hiding and showing the dead must not revive them; that takes Release followed by
        // Respawn, as below.
        _person.Hide();
        _person.Show();
        Run.Seconds(8f);
        Assert.Equal((true, false), (Puppet.IsDown, face.CanBlinking()));

        // Lent again a few steps away, as a pool would: on the spot itself, any money that they dropped flies up and hits them.
        _person.Release();
        _person.Respawn(_person.Position + Vector3.Right * 3f, Quaternion.Identity);
        Run.Seconds(1f);

        Assert.Equal((false, true, FaceState.Opened), (Puppet.IsDown, _person.CanMove(), face.State));
    }

    [Fact]
    public void SomebodyKnockedDownScreamsOnlyOnceUpAgain()
    {
        // A scream is a matter of chance.
        for (var attempt = 0; attempt < 6 && _bubbles == 0; attempt++)
        {
            _person.Brain.CalmDown();
            Puppet.Fall(Vector3.Zero);
            _person.Brain.Flee(Player);
            // Silence is checked before each frame while the person is down, so a scream in the
            // very frame that gets them up is allowed. The limit of 1000 frames keeps somebody who
            // stays down from hanging the test.
            for (var frame = 0; frame < 1000 && Puppet.IsDown; frame++)
            {
                Assert.Equal(0, _bubbles);
                Run.Frames();
            }
        }

        Assert.Equal(1, _bubbles);
    }

    [Fact]
    public void OnlyAskedForReactionsIgnoreSpacingAndDistance()
    {
        var reactions = _person.Model.Get<TamberReactionExtension>();
        Assert.True(reactions.ReactionAllowed());

        reactions.PlayPositiveReaction();
        Assert.False(reactions.ReactionAllowed());

        _person.Teleport(_person.Position + Vector3.Up * 40f, Quaternion.Identity);
        Run.Seconds(1.1f);
        Assert.False(reactions.ReactionAllowed());

        // Asked for directly, a reaction plays even though ReactionAllowed has just said no: the
        // positive one gave the first bubble, and this one gives the second from 40 m up.
        reactions.PlayNegativeReaction();
        Assert.Equal(2, _bubbles);
    }

    [Fact]
    public void AClosedDoorAheadIsOpenedOnce()
    {
        var door = new CountingDoor().On(Yard.Block(_person.Model.PointToWorld(new Vector3(0f, 0.5f, 2.5f)), Vector3.One).Owner);

        Run.Seconds(0.55f);
        Assert.Equal(1, door.Uses);
        // Once used, the door reports itself open; another use would close it again and raise the
        // count to 2.
        Run.Seconds(2f);

        Assert.Equal(1, door.Uses);
    }

    [Fact]
    public void AttackersAimJustInsideTheNearSide()
    {
        var box = Yard.Put(new BoxCollider { Size = new Vector3(2f, 2f, 6f) }, new Pose(Vector3.Up * 200f));
        var target = new TamberTargetModifierExtension { TargetCollider = box, HeightOffset = 1f }.On(box.Owner);

        // The box reaches 3 m along Z and 1 m along X from its centre, and the aim lies 0.1 m
        // inside the side that faces the attacker: 3 - 0.1 = 2.9, and -(1 - 0.1) = -0.9.
        Yard.Near(new Vector3(0f, 200f, 2.9f), target.GetTargetPosition(Vector3.Forward * 50f));
        Yard.Near(new Vector3(-0.9f, 200f, 0f), target.GetTargetPosition(Vector3.Left));
        // Straight above the box there is no near side to choose, and the result is the zero
        // vector.
        Assert.Equal(Vector3.Zero, target.GetTargetPosition(Vector3.Up * 300f));
    }

    [Fact]
    public void FarImpactEffectsGoBackToThePoolAndHealingEndsTheIgnoring()
    {
        var world = Late.Bound(NpcWorld.Current);
        world.ShowImpact(_person.Position);
        world.ShowImpact(_person.Position + Vector3.Up * 50f);
        world.IgnoredTargets.Add(Player);

        _gameplay.Game.PlayerManager.GetPlayerController().HealthManager.Heal(1);
        Run.Seconds(1f);

        // Both effects stay under the pool root: the near one is still active, the one 50 m up is
        // inactive and ready for reuse.
        Assert.Equal([true, false], Late.Bound(world.PoolRoot).Select(effect => effect.IsActive));
        Assert.Empty(world.IgnoredTargets);
    }

    private sealed class CountingDoor : Component, IDoor
    {
        public int Uses { get; private set; }

        public bool IsOpened => Uses % 2 == 1;

        public void Interact() => Uses++;
    }
}
