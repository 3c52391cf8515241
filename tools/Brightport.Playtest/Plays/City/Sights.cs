/*
 * Builds the list of named standing poses that the city tour visits in order. Fixed coordinates go
 * through At, which takes the height from the island's ground. Poses that the plan already holds
 * go straight to Looking, and building sites are seen through FromTheStreet. Each of these ways
 * ends in Looking, which adds the pitch to the pose's rotation.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.City.Plan.Sites;

namespace Brightport.Playtest.Plays.City;

/// <summary>Where to stand, and which way to look, to see all of the city.</summary>
internal static class Sights
{
    public static IEnumerable<Place> All(CityPlan plan)
    {
        Place At(string name, float x, float z, float yaw, float pitch = -5f) =>
            Looking(name, new Pose(plan.Island.OnGround(x, z), yaw), pitch);

        var sites = plan.Sites;
        // The square is left out of the street views and is seen from 2 behind its job board's
        // reader instead.
        return
        [
            Looking("Start", plan.PlayerStart, 0f),
            At("Old Town", -30f, -163f, -12f), At("Downtown", -30f, -5f, -14f, -12f), At("Suburbs", -178f, 110f, 75f),
            At("Harbour", 328f, -185f, 25f, -10f), At("Warehouses", 276f, -46f, -25f), At("Park", -240f, -99f, 15f),
            At("Beach", 25f, -318f, -130f), At("Sea Front", -125f, -290f, 65f), At("Pier", -38f, -345f, 182f, -12f),
            At("Surf", -90f, -366f, 120f, 3f), At("Sea Bed", -80f, -398f, 100f, 0f),
            At("Lighthouse", -315f, -116f, -95f), At("Stunt Park", 160f, 120f, 0f), At("Courtyard", -160f, -169f, -20f),
            .. sites.All.Where(site => site != sites.Square).Select(FromTheStreet),
            Looking("Firing Line", sites.GunShop.FiringLine, 0f),
            Looking("Job Board", sites.Square.JobBoardReader.ToWorld(new Pose(Vector3.Back * 2f)), 0f),
            At("Mountain Foot", 118f, 190f, -15f, -10f), Looking("Track", OnTrack(plan, 0.7f), 0f),
            Looking("Ferry Landing", plan.Places.IntroStage.Lead, 0f),
            .. plan.Places.Viewpoints.Select(view => Looking(view.Name, view.Pose, 12f)),
        ];
    }

    private static Pose OnTrack(CityPlan plan, float share)
    {
        var track = plan.Island.Mountain.Track;
        // With 100 points, a share of 0.7 gives index 70, and the heading runs from point 70 to
        // point 72. The share must leave two more points after the index.
        var index = (int)(share * track.Count);
        return new Pose(track[index], (track[index + 2] - track[index]).Heading);
    }

    /// <summary>
    /// From the kerb across the street, in front of its trees and lamps: out in the road, a passing car would knock the
    /// viewer aside.
    /// </summary>
    private static Place FromTheStreet(Site site)
    {
        var isWide = site.Lot.Width == Block.Size;
        var across = StreetGrid.BuildingLine + StreetGrid.KerbLine + 0.5f;
        // The spot is 10 to the side on a lot as wide as a block and 6 on a narrower one, turned
        // 17 degrees.
        var spot = site.Lot.Frame.ToWorld(new Pose(new Vector3(isWide ? -10f : -6f, 0f, -across), 17f));
        return Looking(site.Name, spot, -7f);
    }

    /// <summary>
    /// Multiplying the pitch on the right tilts the view about its own sideways axis, so the
    /// heading stays as given.
    /// </summary>
    private static Place Looking(string name, Pose feet, float pitch) =>
        new(name, feet with { Rotation = feet.Rotation * Quaternion.Euler(pitch, 0f, 0f) });
}
