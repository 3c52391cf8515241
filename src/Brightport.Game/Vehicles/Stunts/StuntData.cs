namespace Brightport.Game.Vehicles.Stunts;

/// <summary>What a stunt or a combo is worth. The title is rich text, and the count multiplies the score.</summary>
public readonly record struct StuntData(string Title, float Score, int Count)
{
    public int GetScore() => (int)MathF.Ceiling(Score);

    public int GetTotalScore() => GetScore() * Count;
}
