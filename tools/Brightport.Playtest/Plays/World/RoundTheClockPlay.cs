using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Lighting;
using Brightport.Playtest.Plays.City;

namespace Brightport.Playtest.Plays.World;

/// <summary>
/// The places that a new player stops at, by day, at dusk and at night: the food stands with whoever waits at them, the
/// taxi rank's office and the stalls at the end of the pier.
/// </summary>
public sealed class RoundTheClockPlay : Play
{
    private static Sky Sky => Find<Atmosphere>().Sky;

    protected override void Run()
    {
        Player.StartPlaying();
        Seconds(2f);
        Round("day");
        Game.PassTheDayUntil(() => Sky.Colors.Darkness > 0.4f);
        Round("dusk");
        Game.PassTheDayUntilNight();
        Round("night");
    }

    private void Round(string time)
    {
        var plan = CityPlan.Shared;
        foreach (var stand in plan.Places.FoodStands)
        {
            // As a player comes up to it: a few steps off, and then at the counter.
            View($"{time}-{Slug(stand.Name)}", stand.Customer.ToWorld(new Pose(Vector3.Back * 4f)), stand.Stall.Position);
            View($"{time}-{Slug(stand.Name)}-counter", stand.Customer, stand.Counter.Position);
        }

        foreach (var (name, view) in Sights.All(plan).Where(sight => sight.Name is "Taxi Rank" or "Pier"))
        {
            Player.StartAt(view);
            Player.Face(view.Forward.Heading, Scalar.AngleBetween(0f, view.Rotation.EulerAngles.X));
            Seconds(1f);
            Shot($"{time}-{Slug(name)}");
        }

        var head = Island.PierHead;
        foreach (var side in new[] { -1f, 1f })
        {
            var stall = new Vector3(head.Center.X + side * 12f, 0f, head.Center.Y + 8f);
            var from = stall + Vector3.Normalize(new Vector3(head.Center.X, 0f, head.Center.Y) - stall) * 5f;
            View($"{time}-pier-stall-{(side < 0f ? "west" : "east")}", new Pose(plan.Island.OnGround(from.X, from.Z)), stall);
        }
    }

    private void View(string name, Pose at, Vector3 subject)
    {
        Player.StartAt(new Pose(at.Position));
        Seconds(1.5f);
        Player.LookAt(subject with { Y = Player.Feet.Y + 1.2f });
        Seconds(0.5f);
        Shot(name);
    }

    private static string Slug(string name) =>
        new([.. name.ToLowerInvariant().Replace(" & ", "-").Replace(' ', '-').Where(c => char.IsLetterOrDigit(c) || c == '-')]);
}
