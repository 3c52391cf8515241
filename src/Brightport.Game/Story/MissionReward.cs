namespace Brightport.Game.Story;

/// <summary>The money that a mission pays as it closes.</summary>
public readonly record struct MissionReward(int Amount)
{
    public bool IsEmpty() => Amount <= 0;
}
