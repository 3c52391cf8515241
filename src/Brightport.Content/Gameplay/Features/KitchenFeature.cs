using Brightport.Content.City.Assembly;
using Brightport.Content.City.Plan.Sites;
using Brightport.Content.Effects;
using Brightport.Content.Jobs;
using Brightport.Content.Screens;
using Brightport.Content.Screens.Art;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Effects;
using Brightport.Engine.Rendering.Lighting;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Engine.Ui;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Game.World;
using Brightport.Game.World.Interactions;
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Gameplay.Features;

/// <summary>
/// The pizza kitchen, in the pizzeria's frame: the shift's entry by the door, the ingredients on the counter along the
/// left wall, and four stations along the back wall, left to right as they come: the topping table, the oven, the packing
/// table and the delivery hatch. Only the station that is due shows, with a glowing arrow over it.
/// </summary>
internal static class KitchenFeature
{
    private const float TableHeight = 0.9f;
    private const float TableWidth = 2.4f;
    private const float VolumeDepth = 2.4f;

    /// <summary>
    /// From a station's plot to the face of the back wall. The tables and the oven reach back to it, so that nothing
    /// pushed over their far edge falls down behind them.
    /// </summary>
    private const float WallFace = 1.6f;

    /// <summary>From the ingredient counter's plot to the face of the side wall; the counter's back stands against it.</summary>
    private const float CounterWall = 0.8f;

    private static readonly Rgba Marker = Rgba.Hex(0xFFB627);
    private static readonly Paint Worktop = new(Rgba.Hex(0xC9CFD4), Surface.Plain);
    private static readonly Paint Cabinet = new(Rgba.Hex(0x7A4B2E), Surface.Planks);
    private static readonly Paint OvenBrick = new(Rgba.Hex(0xB8553A), Surface.Brick);
    private static readonly Paint Glow = new(Rgba.Hex(0xFFE6B0), Surface.Glow);
    private static readonly Material Light = new() { Blending = Blending.Transparent, Unlit = true };

    private static readonly TextStyle SignLetters = new(100f, FontWeight.Bold) { Color = Rgba.White, Wraps = false };

    private static readonly Mesh Arrow = Mesh.Build(mesh =>
    {
        var paint = new Paint(Marker, Surface.Glow);
        mesh.Cone(new(0f, 0.3f, 0f), 0.2f, -0.3f, paint, 4);
        mesh.Cylinder(new(0f, 0.3f, 0f), 0.07f, 0.3f, paint, 4);
    });

    private static readonly Mesh Ring = Mesh.Build(mesh =>
        mesh.Lathe(Vector3.Zero, [new(1f, 0f), new(0.9f, 0f)], Rgba.White.WithAlpha(0.9f), 40, Faces.Sides));

    /// <summary>The two copies of pepperoni each need a place of their own on the counter.</summary>
    private static readonly KitchenIngredientData[] Shelf =
    [
        KitchenItems.Sauce, KitchenItems.Cheese, KitchenItems.Pepperoni, KitchenItems.Pepperoni, KitchenItems.Mushroom,
        KitchenItems.Olive, KitchenItems.Pepper,
    ];

    public static KitchenManagerData Settings => new()
    {
        Settings = new KitchenSettings
        {
            MealPrefab = KitchenItems.Pizza,
            PackagePrefab = KitchenItems.PizzaBox,
            WaitingWorker = new() { WorkerName = "Kitchen waiting", Rate = 1f },
            CookingWorker = new() { WorkerName = "Kitchen oven", Rate = 0.1f },
            OrderWorker = new() { WorkerName = "Kitchen order", Rate = 0.25f },
            LeaveWorker = new() { WorkerName = "Kitchen leaving", Rate = 0.1f },
            OrderWaitingDelayRange = new(2f, 4f),
            LeaveTime = 10f,
            SecondsPerIngredientRange = new(8f, 10f),
            SecondsPerStageRange = new(12f, 15f),
            OrderDifficulties = Difficulties,
            OrderBonuses = OrderRows.Bonuses,
        },
    };

    /// <summary>From two ingredients to five, and no longer than the strip on the screen.</summary>
    public static IReadOnlyList<KitchenOrderDifficulty> Difficulties { get; } =
    [
        new()
        {
            Titles = [order_easy],
            Color = new(Theme.Green),
            Weight = 0.45f,
            TimeMultiplier = new(1.1f, 1.2f),
            Recipes =
            [
                new(KitchenItems.Sauce, KitchenItems.Cheese),
                new(KitchenItems.Sauce, KitchenItems.Cheese, KitchenItems.Olive),
            ],
        },
        new()
        {
            Titles = [order_medium],
            Color = new(Theme.Orange),
            Weight = 0.35f,
            TimeMultiplier = new(0.95f, 1.05f),
            Recipes =
            [
                new(KitchenItems.Sauce, KitchenItems.Cheese, KitchenItems.Pepperoni),
                new(KitchenItems.Sauce, KitchenItems.Cheese, KitchenItems.Mushroom, KitchenItems.Olive),
            ],
        },
        new()
        {
            Titles = [order_hard],
            Color = new(Theme.Red),
            Weight = 0.2f,
            TimeMultiplier = new(0.85f, 0.9f),
            Recipes =
            [
                new(KitchenItems.Sauce, KitchenItems.Cheese, KitchenItems.Pepperoni, KitchenItems.Mushroom, KitchenItems.Pepper),
                new(KitchenItems.Sauce, KitchenItems.Cheese, KitchenItems.Pepperoni, KitchenItems.Pepperoni, KitchenItems.Olive),
            ],
        },
    ];

    public static KitchenBindings Bind(SceneAssembly scene)
    {
        var site = scene.Plan.Sites.Pizzeria;
        var kitchen = scene.Add(new SceneObject("Kitchen", site.Lot.Frame));
        Lamps(kitchen);
        var (spawners, marks) = Counter(kitchen, site);
        var construction = ConstructionTable(kitchen, Local(site, site.Stations[0]));
        construction.Owner.Add(new DueIngredientMarks { Place = construction, Spawners = spawners, Marks = marks });
        return new KitchenBindings
        {
            Room = Room(kitchen, site, spawners),
            ConstructionPlace = construction,
            CookingPlace = Oven(kitchen, Local(site, site.Stations[1])),
            PackingPlace = PackingTable(kitchen, Local(site, site.Stations[2])),
            DeliveryPlace = Hatch(kitchen, Local(site, site.Stations[3])),
            EntryInteraction = Entry(kitchen, Local(site, site.Entry)),
        };
    }

    private static Pose Local(PizzeriaSite site, Pose world) => site.Lot.Frame.ToLocal(world);

    /// <summary>Off until a shift starts. It covers the whole shop, and so every spot from which the entry is used.</summary>
    private static KitchenRoom Room(SceneObject kitchen, PizzeriaSite site, IReadOnlyList<KitchenIngredientSpawner> spawners)
    {
        var (min, max) = (site.Lot.Frame.ToLocal(site.Room.Min), site.Lot.Frame.ToLocal(site.Room.Max));
        var (low, high) = (Vector3.Min(min, max), Vector3.Max(min, max));
        var volume = new BoxCollider { Size = high - low, Center = (low + high) / 2f, IsTrigger = true, Enabled = false };
        var room = kitchen.Add(new SceneObject("Kitchen room") { volume });
        room.Layer = Layers.Triggers;
        return new KitchenRoom { RoomCollider = volume, Spawners = spawners }.On(room);
    }

    /// <summary>The ingredients lie in a row on the counter along the left wall, turned towards the room.</summary>
    /// <remarks>Each spot has a mark that lights, with an arrow over it, while its ingredient is the one due.</remarks>
    private static (IReadOnlyList<KitchenIngredientSpawner>, IReadOnlyList<SceneObject>) Counter(SceneObject kitchen, PizzeriaSite site)
    {
        var plot = Local(site, site.Shelves);
        var counter = kitchen.Add(new SceneObject("Ingredient counter", plot));
        Furniture(counter, "Counter", new Vector3(0f, 0f, (CounterWall - 0.25f) / 2f), new Vector3(5.9f, TableHeight, CounterWall + 0.25f));
        counter.Add(Label("INGREDIENTS", new Vector3(0f, 1.8f, 0.75f), 0.16f));
        var (spawners, marks) = (new List<KitchenIngredientSpawner>(), new List<SceneObject>());
        for (var i = 0; i < Shelf.Length; i++)
        {
            var along = (i - (Shelf.Length - 1) / 2f) * 0.82f;
            var spot = new Pose(new Vector3(along, TableHeight + 0.16f, 0.1f), 180f);
            spawners.Add(new KitchenIngredientSpawner { Data = Shelf[i] }.On(counter.Add(new SceneObject($"Spawner {i}", spot))));
            var floor = new Vector3(along, TableHeight + 0.002f, 0.1f);
            counter.Add(Scaled(
                new SceneObject($"Tag {i}", new Pose(floor))
                {
                    new MeshRenderer(Ring) { Material = Light, Tint = Rgba.White.WithAlpha(0.5f) },
                },
                0.2f));
            var due = counter.Add(new SceneObject($"Due {i}", new Pose(floor + Vector3.Up * 0.003f)).Inactive());
            var ring = due.Add(Scaled(new SceneObject("Ring"), 0.28f))
                .Add(new SceneObject("Pulse") { new MeshRenderer(Ring) { Material = Light, Tint = Marker } });
            Animate.Pulse(ring, 1.25f, 0.5f).AutoPlay();
            Beacon(due, Vector3.Up * 0.65f, 0.7f);
            marks.Add(due);
        }

        return (spawners, marks);
    }

    private static KitchenConstructionPlace ConstructionTable(SceneObject kitchen, Pose plot)
    {
        var pose = kitchen.Add(new SceneObject("Topping table", plot));
        Furniture(pose, "Table", new Vector3(0f, 0f, WallFace / 2f), new Vector3(TableWidth, TableHeight, WallFace));
        pose.Add(Label("TOPPINGS", new Vector3(0f, 1.75f, 1.3f), 0.16f));
        var rest = new Vector3(0f, TableHeight + KitchenItems.PizzaHalfThickness, 0.5f);
        var (station, volume) = Station(pose, "Topping station", rest);
        var icon = new Image().Sized(96f, 96f);
        var bubble = pose.Add(new SceneObject("Information bubble", rest + new Vector3(0.85f, 0.55f, 0.35f)).Inactive());
        var board = bubble.Add(new SceneObject("Board"));
        foreach (var side in new[] { 1f, -1f })
        {
            board.Add(new WorldCanvas("Icon", 120f, 120f) { MetresPerUnit = 0.45f / 120f, DrawDistance = 40f }
                .Holding(new Panel(new PanelStyle { Color = Rgba.White, Radius = 24f, Padding = 12f }) { side > 0f ? icon : new Image().Sized(96f, 96f) })
                .At(new Pose(Vector3.Forward * (-side * 0.01f), Quaternion.Look(Vector3.Forward * side))));
        }

        return new KitchenConstructionPlace
        {
            PlacedAnimation = Animate.PopIn(volume, 0.7f),
            IconChanged = Animate.PopIn(board, 0.5f),
            CurrentIngredient = icon,
            InfoBubble = bubble,
        }.On(station);
    }

    /// <summary>
    /// The flue rises out of the oven's dome, and turns into the wall behind under the sign there, so that it cuts none of
    /// the sign's letters.
    /// </summary>
    private static readonly Vector3 Flue = new(0.4f, 2.25f, 1.1f);

    private const float FlueRadius = 0.16f;

    /// <summary>The flue's top stays below the sign's foot.</summary>
    private const float FlueElbow = 2.6f;

    /// <summary>From the oven's plot to the back wall, in the oven's space.</summary>
    private const float BackWall = 1.7f;

    /// <summary>A brick oven with an open mouth. The pizza rests on the hearth, inside the station's volume.</summary>
    private static KitchenCookingPlace Oven(SceneObject kitchen, Pose plot)
    {
        var pose = kitchen.Add(new SceneObject("Oven", plot));
        const float Hearth = 0.95f;
        Solid(pose, "Hearth", new Vector3(0f, Hearth / 2f, 0.85f), new Vector3(2f, Hearth, 1.5f), OvenBrick);
        Solid(pose, "Left wall", new Vector3(-0.85f, Hearth + 0.4f, 0.85f), new Vector3(0.3f, 0.8f, 1.5f), OvenBrick);
        Solid(pose, "Right wall", new Vector3(0.85f, Hearth + 0.4f, 0.85f), new Vector3(0.3f, 0.8f, 1.5f), OvenBrick);
        Solid(pose, "Back wall", new Vector3(0f, Hearth + 0.4f, 1.5f), new Vector3(2f, 0.8f, 0.2f), OvenBrick);
        Solid(pose, "Roof", new Vector3(0f, Hearth + 0.95f, 0.85f), new Vector3(2f, 0.3f, 1.5f), OvenBrick);
        pose.Add(new SceneObject("Dome")
        {
            new MeshRenderer(Mesh.Build(mesh =>
            {
                mesh.Sphere(new(0f, Hearth + 1.1f, 0.85f), new Vector3(1f, 0.45f, 0.75f), OvenBrick, 12, 6);
                mesh.Tube(Flue, Flue with { Y = FlueElbow }, FlueRadius, Paints.Iron, 8);
                mesh.Tube(Flue with { Y = FlueElbow - FlueRadius }, new(Flue.X, FlueElbow, BackWall), FlueRadius, Paints.Iron, 8);
                mesh.Box(new(0f, Hearth + 0.01f, 0.85f), new(1.4f, 0.02f, 1.3f), new Paint(Rgba.Hex(0x6E4030), Surface.Tiles));
            })),
        });
        pose.Add(Label("OVEN", new Vector3(0f, 2.1f, 0.08f), 0.14f));
        var rest = new Vector3(0f, Hearth + KitchenItems.PizzaHalfThickness + 0.02f, 0.85f);
        var (station, _) = Station(pose, "Oven station", rest, new Vector3(1.3f, 0.75f, 1.9f), new Vector3(0f, 0.3f, -0.25f));
        var burner = station.Add(new SceneObject("Burner", new Pose(new Vector3(0f, 0.05f, 0.5f))).Inactive());
        burner.Add(new SceneObject("Flames")
        {
            new MeshRenderer(Mesh.Build(mesh =>
            {
                foreach (var x in new[] { -0.4f, -0.15f, 0.15f, 0.4f })
                {
                    mesh.Cone(new(x, -0.02f, 0f), 0.1f, 0.35f, new Paint(Rgba.Hex(0xFF7A1A), Surface.Glow), 6);
                    mesh.Cone(new(x, -0.02f, -0.02f), 0.06f, 0.22f, new Paint(Rgba.Hex(0xFFD040), Surface.Glow), 6);
                }
            })),
            new Light { Color = Rgba.Hex(0xFF8A30), Range = 4f, Intensity = 1.6f, Halo = 0.3f },
        });
        var zone = new ParticleEmitter(Particles.Motes(6, 0.06f, 0.35f, Marker) with { Burst = 0, Rate = 6f }).On(
            station.Add(new SceneObject("Zone")));
        var information = station.Add(new SceneObject("Information"));
        Beacon(information, Vector3.Up * 1.25f + Vector3.Back * 0.6f);
        return new KitchenCookingPlace { Zone = zone, Burner = burner, Information = information }.On(station);
    }

    private static KitchenPackingPlace PackingTable(SceneObject kitchen, Pose plot)
    {
        var pose = kitchen.Add(new SceneObject("Packing table", plot));
        Furniture(pose, "Table", new Vector3(0f, 0f, WallFace / 2f), new Vector3(TableWidth, TableHeight, WallFace));
        pose.Add(Label("PACKING", new Vector3(0f, 1.75f, 1.3f), 0.16f));
        foreach (var (i, x) in new[] { -0.85f, 0.85f }.Index())
        {
            pose.Add(new SceneObject($"Boxes {i}", new Vector3(x, TableHeight, 0.8f))
            {
                new MeshRenderer(Mesh.Build(mesh =>
                {
                    for (var level = 0; level < 4; level++)
                    {
                        mesh.Box(new(0f, 0.05f + level * 0.1f, 0f), new(0.5f, 0.1f, 0.5f), Rgba.Hex(0xE9D3A6).Shaded(1f - level % 2 * 0.06f));
                    }
                })),
            });
        }

        var rest = new Vector3(0f, TableHeight + KitchenItems.BoxHalfHeight, 0.5f);
        var (station, volume) = Station(pose, "Packing station", rest);
        return new KitchenPackingPlace { PlacedAnimation = Animate.PopIn(volume, 0.6f) }.On(station);
    }

    /// <summary>The counter under the hatch, where the boxes go out.</summary>
    private static KitchenDeliveryPlace Hatch(SceneObject kitchen, Pose plot)
    {
        var pose = kitchen.Add(new SceneObject("Delivery hatch", plot));
        Furniture(pose, "Counter", new Vector3(0f, 0f, WallFace / 2f), new Vector3(TableWidth, TableHeight, WallFace));
        Solid(pose, "Hatch frame", new Vector3(0f, 1.9f, WallFace - 0.05f), new Vector3(2f, 1.5f, 0.1f), new Paint(Paints.Green, Surface.Planks));
        pose.Add(new SceneObject("Hatch")
        {
            new MeshRenderer(Mesh.Build(mesh => mesh.Box(new(0f, 1.75f, WallFace - 0.11f), new(1.4f, 0.8f, 0.02f), Glow))),
        });
        pose.Add(Label("DELIVERY", new Vector3(0f, 2.4f, WallFace - 0.13f), 0.14f));
        var rest = new Vector3(0f, TableHeight + KitchenItems.BoxHalfHeight, 0.55f);
        var (station, _) = Station(pose, "Delivery station", rest);
        return new KitchenDeliveryPlace().On(station);
    }

    /// <summary>
    /// A lectern by the door, with a chef's hat: the shift starts here. Hiding it shrinks it and takes its collider away,
    /// so that it cannot be used while a job runs.
    /// </summary>
    private static KitchenEntryInteraction Entry(SceneObject kitchen, Pose plot)
    {
        var collider = new BoxCollider { Size = new(0.8f, 1.3f, 0.6f), Center = Vector3.Up * 0.65f };
        var entry = kitchen.Add(new SceneObject("Kitchen entry", plot)
        {
            collider,
            new InteractiveMenu { MenuType = MenuType.SimpleInteraction, EventId = "kitchen" },
        });
        var model = entry.Add(new SceneObject("Model")
        {
            new MeshRenderer(Mesh.Build(mesh =>
            {
                mesh.Box(new(0f, 0.5f, 0f), new(0.7f, 1f, 0.5f), Cabinet);
                mesh.Box(new(0f, 1.08f, 0.05f), new(0.8f, 0.16f, 0.6f), new Paint(Paints.Red, Surface.Plain));
                mesh.Cylinder(new(0f, 1.16f, 0.05f), 0.14f, 0.14f, Rgba.White, 12);
                mesh.Sphere(new(0f, 1.36f, 0.05f), new Vector3(0.2f, 0.12f, 0.2f), Rgba.White, 12, 6);
            })),
        });
        model.Add(new SceneObject("Sign", new Pose(new Vector3(0f, 0.6f, 0.26f), 180f))
        {
            new WorldCanvas("Sign", 200f, 120f) { MetresPerUnit = 0.55f / 200f, DrawDistance = 40f }.Holding(
                new Panel(new PanelStyle { Color = Rgba.Hex(0x2B6B3A), Radius = 16f, Padding = 10f })
                {
                    new Column(4f) { Widgets.Icon(Icons.ChefHat, 56f, Rgba.White), new Label(kitchen_title, Theme.Strong) },
                }.Wide()),
        });
        Beacon(model, Vector3.Up * 2f);
        var show = Animate.Scale(model, 0f, 1f, 0.3f).WhenStarted(() => collider.Enabled = true);
        var hide = Animate.Scale(model, 1f, 0f, 0.3f).WhenStarted(() => collider.Enabled = false);
        return new KitchenEntryInteraction { ButtonText = kitchen_entry, ShowEntry = show, HideEntry = hide }.On(entry);
    }

    /// <summary>
    /// The station's object, at the spot where its item comes to rest. It starts off, and holds only its volume and the
    /// marks that show it is due. The volume reaches towards the cook and well above the item, since a carried item hangs
    /// in front of the camera, and back to the wall and out to both ends, so that whatever lies on the table's top lies in
    /// it.
    /// </summary>
    private static (SceneObject Station, SceneObject Volume) Station(
        SceneObject pose, string name, Vector3 rest, Vector3? size = null, Vector3? offset = null)
    {
        var station = pose.Add(new SceneObject(name, rest).Inactive());
        station.Layer = Layers.Triggers;
        var volumeSize = size ?? new Vector3(TableWidth + 0.1f, 2f, VolumeDepth);
        station.Add(new BoxCollider { Size = volumeSize, Center = offset ?? new Vector3(0f, 0.15f, 0f), IsTrigger = true });
        var ring = station.Add(Scaled(
            new SceneObject("Mark", Vector3.Up * 0.005f) { new MeshRenderer(Ring) { Material = Light, Tint = Marker } }, 0.45f));
        Animate.Pulse(ring, 1.25f, 0.6f).AutoPlay();
        if (offset is null)
        {
            Beacon(station, Vector3.Up * 1.05f + Vector3.Back * 0.3f);
        }

        station.Add(new SceneObject("Lamp", Vector3.Up * 1.6f) { new Light { Color = Paints.Lamplight, Range = 4f, Intensity = 1.2f } });
        return (station, ring);
    }

    private static SceneObject Scaled(SceneObject item, float scale)
    {
        item.LocalScale = new Vector3(scale);
        return item;
    }

    /// <summary>A glowing arrow that bobs over what is due.</summary>
    private static void Beacon(SceneObject parent, Vector3 at, float scale = 1f)
    {
        var arrow = parent.Add(Scaled(new SceneObject("Beacon", at), scale)).Add(new SceneObject("Arrow") { new MeshRenderer(Arrow) });
        Animate.Spin(arrow, new Vector3(0f, 90f, 0f)).AutoPlay();
        Animate.Pulse(arrow, 1.2f, 0.5f).AutoPlay();
    }

    /// <summary>A steel-topped cabinet, solid and always there.</summary>
    private static void Furniture(SceneObject parent, string name, Vector3 foot, Vector3 size)
    {
        Solid(parent, name, foot + Vector3.Up * (size.Y - 0.04f) / 2f, size with { Y = size.Y - 0.04f }, Cabinet);
        Solid(parent, $"{name} top", foot + Vector3.Up * (size.Y - 0.02f), size with { Y = 0.04f } + new Vector3(0.04f, 0f, 0.04f), Worktop);
    }

    private static void Solid(SceneObject parent, string name, Vector3 center, Vector3 size, Paint paint) =>
        parent.Add(new SceneObject(name, center)
        {
            new BoxCollider { Size = size },
            new MeshRenderer(Mesh.Build(mesh => mesh.Box(Vector3.Zero, size, paint))),
        });

    /// <summary>A green board that faces the cook, with letters of the given height in metres.</summary>
    private static SceneObject Label(string text, Vector3 at, float height) =>
        new SceneObject(text, at)
        {
            new WorldCanvas(text, 1000f, 180f) { MetresPerUnit = height / SignLetters.Size, DrawDistance = 50f }.Holding(
                new Panel(new PanelStyle { Color = Rgba.Hex(0x2B6B3A), Radius = 30f, Padding = new(40f, 16f) })
                {
                    new Label(text, SignLetters),
                }),
        };

    /// <summary>
    /// Warm lamps over the stations and the floor. The shop is lit indoors at any hour, and everything in it with it; after
    /// dusk the lamps add their pools.
    /// </summary>
    private static void Lamps(SceneObject kitchen)
    {
        var shade = Mesh.Build(mesh =>
        {
            mesh.Cylinder(new(0f, 0.1f, 0f), 0.28f, 0.25f, Paints.Green, 12, topRadius: 0.1f);
            mesh.Disc(new(0f, 0.1f, 0f), 0.24f, Glow, 12);
            mesh.Tube(new(0f, 0.35f, 0f), new(0f, 1.2f, 0f), 0.015f, Paints.Iron, 4);
        });
        foreach (var x in new[] { -6f, -2f, 2f, 6f })
        {
            foreach (var z in new[] { 4f, 8.6f })
            {
                kitchen.Add(new SceneObject("Kitchen lamp", new Vector3(x, 2.6f, z))
                {
                    new MeshRenderer(shade),
                    new Light { Color = Paints.Lamplight, Range = 7f, Intensity = 1.3f, Halo = 0.35f },
                });
            }
        }
    }
}

/// <summary>
/// Lights the counter spots of the ingredient that the topping table shows as due. It lives on the table's station, so it
/// runs only while a pizza is being topped.
/// </summary>
public sealed class DueIngredientMarks : Component
{
    private Engine.Ui.Art.Sprite? _shown;

    public required KitchenConstructionPlace Place { get; init; }

    public required IReadOnlyList<KitchenIngredientSpawner> Spawners { get; init; }

    public required IReadOnlyList<SceneObject> Marks { get; init; }

    /// <summary>Whether some spot of that ingredient is lit.</summary>
    public bool Shows(KitchenIngredientData data) =>
        Spawners.Index().Any(spawner => spawner.Item.GetData() == data && Marks[spawner.Index].IsActive);

    protected override void OnFrame()
    {
        var due = Place.CurrentIngredient.Sprite;
        if (due == _shown)
        {
            return;
        }

        _shown = due;
        for (var i = 0; i < Marks.Count; i++)
        {
            Marks[i].SetActive(due is not null && Spawners[i].GetData().GetIcon() == due);
        }
    }

    protected override void OnDisabled()
    {
        _shown = null;
        foreach (var mark in Marks)
        {
            mark.SetActive(false);
        }
    }
}
