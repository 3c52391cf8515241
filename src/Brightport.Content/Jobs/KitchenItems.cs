/*
 * Builds the meshes, physics bodies and data for the pizza kitchen. Each mesh is made once, when
 * the class is initialized, and is shared; Pizza, PizzaBox and the prefab factories of the
 * ingredients put new scene objects around it on each call. Ingredients and pizza are linked by
 * KitchenIngredientType, which an ingredient and each spot on the pizza both carry. Static
 * initializers run from top to bottom, so the colours must stay above the models that read them,
 * and the ingredients above All. Lengths are in metres.
 */
using Brightport.Content.Screens.Art;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.Core.Maths;
using Brightport.Game.Jobs.Kitchen;

namespace Brightport.Content.Jobs;

/// <summary>
/// What the cook handles: six ingredients, each with its own colour and shape and the pieces it leaves on the pizza, the
/// pizza with its spots, and the box. Every item's origin is its middle.
/// </summary>
public static class KitchenItems
{
    /// <summary>
    /// Sets the dough, the crust and the collider. The distances of the spots and the size of the
    /// box are numbers of their own, so check them when this changes.
    /// </summary>
    public const float PizzaRadius = 0.3f;

    /// <summary>From the pizza's middle to the table under it.</summary>
    public const float PizzaHalfThickness = 0.04f;

    /// <summary>
    /// The box's model, its printed lid and its collider all take their height from this.
    /// </summary>
    public const float BoxHalfHeight = 0.05f;

    private const float DrawDistance = 60f;
    /// <summary>
    /// Used both as the loop's bound and in the radius formula, so another count still fills the
    /// same ring.
    /// </summary>
    private const int ToppingSpots = 14;

    private static readonly Rgba Dough = Rgba.Hex(0xF3DDAE);
    private static readonly Rgba SauceRed = Rgba.Hex(0xD8322A);
    private static readonly Rgba CheeseYellow = Rgba.Hex(0xFFD23F);
    private static readonly Rgba PepperoniRed = Rgba.Hex(0xA8231C);
    private static readonly Rgba MushroomBrown = Rgba.Hex(0xB07A4E);
    private static readonly Rgba MushroomStem = Rgba.Hex(0xF1E2C6);
    private static readonly Rgba OliveBlack = Rgba.Hex(0x2B2B30);
    private static readonly Rgba PepperGreen = Rgba.Hex(0x3DAA3A);

    /// <summary>
    /// The count ends at 3, which is also the number of sauce spots that Pizza makes.
    /// </summary>
    public static KitchenIngredientData Sauce { get; } = Ingredient(
        Icons.Sauce,
        KitchenIngredientType.PizzaSauce,
        Model(mesh =>
        {
            // A cylinder is placed by the middle of its base: the jar reaches from -0.1 to 0.07,
            // where the lid starts and goes on to 0.11. That fits the collider's height of 0.22
            // around the origin.
            mesh.Cylinder(new(0f, -0.1f, 0f), 0.085f, 0.17f, SauceRed, 12);
            mesh.Cylinder(new(0f, 0.07f, 0f), 0.09f, 0.04f, Rgba.Hex(0xF2EEE4), 12);
            // The label's outer face lies at 0.088 from the axis, just outside the jar's radius of
            // 0.085, so it shows.
            mesh.Box(new(0f, -0.02f, -0.086f), new(0.08f, 0.06f, 0.004f), Rgba.Hex(0xFFE0D0));
        }),
        new Vector3(0.18f, 0.22f, 0.18f),
        extras: [Piece(mesh => mesh.Cylinder(new(0f, -0.004f, 0f), 0.15f, 0.008f, SauceRed, 14))],
        count: new(2f, 3f),
        cookingTime: new(3f, 4f),
        price: new(5f, 7f));

    /// <summary>
    /// Its type is PizzaBase, so it belongs to the four cheese spots and not to the topping spots.
    /// The two pieces differ in size, shade and number of sides.
    /// </summary>
    public static KitchenIngredientData Cheese { get; } = Ingredient(
        Icons.Cheese,
        KitchenIngredientType.PizzaBase,
        Model(mesh =>
        {
            mesh.Box(Vector3.Zero, new(0.26f, 0.12f, 0.18f), CheeseYellow);
            // The holes are flattened spheres, not cuts: the block's top is at 0.06, and these
            // rise to 0.065.
            mesh.Sphere(new(0.05f, 0.061f, 0.02f), new Vector3(0.025f, 0.004f, 0.025f), Rgba.Hex(0xE3A91E));
            mesh.Sphere(new(-0.07f, 0.061f, -0.03f), new Vector3(0.018f, 0.004f, 0.018f), Rgba.Hex(0xE3A91E));
        }),
        new Vector3(0.26f, 0.12f, 0.18f),
        extras:
        [
            Piece(mesh => mesh.Cylinder(new(0f, -0.004f, 0f), 0.11f, 0.008f, Rgba.Hex(0xFFF1B0), 9)),
            Piece(mesh => mesh.Cylinder(new(0f, -0.004f, 0f), 0.09f, 0.008f, Rgba.Hex(0xFFE78A), 7)),
        ],
        count: new(3f, 4f),
        cookingTime: new(3f, 4f),
        price: new(6f, 8f));

    public static KitchenIngredientData Pepperoni { get; } = Ingredient(
        Icons.Pepperoni,
        KitchenIngredientType.PizzaTopping,
        Model(mesh =>
        {
            // The tube runs along x, so the collider is long in x and 0.11, twice the radius, in
            // the other two directions.
            mesh.Tube(new(-0.13f, 0f, 0f), new(0.13f, 0f, 0f), 0.055f, PepperoniRed, 10);
            mesh.Cylinder(new(0.13f, 0f, 0f), 0.05f, 0.002f, Rgba.Hex(0xE9857A), 10);
        }),
        new Vector3(0.27f, 0.11f, 0.11f),
        extras:
        [
            Piece(mesh =>
            {
                mesh.Cylinder(new(0f, -0.006f, 0f), 0.045f, 0.012f, PepperoniRed, 10);
                // The slice's top is at 0.006, and the fleck lies 0.0005 above it so that the two
                // faces do not flicker through each other.
                mesh.Disc(new(0.012f, 0.0065f, 0.01f), 0.01f, Rgba.Hex(0xE9857A), 6);
            }),
        ],
        count: new(3f, 4f),
        cookingTime: new(3f, 4f),
        price: new(7f, 10f));

    public static KitchenIngredientData Mushroom { get; } = Ingredient(
        Icons.Mushroom,
        KitchenIngredientType.PizzaTopping,
        Model(mesh =>
        {
            // The stem ends at 0, inside the cap, which reaches from -0.05 to 0.09. Stem and cap
            // together span -0.09 to 0.09, the collider's 0.18.
            mesh.Cylinder(new(0f, -0.09f, 0f), 0.04f, 0.09f, MushroomStem, 8);
            mesh.Sphere(new(0f, 0.02f, 0f), new Vector3(0.11f, 0.07f, 0.11f), MushroomBrown, 10, 6);
        }),
        new Vector3(0.22f, 0.18f, 0.22f),
        extras:
        [
            Piece(mesh =>
            {
                mesh.Sphere(new(0f, 0.004f, 0f), new Vector3(0.04f, 0.012f, 0.03f), MushroomBrown, 8, 4);
                mesh.Box(new(0f, 0.002f, 0.016f), new(0.016f, 0.006f, 0.03f), MushroomStem);
            }),
        ],
        count: new(3f, 4f),
        cookingTime: new(3f, 4f),
        price: new(6f, 9f));

    public static KitchenIngredientData Olive { get; } = Ingredient(
        Icons.Olive,
        KitchenIngredientType.PizzaTopping,
        Model(mesh =>
        {
            // The bowl's rim is at 0.03. The olives below are centred at 0.04 with a half height
            // of 0.03, so they reach down into the bowl and stand 0.04 above its rim.
            mesh.Cylinder(new(0f, -0.06f, 0f), 0.1f, 0.09f, Rgba.Hex(0x3E6FB0), 12, topRadius: 0.12f);
            foreach (var (x, z) in new[] { (-0.04f, 0f), (0.04f, 0.02f), (0f, -0.045f), (0.01f, 0.05f) })
            {
                mesh.Sphere(new(x, 0.04f, z), new Vector3(0.035f, 0.03f, 0.035f), OliveBlack, 8, 5);
            }
        }),
        new Vector3(0.24f, 0.16f, 0.24f),
        extras:
        [
            Piece(mesh =>
            {
                mesh.Cylinder(new(0f, -0.005f, 0f), 0.022f, 0.01f, OliveBlack, 8);
                mesh.Disc(new(0f, 0.0055f, 0f), 0.009f, Rgba.Hex(0xC0452E), 6);
            }),
        ],
        count: new(3f, 5f),
        cookingTime: new(3f, 4f),
        price: new(5f, 8f));

    public static KitchenIngredientData Pepper { get; } = Ingredient(
        Icons.Pepper,
        KitchenIngredientType.PizzaTopping,
        Model(mesh =>
        {
            // The fruit spans -0.1 to 0.1. The stem goes on to 0.14, beyond the collider, which
            // ends at 0.11.
            mesh.Sphere(Vector3.Zero, new Vector3(0.09f, 0.1f, 0.09f), PepperGreen, 10, 6);
            mesh.Cylinder(new(0f, 0.09f, 0f), 0.015f, 0.05f, Rgba.Hex(0x2B6B22), 6);
        }),
        new Vector3(0.18f, 0.22f, 0.18f),
        extras:
        [
            Piece(mesh => mesh.Box(Vector3.Zero, new(0.075f, 0.012f, 0.018f), PepperGreen)),
            Piece(mesh => mesh.Box(Vector3.Zero, new(0.05f, 0.012f, 0.02f), Rgba.Hex(0x57C24F))),
        ],
        count: new(3f, 4f),
        cookingTime: new(3f, 4f),
        price: new(5f, 8f));

    /// <summary>
    /// Must stay below the six ingredients: further up it would collect nulls, since their
    /// initializers would not have run yet.
    /// </summary>
    public static IReadOnlyList<KitchenIngredientData> All { get; } = [Sauce, Cheese, Pepperoni, Mushroom, Olive, Pepper];

    private static Mesh PizzaModel { get; } = Model(mesh =>
    {
        // The dough fills -0.04 to 0.02. The crust starts at that upper face and peaks at 0.042,
        // so the whole comes close to the collider's half thickness on both sides.
        mesh.Cylinder(new(0f, -PizzaHalfThickness, 0f), PizzaRadius, 0.06f, Dough, 20);

        // The crust is a ring, so that what lies in the middle shows.
        Vector2[] crust = [new(PizzaRadius, 0f), new(PizzaRadius - 0.01f, 0.022f), new(PizzaRadius - 0.035f, 0.018f), new(PizzaRadius - 0.045f, 0f)];
        // Each profile point is a distance from the axis and a height. The ring's inner edge is at
        // 0.3 - 0.045 = 0.255, which leaves the spots' centres inside it.
        mesh.Lathe(new(0f, 0.02f, 0f), crust, Dough.Shaded(0.9f), 20, Faces.Sides);
    });

    private static Mesh BoxModel { get; } = Model(mesh =>
    {
        // The same size is written again in PizzaBox for the collider; change both together. A
        // pizza 0.6 across leaves 0.04 free on each side.
        var size = new Vector3(0.68f, BoxHalfHeight * 2f, 0.68f);
        mesh.Box(Vector3.Zero, size, Rgba.Hex(0xE9D3A6));
        // Each print lies a little higher than what is under it: the lid is at 0.05, the red top
        // at 0.052 and the yellow top at 0.053. Only top faces are drawn, as the rest would be
        // hidden.
        mesh.Box(new(0f, BoxHalfHeight + 0.001f, 0f), new(0.5f, 0.002f, 0.5f), Rgba.Hex(0xC23B32), Faces.Top);
        mesh.Box(new(0f, BoxHalfHeight + 0.002f, 0f), new(0.3f, 0.002f, 0.3f), Rgba.Hex(0xFFD45E), Faces.Top);
    });

    /// <summary>The dough, which browns in the oven, and its spots: sauce first, then cheese, then toppings on top.</summary>
    public static KitchenMealView Pizza()
    {
        // Kept in a variable because the browning component added at the end needs this very
        // renderer.
        var model = new MeshRenderer(PizzaModel) { DrawDistance = DrawDistance };
        var pizza = new SceneObject("Pizza")
        {
            new Body { Mass = 1.2f, AngularDrag = 0.8f },
            new HullCollider { Points = Disc(PizzaRadius, PizzaHalfThickness) },
            new SceneObject("Model") { model },
        };
        var spots = new List<KitchenIngredientPlace>();
        // Makes a child of the pizza, so the spot moves with it, and records its place component
        // in the list for the meal view. The angle is in degrees from +z and also turns the spot:
        // a radius of 0.11 at 60° gives x 0.095 and z 0.055.
        void Spot(KitchenIngredientType type, float radius, float angle, float height) =>
            spots.Add(new KitchenIngredientPlace { Type = type }.On(pizza.Add(new SceneObject(
                $"{type} spot", new Pose(new Vector3(Scalar.Sin(angle) * radius, height, Scalar.Cos(angle) * radius), angle)))));

        // The sauce discs have a radius of 0.15 and overlap, so each spot is 0.001 higher than the
        // one before to keep their faces apart. The lowest disc reaches from 0.018 to 0.026,
        // slightly sunk into the dough's top at 0.02.
        Spot(KitchenIngredientType.PizzaSauce, 0f, 0f, 0.022f);
        Spot(KitchenIngredientType.PizzaSauce, 0.11f, 60f, 0.023f);
        Spot(KitchenIngredientType.PizzaSauce, 0.11f, 240f, 0.024f);
        for (var i = 0; i < 4; i++)
        {
            // The first spot is in the middle, the other three at 140°, 260° and 380°, which is
            // 20° again. The heights run from 0.03 to 0.033, above the sauce spots, and differ
            // because the cheese overlaps too.
            Spot(KitchenIngredientType.PizzaBase, i == 0 ? 0f : 0.13f, i * 120f + 20f, 0.03f + i * 0.001f);
        }

        // A sunflower spread keeps the toppings apart.
        for (var i = 0; i < ToppingSpots; i++)
        {
            // The root gives each spot a similar share of the area. The radius goes from about
            // 0.102 for the first to 0.237 for the last, so the centres stay inside the crust's
            // inner edge. At a height of 0.042 a pepperoni slice starts at 0.036, about level with
            // the highest cheese's top at 0.037.
            var radius = 0.07f + 0.17f * MathF.Sqrt((i + 0.5f) / ToppingSpots);
            Spot(KitchenIngredientType.PizzaTopping, radius, i * 137.5f, 0.042f);
        }

        // Only the renderer of dough and crust is handed over; the pieces have renderers of their
        // own.
        pizza.Add(new KitchenBrowning { Model = model, Ramp = BakeRamp });
        return new KitchenMealView { Places = spots, Body = pizza.Get<Body>() }.On(pizza);
    }

    public static KitchenPackageView PizzaBox()
    {
        // Has to match the size in BoxModel, or the box would touch things where it is not seen.
        var size = new Vector3(0.68f, BoxHalfHeight * 2f, 0.68f);
        var box = new SceneObject("Pizza box")
        {
            new Body { Mass = 1.4f, AngularDrag = 0.8f },
            new BoxCollider { Size = size },
            new SceneObject("Model") { new MeshRenderer(BoxModel) { DrawDistance = DrawDistance } },
        };
        return new KitchenPackageView { Body = box.Get<Body>() }.On(box);
    }

    /// <summary>From raw dough through golden to burnt, over the oven slider's share.</summary>
    private static IReadOnlyList<(float Share, Rgba Tint)> BakeRamp { get; } =
    [
        (0f, Rgba.White),
        (0.6f, Rgba.Hex(0xF0CC8C)),
        (0.83f, Rgba.Hex(0xD08A44)),
        (0.96f, Rgba.Hex(0x7A4422)),
        (1f, Rgba.Hex(0x3A2418)),
    ];

    /// <summary>
    /// The mesh is passed in ready-made, while the main item and the extras are factories, so each
    /// call gives a separate object.
    /// </summary>
    private static KitchenIngredientData Ingredient(
        Engine.Ui.Art.Sprite icon,
        KitchenIngredientType type,
        Mesh model,
        Vector3 size,
        IReadOnlyList<Func<SceneObject>> extras,
        MinMaxValue count,
        MinMaxValue cookingTime,
        MinMaxValue price)
    {
        // Declared before it is built because the MainPrefab lambda refers to the data that
        // contains it. The lambda reads the variable only when it is called, and by then it is
        // set.
        KitchenIngredientData? data = null;
        data = new KitchenIngredientData
        {
            Icon = icon,
            MainPrefab = () => Grabbable(data!, model, size),
            ExtraPrefabs = extras,
            ExtrasCount = count,
            Type = type,
            CookingTime = cookingTime,
            Price = price,
        };
        return data;
    }

    /// <summary>Its collider is at least 10 cm through, so that a throw does not take it through a table.</summary>
    private static KitchenIngredientView Grabbable(KitchenIngredientData data, Mesh model, Vector3 size)
    {
        // The thinnest side among the six ingredients is 0.11, so the minimum of 0.1 changes none
        // of them and takes effect only for a thinner one. The model keeps its own size either
        // way.
        var item = new SceneObject("Ingredient")
        {
            new Body { Mass = 0.6f, AngularDrag = 0.6f },
            new BoxCollider { Size = Vector3.Max(size, new Vector3(0.1f)) },
            new SceneObject("Model") { new MeshRenderer(model) { DrawDistance = DrawDistance } },
        };
        return new KitchenIngredientView { Data = data, Body = item.Get<Body>() }.On(item);
    }

    /// <summary>
    /// The mesh is built here, once, and the returned factory reuses it for each piece. Pieces get
    /// no body and no collider.
    /// </summary>
    private static Func<SceneObject> Piece(Action<MeshBuilder> draw)
    {
        var mesh = Model(draw);
        return () => new SceneObject("Piece") { new MeshRenderer(mesh) { DrawDistance = DrawDistance } };
    }

    private static Mesh Model(Action<MeshBuilder> draw) => Mesh.Build(draw);

    private static Vector3[] Disc(float radius, float halfHeight)
    {
        // Ten corners are enough for contact: the flat sides lie at 0.3 × cos 18°, about 0.285, so
        // they are at most 0.015 inside the round edge.
        const int Sides = 10;
        var points = new Vector3[Sides * 2];
        for (var i = 0; i < Sides; i++)
        {
            // Steps of 36° around the circle. The lower ring goes into places 0 to 9 and the upper
            // ring, at the same x and z, into 10 to 19.
            var angle = i * 360f / Sides;
            var (x, z) = (Scalar.Sin(angle) * radius, Scalar.Cos(angle) * radius);
            (points[i], points[Sides + i]) = (new Vector3(x, -halfHeight, z), new Vector3(x, halfHeight, z));
        }

        return points;
    }
}
