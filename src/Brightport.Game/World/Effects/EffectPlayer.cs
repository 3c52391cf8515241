using Brightport.Engine.Audio;
using Brightport.Engine.Rendering.Effects;
using Brightport.Engine.Rendering.Lighting;

namespace Brightport.Game.World.Effects;

/// <summary>
/// One effect's particles, sound and flash of light. Playing it again leaves what is still in the air where it is.
/// Between plays its object sleeps, and costs nothing.
/// </summary>
public sealed class EffectPlayer : Component
{
    private const float FlashSeconds = 0.5f;

    private float _age;
    private float _intensity;

    /// <summary>Seconds until the last particle is gone and the sound has died away.</summary>
    public required float Duration { get; init; }

    public IReadOnlyList<ParticleEmitter> Emitters { get; init; } = [];

    public AudioSource? Source { get; init; }

    public AudioClip? Sound { get; init; }

    /// <summary>How far the pitch may stray either way, so that a run of hits does not sound like a machine.</summary>
    public float PitchVariation { get; init; }

    public Light? Flash { get; init; }

    // A generator of its own, so that effects never change what happens in the game.
    private SeededRandom Random => field ??= new SeededRandom((ulong)Owner.Id);

    public void Play(Vector3 position, float intensity)
    {
        (_age, _intensity) = (0f, intensity);
        Owner.Position = position;
        Owner.SetActive(true);
        for (var i = 0; i < Emitters.Count; i++)
        {
            Emitters[i].Play();
        }

        Source?.Pitch = 1f + Random.Range(-PitchVariation, PitchVariation);
        Source?.PlayOneShot(Sound, intensity);
        Flash?.Intensity = intensity;
    }

    protected override void OnFrame()
    {
        _age += App.Clock.DeltaTime;
        Flash?.Intensity = _intensity * Scalar.Fraction(FlashSeconds, 0f, _age);
        if (_age >= Duration)
        {
            Owner.SetActive(false);
        }
    }
}
