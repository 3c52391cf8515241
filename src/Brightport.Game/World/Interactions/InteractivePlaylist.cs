using Brightport.Engine.Audio;
using Brightport.Game.World.Effects;

namespace Brightport.Game.World.Interactions;

/// <summary>Plays its sounds in order, round and round, while it is enabled.</summary>
public sealed class InteractivePlaylist : Component
{
    private int _index;

    public required SoundsCatalog Playlist { get; init; }

    public required AudioSource Player { get; init; }

    public void Play()
    {
        if (Playlist.HasSounds())
        {
            StopAllRoutines();
            StartRoutine(PlayInTurn(Playlist.GetAllSounds()));
        }
    }

    /// <summary>The clip that is playing runs to its end. Playing again begins with the next.</summary>
    public void Stop()
    {
        _index++;
        StopAllRoutines();
    }

    protected override void OnEnabled() => Play();

    protected override void OnDisabled() => Stop();

    private IEnumerator<Wait> PlayInTurn(IReadOnlyList<SoundInfo> sounds)
    {
        while (true)
        {
            _index %= sounds.Count;
            Player.PlayOneShot(sounds[_index].Audio);
            yield return Wait.Seconds(sounds[_index].Length);
            _index++;
        }
    }
}
