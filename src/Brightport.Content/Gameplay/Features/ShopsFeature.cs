using Brightport.Content.Items;
using Brightport.Content.Screens;
using Brightport.Content.Screens.Art;
using Brightport.Content.Screens.WorldLabels;
using Brightport.Content.Weapons;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Items;
using Brightport.Game.World;
using Brightport.Game.World.Effects;
using Brightport.Game.World.Interactions;
using Brightport.Game.World.Interactions.Shops;
using Brightport.Game.World.Interactions.Simple;
using Brightport.Game.World.Interactions.Vacancies;

namespace Brightport.Content.Gameplay.Features;

/// <summary>Where money is spent on foot: the gun shop's counter, the food stands, the first-aid kit and the job board.</summary>
internal static class ShopsFeature
{
    private const float GoodsVisibleWithin = 40f;
    private const int FirstAidHealth = 50;

    /// <summary>Of a food stand's counter top above the ground, in metres.</summary>
    private const float CounterHeight = 1.1f;

    /// <summary>
    /// A food stall from post to post, from the ground up to its roof, and deep enough behind the counter to take in its
    /// vendor: a customer looks the vendor in the face, from the front or past a corner of the stall. Wider than the
    /// posts, it answered a view that passed beside them to the square beyond.
    /// </summary>
    private static readonly Vector3 StallReach = new(3f, 2.7f, 2.6f);

    /// <summary>From the middle of the stall, whose counter is 1.6 m deep, back to the middle of the reach.</summary>
    private const float StallReachBack = 0.45f;

    /// <summary>The job board from the foot of its boards to the top of its sign, and its posts.</summary>
    private static readonly Vector3 BoardReach = new(3.2f, 2.4f, 0.5f);

    /// <summary>
    /// The board's face is 4 cm before the middle of its post line, and its plain back 16 cm behind it. The reach starts
    /// inside the boards and stands out before their face, so that one who walks into the back meets the boards first.
    /// </summary>
    private static readonly Vector3 BoardReachCentre = new(0f, -0.1f, 0.17f);

    /// <summary>
    /// A stretch of the gun counter, 3.5 m apart, from the floor 1 m below the goods to half a metre above them: below the
    /// eyes, so that a look over the counter at the keeper or the wall behind is no look at the goods.
    /// </summary>
    private static readonly Vector3 GoodsReach = new(3.4f, 1.5f, 1.2f);

    /// <summary>The counter's front is a quarter of a metre before the goods, and it is 1.1 m deep.</summary>
    private static readonly Vector3 GoodsReachCentre = new(0f, -0.25f, -0.28f);

    /// <summary>The price sign above the goods, 0.6 m wide and 0.4 m tall from 0.45 m above them, which turns to the eye.</summary>
    private static readonly Vector3 PriceReach = new(0.6f, 0.4f, 0.3f);

    private static readonly Vector3 PriceReachCentre = new(0f, 0.65f, 0f);

    public static FoodList Snacks { get; } = new(
        Dish(WordIDs.food_burger, FoodPictures.Burger, price: 25, health: 40, EffectName.ActionEat),
        Dish(WordIDs.food_hot_dog, FoodPictures.HotDog, price: 15, health: 25, EffectName.ActionEat),
        Dish(WordIDs.food_ice_cream, FoodPictures.IceCream, price: 8, health: 10, EffectName.ActionEat),
        Dish(WordIDs.food_lemonade, FoodPictures.Lemonade, price: 5, health: 5, EffectName.ActionDrink));

    /// <summary>The very dish on the stands' menus, which the story asks for.</summary>
    public static FoodItem HotDog => Snacks.GetProducts()[1];

    /// <summary>
    /// What the gun shop's counter sells, from the customer's left. The pistol, a new player's first gun, lies in the
    /// middle, straight before the door; its rounds beside it, and the rifle's, for one who has a rifle, at the far end.
    /// Made anew for each run's catalogue.
    /// </summary>
    public static IReadOnlyList<PurchasableObject> GunCounter =>
    [
        new() { Item = Arsenal.PistolAmmo, Price = 40, Count = 24, ShowCount = true, HasDiscount = true, DiscountPrice = 0 },
        new() { Item = Arsenal.Pistol, Price = 250, HasDiscount = true, DiscountPrice = 120, ShowOnBuy = true },
        new() { Item = Arsenal.RifleAmmo, Price = 600, Count = 30, ShowCount = true, HasDiscount = true, DiscountPrice = 300 },
    ];

    /// <summary>Comes with the first box of its rounds.</summary>
    public static PurchasableObject RifleWithRounds => new() { Item = Arsenal.Rifle, ShowOnBuy = true };

    private static Arsenal Arsenal => ItemCatalog.Current.Weapons;

    public static void AddTo(SceneAssembly scene)
    {
        var settings = scene.Services.InventoryCore.Settings;
        var sites = scene.Plan.Sites;
        var shops = scene.Add(new SceneObject("Shops"));
        var counters = sites.GunShop.Counters;
        foreach (var (index, offer) in GunCounter.Index())
        {
            // The rifle's rounds come with the rifle itself, for one who has none.
            OfferInteraction seller = offer.Item == Arsenal.RifleAmmo
                ? new ShopExtraInteraction { InventorySettings = settings, ConsumableItem = offer, NonConsumableItem = RifleWithRounds }
                : new ShopInteraction { InventorySettings = settings, Item = offer };
            var goods = Goods($"{offer.Item.ItemNameID} on sale", counters[index], MenuType.ShopInteraction, seller, Display(offer.Item));
            shops.Add(goods);
            shops.Add(WorldLabelTemplates.PriceSign(offer, goods, height: 0.45f).Owner);
        }

        foreach (var stand in scene.Plan.Places.FoodStands)
        {
            // The whole stall answers, from the foot of its counter to its awning and the vendor behind it.
            shops.Add(new SceneObject($"{stand.Name} counter", stand.Stall.ToWorld(new Pose(Vector3.Up * CounterHeight)))
            {
                new InteractiveMenu { MenuType = MenuType.FoodShopInteraction, EventId = "food_stand" },
                new FoodShopInteraction { List = Snacks },
                new BoxCollider
                {
                    Size = StallReach,
                    Center = Vector3.Up * (StallReach.Y / 2f - CounterHeight) + Vector3.Forward * StallReachBack,
                },
            }.OnLayer(Layers.Reach));
        }

        shops.Add(FirstAidKit(sites.Hospital.Release.ToWorld(new Pose(new Vector3(2.5f, 0f, -1.5f)))));
        shops.Add(new SceneObject("Job board", sites.Square.JobBoard.ToWorld(new Pose(Vector3.Up * 0.4f)))
        {
            new InteractiveMenu { MenuType = MenuType.VacanciesInteraction, EventId = "job_board" },
            new VacanciesInteraction
            {
                Taxi = shops.Add(new SceneObject("Taxi jobs", sites.TaxiRank.Entrance)),
                Ambulance = shops.Add(new SceneObject("Ambulance jobs", sites.Hospital.Entrance)),
                Police = shops.Add(new SceneObject("Bounty jobs", sites.PoliceStation.Entrance)),
                Kitchen = shops.Add(new SceneObject("Kitchen jobs", sites.Pizzeria.Entrance)),
            },
            new BoxCollider { Size = BoardReach, Center = BoardReachCentre },
        }.OnLayer(Layers.Reach));
    }

    private static Mesh Display(ItemObject item) =>
        item == Arsenal.Pistol ? WeaponDisplays.Pistol : item == Arsenal.PistolAmmo ? WeaponDisplays.PistolBox : WeaponDisplays.RifleBox;

    /// <summary>
    /// Goods on the counter, which answer for the counter's whole stretch before them: its front down to the floor, its
    /// top, and the price above.
    /// </summary>
    private static SceneObject Goods(string name, Pose place, MenuType menu, Component seller, Mesh model) =>
        new SceneObject(name, place)
        {
            new InteractiveMenu { MenuType = menu, EventId = name },
            seller,
            new BoxCollider { Size = GoodsReach, Center = GoodsReachCentre },
            new BoxCollider { Size = PriceReach, Center = PriceReachCentre },
            new SceneObject("Model") { new MeshRenderer(model) { DrawDistance = GoodsVisibleWithin } },
        }.OnLayer(Layers.Reach);

    private static SceneObject FirstAidKit(Pose ground) => new("First-aid kit", ground.ToWorld(new Pose(Vector3.Up * 0.9f)))
    {
        new InteractiveMenu { MenuType = MenuType.SimpleInteraction, EventId = "first_aid" },
        new HealInteraction
        {
            Health = FirstAidHealth,
            InteractionTitle = WordIDs.first_aid_use,
            InteractionEffect = EffectName.HealingExplosion,
        },
        new BoxCollider { Size = new(0.7f, 1.8f, 0.5f), Center = Vector3.Down * 0.45f },
        new SceneObject("Model") { new MeshRenderer(FirstAidCase) { DrawDistance = GoodsVisibleWithin } },
    };

    private static readonly Mesh FirstAidCase = Mesh.Build(mesh =>
    {
        var (white, red, steel) = (new Paint(Rgba.White), new Paint(Theme.Red), new Paint(Rgba.Hex(0x8A93A0)));
        mesh.Box(Vector3.Down * 0.5f, new Vector3(0.08f, 0.9f, 0.08f), steel);
        mesh.Box(Vector3.Zero, new Vector3(0.62f, 0.46f, 0.22f), white);
        mesh.Box(new Vector3(0f, 0f, -0.115f), new Vector3(0.36f, 0.1f, 0.01f), red);
        mesh.Box(new Vector3(0f, 0f, -0.115f), new Vector3(0.1f, 0.36f, 0.01f), red);
        mesh.Box(new Vector3(0f, 0.27f, 0f), new Vector3(0.2f, 0.06f, 0.06f), steel);
    });

    private static FoodItem Dish(WordIDs title, Sprite picture, int price, int health, EffectName effect) =>
        new(title) { Sprite = picture, Price = price, HealAmount = health, HealEffect = effect };
}
