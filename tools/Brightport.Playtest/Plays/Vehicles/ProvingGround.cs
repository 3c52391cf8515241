using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.World;

namespace Brightport.Playtest.Plays.Vehicles;

/// <summary>A wide, level runway out at sea, where no traffic spoils a measurement.</summary>
internal static class ProvingGround
{
    /// <summary>Facing north, with 1200 m ahead and 150 m to either side.</summary>
    public static Pose Start => new(new Vector3(700f, 0f, -600f));

    public static void Build(Playthrough game) =>
        Block(game, At(0f, 550f, height: -2f), new Vector3(300f, 2f, 1300f), new Paint(Rgba.Hex(0x6A707C), Surface.Asphalt),
            Layers.Default);

    /// <summary>The foot of a ramp that climbs northwards by <see cref="SlopeDegrees"/>, off to the left.</summary>
    public static Pose SlopeFoot => At(-60f, 300f);

    public const float SlopeDegrees = 12f;

    /// <summary>A pavement of the city's kind, whose near edge is its kerb.</summary>
    public static SceneObject Pavement(Playthrough game, Pose kerb, Vector3 size) =>
        Block(game, kerb.ToWorld(new Pose(Vector3.Forward * size.Z / 2f)), size, new Paint(Rgba.Hex(0xC9C4BA), Surface.Paving),
            Layers.Default);

    /// <summary>A ramp 12 m wide and 40 m long, with its foot sunk level with the ground.</summary>
    public static SceneObject Slope(Playthrough game)
    {
        var rise = Quaternion.Euler(-SlopeDegrees, 0f, 0f);
        var middle = SlopeFoot.Position + rise * new Vector3(0f, -0.6f, 20f);
        return Block(game, new Pose(middle, rise), new Vector3(12f, 0.6f, 40f), new Paint(Rgba.Hex(0x6A707C), Surface.Asphalt),
            Layers.Default);
    }

    /// <summary>On the ramp's surface, so many metres up it, facing up the hill.</summary>
    public static Pose OnTheSlope(Pose foot, float metres)
    {
        var rise = Quaternion.Euler(-SlopeDegrees, 0f, 0f);
        return new Pose(foot.Position + rise * (Vector3.Forward * metres), rise);
    }

    public static Pose At(float right, float ahead, float height = 0f) =>
        Start.ToWorld(new Pose(new Vector3(right, height, ahead)));

    /// <summary>A lamp post's iron pole.</summary>
    public static SceneObject Post(Playthrough game, Pose foot) =>
        Block(game, foot, new Vector3(0.22f, 6.4f, 0.22f), new Paint(Rgba.Hex(0x3A3F47), Surface.Asphalt), Layers.Default);

    /// <summary>A stone trough of flowers as long as a car, along the way ahead.</summary>
    public static SceneObject Planter(Playthrough game, Pose foot) =>
        Block(game, foot, new Vector3(1.2f, 0.45f, 6f), new Paint(Rgba.Hex(0xDCC9A3), Surface.Plain), Layers.Default);

    public static SceneObject Wall(Playthrough game, Pose foot, Vector3 size) =>
        Block(game, foot, size, new Paint(Rgba.Hex(0xB85C48), Surface.Brick), Layers.ImportantBuildings);

    public static SceneObject Block(Playthrough game, Pose foot, Vector3 size, Paint paint, Layer layer) =>
        game.Spawn(new SceneObject("Block", foot)
    {
        new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2f },
        new MeshRenderer(Mesh.Build(mesh => mesh.Block(Vector3.Zero, size, paint))),
    }.OnLayer(layer));
}
