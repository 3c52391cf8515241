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

    public static void Build() =>
        Block(At(0f, 550f, height: -2f), new Vector3(300f, 2f, 1300f), new Paint(Rgba.Hex(0x6A707C), Surface.Asphalt),
            Layers.Default);

    public static Pose At(float right, float ahead, float height = 0f) =>
        Start.ToWorld(new Pose(new Vector3(right, height, ahead)));

    public static SceneObject Wall(Pose foot, Vector3 size) =>
        Block(foot, size, new Paint(Rgba.Hex(0xB85C48), Surface.Brick), Layers.ImportantBuildings);

    public static SceneObject Block(Pose foot, Vector3 size, Paint paint, Layer layer) =>
        App.Stage.Spawn(new SceneObject("Block", foot)
    {
        new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2f },
        new MeshRenderer(Mesh.Build(mesh => mesh.Block(Vector3.Zero, size, paint))),
    }.OnLayer(layer));
}
