/*
 * Builds a walking target out of a torso and five limbs, each a Part with its own body, collider
 * and mesh. While it lives, the parts are kinematic and the Marching clip moves them by name, as
 * the agent and controller take the whole between wander points. Ball joints tie the limbs to the
 * torso for the fall; on death a routine shoves the torso over. Health drives the sounds and the
 * fall, and one slider is shared by the stats and the floating bar.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.Screens;
using Brightport.Content.Screens.Art;
using Brightport.Content.Sounds;
using Brightport.Engine.Animation;
using Brightport.Engine.Audio;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Engine.Ui;
using Brightport.Game.Player;
using Brightport.Game.Player.Harm;
using Brightport.Game.Player.Look;
using Brightport.Game.Screens.OnFoot;
using Brightport.Game.World;
using Brightport.Game.World.Practice;

namespace Brightport.Content.Templates.Props;

/// <summary>The clockwork robot that marches about the range with a bullseye on its chest and another on its back.</summary>
public static class PracticeDummy
{
    private const float Height = 1.9f;
    private const float DrawDistance = 90f;
    private const float ToppleSpeed = 5f;
    private const float Stride = 26f;

    private static readonly Rgba Tin = Rgba.Hex(0x4F9BD0);

    /// <summary>
    /// Kept out of Limbs because everything there is jointed to it. It stands on its joint at hip
    /// height, 0.82, and so reaches 1.48, just under the head's joint at 1.5.
    /// </summary>
    private static readonly Part Torso = new("Torso", new(0f, 0.82f, 0f), new(0.56f, 0.66f, 0.32f), Mass: 14f, Hangs: false);

    /// <summary>
    /// Each arm swings with the opposite leg: left arm and right leg share one sign, the other two
    /// the opposite one. Legs hang 0.8 from a joint at 0.82, so they end 0.02 above the ground.
    /// </summary>
    private static readonly Part[] Limbs =
    [
        new("Head", new(0f, 1.5f, 0f), new(0.36f, 0.36f, 0.32f), Mass: 4f, Hangs: false),
        new("Left arm", new(-0.38f, 1.42f, 0f), new(0.16f, 0.66f, 0.18f), Mass: 3f, Hangs: true, Swing: Stride),
        new("Right arm", new(0.38f, 1.42f, 0f), new(0.16f, 0.66f, 0.18f), Mass: 3f, Hangs: true, Swing: -Stride),
        new("Left leg", new(-0.15f, 0.82f, 0f), new(0.2f, 0.8f, 0.22f), Mass: 5f, Hangs: true, Swing: -Stride),
        new("Right leg", new(0.15f, 0.82f, 0f), new(0.2f, 0.8f, 0.22f), Mass: 5f, Hangs: true, Swing: Stride),
    ];

    /// <summary>
    /// Static fields are filled from top to bottom, so Torso and Limbs must stay above the models
    /// and the clip, which read them.
    /// </summary>
    private static readonly Mesh TorsoModel = Torso.Model(DrawChest);
    /// <summary>
    /// In the same order as Limbs, which Create relies on when it zips the two together.
    /// </summary>
    private static readonly Mesh[] LimbModels = [.. Limbs.Select(limb => limb.Model(limb.Hangs ? DrawLimb : DrawFace))];

    // It names every part, so that playing it puts a fallen robot together again.
    private static readonly AnimationGraph Marching = new()
    {
        new AnimationClip(nameof(Marching), 0.9f, loops: true)
        {
            // Hanging parts swing about the sideways axis by their own angle, while head and torso
            // rock 3 degrees from side to side. The bob runs twice a cycle, once for each step.
            Limbs.Append(Torso).Select(part => new BoneMotion(part.Name)
            {
                Turn = Channels.Swing(part.Hangs ? Vector3.Right * part.Swing : Vector3.Forward * 3f),
                Move = Channels.Swing(Vector3.Up * 0.015f, cycles: 2),
            }),
        },
    };

    public static SceneObject Create(Pose start, IReadOnlyList<SceneObject> wanderPoints)
    {
        // The torso comes first because every limb's joint needs its body.
        var torso = Torso.Object(TorsoModel);
        var model = new SceneObject("Model") { new Animator(Marching), torso };
        // The axis points from the joint along the limb, the same way as Part.Middle. Arms and
        // legs may stray 80 degrees from it, the head only 25.
        model.AddRange(Limbs.Zip(LimbModels, (limb, mesh) => limb.Object(mesh).With(new BallJoint
        {
            Connected = torso.Get<Body>(),
            Axis = limb.Hangs ? Vector3.Down : Vector3.Up,
            Swing = limb.Hangs ? 80f : 25f,
        })));

        var (health, voice) = (new HealthManager { MaxHealth = 100 }, new AudioSource { Spatial = true, MinDistance = 12f });
        // The health left after the blow picks the sound: above zero a hit, otherwise the break.
        health.OnDamage += () => voice.PlayOneShot(health.Health > 0 ? ImpactSounds.MetalHit : ImpactSounds.MetalBreak);

        // Left to itself it would stay balanced on its flat feet. The shove waits for the parts to come loose.
        IEnumerator<Wait> Topple()
        {
            yield return Wait.NextFrame;
            // A velocity change takes no account of mass, so a heavier torso would still start at
            // 5. Only the torso is pushed, backwards; the joints pull the limbs along.
            torso.Get<Body>().AddForce(-model.Forward * ToppleSpeed, ForceMode.VelocityChange);
        }

        health.OnDeath += () => health.StartRoutine(Topple());
        var bar = new Slider(Theme.Bar) { FillColor = Theme.Red };
        // The outer body and capsule stand for the whole robot, apart from those of its parts. The
        // bullseye is at 0.82 + 0.33 = 1.15, the middle of the chest, but is a child of the model
        // and not of the torso. The bar floats at 2.25, clear of the aerial's tip.
        return new SceneObject("Practice dummy", start)
        {
            health,
            voice,
            new PlayerDamage(),
            new Body { IsKinematic = true, Interpolate = false },
            new CapsuleCollider { Height = Height, Radius = 0.42f, Center = Vector3.Up * Height / 2f },
            new NavigationAgent { Speed = 1.3f, TurnSpeed = 200f },
            new EnemyController { Animator = model.Get<Animator>(), WanderPoints = wanderPoints, RespawnTime = 4f },
            new EnemyStats { HealthBar = bar },
            new AimAssistTarget { Target = model.Add(new SceneObject("Bullseye", Torso.Joint + Torso.Middle)) },
            model,
            new SceneObject("Health bar", Vector3.Up * (Height + 0.35f)) { new BillBoard(), Gauge(bar) },
        }.Tagged(SurfaceTags.Metal);
    }

    private static WorldCanvas Gauge(Slider bar) => new("Bar", 180f, 30f)
    {
        new Panel(Theme.Plate with { Radius = Theme.Round, Padding = new(8f, 0f) })
        {
            Widgets.Icon(Icons.Heart, 20f, Theme.Red),
            bar.Wide().Sized(0f, 14f),
        }.AsRow(gap: 6f).Stretched(),
    };

    private static void DrawChest(MeshBuilder mesh, Vector3 size)
    {
        mesh.Box(Vector3.Down * (size.Y / 2f - 0.04f), (size * 1.03f) with { Y = 0.1f }, Paints.Iron);
        foreach (var facing in Spacing.Round(2))
        {
            // The tilt of 90 degrees turns Up outwards, so the discs below lie flat against the
            // chest or back.
            using var side = mesh.At(Vector3.Up * 0.05f, Quaternion.Euler(90f, facing, 0f));
            for (var ring = 1; ring <= 4; ring++)
            {
                var color = ring % 2 == 0 ? Paints.Red : Paints.Trim;
                // Radii shrink from 0.232 to 0.058 while each disc lies 0.004 further out, so the
                // smaller ones show on top of the larger. Even rings are red, and so the centre is
                // too.
                mesh.Disc(Vector3.Up * (size.Z / 2f + ring * 0.004f), 0.29f - ring * 0.058f, color, 16);
            }
        }
    }

    private static void DrawFace(MeshBuilder mesh, Vector3 size)
    {
        var front = size.Z / 2f;
        mesh.Box(new(0f, 0.03f, front), new(0.29f, 0.12f, 0.02f), Paints.Iron);
        mesh.Box(new(0f, -0.1f, front), new(0.16f, 0.035f, 0.02f), Paints.Trim);
        mesh.BothSides(() => mesh.Box(new(0.075f, 0.03f, front), new(0.06f, 0.06f, 0.04f), Paints.Ink(Paints.Yellow)));
        mesh.Box(Vector3.Zero, new(size.X + 0.08f, 0.1f, 0.1f), Paints.Steel);
        // The aerial starts at the top of the head, 0.18 above its middle, and ends inside the red
        // ball.
        mesh.Beam(Vector3.Up * size.Y / 2f, Vector3.Up * 0.3f, 0.02f, Paints.Steel);
        mesh.Sphere(Vector3.Up * 0.32f, 0.04f, Paints.Ink(Paints.Red), 6, 4);
    }

    private static void DrawLimb(MeshBuilder mesh, Vector3 size)
    {
        mesh.Sphere(Vector3.Up * (size.Y / 2f - 0.03f), size.Z * 0.62f, Paints.Steel, 6, 4);
        mesh.Box(Vector3.Zero, (size * 1.08f) with { Y = 0.08f }, Paints.Iron);
        // Serves as hand and foot alike. It reaches 0.015 past the end of the limb, which leaves a
        // leg 0.005 above the ground, so a longer or thicker one would sink in.
        mesh.BevelledBox(new(0f, 0.06f - size.Y / 2f, 0.025f), (size * 1.25f) with { Y = 0.15f }, 0.03f, Paints.Yellow);
    }

    /// <param name="Joint">Where it is pinned to the rest.</param>
    /// <param name="Hangs">From its joint; otherwise it stands on it.</param>
    /// <param name="Swing">Degrees forward and back on the march.</param>
    private sealed record Part(string Name, Vector3 Joint, Vector3 Size, float Mass, bool Hangs, float Swing = 0f)
    {
        /// <summary>
        /// Relative to the joint: 0.4 down for a leg, 0.33 up for the torso. Mesh and collider both
        /// use it, which leaves the origin at the joint for the clip to turn about.
        /// </summary>
        public Vector3 Middle => (Hangs ? Vector3.Down : Vector3.Up) * Size.Y / 2f;

        /// <summary>
        /// The decorator draws with the part's middle as origin and gets its full size.
        /// </summary>
        public Mesh Model(Action<MeshBuilder, Vector3> decorate) => Mesh.Build(mesh =>
        {
            using var middle = mesh.At(Middle);
            mesh.BevelledBox(Vector3.Zero, Size, 0.035f, Tin);
            decorate(mesh, Size);
        });

        /// <summary>
        /// Kinematic from the start, so that the march and not gravity moves the parts.
        /// </summary>
        public SceneObject Object(Mesh model) => new SceneObject(Name, Joint)
        {
            new Body { Mass = Mass, IsKinematic = true, AngularDrag = 1f },
            new BoxCollider { Size = Size, Center = Middle },
            new MeshRenderer(model) { DrawDistance = DrawDistance },
        }.Tagged(SurfaceTags.Metal);
    }
}
