namespace Brightport.Game.World;

/// <summary>The identity of a place, shared by the scene, the missions and saved games. Never renumber one.</summary>
public sealed record WorldId(int ID);
