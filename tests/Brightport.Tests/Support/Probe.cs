/*
 * Lets a test observe the order of a component's life: each callback passes through one method,
 * which notes it and then lets the test react.
 */
namespace Brightport.Tests.Support;

/// <summary>A component that writes its callbacks into a list, and hosts routines.</summary>
public sealed class Probe(List<string>? calls = null, string name = "") : Component
{
    public Action<string>? Reaction { get; set; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string call)
    {
        // Trim drops the leading space of a nameless probe. The list has the entry before Reaction
        // runs, and Reaction gets the call without the name.
        calls?.Add($"{name} {call}".Trim());
        Reaction?.Invoke(call);
    }
}
