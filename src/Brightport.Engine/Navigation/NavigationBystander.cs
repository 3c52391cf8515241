namespace Brightport.Engine.Navigation;

/// <summary>
/// Somebody whom the agents give way to without being one of them, such as a player on foot: they keep out of this
/// room around the object, as they do from each other, and step aside when it is in their way.
/// </summary>
public sealed class NavigationBystander : Component
{
    /// <summary>Metres from the object's position, flat.</summary>
    public float Room { get; init; } = 1f;

    /// <summary>
    /// Metres from the object's position, flat, that no agent comes within, whatever it is doing: it walks round, and
    /// not through, somebody whose body its own would meet.
    /// </summary>
    public float Body { get; init; }

    protected override void OnEnabled() => Owner.Runtime.Navigation.Bystanders.Add(this);

    protected override void OnDisabled() => Owner.Runtime.Navigation.Bystanders.Remove(this);
}
