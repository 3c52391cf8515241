namespace Brightport.Game.World.SceneEvents;

/// <summary>Responds each time that it is enabled.</summary>
public sealed class EnableEvent : Component
{
    public Action? OnEnable { get; init; }

    protected override void OnEnabled() => OnEnable?.Invoke();
}
