using Brightport.Engine.Audio;
using Brightport.Engine.Tweens;
using Brightport.Game.Story.Missions;

namespace Brightport.Game.Story.Characters;

/// <summary>The one voice of the cast, faded in at a speaker's head and out again.</summary>
public sealed class MissionVoice(AudioSource source, MissionsManagerData data)
{
    private readonly AudioSource _source = source;
    private readonly SceneObject _transform = source.Owner;
    private readonly MissionsManagerData _data = data;

    public void PlaySpeak(Vector3 position, AudioClip clip)
    {
        _source.Clip = clip;
        _transform.Position = position;
        VoiceFade(0f, _data.VoiceVolume, _source.Play, null);
    }

    public void StopSpeak() => VoiceFade(_data.VoiceVolume, 0f, null, () =>
    {
        // A voice that began again meanwhile is fading in, and keeps playing.
        if (_source.Volume <= 0f)
        {
            _source.Stop();
        }
    });

    public void VoiceFade(float startVolume, float endVolume, Action? onStart, Action? onComplete) =>
        AudioTweens.Volume.FromTo(
            _source,
            startVolume,
            endVolume,
            new TweenOptions(_data.VoiceFadeDuration, Ease.Linear) { OnStarted = onStart, OnComplete = onComplete });
}
