/*
 * Lets tweens blend a source's volume linearly; its setter clamps to 0 to 1.
 */
using Brightport.Engine.Tweens;

namespace Brightport.Engine.Audio;

public static class AudioTweens
{
    public static TweenProperty<AudioSource, float> Volume { get; } =
        new(source => source.Volume, (source, value) => source.Volume = value, float.Lerp);
}
