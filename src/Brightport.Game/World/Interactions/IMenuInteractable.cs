namespace Brightport.Game.World.Interactions;

/// <summary>Something in the world that opens an interaction menu.</summary>
public interface IMenuInteractable
{
    /// <summary>The menu's name in analytics.</summary>
    string GetEventId();

    int GetId();

    MenuType GetMenuType();

    T? GetInteractionComponent<T>()
        where T : class;
}
