using System.Diagnostics;

namespace Brightport.Playtest.Harness;

/// <summary>The game did not do what a script expects of it.</summary>
public sealed class PlayFailure(string message) : Exception(message)
{
    /// <summary>The lines of the script that were running, innermost first.</summary>
    public string Whereabouts => string.Join(", ", new StackTrace(this, fNeedFileInfo: true).GetFrames()
        .Where(frame => frame.GetMethod()?.DeclaringType is { IsAbstract: false } type && type.IsSubclassOf(typeof(Script)))
        .Select(frame => $"{Path.GetFileName(frame.GetFileName())}:{frame.GetFileLineNumber()}"));
}
