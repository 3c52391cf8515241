namespace Brightport.Game.Core.Events;

/// <summary>A speech bubble that follows <paramref name="Transform"/> for <paramref name="Duration"/> seconds.</summary>
public readonly record struct MessageBubbleData(SceneObject Transform, float Duration);
