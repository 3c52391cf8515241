namespace Brightport.Game.Screens;

/// <summary>The canvases and panels that show in one situation.</summary>
public sealed record CanvasesState(IReadOnlyList<SceneObject> Group);
