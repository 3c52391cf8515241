using Brightport.Engine.Audio;
using Brightport.Engine.Tweens;
using Brightport.Game.World.DayNight;

namespace Brightport.Game.World.Ambience;

/// <summary>One layer of the ambience: a looping source for the day and one for the night.</summary>
public sealed class AmbienceMixer
{
    public required AudioSource DaySource { get; init; }

    public required AudioSource NightSource { get; init; }

    public void SetClips(AmbienceClips clips)
    {
        DaySource.Clip = clips.GetDayClip();
        NightSource.Clip = clips.GetNightClip();
    }

    /// <summary>Brings the period's source to the volume and the other one to silence. Evening sounds like day.</summary>
    public IEnumerator<Wait> FadeVolume(float volume, DayPeriod period, float duration)
    {
        var isNight = period == DayPeriod.Night;
        var fading = 2;
        TweenDayVolume(isNight ? 0f : volume, duration, () => fading--);
        TweenNightVolume(isNight ? volume : 0f, duration, () => fading--);
        while (fading > 0)
        {
            yield return Wait.NextFrame;
        }
    }

    public void TweenDayVolume(float volume, float duration, Action onComplete) =>
        TweenVolume(DaySource, volume, duration, onComplete);

    public void TweenNightVolume(float volume, float duration, Action onComplete) =>
        TweenVolume(NightSource, volume, duration, onComplete);

    private static void TweenVolume(AudioSource source, float volume, float duration, Action onComplete)
    {
        AudioTweens.Volume.To(source, volume, new TweenOptions(duration) { OnStarted = Begin, OnComplete = End });

        void Begin()
        {
            if (volume > 0f && !source.IsPlaying)
            {
                source.Play();
            }
        }

        void End()
        {
            // A newer fade may have taken the source over and be bringing it up again.
            if (volume <= 0f && source is { IsPlaying: true, Volume: <= 0f })
            {
                source.Stop();
            }

            onComplete();
        }
    }
}
