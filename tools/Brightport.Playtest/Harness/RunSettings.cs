using Brightport.Desktop.Windowing;
using Brightport.Engine.Localisation;

namespace Brightport.Playtest.Harness;

/// <summary>How a script is run. The defaults are those of the tests.</summary>
public sealed record RunSettings
{
    public const ulong PinnedSeed = 1;

    public ulong Seed { get; init; } = PinnedSeed;

    public WindowSize Size { get; init; } = WindowSize.Default;

    public Language Language { get; init; }

    /// <summary>With none, nothing is drawn.</summary>
    public GameWindow? Window { get; init; }

    public string? ShotFolder { get; init; }

    /// <summary>The minutes of game time that a play of no set length plays; with none, it plays its own.</summary>
    public float? Minutes { get; init; }
}
