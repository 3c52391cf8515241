/*
 * Carries each sound from its request to the mixer. Play and AudioSource both go through Begin,
 * which puts a Playback in the playing list; Advance then moves the time of each on, turns the
 * audible ones into voices, recycles the finished and submits the voices. Stopping only sets
 * IsOver, and the entry leaves the list in the next Advance. Timekeeping does not depend on an
 * Output, so sounds also end on time in a headless run.
 */
using System.Runtime.InteropServices;
using Brightport.Engine.Audio.Output;
using Brightport.Engine.Diagnostics;

namespace Brightport.Engine.Audio;

/// <summary>Keeps the time of everything that plays and, once a frame, tells the output what can be heard.</summary>
public sealed class AudioSystem(Clock clock, Log log)
{
    private const float FaintestGain = 0.001f;

    private readonly List<Playback> _playing = [];
    private readonly Stack<Playback> _spare = [];
    private readonly List<AudioListener> _listeners = [];
    private readonly List<Voice> _voices = [];
    private VelocityMeter _listenerMeter;
    private long _lastId;

    /// <summary>Where the sound goes. Without one, as in a headless run, no sample is ever made.</summary>
    public SoftwareMixer? Output { get; set; }

    public AudioMixer Mixer { get; } = new();

    /// <summary>Raised for every clip that starts, with its source unless it is an interface sound.</summary>
    public event Action<AudioClip, AudioSource?>? Started;

    /// <summary>Plays an interface sound: in both ears, through a pause and through a change of scene.</summary>
    public void Play(AudioClip? clip, float volume = 1f)
    {
        if (clip is not null)
        {
            Begin(clip, null, volume, 0f);
        }
    }

    /// <summary>Has a long clip's samples made ahead of its first playing.</summary>
    public void Prepare(AudioClip? clip)
    {
        if (Output is not null)
        {
            _ = clip?.Samples;
        }
    }

    internal void Add(AudioListener listener) => _listeners.Add(listener);

    internal void Remove(AudioListener listener) => _listeners.Remove(listener);

    internal Playback Begin(AudioClip clip, AudioSource? source, float volume, float time)
    {
        var playback = _spare.TryPop(out var spare) ? spare : new Playback(clip, source);
        // A recycled Playback gets a new id too, so the mixer does not take it for the sound it
        // held before, whose channel may still be fading.
        playback.Begin(++_lastId, clip, source, volume, time);
        _playing.Add(playback);
        Prepare(clip);
        // Handlers run before AudioSource.Play has stored the result, so the source's IsPlaying is
        // still false in them.
        Started?.Invoke(clip, source);
        return playback;
    }

    internal void StopAllOf(AudioSource source)
    {
        foreach (var playback in _playing)
        {
            // Only marks, since the list is being walked. Callers rewind the source first, so it
            // keeps no hold on a Playback that is about to be reused.
            playback.IsOver |= playback.Source == source;
        }
    }

    internal void MeasureVelocities(VelocityUpdateMode moment)
    {
        if (Output is null)
        {
            return;
        }

        foreach (var playback in _playing)
        {
            if (playback.IsMain)
            {
                playback.Source?.MeasureVelocity(moment, clock.DeltaTime);
            }
        }
    }

    internal void Advance()
    {
        MeasureVelocities(VelocityUpdateMode.Frame);
        var ears = FindEars();
        _voices.Clear();
        foreach (var playback in _playing)
        {
            if (!playback.IsOver && !(clock.IsPaused && playback.Source is { PlaysWhilePaused: false }))
            {
                Advance(playback, ears);
            }
        }

        RecycleFinished();
        Output?.Submit(CollectionsMarshal.AsSpan(_voices));
    }

    private Ears? FindEars()
    {
        if (Output is null || _listeners.Count == 0)
        {
            return null;
        }

        var pose = _listeners[^1].Owner.Pose;
        _listenerMeter.Measure(pose.Position, clock.DeltaTime);
        return new Ears(pose, _listenerMeter.Velocity);
    }

    private void Advance(Playback playback, Ears? ears)
    {
        // Unscaled, so slow motion does not slow the sound; at pitch 2 a frame of 0.02 s moves the
        // clip on by 0.04 s.
        var reached = playback.Time + clock.UnscaledDeltaTime * (playback.Source?.Pitch ?? 1f);
        var ends = !playback.Loops && reached >= playback.Clip.Length;
        if (Output is not null)
        {
            ends |= HasFailed(playback.Clip);
            // Comes before the time moves and before Rewind: the voice needs the time at which
            // this frame starts, and Loops can hold only while the source still owns the playback.
            AddVoice(playback, ears, ends);
        }

        playback.Time = Scalar.Wrap(reached, playback.Clip.Length);
        playback.IsOver = ends;
        if (ends && playback.IsMain)
        {
            playback.Source?.Rewind();
        }
    }

    private bool HasFailed(AudioClip clip)
    {
        if (clip.Samples.Exception is not { } exception)
        {
            return false;
        }

        log.Error($"The sound {clip} could not be made", exception);
        return true;
    }

    private void AddVoice(Playback playback, Ears? ears, bool ends)
    {
        var gain = new Vector2(playback.Volume);
        var pitch = 1f;
        if (playback.Source is { } source)
        {
            gain *= source.Mute ? 0f : source.Volume * Mixer.GainOf(source.Group);
            pitch = source.Pitch;
            if (source.Spatial)
            {
                gain *= ears?.GainOf(source) ?? Vector2.Zero;
                // Velocity is measured only for a source whose own clip plays, so one-shots get no
                // Doppler shift.
                pitch *= playback.IsMain ? ears?.PitchOf(source) ?? 1f : 1f;
            }
        }

        // Both ears are summed: 0.0004 in each makes 0.0008 and is left out. Its time still runs,
        // so it comes back at the right place.
        if (gain.X + gain.Y > FaintestGain && float.IsFinite(pitch))
        {
            _voices.Add(new Voice(playback.Id, playback.Clip, playback.Time, gain, pitch, playback.Loops, ends));
        }
    }

    private void RecycleFinished()
    {
        // Backwards, because RemoveAt shifts only the entries after i, which are already checked.
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (_playing[i].IsOver)
            {
                _spare.Push(_playing[i]);
                _playing.RemoveAt(i);
            }
        }
    }
}
