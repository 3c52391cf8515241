/*
 * Builds crates, cartons, cones and barrels as physics bodies. Each factory goes through Loose for
 * the body and the lowered model, then adds a collider of its own, since Loose gives none. The
 * size that shapes the collider is the one PropModels draws from, so the two agree. The barrel
 * also gets health and an explosion observer with two emitters.
 */
using Brightport.Content.Effects;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Effects;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.World;
using Brightport.Game.World.Damage;
using Brightport.Game.World.Effects;

namespace Brightport.Content.Templates.Props;

/// <summary>Props that hits and blasts throw about. Each is given the pose of its foot.</summary>
public static class LooseProps
{
    private const float DrawDistance = 110f;

    /// <summary>
    /// The map has one entry, so only parts drawn with Material.Default have a charred counterpart
    /// here.
    /// </summary>
    private static readonly MaterialPairsCatalog Charring = new()
    {
        Materials = new Dictionary<Material, Material> { [Material.Default] = new() { Tint = Rgba.Hex(0x383838) } },
    };

    public static float CartonSize => PropModels.CartonSize.Y;

    public static float CrateSize => PropModels.CrateSize.Y;

    public static SceneObject Crate(Pose foot) =>
        Loose(nameof(Crate), foot, PropModels.Crate, PropModels.CrateSize, mass: 12f)
            .With(new BoxCollider { Size = PropModels.CrateSize });

    public static SceneObject Carton(Pose foot) =>
        Loose(nameof(Carton), foot, PropModels.Carton, PropModels.CartonSize, mass: 2f)
            .With(new BoxCollider { Size = PropModels.CartonSize });

    public static SceneObject Cone(Pose foot) =>
        Loose(nameof(Cone), foot, PropModels.Cone, PropModels.ConeSize, mass: 2f)
            .With(Round(PropModels.ConeSize, sides: 4, taper: 0.15f));

    /// <summary>It smokes, burns and blows up.</summary>
    public static SceneObject Barrel(Pose foot)
    {
        var size = PropModels.BarrelSize;
        var barrel = Loose(nameof(Barrel), foot, PropModels.Barrel, size, mass: 20f).Tagged(SurfaceTags.Metal);
        // Positions are relative to the barrel's middle, so half the height (0.475) is its lid.
        // Each call adds a separate child, turned to face up.
        ParticleEmitter Vent(ParticleStyle style) => new ParticleEmitter(style)
            .On(barrel.Add(new SceneObject("Vent", new Pose(Vector3.Up * size.Y / 2f, Quaternion.Look(Vector3.Up)))));

        return barrel.With(
            Round(size, sides: 8, taper: 1f),
            new UnitDamageReceiver { StartingHealth = 45 },
            new ExplosionObserver
            {
                SmokeParticles = Vent(Explosions.Smoke(0.45f)),
                FireParticles = Vent(Explosions.Fire(0.55f)),
                ApplyBurnedMaterial = true,
                BurnedMaterialsMap = Charring,
            });
    }

    /// <summary>Its origin is in its middle, which is where blasts are measured to.</summary>
    private static SceneObject Loose(string name, Pose foot, Mesh model, Vector3 size, float mass)
    {
        // The origin goes up by half the height and the model down by as much, so the drawn foot
        // stays on the given pose: 0.35 each way for a crate of 0.7.
        var middle = Vector3.Up * size.Y / 2f;
        return new SceneObject(name, foot.ToWorld(new Pose(middle)))
        {
            new Body { Mass = mass, AngularDrag = 0.6f },
            new SceneObject("Model", -middle) { new MeshRenderer(model) { DrawDistance = DrawDistance } },
        };
    }

    /// <param name="taper">The width of the top, as a share of that of the foot.</param>
    private static HullCollider Round(Vector3 size, int sides, float taper)
    {
        // Dividing by the cosine puts the flat sides, not the corners, at half the width. With
        // four sides the corners stand at 45 degrees, 0.297 out for a cone 0.42 wide, which gives
        // a square foot of 0.42.
        IEnumerable<Vector3> Ring(float height, float scale) => Enumerable.Range(0, sides).Select(side =>
            Quaternion.Yaw((side + 0.5f) * 360f / sides)
            * new Vector3(size.X / 2f * scale / Scalar.Cos(180f / sides), height, 0f));

        return new HullCollider { Points = [.. Ring(-size.Y / 2f, 1f), .. Ring(size.Y / 2f, taper)] };
    }
}
