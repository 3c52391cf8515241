namespace Brightport.Game.Population.Roles;

public interface IReleasable
{
    /// <summary>The lender allows the unit to be taken back.</summary>
    bool CanRelease();

    /// <summary>Seconds since the unit was lent.</summary>
    float GetLifeTime();
}
