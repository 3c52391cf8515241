namespace Brightport.Engine.Audio.Output;

/// <summary>Reads one voice's samples. Gain and pitch glide to what each frame asks for, so that nothing clicks.</summary>
internal sealed class Channel
{
    private const float GainGlide = 1f / (0.012f * AudioClip.SampleRate);
    private const float PitchGlide = 1f / (0.03f * AudioClip.SampleRate);
    private const float Silence = 1e-4f;

    private double _position;
    private Vector2 _gain;
    private float _pitch;

    public Voice Voice { get; private set; }

    public bool IsBusy { get; private set; }

    /// <summary>The latest frame no longer lists the voice.</summary>
    public bool IsDropped { get; set; }

    public void Start(in Voice voice)
    {
        _position = (double)voice.Time * AudioClip.SampleRate;
        _pitch = voice.Pitch;

        // A one-off sound brings its own attack; anything entered in mid-wave fades in.
        _gain = voice is { Time: 0f, Loops: false } ? voice.Gain : Vector2.Zero;
        IsBusy = true;
        Follow(voice);
    }

    public void Follow(in Voice voice)
    {
        Voice = voice;
        IsDropped = false;
    }

    public void AddTo(Span<Vector2> frames)
    {
        var fadesOut = IsDropped && !Voice.Ends;
        var samples = Voice.Clip.Samples;
        if (!samples.IsCompletedSuccessfully)
        {
            IsBusy = !fadesOut && !samples.IsCompleted;
            return;
        }

        Read(samples.Result, fadesOut ? Vector2.Zero : Voice.Gain, frames);

        // A listed voice keeps its channel even when read to the end, or the next frame would start it again.
        var isSpent = !Voice.Loops && _position >= samples.Result.Length;
        IsBusy = !IsDropped || !(isSpent || _gain.X + _gain.Y < Silence);
    }

    private void Read(Waveform waveform, Vector2 targetGain, Span<Vector2> frames)
    {
        var (left, right) = waveform;
        var (loops, targetPitch) = (Voice.Loops, Voice.Pitch);
        foreach (ref var frame in frames)
        {
            if (_position >= left.Length)
            {
                if (!loops)
                {
                    return;
                }

                _position %= left.Length;
            }

            var index = (int)_position;
            var next = index + 1 < left.Length ? index + 1 : loops ? 0 : index;
            var between = (float)(_position - index);
            frame += _gain * Vector2.Lerp(new(left[index], right[index]), new(left[next], right[next]), between);
            _gain += (targetGain - _gain) * GainGlide;
            _pitch += (targetPitch - _pitch) * PitchGlide;
            _position += _pitch;
        }
    }
}
