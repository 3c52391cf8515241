using System.Reflection;

namespace Brightport.Engine.Scenes;

/// <summary>
/// Who gets the repeating callbacks. A component is listed only for those that its class overrides, so an idle one
/// costs nothing.
/// </summary>
internal sealed class CallbackSchedule
{
    private static readonly Callback[] Repeating = Enum.GetValues<Callback>()[..(int)Callback.Created];

    private readonly List<Entry>[] _entries = [.. Repeating.Select(_ => new List<Entry>())];
    private readonly Dictionary<Type, Callback[]> _overridden = [];
    private readonly Queue<Entry> _newcomers = new();

    /// <summary>Takes on a component that has just been enabled. Disabling it is all it takes to drop it again.</summary>
    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            _newcomers.Enqueue(new Entry(component));
            return;
        }

        foreach (var callback in OverriddenBy(component.GetType()))
        {
            _entries[(int)callback].Add(new Entry(component));
        }
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var entry))
        {
            if (entry.IsCurrent)
            {
                entry.Component.Start();
            }
        }
    }

    public void Run(Callback callback)
    {
        var entries = _entries[(int)callback];

        // Whoever is enabled during the pass waits for the next one, so nobody is called twice.
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            if (entries[i].IsCurrent)
            {
                entries[i].Component.Call(callback);
            }
        }

        entries.RemoveAll(static entry => !entry.IsCurrent);
    }

    private static Callback[] FindOverridden(Type type) => Array.FindAll(Repeating, callback =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component));

    private Callback[] OverriddenBy(Type type) =>
        _overridden.TryGetValue(type, out var callbacks) ? callbacks : _overridden[type] = FindOverridden(type);

    private readonly struct Entry(Component component)
    {
        private readonly int _generation = component.EnableGeneration;

        public Component Component { get; } = component;

        public bool IsCurrent => Component.EnableGeneration == _generation;
    }
}
