using Brightport.Engine.Audio;
using Brightport.Engine.Rendering.Effects;
using Brightport.Engine.Rendering.Lighting;
using Brightport.Game.World.Effects;

namespace Brightport.Content.Effects;

/// <summary>What an effect looks and sounds like.</summary>
internal sealed record EffectRecipe(EffectName Name, AudioClip Sound)
{
    private const float FullVolumeShare = 0.1f;

    /// <summary>Particles that leave along the effect's forward: for an impact, away from the surface.</summary>
    public IReadOnlyList<ParticleStyle> Ahead { get; init; } = [];

    /// <summary>Particles that leave along the effect's up.</summary>
    public IReadOnlyList<ParticleStyle> Up { get; init; } = [];

    /// <summary>
    /// Metres above its place at which the upward particles start. Billows that start on the ground are cut off flat by
    /// it.
    /// </summary>
    public float Lift { get; init; }

    /// <summary>How far away it is heard.</summary>
    public float Earshot { get; init; } = 50f;

    public float PitchVariation { get; init; } = 0.08f;

    /// <summary>How far its flash lights the ground after dusk; 0 for no flash.</summary>
    public float FlashRange { get; init; }

    public static implicit operator EffectItem(EffectRecipe recipe) => new(recipe.Name, recipe.Create);

    private static float Lifetime(ParticleStyle style) => style.Life.Max + (style.Rate > 0f ? style.Duration : 0f);

    private static ParticleEmitter Emitter(SceneObject root, ParticleStyle style, Vector3 direction, float lift = 0f)
    {
        var place = new Pose(Vector3.Up * lift, Quaternion.Look(direction));
        return new ParticleEmitter(style).On(root.Add(new SceneObject("Particles", place)));
    }

    private EffectPlayer Create()
    {
        var root = new SceneObject(Name.ToString()).Inactive();
        return new EffectPlayer
        {
            Duration = Ahead.Concat(Up).Select(Lifetime).Append(Sound.Length / (1f - PitchVariation)).Max(),
            Emitters =
            [
                .. Up.Select(style => Emitter(root, style, Vector3.Up, Lift)),
                .. Ahead.Select(style => Emitter(root, style, Vector3.Forward)),
            ],
            Sound = Sound,
            PitchVariation = PitchVariation,

            // The player jumps from place to place, which must not bend the pitch.
            Source = new AudioSource
            {
                Spatial = true,
                MinDistance = Earshot * FullVolumeShare,
                MaxDistance = Earshot,
                DopplerLevel = 0f,
            }.On(root),
            Flash = FlashRange > 0f
                ? new Light { Color = Particles.Amber, Range = FlashRange }.On(root.Add(new SceneObject("Flash", Vector3.Up * 2f)))
                : null,
        }.On(root);
    }
}
