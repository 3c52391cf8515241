/*
 * Builds debugging props around the player's start, along with a list of named buttons that drive
 * them. The constructor makes the yard object first, then runs one method per group of probes.
 * Those methods place their objects in the yard's own frame through At and append to the shared
 * button list, so the buttons appear in the order of the calls. The buttons' closures hold on to
 * the objects made during building and act on them only when pressed.
 */
using Brightport.Content.Items;
using Brightport.Content.Map;
using Brightport.Content.Screens;
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui.Maps;
using Brightport.Content.People;
using Brightport.Content.People.Minds;
using Brightport.Content.Templates.Props;
using Brightport.Content.Vehicles;
using Brightport.Engine.Animation;
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Physics;
using Brightport.Engine.Ragdolls;
using Brightport.Engine.Rendering;
using Brightport.Engine.Vehicles;
using Brightport.Game.Core;
using Brightport.Game.DevTools;
using Brightport.Game.Items;
using Brightport.Content.Screens.Loading;
using Brightport.Engine.Tweens;
using Brightport.Game.Vehicles.Cameras;
using Brightport.Game.Vehicles.Cars;
using Brightport.Game.Vehicles.Cars.Sprung;
using Brightport.Game.Vehicles.Rigs;
using Brightport.Game.Vehicles.Cars.Geared;

namespace Brightport.Content.Gameplay.Features;

/// <summary>
/// The probes, round the square where a run starts: what each needs is placed beside it, and the debug panel has a
/// button for each bound method. Cars wait inactive until their button brings them out.
/// </summary>
internal sealed class ProbeYard
{
    private readonly SceneAssembly _scene;
    private readonly GameManager _game;
    private readonly SceneObject _yard;
    private readonly List<(string Name, Action Run)> _buttons = [];

    public ProbeYard(SceneAssembly scene, GameManager game)
    {
        (_scene, _game) = (scene, game);
        _yard = scene.Add(new SceneObject("Probe yard", scene.Plan.PlayerStart));
        Collisions();
        FieldsOfView();
        Cars();
        People();
        Screens();
        MapIcon();
    }

    /// <summary>
    /// The live list under a read-only type. It is complete once the constructor returns, as no
    /// button adds another.
    /// </summary>
    public IReadOnlyList<(string Name, Action Run)> Buttons => _buttons;

    /// <summary>
    /// A pose in the yard's frame, which suits anything added to the yard. Code that wants world
    /// positions, such as the spawn manager, must pass it through _yard.Pose.ToWorld first.
    /// </summary>
    private Pose At(float x, float z, float height = 0f) => new(new Vector3(x, height, z));

    /// <summary>One crate falls on another as the scene starts; both log what met.</summary>
    private void Collisions()
    {
        var size = LooseProps.CrateSize;
        var lower = _yard.Add(LooseProps.Crate(At(-3f, 5f)));
        // Three crate sizes up leaves a gap of two: the lower crate fills 0 to 1 and the upper
        // starts at 3. With the same x and z it drops straight onto the other.
        var upper = _yard.Add(LooseProps.Crate(At(-3f, 5f, size * 3f)));
        lower.Add(new TestCollisions());
        upper.Add(new TestCollisions());
    }

    private void FieldsOfView()
    {
        var walking = _game.PlayerBindings.PlayerCamera;
        var driving = _game.PlayerBindings.CarCamera.Owner;
        var drawer = new CameraFovDrawer { FirstCamera = walking, SecondCamera = driving, Fov = 30f };
        // Starts switched off. The button flips the active state of the drawer's owner, so a
        // second press hides it again.
        _yard.Add(new SceneObject("Fields of view") { drawer }.Inactive());
        _buttons.Add(("Fov", () => drawer.Owner.SetActive(!drawer.Owner.IsActive)));
    }

    private void Cars()
    {
        // The rally car, filmed by a camera rig of its own.
        var rally = _yard.Add(SprungCarTemplate.Create().At(CarBody.StandingOn(At(6f, 8f))));
        // Both views are inactive children of the rig, so switching the rig on does not bring up
        // either by itself. The controller holds a reference to each.
        var third = new VirtualCamera().On(new SceneObject("Third person").Inactive());
        var first = new VirtualCamera().On(new SceneObject("First person").Inactive());
        var camera = new Camera { Priority = 100 };
        var controller = new CameraController { MainCamera = camera, CarThirdPerson = third, CarFirstPerson = first };
        var rig = _yard.Add(new SceneObject("Probe camera") { camera, new CameraBrain(), controller, third.Owner, first.Owner }.Inactive());
        var cameraTest = new CameraControllerTest { CameraController = controller, Car = rally };
        // The test rides on the rally car, which is added active, unlike the police car and the
        // truck further down.
        rally.Add(cameraTest);
        _buttons.Add(("Film car", () =>
        {
            // The rig goes on first, so that the camera and its controller are live when the test
            // uses them. "Stop filming" only hides the rig and leaves the car as it is.
            rig.SetActive(true);
            cameraTest.ActivateCar();
        }
        ));
        _buttons.Add(("Stop filming", () => rig.SetActive(false)));

        // A driver rig beside the rally car, to be seated in it and taken out.
        var figure = Human.Actor(Looks.Player).At(At(3.5f, 8f));
        // Kinematic and free of gravity, the figure stays where it is put instead of falling or
        // being pushed by contacts. Both are kept in locals because the driver must refer to the
        // same instances that the figure carries.
        var (figureBody, figureCollider) = (new Body { IsKinematic = true, UseGravity = false }, new CapsuleCollider { Radius = 0.3f, Height = 1.8f });
        figure.Add(figureBody);
        figure.Add(figureCollider);
        var driver = new CarDriver
        {
            Animator = figure.Get<Animator>(),
            Biped = figure.Get<FullBodyIk>(),
            CharacterBody = figureBody,
            CharacterCollider = figureCollider,
        };
        figure.Add(driver);
        figure.Add(new CarRigTest { Driver = driver, Car = rally });
        _yard.Add(figure);
        _buttons.Add(("Rig in", () => figure.Get<CarRigTest>().EnterCar()));
        _buttons.Add(("Rig out", () => figure.Get<CarRigTest>().ExitCar()));

        // The everyday car with its pedals held and nobody in it.
        var halvery = CarTemplate.Create(CarModels.Police).At(CarBody.StandingOn(At(-3f, -12f)));
        halvery.Add(new HalveryTest { AccelValue = 0.4f });
        _yard.Add(halvery.Inactive());
        _buttons.Add(("Halvery", () =>
        {
            halvery.SetActive(!halvery.IsActive);
            halvery.Get<HalveryCar>().Activate();

            // Nobody is at the wheel, so nothing else starts the motor or lets the brake off.
            var vehicle = halvery.Get<Vehicle>();
            (vehicle.IsParked, vehicle.HandBrake) = (false, 0f);
            // If there is no Motor among the children, the assignment is skipped.
            halvery.FindInChildren<Motor>()?.Ignition = true;
        }
        ));

        // The truck, on the player's own car controls.
        var truck = GearedCarTemplate.Create().At(CarBody.StandingOn(At(-8f, -4f)));
        // Links the player's own CarController to the truck's VehicleControl. The truck starts
        // inactive, so the test waits with it until the button is pressed.
        truck.Add(new TestPlayerCarInput { Vehicle = truck.Get<VehicleControl>(), Controller = _game.PlayerBindings.CarController });
        _yard.Add(truck.Inactive());
        _buttons.Add(("Truck input", () => truck.SetActive(!truck.IsActive)));
    }

    /// <summary>A person lent on demand, with the person probes on it.</summary>
    private void People()
    {
        // One cast entry supplies both bodies used below: Npc for the person with a brain, and
        // Actor for the rigged figure that the poser works with.
        var character = _scene.Cast.Add(Looks.Player, NpcKinds.Civilian);
        var target = _yard.Add(new SceneObject("Teleport target", At(4f, -3f)));
        var probes = new SceneObject("People probes");
        _yard.Add(probes);
        // Filled in by "Lend person" and captured by the other buttons. Until then they are null
        // and the ?. calls do nothing. A second loan points them at the newest person, while the
        // earlier probes stay on the probes object.
        AIDebuger? debugger = null;
        BotController? bot = null;
        NpcMovingTest? mover = null;
        Teleportator? teleporter = null;
        NpcPoserTest? poser = null;
        _buttons.Add(("Lend person", () =>
        {
            // The spawn manager is given world poses, not yard ones. With an unturned yard at
            // (100, 0, 50), At(2, 6) becomes (102, 0, 56).
            var pose = _yard.Pose.ToWorld(At(2f, 6f));
            var person = _game.SpawnManager.Npc.Pool(character.Npc, pose.Position, pose.Rotation);
            person.StopPlayerDetection();
            var brain = person.Brain;
            // The debugger goes on the brain's own object, whereas the bot, mover and teleporter
            // sit on the shared probes object and are handed the brain as a property.
            brain.Owner.Add(debugger = new AIDebuger());
            bot = new BotController { Agent = brain };
            mover = new NpcMovingTest
            {
                Agent = brain,
                WaypointsList = [.. new[] { At(2f, 10f), At(6f, 10f), At(6f, 6f) }.Select(p => _yard.Pose.ToWorld(p).Position)],
                DestinationPoint = _yard.Pose.ToWorld(At(-2f, 10f)).Position,
            };
            teleporter = new Teleportator { Character = brain, Puppet = person.Model.Root.Get<Puppet>(), Target = target };
            probes.Add(bot);
            probes.Add(mover);
            probes.Add(teleporter);
            person.Model.Root.Add(new AutoRespawn());

            // A second body at the same pose. The poser needs the actor as well as the person's
            // model and animator, so it can be built only after both have been pooled.
            var actor = _game.SpawnManager.Actor.Pool(character.Actor, pose.Position, pose.Rotation);
            poser = new NpcPoserTest
            {
                Actor = actor.Transform.Get<RiggedActor>(),
                Npc = person.Model,
                NpcAnimator = brain.Animator,
                Target = target,
            };
            probes.Add(poser);
        }
        ));
        _buttons.Add(("Print", () => debugger?.Print()));
        _buttons.Add(("Idle", () => bot?.DoIdle()));
        _buttons.Add(("Waypoints", () => mover?.Waypoints()));
        _buttons.Add(("Destination", () => mover?.Destination()));
        _buttons.Add(("Teleport", () => teleporter?.Teleport()));
        _buttons.Add(("Pose actor", () => poser?.Replace()));
        _buttons.Add(("Restore", () => poser?.Restore()));
    }

    /// <summary>A cone that grows with its circle on the minimap.</summary>
    private void MapIcon()
    {
        const float Radius = 4f;
        var zone = _yard.Add(LooseProps.Cone(At(-6f, 3f)).Inactive());
        // The icon gets an object of its own at the cone's spot. As a child of the cone it would
        // be inactive along with it, and the two could not be switched separately.
        var icon = new MapEntity
        {
            Icon = MapArt.Disc,
            IconColor = Theme.Blue,
            CircleColor = Theme.Blue.WithAlpha(0.4f),
            Emblem = Icons.Bullseye,
            EmblemColor = Theme.Night,
            StartsShown = false,
        }.On(_yard.Add(new SceneObject("Zone icon", At(-6f, 3f))));
        var sizer = new IconSizeTest { Zone = zone, Icon = icon }.On(_yard.Add(new SceneObject("Icon size probe")));
        _buttons.Add(("Zone on", () => sizer.Show(Radius)));
        _buttons.Add(("Zone off", sizer.Hide));
    }

    private void Screens()
    {
        var catalog = ItemCatalog.Current;
        var weapons = catalog.Weapons;
        var tester = new PlayerStatesTester
        {
            AllItems =
            [
                new PurchasableObject { Item = weapons.Rifle, Price = 900 },
                new PurchasableObject { Item = weapons.Bat, Price = 60 },
                new PurchasableObject { Item = weapons.Pistol, Price = 300 },
                new PurchasableObject { Item = catalog.Money, Price = 0 },
            ],
        };
        var quaternions = new QuaternionTests();
        _yard.Add(new SceneObject("Screen probes") { tester, quaternions });
        _buttons.Add(("Dump purchases", () => tester.DumpPurchases()));
        _buttons.Add(("Show dot", quaternions.ShowDot));

        // A loader of its own, since the real one lives only while a scene loads. It covers all while it shows.
        const float LoadingDuration = 2f;
        var loaderScreen = LoaderTemplate.Create();
        // The loader's whole tree waits inactive, so it covers nothing until a press. The tester
        // below sits on a separate object, which stays active meanwhile.
        var loaderRoot = _yard.Add(loaderScreen.Owner.Root.Inactive());
        var loader = new LoaderScreenTester { LoaderScreen = loaderScreen, LoadingDuration = LoadingDuration };
        _yard.Add(new SceneObject("Loader probe") { loader });
        _buttons.Add(("Loader play", () =>
        {
            // The root must be active before the loader is shown and played, because it begins
            // inactive and the timer below makes it so again.
            loaderRoot.SetActive(true);
            loaderScreen.ShowLoader(isComplex: false);
            loader.PlayScreen();
            // Hides the loader half a second after its loading time: 2 s of loading gives 2.5 s
            // from the press. Without this it would go on covering the screen.
            App.Tweens.Timer(loaderRoot, new TweenOptions(LoadingDuration + 0.5f) { OnComplete = () => loaderRoot.SetActive(false) });
        }
        ));
        _buttons.Add(("Loader reset", loader.ResetScreen));
    }
}
