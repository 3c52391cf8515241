using Brightport.Content.City.Plan;
using Brightport.Content.Items;
using Brightport.Game.Vehicles;
using Brightport.Game.World.Interactions;

namespace Brightport.Playtest.Plays.World;

/// <summary>
/// Walks up to one of every kind of thing in the city that the player uses, stands before it at arm's length and a
/// little more, looks at its middle, and sees its prompt at once; then looks over the rest of its face.
/// </summary>
public sealed class ReachPlay : Play
{
    private static CityPlan Plan => CityPlan.Shared;

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        Seconds(1f);
        var deaf = new List<string>();
        foreach (var (front, distance, prompt) in Targets())
        {
            Player.StepUpTo(front, distance);
            Expect(Player.Answers(front.Middle, prompt), $"{front.Name} to answer at once, looked at from {distance} m");
            Seconds(0.6f);
            Shot(front.Name);
            var missed = Player.Deaf(front, prompt);
            Console.WriteLine($"{front.Name}: {9 - missed.Count} of 9 points answer from {distance} m");
            deaf.AddRange(missed.Select(point => $"{front.Name} at {point:0.00}"));
        }

        Expect(deaf.Count == 0, $"every face to answer all over, but these do not: {string.Join("; ", deaf)}");
    }

    private IEnumerable<(Front Front, float Distance, Func<bool> Prompt)> Targets()
    {
        var square = Plan.Sites.Square;
        var board = square.JobBoard;
        var toReader = Side(board, square.JobBoardReader.Position);
        yield return (new Front("job board", board.Position, toReader, 2.6f, 1.5f), 2f, Shows(WordIDs.jobs_title));

        var stall = Plan.Places.FoodStands[0].Stall;
        yield return (
            new Front("hot-dog stand", stall.ToWorld(new Vector3(0f, 1.3f, -0.8f)), -stall.Forward, 3f, 2.6f), 1.5f,
            Shows(WordIDs.food_title));

        var card = App.Stage.FindAll<InteractiveMenu>().Where(menu => menu.EventId == "meme_card")
            .MinBy(menu => (menu.Owner.Position - Player.Feet).Flat.Length())!.Owner;
        yield return (new Front("card", card.Position, Toward(card.Position), 0.7f, 0.7f), 1.5f, Shows(WordIDs.cards_take));

        var entry = App.Stage.FindAll<InteractiveMenu>().Single(menu => menu.EventId == "kitchen").Owner;
        var lectern = entry.Position + Vector3.Up * 0.65f;
        yield return (new Front("kitchen lectern", lectern, entry.Forward, 0.7f, 1.2f), 1.5f, Shows(WordIDs.kitchen_entry));

        var taxi = App.Stage.FindAll<IEnterableVehicle>().Where(doors => doors.CanEnter()).Select(doors => ((Component)doors).Owner)
            .MinBy(car => (car.Position - Player.Feet).Flat.Length())!;
        yield return (new Front("car", taxi.Position + Vector3.Up * 0.3f, Side(taxi, Player.Feet), 3.4f, 0.9f), 1.5f, Shows("Enter prompt"));

        var counter = Plan.Sites.GunShop.Counters[1];
        yield return (
            new Front("gun counter", counter.ToWorld(new Vector3(0f, -0.25f, 0.25f)), counter.Forward, 3.3f, 1.4f), 1.3f,
            Shows(ItemCatalog.Current.Weapons.PistolAmmo.GetNameTranslation()));

        var pistol = App.Stage.FindAll<PickupItem>().Single(pickup => pickup.Item == ItemCatalog.Current.Weapons.Pistol).Owner;
        var bench = Plan.Sites.GunShop.Benches[1];
        yield return (new Front("pistol on the bench", pistol.Children.Single(child => child.Name == "Model").Position, -bench.Forward, 0.5f, 0.5f), 1.2f,
            Shows(Ln.Get(WordIDs.prompt_take, ItemCatalog.Current.Weapons.Pistol.GetNameTranslation())));
    }

    private static Func<bool> Shows(WordIDs word) => () => App.Ui.Find(Ln.Get(word)) is { IsVisible: true };

    private static Func<bool> Shows(string nameOrText) => () => App.Ui.Find(nameOrText) is { IsVisible: true };

    /// <summary>Level, from the pose to whichever of its two sides the point is on.</summary>
    private static Vector3 Side(Pose pose, Vector3 point) =>
        Vector3.Dot(point - pose.Position, pose.Forward) >= 0f ? pose.Forward.Flat.Normalized : -pose.Forward.Flat.Normalized;

    private static Vector3 Side(SceneObject car, Vector3 point) =>
        Vector3.Dot(point - car.Position, car.Right) >= 0f ? car.Right.Flat.Normalized : -car.Right.Flat.Normalized;

    private Vector3 Toward(Vector3 point) => (Player.Feet - point).Flat.Normalized;
}
