/*
 * Drives the boost's sound and flames from two flags: burning sets the level to head for, and
 * boosting how fast the sound gets there.
 */
using Brightport.Engine.Audio;
using Brightport.Engine.Rendering.Effects;

namespace Brightport.Game.Vehicles.Cars.Geared.Effects;

/// <summary>The roar and the flames of the boost.</summary>
internal sealed class NitroEffect(AudioSource? source, IReadOnlyList<ParticleEmitter> flames)
{
    private const float FullEmission = 50f;
    private const float QuickRate = 10f;
    private const float DyingRate = 2f;

    private readonly AudioProxy _audio = new(source);
    private float _emission;

    /// <param name="burning">Boosting, with some of the reserve left.</param>
    public void Update(bool boosting, bool burning, float seconds)
    {
        var volume = burning ? VehicleControl.MaxSoundVolume : 0f;
        // Up from 0 to 0.3 in 0.03 seconds while boosting, but down in 0.15 once the boost is let
        // go.
        _audio.SetVolume(Scalar.MoveTowards(_audio.Volume, volume, (boosting ? QuickRate : DyingRate) * seconds));
        if (burning)
        {
            _audio.Play();
        }
        else if (_audio.Volume == 0f)
        {
            // Waits for silence, so that the fade is heard; MoveTowards lands on 0 exactly.
            _audio.Stop();
        }

        _emission = Scalar.Mix(_emission, burning ? FullEmission : 0f, QuickRate * seconds);
        for (var i = 0; i < flames.Count; i++)
        {
            flames[i].Rate = _emission;
        }
    }
}
