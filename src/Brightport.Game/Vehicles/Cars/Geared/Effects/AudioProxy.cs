using Brightport.Engine.Audio;

namespace Brightport.Game.Vehicles.Cars.Geared.Effects;

/// <summary>A source that may be missing, and that can be told the same thing in every step without starting over.</summary>
internal readonly struct AudioProxy(AudioSource? source)
{
    public bool HasSource => source is not null;

    public float Volume => source?.Volume ?? 0f;

    public void Play()
    {
        if (source is { IsPlaying: false })
        {
            source.Play();
        }
    }

    public void Stop()
    {
        if (source is { IsPlaying: true })
        {
            source.Stop();
        }
    }

    public void SetClip(AudioClip? clip) => source?.Clip = clip;

    public void SetPitch(float pitch) => source?.Pitch = pitch;

    public void SetVolume(float volume) => source?.Volume = volume;

    public void LerpVolume(float target, float amount) => SetVolume(Scalar.Mix(Volume, target, amount));
}
