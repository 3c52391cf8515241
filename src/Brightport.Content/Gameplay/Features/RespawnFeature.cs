/*
 * Makes one object for each place where the player can appear, with a type and an id for the
 * respawn code to find it by, and names the id that a save starts from.
 */
using Brightport.Content.Templates;
using Brightport.Game.Core.Saving.Loaders;
using Brightport.Game.Player;
using Brightport.Game.World;

namespace Brightport.Content.Gameplay.Features;

/// <summary>Where the player begins, and where they come back after prison and hospital.</summary>
internal static class RespawnFeature
{
    /// <summary>
    /// The same id as the first Home point in AddTo, so the default always has a point to match.
    /// Change both together.
    /// </summary>
    public static SaveSettings Settings => new() { DefaultSpawnId = WorldIds.Start };

    public static void AddTo(SceneAssembly scene)
    {
        var sites = scene.Plan.Sites;
        var points = scene.Add(new SceneObject("Respawn points")
        {
            Point(RespawnType.Home, WorldIds.Start, scene.Plan.PlayerStart),
            Point(RespawnType.Prison, WorldIds.PrisonGate, sites.Prison.Release),
            Point(RespawnType.Hospital, WorldIds.HospitalDoor, sites.Hospital.Release),
        });
        // Ids pair with homes by position: the second home takes Homes[1]. With fewer ids than
        // homes, the index throws.
        points.AddRange(sites.Homes.Select((home, index) => Point(RespawnType.Home, WorldIds.Homes[index], home.Respawn)));
    }

    /// <summary>
    /// Raises a ground pose by the height of the player's centre, since sites give the ground and
    /// not the body's middle.
    /// </summary>
    private static Pose StandingAt(Pose ground) =>
        ground with { Position = ground.Position + Vector3.Up * PlayerTemplate.CentreHeight };

    private static SceneObject Point(RespawnType type, WorldId id, Pose ground) =>
        new($"{type} {id.ID}", StandingAt(ground)) { new PlayerRespawnPoint { RespawnType = type, SpawnId = id } };
}
