namespace Brightport.Game.Progression.Levels;

/// <summary>A job's level, as screens and new orders read it.</summary>
/// <param name="Level">Counted from 1.</param>
/// <param name="Xp">Gathered within this level.</param>
/// <param name="Percent">How far it is to the next level, from 0 to 1.</param>
/// <param name="Multiplier">On the price of the job's orders.</param>
public sealed record LevelModel(int Level, int Xp, float Percent, float Multiplier);
