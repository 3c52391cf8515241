using Brightport.Engine.Diagnostics;

namespace Brightport.Tests.Support;

/// <summary>A bare runtime for one test. Any error logged and not taken fails the test when the run is disposed.</summary>
public sealed class TestRun : IDisposable
{
    private readonly List<string> _errors = [];

    public TestRun(RuntimeOptions? options = null)
    {
        Runtime = new Runtime(options);
        Runtime.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
            {
                _errors.Add(entry.Text);
            }
        };
    }

    public Runtime Runtime { get; }

    /// <summary>One physics step to a frame, unless a test says otherwise.</summary>
    public float FrameTime { get; set; } = 0.02f;

    /// <summary>Spawns the component on an object of its own.</summary>
    public T Spawn<T>(T component)
        where T : Component
    {
        Runtime.Stage.Spawn(new SceneObject(typeof(T).Name) { component });
        return component;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.RunFrame(FrameTime);
        }
    }

    public void Seconds(float seconds) => Frames(Scalar.RoundToInt(seconds / FrameTime));

    /// <summary>The errors logged so far, for a test that expects them.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Assert.True(_errors.Count == 0, string.Join('\n', _errors));
    }
}
