/*
 * Hangs one emitter object, which carries its own looping source, on the car. FadeOut needs a call
 * in every step to finish its fade, while Stop cuts the sound off at once.
 */
using Brightport.Engine.Audio;
using Brightport.Engine.Rendering.Effects;

namespace Brightport.Game.Vehicles.Cars.Geared.Effects;

/// <summary>The smoke or dust of one tyre, and its noise.</summary>
internal sealed class WheelEffect
{
    private const float FadeRate = 10f;
    private const float Inaudible = 0.001f;

    private readonly ParticleEmitter _particles;
    private readonly AudioProxy _audio;

    public WheelEffect(SceneObject particle, SceneObject car, Vector3 place)
    {
        (particle.Name, particle.LocalPosition) = ("WheelParticle", place);
        _particles = particle.Get<ParticleEmitter>();
        _audio = new(new AudioSource { Loop = true, Spatial = true, MaxDistance = 50f, DopplerLevel = 5f }.On(particle));
        // Off before the object joins the car, so that it waits for the first Play.
        SetEmission(false);
        car.Add(particle);
    }

    public void SetSound(AudioClip? clip) => _audio.SetClip(clip);

    public void SetColor(Rgba color) => _particles.Tint = color;

    public void Play(float volume)
    {
        SetEmission(true);
        _audio.SetVolume(volume);
        _audio.Play();
    }

    public void FadeOut(float seconds)
    {
        SetEmission(false);
        _audio.LerpVolume(0f, FadeRate * seconds);
        // Each call takes off a share, so the volume nears 0 without landing on it; in steps of
        // 0.02 seconds, 0.33 falls below this after about 26.
        if (_audio.Volume < Inaudible)
        {
            _audio.Stop();
        }
    }

    public void Stop()
    {
        SetEmission(false);
        _audio.Stop();
    }

    private void SetEmission(bool on) => _particles.Emitting = on;
}
