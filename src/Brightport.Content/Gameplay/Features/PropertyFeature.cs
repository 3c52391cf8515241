/*
 * Sets out the homes and cars that the player can buy. AddTo walks the homes and then CarsForSale,
 * building for each an offer, a presentation rig, a tour and a sign that ties them together; the
 * index alone matches a place to its deed and price. The sign takes the purchase but unlocks
 * nothing itself. Instead, events made by Owned watch the inventory for the deed, then switch on
 * icons, enable a car's spawn group or change the sign's words.
 */
using Brightport.Content.Items;
using Brightport.Content.Population;
using Brightport.Content.Screens;
using Brightport.Content.Screens.Art;
using Brightport.Content.Sounds;
using Brightport.Content.Templates.Props;
using Brightport.Content.Vehicles;
using Brightport.Engine.Audio;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Items;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Population;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.World;
using Brightport.Game.World.Interactions;
using Brightport.Game.World.Effects;
using Brightport.Game.World.Interactions.SavePoints;
using Brightport.Game.World.Interactions.Simple;
using Brightport.Game.World.Interactions.Shops;
using Brightport.Game.World.Properties;
using Brightport.Game.World.SceneEvents;

namespace Brightport.Content.Gameplay.Features;

/// <summary>
/// The homes and the cars for sale, and the icons that save the game. What a purchase unlocks watches the inventory, so
/// that a loaded game unlocks it too: a home its save point and the garage next door, a car its bay at the dealer.
/// </summary>
internal static class PropertyFeature
{
    private const float IconHeight = 1.3f;
    private const float SaveIconHeight = 2.5f;
    /// <summary>
    /// The trigger is centred on the raised icon, so it must be wide enough to reach a standing
    /// person: 2.5 - 1.4 puts its lowest point 1.1 m above the ground.
    /// </summary>
    private const float SaveTriggerRadius = 1.4f;
    private const float GarageTriggerRadius = 2.2f;
    /// <summary>
    /// The symbol's canvas in its own units. Face scales it to 0.7 of IconSide, or 0.77 m. The
    /// diagonal of that square is about 1.09 m, so its corners just stay within the 1.1 m disc.
    /// </summary>
    private const float IconUnits = 160f;
    private const float IconSide = 1.1f;
    private const float SignVisibleWithin = 60f;

    /// <summary>The dealer's cars, in the order of its bays.</summary>
    public static IReadOnlyList<UnitSettings> CarsForSale { get; } = [CarUnits.Sports, CarUnits.Pickup];

    /// <summary>
    /// Matched by index with the plan's homes and the catalog's home deeds, so a further home needs
    /// a price here or the lookup throws. The discount is half, in whole numbers: 1500 gives 750.
    /// </summary>
    public static IReadOnlyList<int> HomePrices { get; } = [1500, 4000];

    /// <summary>
    /// In the order of CarsForSale, which also indexes the catalog's vehicles and the dealer's
    /// cameras, price tags and bays. Reordering one means reordering them all.
    /// </summary>
    public static IReadOnlyList<int> CarPrices { get; } = [900, 600];

    public static void AddTo(SceneAssembly scene)
    {
        var catalog = ItemCatalog.Current;
        var settings = scene.Services.InventoryCore.Settings;
        var sites = scene.Plan.Sites;
        var root = scene.Add(new SceneObject("Property"));
        foreach (var (index, home) in sites.Homes.Index())
        {
            var deed = catalog.Homes[index];
            var offer = new PurchasableObject
            {
                Item = deed,
                Price = HomePrices[index],
                HasDiscount = true,
                DiscountPrice = HomePrices[index] / 2,
                PurchasableType = PurchasableType.Realty,
            };
            // The first home takes garage 0 and any later one takes the last. With three garages,
            // homes 0 and 1 get garages 0 and 2, which leaves garage 1 for everyone.
            var garageIndex = index == 0 ? 0 : sites.Garages.Count - 1;
            var garage = sites.Garages[garageIndex];
            var present = Rig(root, $"{home.Name} presentation", home.Camera);
            var tour = Tour(root, home.Name, deed, home.Camera, garage.Camera);
            root.Add(Sign(home.Name, home.SaleSign, settings, offer, present, tour));
            // Both icons are built now but stay inactive until Unlock sees the deed, so they can
            // be neither seen nor entered before that.
            var savePoint = root.Add(SaveIcon(home.SavePoint, WorldIds.Homes[index]).Inactive());
            var garageIcon = root.Add(GarageIcon(garage.ParkingBay, WorldIds.Garages[garageIndex]).Inactive());
            root.Add(Unlock($"{home.Name} unlocked", settings.Inventory, deed, savePoint, garageIcon));
            // The door is there from the start and checks for the deed itself, so it is not among
            // the objects passed to Unlock.
            root.Add(Openables.HingedDoor(
                home.Shed, new InventoryRequirement { Items = [deed], RequirementText = WordIDs.home_shed_locked }));
            root.Add(Radio(home.Name, home.Radio));
            root.Add(WashingMachine(home.Name, home.Shed.ToWorld(WasherInShed)));
        }

        // The garage between the two homes is open to anyone.
        var dock = sites.Garages[1];
        // Added active and with no Unlock watching a deed, unlike the garages of the homes.
        root.Add(GarageIcon(dock.ParkingBay, WorldIds.Garages[1]));

        var dealer = sites.CarDealer;
        foreach (var (index, car) in CarsForSale.Index())
        {
            var deed = catalog.Vehicles[index];
            var offer = new PurchasableObject
            {
                Item = deed,
                Price = CarPrices[index],
                HasDiscount = true,
                DiscountPrice = CarPrices[index] / 2,
                PurchasableType = PurchasableType.Vehicle,
            };
            var present = Rig(root, $"{deed.ItemNameID} presentation", dealer.Cameras[index]);
            var tour = Tour(root, $"{deed.ItemNameID}", deed, dealer.Cameras[index]);
            root.Add(Sign($"{deed.ItemNameID}", dealer.PriceTags[index], settings, offer, present, tour));

            // Parked on its bay from the moment that it is the player's, and there again whenever they come back.
            var bay = SpawnGroups.Fixed($"{deed.ItemNameID} bay", SpawnGroups.Car(car, dealer.Bays[index]));
            var group = bay.Get<Game.Population.Statics.Groups.UniversalSpawnGroup>();
            // Switched off before it joins the garage spawns, so that the car is not put out while
            // it is still for sale. The deed's event turns the group on again.
            group.Enabled = false;
            scene.Spawns.Garages.Add(bay);
            root.Add(new SceneObject($"{deed.ItemNameID} unlocked")
            {
                Owned(settings.Inventory, deed, () => group.Enabled = true),
            });
        }
    }

    /// <summary>Plays the car radio's tunes in turn. Switching it off silences it at once, mid-tune.</summary>
    private static SceneObject Radio(string name, Pose shelf)
    {
        // The same source is a component of the sound object and the playlist's player. Switching
        // that object therefore stops or starts both together, while the radio around it stays
        // active and can be used again.
        var speaker = new AudioSource { Spatial = true, MinDistance = 3f, MaxDistance = 35f, Volume = 0.8f };
        var sound = new SceneObject("Sound")
        {
            speaker,
            new InteractivePlaylist { Playlist = new SoundsCatalog([.. Tunes.Radio.Select(tune => new SoundInfo(tune))]), Player = speaker },
        }.Inactive();
        return new SceneObject($"{name} radio", shelf)
        {
            new InteractiveMenu { MenuType = MenuType.SimpleInteraction, EventId = "radio" },
            new SwitcherEventInteraction
            {
                InteractionTitle = WordIDs.radio_switch,
                TurnOnEvent = () => sound.SetActive(true),
                TurnOffEvent = () => sound.SetActive(false),
            },
            new BoxCollider { Size = new(0.56f, 0.36f, 0.24f), Center = Vector3.Up * 0.18f },
            new SceneObject("Model") { new MeshRenderer(RadioSet) { DrawDistance = SignVisibleWithin } },
            sound,
        };
    }

    /// <summary>
    /// Must stay above WasherInShed: static fields are initialised in the order they are written,
    /// and a size not yet set would read as zero and sink the machine to its middle in the floor.
    /// </summary>
    private static readonly Vector3 WasherSize = new(0.6f, 0.85f, 0.6f);

    /// <summary>On the shed's floor, in the corner beside the bench, facing the door.</summary>
    private static readonly Pose WasherInShed = new(new Vector3(1.35f, WasherSize.Y / 2f, 3.45f), 180f);

    /// <summary>A wash for anyone who asks, as often as they like. Its object is at the middle of the machine.</summary>
    private static SceneObject WashingMachine(string name, Pose floor) => new($"{name} washing machine", floor)
    {
        new InteractiveMenu { MenuType = MenuType.SimpleInteraction, EventId = "laundry" },
        new EffectInteraction { InteractionTitle = WordIDs.laundry_start, InteractionEffect = EffectName.ActionLaundry },
        new BoxCollider { Size = WasherSize },
        new SceneObject("Model", Vector3.Down * (WasherSize.Y / 2f)) { new MeshRenderer(Washer) { DrawDistance = SignVisibleWithin } },
    };

    /// <summary>Its door and dial face forward.</summary>
    private static readonly Mesh Washer = Mesh.Build(mesh =>
    {
        // Modelled upward from y = 0, which is why WashingMachine lowers the model by half its
        // height.
        var (body, dark, glass) = (new Paint(Rgba.Hex(0xF4F4F0)), new Paint(Rgba.Hex(0x2B2F3A)), new Paint(Rgba.Hex(0x8FC8E8), Surface.Glow));
        mesh.BevelledBox(Vector3.Up * (WasherSize.Y / 2f), WasherSize, 0.04f, body);
        mesh.Box(new Vector3(0f, 0.4f, WasherSize.Z / 2f + 0.005f), new Vector3(0.34f, 0.34f, 0.01f), dark);
        // Stands 7 mm proud of the dark panel behind it, 0.317 m against 0.310 m from the middle,
        // so the two faces do not flicker through each other.
        mesh.Box(new Vector3(0f, 0.4f, WasherSize.Z / 2f + 0.012f), new Vector3(0.26f, 0.26f, 0.01f), glass);
        mesh.Box(new Vector3(0f, 0.75f, WasherSize.Z / 2f + 0.005f), new Vector3(0.5f, 0.08f, 0.01f), dark);
        mesh.Sphere(new Vector3(0.18f, 0.75f, WasherSize.Z / 2f + 0.02f), 0.03f, body, 6, 4);
    });

    /// <summary>Its dial and speaker face forward.</summary>
    private static readonly Mesh RadioSet = Mesh.Build(mesh =>
    {
        var (body, dark, dial) = (new Paint(Theme.Blue), new Paint(Rgba.Hex(0x2B2F3A)), new Paint(Theme.Yellow, Surface.Glow));
        mesh.BevelledBox(Vector3.Up * 0.15f, new Vector3(0.5f, 0.3f, 0.18f), 0.03f, body);
        mesh.Box(new Vector3(-0.1f, 0.15f, 0.092f), new Vector3(0.2f, 0.2f, 0.01f), dark);
        mesh.Box(new Vector3(0.14f, 0.19f, 0.092f), new Vector3(0.14f, 0.06f, 0.01f), dial);
        mesh.Sphere(new Vector3(0.14f, 0.09f, 0.095f), 0.025f, dark, 6, 4);
        mesh.Box(new Vector3(0f, 0.34f, 0f), new Vector3(0.36f, 0.03f, 0.03f), dark);
        // Runs from 0.32 m up to 0.72 m, well past the radio's collider, which ends at 0.36 m.
        mesh.Box(new Vector3(0.2f, 0.52f, 0f), new Vector3(0.012f, 0.4f, 0.012f), dark);
    });

    /// <summary>
    /// Fires when the inventory holds more than zero of the item, so a single deed is enough: 1
    /// &gt; 0 passes and 0 &gt; 0 does not. The actions passed in just set a fixed state, so
    /// repeating one does no harm; keep new ones that way.
    /// </summary>
    private static ItemCollectionEvent Owned(InventoryObject inventory, ItemObject item, Action unlock) => new()
    {
        Inventory = inventory,
        Item = item,
        Amount = 0,
        Comparator = ItemAmountComparator.Great,
        Collected = unlock,
    };

    /// <summary>
    /// The watcher sits on an active object of its own, because the things it unlocks are inactive
    /// and could not watch for themselves.
    /// </summary>
    private static SceneObject Unlock(string name, InventoryObject inventory, ItemObject deed, params SceneObject[] unlocked) =>
        new(name) { Owned(inventory, deed, () => Array.ForEach(unlocked, each => each.SetActive(true))) };

    /// <summary>
    /// Makes two objects under the root, one marking the camera's pose and one carrying the rig. It
    /// returns the rig itself, since the sign needs its Present method.
    /// </summary>
    private static PropertyPresentRig Rig(SceneObject root, string name, Pose camera)
    {
        var view = root.Add(new SceneObject($"{name} camera", camera));
        return new PropertyPresentRig { CameraPosition = view }.On(root.Add(new SceneObject(name)));
    }

    private static PropertyOverviewRig Tour(SceneObject root, string name, ItemObject deed, params Pose[] views)
    {
        var tour = root.Add(new SceneObject($"{name} tour"));
        // The selector adds a scene object for each view as it runs, so ToArray makes it run just
        // once, here. Left lazy, every pass over the result would add the views again.
        var cameras = views.Select((view, index) => new OverviewCameraRig
        {
            Title = deed.ItemNameID,
            Text = deed.DescriptionID,
        }.On(tour.Add(new SceneObject($"View {index + 1}", view)))).ToArray();
        return new PropertyOverviewRig { Cameras = cameras }.On(tour);
    }

    /// <summary>Its board says whether the thing is still for sale, from the purchase or the load on.</summary>
    private static SceneObject Sign(
        string name, Pose ground, InventorySettings settings, PurchasableObject offer, PropertyPresentRig present, PropertyOverviewRig tour)
    {
        // One label for each side of the board, kept here so that the deed's event can rebind both
        // to the sold text.
        Label[] words = [SignWords(), SignWords()];
        return new($"{name} for sale", ground)
        {
            new InteractiveMenu { MenuType = MenuType.PropertyInteraction, EventId = $"property_{offer.Item.Id}" },
            new PropertyInteraction { InventorySettings = settings, Item = offer, OnBuy = present.Present, OnOverview = tour.Overview },
            Owned(settings.Inventory, offer.Item, () => Array.ForEach(words, label => label.Bind(WordIDs.shop_sold))),
            new BoxCollider { Size = new(1.6f, 2.2f, 0.4f), Center = Vector3.Up * 1.1f },
            new SceneObject("Model")
            {
                new MeshRenderer(SignBoard) { DrawDistance = SignVisibleWithin },
                SignFace(words[0], side: 1f),
                SignFace(words[1], side: -1f),
            },
        };
    }

    private static Label SignWords() => new Label(WordIDs.shop_for_sale, Theme.Title with { Wraps = false }).Stretched();

    /// <summary>Above head height, so that it never fills the view of whoever stands in it, and reaching down to them.</summary>
    private static SceneObject SaveIcon(Pose ground, WorldId spawn) =>
        Floating("Save point", ground, Icons.Home, Theme.Green, SaveIconHeight)
            .With(new InteractiveSaveIcon { WorldId = spawn }, new SphereCollider { Radius = SaveTriggerRadius, IsTrigger = true });

    /// <summary>
    /// The centre is 1.3 m up, so at ground level the 2.2 m sphere reaches only about 1.8 m out:
    /// the root of 2.2² - 1.3².
    /// </summary>
    private static SceneObject GarageIcon(Pose bay, WorldId garage) => Floating("Garage point", bay, Icons.Garage, Theme.Blue, IconHeight)
        .With(new InteractiveGarageIcon { WorldId = garage }, new SphereCollider { Radius = GarageTriggerRadius, IsTrigger = true });

    /// <summary>A disc that bobs and turns above the ground, with its symbol on both faces.</summary>
    private static SceneObject Floating(string name, Pose ground, Sprite symbol, Rgba color, float height)
    {
        // Built lying flat, from 3 cm below its middle to 3 cm above. The model's quarter turn
        // about X then stands it on edge, so the faces point sideways. The mesh is made per icon
        // because the colour is part of it.
        var disc = Mesh.Build(mesh => mesh.Cylinder(Vector3.Down * 0.03f, IconSide / 2f, 0.06f, new Paint(color, Surface.Glow)));
        return new SceneObject(name, ground.ToWorld(new Pose(Vector3.Up * height)))
        {
            new AnimationWorldIcon(),
            new SceneObject("Model")
            {
                new MeshRenderer(disc) { DrawDistance = SignVisibleWithin },
                Face(symbol, side: 1f),
                Face(symbol, side: -1f),
            }.At(new Pose(Vector3.Zero, Quaternion.Euler(90f, 0f, 0f))),
        };
    }

    /// <summary>
    /// Sits 4 cm from the disc's middle, 1 cm clear of its surface, with its forward axis pointing
    /// into the disc. That axis is vertical before the model is tilted, so Back serves as the up
    /// direction; a vertical one would leave the roll undefined.
    /// </summary>
    private static WorldCanvas Face(Sprite symbol, float side) =>
        new WorldCanvas("Face", IconUnits, IconUnits) { MetresPerUnit = IconSide * 0.7f / IconUnits, DrawDistance = SignVisibleWithin }
            .Holding(new Image(symbol, Rgba.White).Sized(IconUnits, IconUnits))
            .At(new Pose(Vector3.Up * (side * 0.04f), Quaternion.Look(Vector3.Down * side, Vector3.Back)));

    private static readonly Mesh SignBoard = Mesh.Build(mesh =>
    {
        var (post, board) = (new Paint(Rgba.Hex(0xF5F0E6)), new Paint(Theme.Red));
        mesh.Box(new Vector3(-0.55f, 0.9f, 0f), new Vector3(0.1f, 1.8f, 0.1f), post);
        mesh.Box(new Vector3(0.55f, 0.9f, 0f), new Vector3(0.1f, 1.8f, 0.1f), post);
        mesh.Box(new Vector3(0f, 1.55f, 0f), new Vector3(1.5f, 0.75f, 0.08f), board);
    });

    /// <summary>
    /// The canvas measures 1.4 by 0.7 m, just inside the 1.5 by 0.75 m board and at the same
    /// height. It lies 5 cm from the middle, 1 cm clear of the board's face, and like Face it looks
    /// towards what it is mounted on.
    /// </summary>
    private static WorldCanvas SignFace(Label words, float side) =>
        new WorldCanvas("Words", 300f, 150f) { MetresPerUnit = 1.4f / 300f, DrawDistance = SignVisibleWithin }
            .Holding(words)
            .At(new Pose(new Vector3(0f, 1.55f, -side * 0.05f), Quaternion.Look(Vector3.Forward * side)));
}
