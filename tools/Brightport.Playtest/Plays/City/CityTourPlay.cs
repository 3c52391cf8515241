/*
 * Puts the player at each viewpoint that Sights.All yields, checks the footing and takes a shot.
 * WalkIn then covers five rooms, each from a pose outside. ClimbTheMountain comes last and follows
 * the track on foot.
 */
using Brightport.Content.City.Plan;

namespace Brightport.Playtest.Plays.City;

/// <summary>Shows every district and every site, walks from the street into each open room, and climbs the mountain.</summary>
public sealed class CityTourPlay : Play
{
    protected override void Run()
    {
        var (plan, sites) = (CityPlan.Shared, CityPlan.Shared.Sites);
        Player.StartPlaying();
        foreach (var (name, view) in Sights.All(plan))
        {
            Player.StartAt(view);
            Player.Face(view.Forward.Heading, Scalar.AngleBetween(0f, view.Rotation.EulerAngles.X));
            // A spot that lets the player drop or slide 0.3 or more from the planned pose fails
            // here. "Old Town" gives the shot name "old-town".
            Expect(Vector3.Distance(Player.Feet, view.Position) < 0.3f, $"firm ground at {name}");
            Shot(name.ToLowerInvariant().Replace(' ', '-'));
        }

        WalkIn("kitchen", sites.Pizzeria.Entrance, 4f, sites.Pizzeria.Stations[2]);
        // Starts 7.5 behind the customer's place and walks 5 forward, so the walk ends 2.5 short
        // of it.
        WalkIn("gun-counter", sites.GunShop.Customer.ToWorld(new Pose(Vector3.Back * 7.5f)), 5f, sites.GunShop.Keeper);
        WalkIn("back-room", sites.Hideout.Entrance, 9f, sites.Hideout.BackRoom);
        WalkIn("ward", sites.Hospital.Release.ToWorld(new Pose(Vector3.Zero, 180f)), 6f, sites.Hospital.Bed);
        WalkIn("cage", sites.Prison.Entrance, 11f, sites.Prison.Cage);
        ClimbTheMountain(plan.Island.Mountain.Track);
    }

    private void ClimbTheMountain(IReadOnlyList<Vector3> track)
    {
        Player.StartAt(new Pose(StreetGrid.NearestJunction(track[0].XZ)));
        foreach (var point in track)
        {
            Player.WalkTo(point, within: 1f);
        }

        ExpectNear(Player.Feet.Y, Mountain.Height, 0.5f);
        Player.LookAt(Mountain.Summit + Vector3.Up * 3f);
        Shot("top-of-the-track");
    }

    private void WalkIn(string label, Pose outside, float metres, Pose subject)
    {
        Player.StartAt(outside);
        Player.WalkTo(outside.ToWorld(Vector3.Forward * metres));
        // Y is replaced, not added to, so the gaze is at world height 1.5 whatever the subject's
        // own height.
        Player.LookAt(subject.Position with { Y = 1.5f });
        Shot(label);
    }
}
