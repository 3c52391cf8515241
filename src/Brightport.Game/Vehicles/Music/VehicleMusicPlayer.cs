/*
 * Starts, fades, resumes and stops the music of the player's car. Init must come before Subscribe,
 * which lets the exploration state start playback on driving and stop it on walking or leaving,
 * and lets the car input toggle the radio. PlayMusic starts a worker whose PlayerLoop plays one
 * track per pass, while a tween moves the volume. Halt notes how far the track got, so the next
 * pass goes on from there; the on/off choice is kept in storage.
 */
using Brightport.Engine.Audio;
using Brightport.Engine.Tweens;
using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Jobs;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Vehicles.Music;

/// <summary>The car radio: it plays through its list while the player drives, and goes on where it was left.</summary>
public sealed partial class VehicleMusicPlayer(
    Component host, VehicleMusicPlayerData data, Storage<VehicleMusicPlayerStorage> storage, VehicleMusicPlayerBindings bindings)
    : ISubscriber
{
    private readonly Worker _worker = new(host, data.PlayerWorker);
    private readonly IReadOnlyList<SoundInfo> _tracks = data.Playlist.GetAllSounds();
    private int _trackIndex;
    private Tween? _volumeTween;

    // The game time at which the track was last started; null before a track and between two.
    private float? _trackStartTime;

    // Seconds into the track at which it was, or will be, taken up.
    private float _trackStopTime;

    /// <summary>
    /// Tells of the radio being switched on or off, not of playback stopping because the player
    /// walks.
    /// </summary>
    public event Action<bool>? OnMusicStateChanged;

    private AudioSource Source => bindings.Source;

    private PlayerCore PlayerCore { get => Late.Bound(field); set; }

    private MiniGameCore MiniCore { get => Late.Bound(field); set; }

    private ICarInput CarInput { get => Late.Bound(field); set; }

    public void Init(PlayerCore playerCore, MiniGameCore miniCore, ICarInput carInput)
    {
        (PlayerCore, MiniCore, CarInput) = (playerCore, miniCore, carInput);
        _worker.SetProcessCallback(PlayerLoop);
        _trackIndex = App.Random.Range(0, _tracks.Count);
    }

    public void Subscribe()
    {
        var exploration = PlayerCore.ExplorationState;
        exploration.OnDrivingEvent += StartPlayback;
        exploration.OnWalkingEvent += StopPlaybackImmediately;
        exploration.OnExitStateEvent += StopPlaybackImmediately;
        CarInput.ToggleMusic += ToggleMusic;
        SubscribeJobs();
    }

    public void Unsubscribe()
    {
        var exploration = PlayerCore.ExplorationState;
        exploration.OnDrivingEvent -= StartPlayback;
        exploration.OnWalkingEvent -= StopPlaybackImmediately;
        exploration.OnExitStateEvent -= StopPlaybackImmediately;
        CarInput.ToggleMusic -= ToggleMusic;
        UnsubscribeJobs();
    }

    public bool IsMusicOn() => storage.GetData().IsOn;

    public bool IsPlayingMusic() => IsMusicOn() && Source.IsPlaying;

    public void ToggleMusic()
    {
        if (IsMusicOn())
        {
            DisableMusic();
        }
        else
        {
            EnableMusic();
        }
    }

    /// <summary>Starts the next track, from its beginning.</summary>
    public void EnableMusic()
    {
        // Comes first since it ends a fade that is still running; NextTrack then clears the track
        // position, so the new track starts at 0.
        Switch(on: true);
        NextTrack();
        PlayMusic();
        OnMusicStateChanged?.Invoke(true);
    }

    public void DisableMusic()
    {
        Switch(on: false);
        StopMusic();
        OnMusicStateChanged?.Invoke(false);
    }

    public void StartPlayback()
    {
        if (IsMusicOn() && !Source.IsPlaying)
        {
            PlayMusic();
        }
    }

    /// <summary>Even when nothing is to be heard yet: the worker may be about to start a track.</summary>
    public void StopPlaybackImmediately() => StopMusicImmediately();

    public void PlayMusic()
    {
        // Silent before the worker starts, so the track is not heard at the old volume. With the
        // default data the volume stays at 0 for 1 second, then rises to 0.14 over 3.
        Source.Volume = 0f;
        _worker.Start();
        _volumeTween = AudioTweens.Volume.To(Source, data.Volume, new(data.FadeDuration) { Delay = data.PlayDelay });
    }

    public void StopMusic() => _volumeTween = AudioTweens.Volume.To(Source, 0f, new(data.FadeDuration) { OnComplete = Halt });

    public void StopMusicImmediately()
    {
        // A tween left running would go on writing the volume after it is set to 0.
        _volumeTween?.Stop();
        Source.Volume = 0f;
        Halt();
    }

    /// <summary>Mutes are not counted, and a running fade overrides them.</summary>
    public void Mute() => SetVolume(data.MutedVolume);

    public void UnMute() => SetVolume(data.Volume);

    public void MuteOnComplete() => host.StartRoutine(MuteFor(data.MissionCompleteMuteDuration));

    public void MuteOnFail() => host.StartRoutine(MuteFor(data.MissionFailMuteDuration));

    private void Switch(bool on)
    {
        storage.GetData().IsOn = on;
        storage.Save();
        _volumeTween?.Finish();
    }

    private void SetVolume(float volume)
    {
        // Keeps an UnMute that arrives after the radio was stopped or switched off, as when
        // MuteFor ends late, from raising the volume.
        if (IsPlayingMusic())
        {
            Source.Volume = volume;
        }
    }

    private void Halt()
    {
        // Adds the time since the start: started at 100 from 0 and halted at 130 gives 30; taken
        // up at 200 and halted at 210 gives 40. A null start adds 0, so halting twice or between
        // tracks changes nothing.
        _trackStopTime += App.Clock.Time - _trackStartTime ?? 0f;
        _trackStartTime = null;
        Source.Stop();
        _worker.Stop();
    }

    /// <summary>
    /// Wraps round: with 3 tracks, index 2 is followed by 0. Clearing the start time keeps a Halt
    /// in the pause from adding to the new track's position.
    /// </summary>
    private void NextTrack() => (_trackIndex, _trackStartTime, _trackStopTime) = ((_trackIndex + 1) % _tracks.Count, null, 0f);

    private IEnumerator<Wait> PlayerLoop()
    {
        var track = _tracks[_trackIndex];
        Source.Clip = track.Audio;
        Source.Time = _trackStopTime;
        _trackStartTime = App.Clock.Time;
        Source.Play();
        // Waits only for the rest: a track of 180 seconds taken up at 30 waits 150. Halt stops the
        // worker during this wait, so the index stays on the interrupted track.
        yield return Wait.Seconds(track.Length - _trackStopTime);
        NextTrack();
    }

    private IEnumerator<Wait> MuteFor(float seconds)
    {
        Mute();
        yield return Wait.Seconds(seconds);
        UnMute();
    }
}
