namespace Brightport.Desktop.Windowing;

public sealed record WindowOptions
{
    public WindowSize Size { get; init; } = WindowSize.Default;

    public bool Fullscreen { get; init; }

    /// <summary>For a tool's window: it keeps its size, makes no sound and never waits for the display.</summary>
    public bool Scripted { get; init; }
}
