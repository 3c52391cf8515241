namespace Brightport.Engine.Audio.Output;

/// <summary>
/// Sums the audible sounds into one stereo stream. The game submits once a frame and the device pulls on its own thread,
/// so the stream goes on through a slow frame.
/// </summary>
public sealed class SoftwareMixer
{
    private const int MostVoices = 48;
    private const float Ceiling = 0.95f;
    private const float LimiterRelease = 1f / (0.25f * AudioClip.SampleRate);

    // Twice the voices, which leaves room for those that are still fading out.
    private readonly Channel[] _channels = [.. Enumerable.Range(0, 2 * MostVoices).Select(_ => new Channel())];
    private readonly Lock _lock = new();
    private float _limiterGain = 1f;

    /// <summary>Writes the next stretch of sound, as left and right samples that never leave -1 to 1.</summary>
    public void Fill(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_lock)
        {
            foreach (var channel in _channels)
            {
                if (channel.IsBusy)
                {
                    channel.AddTo(frames);
                }
            }
        }

        Limit(frames);
    }

    internal void Submit(Span<Voice> voices)
    {
        if (voices.Length > MostVoices)
        {
            voices.Sort(static (a, b) => b.Loudness.CompareTo(a.Loudness));
            voices = voices[..MostVoices];
        }

        lock (_lock)
        {
            foreach (var channel in _channels)
            {
                channel.IsDropped = true;
            }

            foreach (ref readonly var voice in voices)
            {
                Assign(voice);
            }
        }
    }

    private void Assign(in Voice voice)
    {
        Channel? free = null;
        foreach (var channel in _channels)
        {
            if (!channel.IsBusy)
            {
                free ??= channel;
            }
            else if (channel.Voice.Id == voice.Id)
            {
                channel.Follow(voice);
                return;
            }
        }

        free?.Start(voice);
    }

    /// <summary>Turns the whole mix down at once for a peak, and slowly up again.</summary>
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _limiterGain += (1f - _limiterGain) * LimiterRelease;
            if (peak * _limiterGain > Ceiling)
            {
                _limiterGain = Ceiling / peak;
            }

            frame *= _limiterGain;
        }
    }
}
