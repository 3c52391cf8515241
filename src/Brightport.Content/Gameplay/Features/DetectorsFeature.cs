using Brightport.Content.Templates;
using Brightport.Game.World.Detectors;

namespace Brightport.Content.Gameplay.Features;

/// <summary>How near the player has to be for hints and faces to move, and the hints that belong to no other feature.</summary>
internal static class DetectorsFeature
{
    public static PlayerDetectorManagerData Settings => new()
    {
        DefaultSettings = new(20f),
        Settings = { [DetectorType.Hint] = new(45f) },
        DetectionWorker = new() { WorkerName = "Player detectors", Rate = 0.5f },
    };

    public static void AddTo(SceneAssembly scene)
    {
        var playground = scene.Plan.Sites.Playground;
        scene.Add(new SceneObject("Hints")
        {
            HintTemplate.Create(playground.LadderFoot.ToWorld(new Vector3(0f, 2.3f, 0.4f))),
            HintTemplate.Create(playground.CrawlEntry.ToWorld(new Vector3(0f, 1.9f, 1.4f))),
        });
    }
}
