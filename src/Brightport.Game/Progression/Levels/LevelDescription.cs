namespace Brightport.Game.Progression.Levels;

/// <param name="Xp">The experience that it takes to leave the level. It must be positive.</param>
/// <param name="Multiplier">On the price of orders at this level.</param>
public sealed record LevelDescription(int Xp, float Multiplier);
