/*
 * Adds one "People" object whose NpcWorld holds the player, the combat rules and a factory for
 * impact stars. Its sight blockers are PathsFeature.Scenery, so a layer changed there alters both
 * what people see through and where they walk.
 */
using Brightport.Content.Effects;
using Brightport.Engine.Npcs;
using Brightport.Engine.Rendering.Effects;
using Brightport.Game.Population.Npcs;

namespace Brightport.Content.Gameplay.Features;

/// <summary>What the brains of the city's people share.</summary>
internal static class NpcsFeature
{
    /// <summary>
    /// Keeps Flutter's other values and overrides just these three.
    /// </summary>
    private static readonly ParticleStyle Stars =
        Particles.Flutter(5, 0.07f, 2.5f, Rgba.Hex(0xFFC93C)) with { Life = (0.4f, 0.7f), Spread = 180f, Unlit = true };

    public static TamberPoolManagerData Settings => new() { Monitoring = new() { WorkerName = "Impact effects", Rate = 0.5f } };

    /// <param name="player">What people take for the player.</param>
    public static void AddTo(SceneAssembly scene, SceneObject player) => scene.AddTreeOf(new NpcWorld
    {
        Player = player,
        Rules = new CombatRules(),
        SightBlockers = PathsFeature.Scenery,
        ImpactEffect = () => new SceneObject("Stars") { new ParticleEmitter(Stars) { PlayOnEnable = true } },
    }.OnObject("People"));
}
