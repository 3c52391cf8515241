using Brightport.Content.City.Plan;

namespace Brightport.Playtest.Plays.City;

/// <summary>Shows every district, every site and the mountain, and walks from the street into each room that is open.</summary>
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
            Expect(Vector3.Distance(Player.Feet, view.Position) < 0.3f, $"firm ground at {name}");
            Shot(name.ToLowerInvariant().Replace(' ', '-'));
        }

        WalkIn("kitchen", sites.Pizzeria.Entrance, 4f, sites.Pizzeria.Stations[2]);
        WalkIn("gun-counter", sites.GunShop.Customer.ToWorld(new Pose(Vector3.Back * 7.5f)), 5f, sites.GunShop.Keeper);
        WalkIn("back-room", sites.Hideout.Entrance, 10f, sites.Hideout.BackRoom);
        WalkIn("ward", sites.Hospital.Release.ToWorld(new Pose(Vector3.Zero, 180f)), 6f, sites.Hospital.Bed);
        WalkIn("cage", sites.Prison.Entrance, 11f, sites.Prison.Cage);
    }

    private void WalkIn(string label, Pose outside, float metres, Pose subject)
    {
        Player.StartAt(outside);
        Player.WalkTo(outside.ToWorld(Vector3.Forward * metres));
        Player.LookAt(subject.Position + Vector3.Up * 1.2f);
        Shot(label);
    }
}
