using Brightport.Content.Templates.Props;
using Brightport.Game.World.Culling;

namespace Brightport.Content.Gameplay.Features;

/// <summary>Things to shoot, smash and blow up behind the gun shop. Places are in the lot's frame.</summary>
internal static class PracticeYardFeature
{
    public static void AddTo(SceneAssembly scene)
    {
        var site = scene.Plan.Sites.GunShop;
        var breakables = new Breakables(scene.EffectChannel);
        var yard =
            scene.Add(new SceneObject("Practice yard", site.Lot.Frame) { new AutoCulling { Settings = CullingFeature.Props } });
        void Put(Func<Pose, SceneObject> prop, float x, float z, float height = 0f) =>
            yard.Add(prop(new Pose(new Vector3(x, height, z))));

        void Pyramid(Func<Pose, SceneObject> prop, float size, float x, float z, int rows)
        {
            for (var row = 0; row < rows; row++)
            {
                for (var i = 0; i < rows - row; i++)
                {
                    Put(prop, x + (i - (rows - row - 1) / 2f) * size * 1.1f, z, row * size);
                }
            }
        }

        // The range. Its middle lane stays clear.
        Pyramid(LooseProps.Carton, LooseProps.CartonSize, 0f, 19f, rows: 3);
        Put(breakables.Pallet, 3.5f, 20f);
        Put(breakables.Pane, 12f, 19f);
        Put(breakables.Fence, 15f, 20f);
        Put(breakables.Locker, 18f, 19f);
        Put(LooseProps.Barrel, 20f, 30f);
        Pyramid(LooseProps.Carton, LooseProps.CartonSize, 18.5f, 30f, rows: 2);
        foreach (var x in new[] { 1.5f, 5f, 10f, 13.5f, 20.5f })
        {
            Put(LooseProps.Cone, x, 16.5f);
        }

        // The dummy starts at the last of its points, and never walks there.
        Vector2[] round = [new(2f, 25f), new(13f, 25f), new(14f, 33f), new(3f, 34f), new(7.5f, 23f)];
        SceneObject[] points = [.. round.Select(point => yard.Add(new SceneObject("Wander point", point.AtHeight(0f))))];
        Put(pose => PracticeDummy.Create(pose, points), round[^1].X, round[^1].Y);

        // The shed's door and drawers are never put away with the yard, which would shut them behind the player's back.
        scene.Add(Openables.Door(site.Shed.ToWorld(new Pose(Vector3.Forward * 0.2f))));
        scene.Add(Openables.Chest(site.Shed.ToWorld(new Pose(Vector3.Forward * 4.3f))));
        Pyramid(LooseProps.Crate, LooseProps.CrateSize, -14f, 23f, rows: 2);

        // The blast pit, where one barrel sets off the next.
        Put(LooseProps.Barrel, -17f, 38f);
        Put(LooseProps.Barrel, -19.5f, 41f);
        Put(LooseProps.Barrel, -14f, 41.5f);
        Pyramid(LooseProps.Carton, LooseProps.CartonSize, -17f, 40f, rows: 3);
        Put(breakables.Pallet, -19.2f, 37.5f);
        Put(breakables.Fence, -14.7f, 37.5f);
        Put(breakables.GoldenTree, -21.5f, 42f);
        Put(breakables.GreenTree, -12f, 42.5f);
    }
}
