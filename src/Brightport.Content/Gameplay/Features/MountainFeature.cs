using Brightport.Engine.Physics;
using Brightport.Game.Player;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The look-outs on the mountain, each of which counts once for the mountain achievements.</summary>
internal static class MountainFeature
{
    /// <summary>Enough to take in the bench, the railing and a car pulled up beside them.</summary>
    private const float Reach = 8f;

    public static void AddTo(SceneAssembly scene)
    {
        var visits = scene.Services.EventCore.OnMountainVisit;
        var lookouts = scene.Add(new SceneObject("Lookouts"));
        foreach (var viewpoint in scene.Plan.Places.Viewpoints)
        {
            // Stored in saves as they stand: never rename one.
            var id = "mountain_" + viewpoint.Name.ToLowerInvariant().Replace(' ', '_');
            var trigger = new PlayerTrigger();
            trigger.OnTriggerEnterEvent += () => visits.Invoke(id);
            lookouts.Add(new SceneObject($"Lookout {viewpoint.Name}", viewpoint.Pose.ToWorld(Vector3.Up * 1.5f))
            {
                new SphereCollider { Radius = Reach, IsTrigger = true },
                trigger,
            });
        }
    }
}
