using Brightport.Content.City.Plan;
using Brightport.Content.City.Plan.Sites;

namespace Brightport.Playtest.Plays.City;

/// <summary>Where to stand, and which way to look, to see all of the city.</summary>
internal static class Sights
{
    public static IEnumerable<Place> All(CityPlan plan)
    {
        Place At(string name, float x, float z, float yaw, float pitch = -5f) => Looking(name, new Pose(plan.Island.OnGround(x, z), yaw), pitch);

        var sites = plan.Sites;
        return
        [
            Looking("Start", plan.PlayerStart, 0f),
            At("Old Town", -49.5f, -176f, 8f), At("Downtown", 30f, -17f, 10f, -12f), At("Suburbs", -185f, 110.5f, 75f),
            At("Harbour", 328f, -185f, 25f, -10f), At("Warehouses", 270f, -52f, -25f), At("Park", -240f, -104f, 15f),
            At("Beach", 25f, -318f, -130f), At("Sea Front", -125f, -290f, 65f), At("Pier", -38f, -345f, 182f, -12f),
            At("Lighthouse", -315f, -116f, -95f), At("Stunt Park", 160f, 120f, 0f), At("Courtyard", -160f, -169f, -20f),
            .. sites.All.Where(site => site != sites.Square).Select(FromTheStreet),
            Looking("Kitchen", sites.Pizzeria.Door, 0f), Looking("Gun Counter", sites.GunShop.Customer.ToWorld(new Pose(Vector3.Back * 3f)), 0f),
            Looking("Firing Line", sites.GunShop.FiringLine, 0f), At("Ward", -94f, 70f, -25f, 8f),
            Looking("Cage", sites.Prison.Cage.ToWorld(new Pose(new Vector3(-3f, 0f, 8f), 160f)), 0f),
            Looking("Job Board", sites.Square.JobBoardReader.ToWorld(new Pose(Vector3.Back * 2f)), 0f),
            At("Mountain Foot", 118f, 190f, -15f, -10f),
            .. plan.Places.Viewpoints.Select(view => Looking(view.Name, view.Pose, 12f)),
        ];
    }

    private static Place FromTheStreet(Site site)
    {
        var isWide = site.Lot.Width == Block.Size;
        var spot = site.Lot.Frame.ToWorld(new Pose(new Vector3(isWide ? -10f : -6f, 0f, isWide ? -15f : -11f), 17f));
        return Looking(site.Name, spot, -7f);
    }

    private static Place Looking(string name, Pose feet, float pitch) =>
        new(name, feet with { Rotation = feet.Rotation * Quaternion.Euler(pitch, 0f, 0f) });
}
