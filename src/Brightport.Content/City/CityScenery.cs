/*
 * Turns the shared CityModel.Parts into scene objects: a renderer, lit rooms and lamps for each
 * part, and colliders when the city is solid. Create is the way in, and Prepare can be called
 * earlier to have the parts built by then. Lamps hang under StreetLights and not under their part,
 * so activating that one object switches them together. AddColliders groups solids by Matter, and
 * Holder gives them the layer and surface tag that go with it.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Buildings;
using Brightport.Content.City.Plan;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Lighting;
using Brightport.Game.World;

namespace Brightport.Content.City;

/// <summary>The scene objects of the whole island. It belongs at the origin of a scene.</summary>
public sealed class CityScenery : SceneObject
{
    private CityScenery()
        : base("City")
    {
    }

    /// <summary>The parent of every light that burns only after dusk.</summary>
    public SceneObject StreetLights { get; } = new SceneObject("Street lights").Inactive();

    /// <summary>Builds the shared meshes now, so that a scene can do so behind its loading screen.</summary>
    public static void Prepare() => _ = CityModel.Parts;

    /// <param name="solid">False for a backdrop that is only looked at.</param>
    public static CityScenery Create(bool solid)
    {
        var city = new CityScenery();
        city.Add(city.StreetLights);
        city.Add(BigWheel.Create());
        foreach (var part in CityModel.Parts)
        {
            var root = city.Add(new SceneObject(part.Name) { new MeshRenderer(part.Mesh) { IsStatic = true } });
            root.With([.. part.Rooms.Select(room => new LitRoom { Space = room })]);
            city.StreetLights.AddRange(part.Lamps.Select(LampObject));
            if (solid)
            {
                AddColliders(root, part);
            }
        }

        if (solid)
        {
            // The terrain is one collider for the whole island, so it is added once, after the
            // parts.
            var ground = new TerrainCollider { Heights = CityPlan.Shared.Island.CopyHeights(), CellSize = Island.CellSize };
            // Heights count from the corner of the grid, so the holder stands at the island's
            // minimum corner and not at its centre.
            city.Add(Holder(Matter.Turf, new Pose(Island.Extent.Min.AtHeight(0f))).With(ground));
        }

        return city;
    }

    private static SceneObject LampObject(Lamp lamp) =>
        new("Lamp", lamp.Position) { new Light { Color = lamp.Color, Range = lamp.Range, Halo = lamp.Halo } };

    /// <summary>Solids of one matter share an object, but for ladders and for boxes that stand askew.</summary>
    private static void AddColliders(SceneObject root, CityPart part)
    {
        var shared = new Dictionary<Matter, SceneObject>();
        // Makes the holder on first use, so a part has no empty objects for matters it lacks; the
        // dictionary is local, so sharing stops at the part.
        SceneObject Shared(Matter matter) =>
            shared.GetValueOrDefault(matter) ?? (shared[matter] = root.Add(Holder(matter, Pose.Identity)));

        foreach (var (pose, size, matter) in part.Solids)
        {
            // The product is 0 when the box faces along an axis and 0.5 at 45 degrees. It reads
            // only the heading, so it counts on solids that are not tipped.
            if (matter != Matter.Ladder && MathF.Abs(pose.Forward.X * pose.Forward.Z) < 1e-5f)
            {
                // The shared holder has no rotation, so the turn goes into the size: a box of 4 by
                // 2 by 1 turned 90 degrees becomes 1 by 2 by 4. Abs removes the signs that the
                // rotation leaves.
                Shared(matter).Add(new BoxCollider { Center = pose.Position, Size = Vector3.Abs(pose.Rotation * size) });
            }
            else
            {
                root.Add(Holder(matter, pose).With(new BoxCollider { Size = size }));
            }
        }

        foreach (var (points, matter) in part.Hulls)
        {
            // The mean of the points becomes the centre and the points are stored relative to it.
            // A hull needs at least one point, because Aggregate throws on an empty sequence.
            var center = points.Aggregate(Vector3.Add) / points.Length;
            var hull = new HullCollider { Center = center, Points = [.. points.Select(point => point - center)] };
            // Applies to hulls only; foliage given as a box in Solids is not made a trigger here.
            hull.IsTrigger = matter == Matter.Foliage;
            Shared(matter).Add(hull);
        }
    }

    private static SceneObject Holder(Matter matter, Pose pose)
    {
        // Ladder is handled by the last arm, so a new Matter without an arm of its own would end
        // up on the ladder layer.
        var (layer, tag) = matter switch
        {
            Matter.Paving => (Layers.Default, SurfaceTags.Concrete),
            Matter.Turf => (Layers.Default, SurfaceTags.Grass),
            Matter.Building => (Layers.ImportantBuildings, SurfaceTags.Concrete),
            Matter.Prop => (Layers.SecondaryProps, SurfaceTags.Concrete),
            Matter.Metal => (Layers.ImportanrProps, SurfaceTags.Metal),
            Matter.Foliage => (Layers.Foliage, SurfaceTags.Grass),
            _ => (Layers.Ladders, SurfaceTags.Metal),
        };
        return new SceneObject(matter.ToString(), pose) { Layer = layer, Tag = tag };
    }
}
