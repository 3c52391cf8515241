namespace Brightport.Game.Core.Events;

/// <summary>The hub's channels that scene objects can be bound to as well.</summary>
public sealed class EventsSettings
{
    public StringEvent OnFailNotifyEvent { get; init; } = new();

    public StringEvent OnSuccessNotifyEvent { get; init; } = new();

    /// <summary>Carries the id of the viewpoint that was visited.</summary>
    public StringEvent OnVisitMountain { get; init; } = new();
}
