/*
 * Builds a running game around one player for the tests of movement and input. The constructor
 * starts the run, lays the ground, creates the player from its template, initialises the
 * controller and only then spawns the template's roots. Tests then feed keys and advance time
 * through the helpers, which all work on the same App input and run. Disposing the fixture
 * disposes the run.
 */
using Brightport.Content.Templates;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Core.Events;
using Brightport.Game.Player.Input;
using Brightport.Game.Player.Movement;
using Brightport.Game.World.Damage;
using Brightport.Tests.Support;
using DamageRules = Brightport.Game.World.Damage.DamageManager;

namespace Brightport.Tests.Game.Player;

/// <summary>The real player, standing at the origin and facing +Z, on a wide floor and whatever a test adds.</summary>
internal sealed class PlayerFixture : IDisposable
{
    public PlayerFixture(float height = 0f, bool touch = false, float frameTime = 1f / 60f)
    {
        Run = new TestRun(new RuntimeOptions { Touch = touch }) { FrameTime = frameTime };
        // A block 1 m thick with its foot at -1, so the floor's surface is at y = 0.
        Block(Vector3.Down, new Vector3(200f, 1f, 200f));
        Ledge = height > 0f ? Block(Vector3.Zero, new Vector3(4f, height, 4f)) : null;

        Template = new PlayerTemplate(new Pose(Vector3.Up * height), new EffectEventEvent());
        Hub = (touch ? Template.MobileElements : Template.PcElements)[0].Get<InputManager>();
        (touch ? Template.PcElements : Template.MobileElements)[0].SetActive(false);
        Body.Init(CreateRules(), Hub);
        foreach (var root in Template.Roots)
        {
            App.Stage.Spawn(root);
        }

        // Time for the body to settle before a test acts.
        Run.Seconds(1.1f);
    }

    public TestRun Run { get; }

    public PlayerTemplate Template { get; }

    public InputManager Hub { get; }

    /// <summary>What the player stands on, when that is not the floor. It ends 2 m ahead.</summary>
    public SceneObject? Ledge { get; }

    public PlayerController Body => Template.Controller;

    public Vector3 Position => Body.Owner.Position;

    /// <summary>
    /// The foot is the middle of the underside; the centre is lifted by half the height.
    /// </summary>
    public static SceneObject Block(Vector3 foot, Vector3 size) =>
        App.Stage.Spawn(new SceneObject("Block", foot + Vector3.Up * (size.Y / 2f)) { new BoxCollider { Size = size } });

    /// <summary>
    /// The keys stay down afterwards. Call Release to let go.
    /// </summary>
    public void Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, key => App.Input.FeedKey(key, down: true));
        Run.Seconds(seconds);
    }

    public void Release(Key key)
    {
        App.Input.FeedKey(key, down: false);
        Run.Frames();
    }

    /// <summary>
    /// Takes two frames, one with the key down and one after it goes up.
    /// </summary>
    public void Tap(Key key)
    {
        Hold(Run.FrameTime, key);
        Release(key);
    }

    /// <summary>
    /// The condition is tested before the first frame, so none is run if it already holds. The
    /// limit of 1000 frames is about 17 s at the default frame time and turns an endless wait into
    /// a failure.
    /// </summary>
    public void RunUntil(Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 1000, "It never happened.");
            Run.Frames();
        }
    }

    public void Dispose() => Run.Dispose();

    private static DamageRules CreateRules()
    {
        // No damage and no force: explosions have no part in these tests.
        var blast = new ExplosionParameters { MaxDamage = 0f, Radius = 1f, MaxForce = 0f };
        return new(new DamageManagerData
        {
            EffectEvent = new EffectEventEvent(),
            BigExplosionParameters = blast,
            GrenadeExplosionParameters = blast,
            RocketExplosionParameters = blast,
        });
    }
}
