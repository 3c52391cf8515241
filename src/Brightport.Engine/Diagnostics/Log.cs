namespace Brightport.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The run's log. It keeps its latest lines, for crash reports and tests.</summary>
public sealed class Log
{
    private const int Capacity = 500;

    private readonly Queue<LogEntry> _recent = new();

    public event Action<LogEntry>? Written;

    public IReadOnlyCollection<LogEntry> Recent => _recent;

    public void Info(string text) => Write(LogLevel.Info, text);

    /// <summary>Something outside the program is wrong (a damaged file, a missing device) and the game copes.</summary>
    public void Warning(string text) => Write(LogLevel.Warning, text);

    /// <summary>The program is at fault. Any such line fails a test or a play.</summary>
    public void Error(string text) => Write(LogLevel.Error, text);

    public void Error(string context, Exception exception) => Error($"{context}: {exception}");

    private void Write(LogLevel level, string text)
    {
        if (_recent.Count == Capacity)
        {
            _recent.Dequeue();
        }

        var entry = new LogEntry(level, text);
        _recent.Enqueue(entry);
        Written?.Invoke(entry);
    }
}
