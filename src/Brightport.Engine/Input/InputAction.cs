namespace Brightport.Engine.Input;

/// <summary>Something that the player can do, and the keys that do it. The first key is the one shown on screen.</summary>
public sealed class InputAction(string name, params Key[] keys)
{
    public string Name => name;

    public ReadOnlySpan<Key> Keys => keys;

    public override string ToString() => name;
}

/// <summary>Two opposed actions, read as -1, 0 or 1.</summary>
public sealed record InputAxis(string Name, InputAction Negative, InputAction Positive);
