/*
 * Makes the grenade, the rocket and the shuriken, a new object at each call, so the methods can be
 * passed on as factories. Each starts kinematic with its collider off, and has to be released by
 * whoever throws it. The trail or smoke that is put in the tree is the same instance that the
 * projectile keeps in Trails. Styles and the spin graph are static and shared between projectiles.
 */
using Brightport.Content.Effects;
using Brightport.Engine.Animation;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Effects;
using Brightport.Game.Items.Weapons.Projectiles;

namespace Brightport.Content.Weapons;

internal static class ProjectileTemplates
{
    /// <summary>The impulse of a throw is fixed, so this sets its speed: about 15 m/s.</summary>
    private const float GrenadeMass = 7f;

    private const float LightMass = 0.2f;
    /// <summary>
    /// Names both the shuriken's visible node and the bone that the whirl turns, so the two must
    /// stay the same.
    /// </summary>
    private const string Star = "Star";

    private static readonly ParticleStyle Smoke = new()
    {
        Rate = 110f,
        Life = (0.4f, 0.8f),
        Speed = (0.1f, 0.6f),
        Size = (0.2f, 0.3f),
        Growth = 3f,
        Color = Rgba.Hex(0xF2EEE6, 0.7f),
        Fade = 0.8f,
    };

    /// <summary>
    /// A steady stream in place of the flash's single burst: 60 a second, living 0.06 s, keeps
    /// about 3 or 4 alight at a time.
    /// </summary>
    private static readonly ParticleStyle Flame = Particles.Flash(0.55f, Particles.Amber) with
    {
        Burst = 0,
        Rate = 60f,
        Life = 0.06f,
        Attached = true,
    };

    private static readonly AnimationGraph Spin = CreateSpin();

    public static ThrowableBullet Grenade()
    {
        var trail = new TrailRenderer { Width = 0.06f, Life = 0.5f, Color = Rgba.White.WithAlpha(0.5f) };
        return new Grenade { Trails = trail }.On(new SceneObject(nameof(Grenade))
        {
            new Body { Mass = GrenadeMass, IsKinematic = true, Drag = 0.15f, AngularDrag = 12f },
            new SphereCollider { Radius = 0.06f, Bounce = 0.3f, Friction = 1f, Enabled = false },
            new MeshRenderer(WeaponModels.Grenade),
            trail,
        });
    }

    public static ThrowableBullet Rocket()
    {
        var smoke = new ParticleEmitter(Smoke);
        return new Rocket { Trails = smoke }.On(Straight(nameof(Rocket), radius: 0.06f, new SceneObject("Shell")
        {
            new MeshRenderer(WeaponModels.Rocket),
            new SceneObject("Exhaust", Vector3.Back * 0.3f) { smoke, new ParticleEmitter(Flame) },
        }));
    }

    public static ThrowableBullet Shuriken()
    {
        // Unlike the grenade's trail, this one starts switched off.
        var trail = new TrailRenderer { Width = 0.05f, Life = 0.25f, Color = Rgba.Hex(0xDFF1FF, 0.8f), Emitting = false };
        return new Shuriken { Trails = trail }.On(Straight(nameof(Shuriken), radius: 0.03f, new SceneObject(Star)
        {
            new MeshRenderer(WeaponModels.Shuriken), new Animator(Spin), trail,
        }));
    }

    /// <summary>
    /// The body and collider go on the outer object and the look on a child, so the star can spin
    /// without turning the body.
    /// </summary>
    private static SceneObject Straight(string name, float radius, SceneObject look) => new(name)
    {
        new Body { Mass = LightMass, IsKinematic = true },
        new SphereCollider { Radius = radius, Enabled = false },
        look,
    };

    /// <summary>A shuriken whirls for as long as it flies.</summary>
    private static AnimationGraph CreateSpin()
    {
        // The animator is on the star and the body is above it, hence the search through the
        // parents. If no body is found the pattern fails, and the star stays still.
        static bool Flies(Animator animator) => animator.Owner.FindInParents<Body>() is { IsKinematic: false };

        var still = new AnimationClip("Still", 1f, loops: true);
        var whirl = new AnimationClip("Whirl", 0.17f, loops: true)
        {
            new BoneMotion(Star) { Turn = phase => Vector3.Up * (360f * phase) },
        };
        // With no fade, the star changes between rest and full speed at once. A turn takes 0.17 s,
        // nearly six a second. The transition back to still has no condition and stands after the
        // one that has.
        return new() { still, new Transition(whirl) { When = Flies, Fade = 0f }, new Transition(still) { Fade = 0f } };
    }
}
