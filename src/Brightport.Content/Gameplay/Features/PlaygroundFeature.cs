/*
 * Adds one moving platform to the playground, using just the positions of the plan's two platform
 * ends.
 */
using Brightport.Content.Templates;

namespace Brightport.Content.Gameplay.Features;

/// <summary>What moves in the playground.</summary>
internal static class PlaygroundFeature
{
    public static void AddTo(SceneAssembly scene)
    {
        var site = scene.Plan.Sites.Playground;
        scene.Add(MovingPlatformTemplate.Create(site.PlatformFrom.Position, site.PlatformTo.Position));
    }
}
