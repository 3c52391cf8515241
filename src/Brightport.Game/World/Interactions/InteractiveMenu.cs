namespace Brightport.Game.World.Interactions;

/// <summary>Tells the view ray that its object has a menu. The collider and the interaction are on that object.</summary>
public sealed class InteractiveMenu : Component, IMenuInteractable
{
    public required MenuType MenuType { get; init; }

    public string EventId { get; init; } = "";

    public string GetEventId() => EventId;

    public int GetId() => Owner.Id;

    public MenuType GetMenuType() => MenuType;

    public T? GetInteractionComponent<T>()
        where T : class => Owner.Find<T>();
}
