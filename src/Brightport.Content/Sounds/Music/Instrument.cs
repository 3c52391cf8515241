using Brightport.Content.Sounds.Synthesis;

namespace Brightport.Content.Sounds.Music;

/// <summary>A sound and its place in the band.</summary>
/// <param name="Play">Makes one note from its frequency and the seconds that it is held.</param>
internal sealed record Instrument(float Volume, Func<float, float, Signal> Play)
{
    /// <summary>The note from which it builds chords upwards.</summary>
    public string Lowest { get; init; } = "G3";

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>How much of it goes to the reverberation.</summary>
    public float Room { get; init; } = 0.35f;

    public Line Plays(string pattern) => new(this, pattern);
}
