using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering.Lighting;
using Brightport.Game.Core.Saving;
using Brightport.Game.Items;
using Brightport.Game.Vehicles;
using Brightport.Game.World.Interactions;
using Brightport.Game.World.Interactions.Shops;
using Brightport.Game.World.Interactions.Simple;

namespace Brightport.Playtest.Plays.World;

/// <summary>
/// Walks up to one of every kind of thing in the city that the player uses, stands before it at arm's length and a
/// little more, looks at its middle, and sees its prompt at once; then looks over the rest of its face. A car of the
/// traffic that stands in its lane with its driver at the wheel is one of them: a player gets in wherever they look at it.
/// </summary>
public sealed class ReachPlay : Play
{
    /// <summary>The home whose shed is opened, the one nearer the middle of town.</summary>
    private const int HomeOwned = 1;

    /// <summary>Of the sky's darkness, from 0 by day to 1.</summary>
    private const float Night = 0.9f;

    /// <summary>Of a car's height, from the bottom of its body: the doors, below the windows.</summary>
    private const float BelowTheWindows = 0.6f;

    private static CityPlan Plan => CityPlan.Shared;

    private Chauffeur StoppedCar { get => Late.Bound(field); set; }

    /// <summary>As a saved game in which the player owns a home, whose shed holds a radio and a washing machine.</summary>
    protected override void Arrange()
    {
        var saves = new SaveCore();
        saves.InventoryStorage.GetData().IncrementAmount(ItemCatalog.Current.Homes[HomeOwned].Id, 1);
        saves.SaveAll();
    }

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        StoppedCar = StopACarInItsLane();
        Seconds(1f);
        var deaf = new List<string>();
        foreach (var (front, distance, prompt) in Targets())
        {
            Player.StepUpTo(front, distance);
            Expect(Player.Answers(front.Middle, prompt), $"{front.Name} to answer at once, looked at from {distance} m");
            Seconds(0.6f);
            Shot(front.Name);
            var missed = Player.Deaf(front, prompt);
            Console.WriteLine($"{front.Name}: {front.Points().Count() - missed.Count} of {front.Points().Count()} points answer");
            deaf.AddRange(missed.Select(point => $"{front.Name} at {point:0.00}"));
        }

        Expect(deaf.Count == 0, $"every face to answer all over, but these do not: {string.Join("; ", deaf)}");
    }

    private IEnumerable<(Front Front, float Distance, Func<bool> Prompt)> Targets()
    {
        var square = Plan.Sites.Square;
        var board = square.JobBoard;
        var toReader = Side(board, square.JobBoardReader.Position);
        var jobs = new Front("job board", board.Position, toReader, 2.6f, 1.5f);
        yield return (jobs, 2f, Shows(WordIDs.jobs_title));

        // From beside the driver's door: door, windows and roof; then its front, up to the bonnet.
        var stopped = StoppedCar.Owner;
        Until(() => !StoppedCar.Brain.IsMoving && stopped.Get<ICar>().GetRigidBody().Velocity.Length() < 0.1f, 30f,
            "the car to stand in its lane");
        var driversSide = -stopped.Right.Flat.Normalized;
        yield return (Flank("stopped car's door", stopped, driversSide), 1.5f, Shows("Enter prompt"));
        yield return (Windows("stopped car's windows", stopped, driversSide), 1.5f, Shows("Enter prompt"));
        yield return (Roof("stopped car's roof", stopped, driversSide), 1.5f, Shows("Enter prompt"));
        yield return (Nose("stopped car's front", stopped), 1.5f, Shows("Enter prompt"));

        // A step or two before its nose, as one who comes up the road to it: its nose, then over the bonnet its glass.
        foreach (var distance in new[] { 2f, 2.5f })
        {
            var nose = Nose($"stopped car's front from {distance} m", stopped);
            yield return (nose, distance, Shows("Enter prompt"));
            var glass = Windscreen($"stopped car's windscreen from {distance} m before it", stopped);
            yield return (glass, distance + Vector3.Distance(nose.Middle.Flat, glass.Middle.Flat), Shows("Enter prompt"));
        }

        var stall = Plan.Places.FoodStands[0].Stall;
        var stand = new Front("hot-dog stand", stall.ToWorld(new Vector3(0f, 1.3f, -0.8f)), -stall.Forward, 3f, 2.6f);
        yield return (stand, 1.5f, Shows(WordIDs.food_title));

        // The one who sells, behind the counter: looked in the face from where the customer stands, and past a corner.
        var vendor = Plan.Places.FoodStands[0].Vendor;
        var seller = new Front("hot-dog seller", vendor.ToWorld(Vector3.Up * 1.2f), vendor.Forward.Flat.Normalized, 0.5f, 1.2f);
        yield return (seller, Vector3.Distance(seller.Middle.Flat, stand.Middle.Flat) + 1.5f, Shows(WordIDs.food_title));
        var corner = seller with { Name = "hot-dog seller past the stall's corner", Outward = stall.Right.Flat.Normalized };
        yield return (corner, 2.3f, Shows(WordIDs.food_title));

        var card = Nearest(Menus("meme_card"));
        yield return (new Front("card", card.Position, Toward(card.Position), 0.7f, 0.7f), 1.5f, Shows(WordIDs.cards_take));

        var entry = Menus("kitchen").Single();
        var lectern = entry.Position + Vector3.Up * 0.65f;
        yield return (new Front("kitchen lectern", lectern, entry.Forward, 0.7f, 1.2f), 1.5f, Shows(WordIDs.kitchen_entry));

        var counter = Plan.Sites.GunShop.Counters[1];
        yield return (
            new Front("gun counter", counter.ToWorld(new Vector3(0f, -0.25f, 0.25f)), counter.Forward, 3.3f, 1.4f), 1.3f,
            Shows(ItemCatalog.Current.Weapons.Pistol.GetNameTranslation()));

        var gun = ItemCatalog.Current.Weapons.Pistol;
        var pistol = App.Stage.FindAll<PickupItem>().Single(pickup => pickup.Item == gun).Owner.Children
            .Single(child => child.Name == "Model");
        var bench = Plan.Sites.GunShop.Benches[1];
        yield return (
            new Front("pistol on the bench", pistol.Position, -bench.Forward, 0.5f, 0.5f), 1.2f,
            Shows(Ln.Get(WordIDs.prompt_take, gun.GetNameTranslation())));

        // The shed's door is opened, and its tool chest's top drawer looked at from inside.
        var shedDoor = App.Stage.FindAll<Door>().Single().Owner;
        var leaf = Leaf("shed door", shedDoor);
        yield return (leaf, 1.5f, Shows(WordIDs.prompt_open));
        Open(leaf);
        var drawer = App.Stage.FindAll<Drawer>().First().Owner;
        var doorway = leaf.Middle with { Y = Player.Feet.Y };
        Player.WalkTo(doorway + (drawer.Position - doorway).Flat.Normalized * 1.5f);
        yield return (Leaf("drawer", drawer), 1.2f, Shows(WordIDs.prompt_open));

        var sign = App.Stage.FindAll<PropertyInteraction>()
            .First(offer => offer.Offer.PurchasableType == PurchasableType.Vehicle).Owner;
        var price = sign.Position + Vector3.Up * 1.55f;
        var tag = new Front("car's price tag", price, Side(sign, sign.Position, Player.Feet), 1.5f, 0.75f);
        yield return (tag, 1.5f, Shows(WordIDs.property_overview));

        var kit = App.Stage.FindAll<HealInteraction>().Single().Owner;
        yield return (new Front("first-aid kit", kit.Position, -kit.Forward, 0.62f, 0.46f), 1.2f, Shows(WordIDs.first_aid_use));

        var home = ItemCatalog.Current.Homes[HomeOwned];
        var shed = App.Stage.FindAll<InteractiveDoor>()
            .Single(door => door.Owner.Find<InventoryRequirement>()?.Items.Contains(home) == true).Owner.Children.Single();
        var homeLeaf = Leaf("home's shed door", shed);
        yield return (homeLeaf, 1.5f, Shows(WordIDs.prompt_open));
        Open(homeLeaf);
        var radio = Nearest(Menus("radio"));
        var washer = Nearest(Menus("laundry"));
        Player.WalkTo(shed.Position + (washer.Position - shed.Position).Flat * 0.5f);
        var set = new Front("radio", radio.Position + Vector3.Up * 0.15f, radio.Forward, 0.5f, 0.3f);
        yield return (set, 1.2f, Shows(WordIDs.radio_switch));
        var machine = new Front("washing machine", washer.Position, washer.Forward, 0.6f, 0.85f);
        yield return (machine, 1.2f, Shows(WordIDs.laundry_start));
        Player.WalkTo(shed.Position + (shed.Position - washer.Position).Flat * 0.5f);

        var car = Nearest(App.Stage.FindAll<IEnterableVehicle>().Where(doors => doors.CanEnter())
            .Select(doors => ((Component)doors).Owner).Where(owner => owner != stopped));
        yield return (Flank("car", car, Flank(car, Player.Feet)), 1.5f, Shows("Enter prompt"));

        // Up the mountain road by car, to the look-out and its terminal.
        Player.GetIn(car);
        var lookout = Plan.Places.ScannerLookout;
        Player.DriveTo(lookout.Position, within: 10f);
        Player.GetOut();
        var terminal = Menus("city_scanner").Single();
        var scanner = new Front("city scanner terminal", terminal.Position, terminal.Forward, 0.96f, 0.62f);
        yield return (scanner, 1.2f, Shows(WordIDs.scanner_terminal));

        // The same by night: the terminal, then back down in the car to the stand and the board under the lamps.
        Player.Face(Player.Heading);
        Game.PassTheDayUntil(() => Find<Atmosphere>().Sky.Colors.Darkness > Night);
        yield return (scanner with { Name = "city scanner terminal at night" }, 1.2f, Shows(WordIDs.scanner_terminal));
        Player.GetIn(car);
        Player.DriveTo(stall.ToWorld(new Vector3(0f, 0f, -12f)), within: 8f);
        Player.GetOut();
        yield return (stand with { Name = "hot-dog stand at night" }, 1.5f, Shows(WordIDs.food_title));
        yield return (jobs with { Name = "job board at night" }, 2f, Shows(WordIDs.jobs_title));
    }

    /// <summary>A door's leaf or a drawer's front: the face of its box, on whichever side the player is.</summary>
    private Front Leaf(string name, SceneObject leaf)
    {
        var box = leaf.Get<BoxCollider>();
        var outward = Side(leaf, leaf.PointToWorld(box.Center), Player.Feet);
        var middle = leaf.PointToWorld(box.Center) + outward * (box.Size.Z / 2f);
        return new Front(name, middle, outward, box.Size.X, box.Size.Y);
    }

    private void Open(Front door)
    {
        Player.LookAt(door.Middle);
        Frames(2);
        Player.Press(Actions.Interact);
        Seconds(1f);
    }

    /// <summary>
    /// The side of a car where its doors are: below the windows, three fifths as tall as the body, and between the wheel
    /// arches, three quarters as long.
    /// </summary>
    private static Front Flank(string name, SceneObject car, Vector3 outward)
    {
        const float BetweenTheWheels = 0.75f;
        var points = car.Get<HullCollider>().Points;
        var (back, front) = (points.Min(point => point.Z), points.Max(point => point.Z));
        var (foot, top) = (points.Min(point => point.Y), points.Max(point => point.Y));
        var height = (top - foot) * BelowTheWindows;
        var middle = car.PointToWorld(new Vector3(0f, foot + height / 2f, (back + front) / 2f));
        var side = car.Get<HullCollider>().ClosestPoint(middle + outward * 5f);
        var length = (front - back) * BetweenTheWheels;
        return new Front(name, middle + outward * Vector3.Dot(side - middle, outward), outward, length, height);
    }

    /// <summary>
    /// The side of a car's cabin above the doors, up to the roof, and along the roof's length: the windows and the posts
    /// between them. Beyond the roof's ends the glass slopes away to the bonnet and the tail, and over it is the air.
    /// </summary>
    private static Front Windows(string name, SceneObject car, Vector3 outward)
    {
        var points = car.Get<HullCollider>().Points;
        var (foot, top) = (points.Min(point => point.Y), points.Max(point => point.Y));
        var (back, front) = RoofLength(points);
        var sill = foot + (top - foot) * BelowTheWindows;
        var middle = car.PointToWorld(new Vector3(0f, (sill + top) / 2f, (back + front) / 2f));
        var side = car.Get<HullCollider>().ClosestPoint(middle + outward * 5f);
        return new Front(name, middle + outward * Vector3.Dot(side - middle, outward), outward, front - back, top - sill);
    }

    /// <summary>The top of a car's roof, seen from one side as a line across the view.</summary>
    private static Front Roof(string name, SceneObject car, Vector3 outward)
    {
        var points = car.Get<HullCollider>().Points;
        var (back, front) = RoofLength(points);
        var middle = car.PointToWorld(new Vector3(0f, points.Max(point => point.Y), (back + front) / 2f));
        return new Front(name, middle, outward, front - back, 0f);
    }

    /// <summary>Lengthwise, in the car's space, where its roof begins and ends.</summary>
    private static (float Back, float Front) RoofLength(IReadOnlyList<Vector3> points)
    {
        var top = points.Max(point => point.Y);
        var roof = points.Where(point => point.Y > top - 0.05f).ToArray();
        return (roof.Min(point => point.Z), roof.Max(point => point.Z));
    }

    /// <summary>A car's nose up to the bonnet, three quarters as wide as the car.</summary>
    private static Front Nose(string name, SceneObject car)
    {
        const float Across = 0.75f;
        var points = car.Get<HullCollider>().Points;
        var front = points.Max(point => point.Z);
        var nose = points.Where(point => point.Z > front - 0.05f).ToArray();
        var (foot, top) = (nose.Min(point => point.Y), nose.Max(point => point.Y));
        var width = (nose.Max(point => point.X) - nose.Min(point => point.X)) * Across;
        var middle = car.PointToWorld(new Vector3(0f, (foot + top) / 2f, front));
        return new Front(name, middle, car.Forward.Flat.Normalized, width, top - foot);
    }

    /// <summary>
    /// A car's windscreen seen from before its nose: an upright rectangle where the glass begins, from the belt line up to
    /// the front of the roof, three quarters as wide as the roof is there. Over the bonnet, the ray runs on from it to the
    /// glass, which leans back. Behind the roof's front, a van's load space may stand taller still.
    /// </summary>
    private static Front Windscreen(string name, SceneObject car)
    {
        const float Across = 0.75f;
        var points = car.Get<HullCollider>().Points;
        var side = points.Max(point => point.X);
        var foot = points.Where(point => point.X > side - 0.01f).MaxBy(point => point.Y);
        var roof = points.Where(point => point.Y > foot.Y + 0.1f && point.Z < foot.Z).MaxBy(point => point.Z);
        var width = 2f * MathF.Abs(roof.X) * Across;
        var middle = car.PointToWorld(new Vector3(0f, (foot.Y + roof.Y) / 2f, foot.Z));
        return new Front(name, middle, car.Forward.Flat.Normalized, width, roof.Y - foot.Y);
    }

    /// <summary>
    /// As a car of the traffic that has come to a stop in the traffic lane by the address nearest the square's job board,
    /// its driver still at the wheel.
    /// </summary>
    private Chauffeur StopACarInItsLane()
    {
        const float RunUp = 25f;
        var board = Plan.Sites.Square.JobBoard.Position;
        var stop = Plan.Addresses.MinBy(address => (address.Stop.Position - board).Flat.Length())!.Stop;
        var lane = stop.Position - stop.Right * (StreetGrid.ParkingLine - StreetGrid.LaneLine);
        return Chauffeur.Start(Game, [lane - stop.Forward * RunUp, lane]);
    }

    private static IEnumerable<SceneObject> Menus(string eventId) =>
        App.Stage.FindAll<InteractiveMenu>().Where(menu => menu.EventId == eventId).Select(menu => menu.Owner);

    private SceneObject Nearest(IEnumerable<SceneObject> things) =>
        things.MinBy(thing => (thing.Position - Player.Feet).Flat.Length())!;

    private static Func<bool> Shows(WordIDs word) => () => App.Ui.Find(Ln.Get(word)) is { IsVisible: true };

    private static Func<bool> Shows(string nameOrText) => () => App.Ui.Find(nameOrText) is { IsVisible: true };

    /// <summary>Level, from the pose to whichever of its two sides the point is on.</summary>
    private static Vector3 Side(Pose pose, Vector3 point) =>
        Vector3.Dot(point - pose.Position, pose.Forward) >= 0f ? pose.Forward.Flat.Normalized : -pose.Forward.Flat.Normalized;

    /// <summary>Level, from the car to whichever of its sides the point is on.</summary>
    private static Vector3 Flank(SceneObject car, Vector3 point) =>
        Vector3.Dot(point - car.Position, car.Right) >= 0f ? car.Right.Flat.Normalized : -car.Right.Flat.Normalized;

    /// <summary>Level, from the middle of a thing to whichever of its faces, front or back, the point is before.</summary>
    private static Vector3 Side(SceneObject thing, Vector3 middle, Vector3 point) =>
        Vector3.Dot(point - middle, thing.Forward) >= 0f ? thing.Forward.Flat.Normalized : -thing.Forward.Flat.Normalized;

    private Vector3 Toward(Vector3 point) => (Player.Feet - point).Flat.Normalized;
}
