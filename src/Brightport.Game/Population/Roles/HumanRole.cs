using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Roles;

/// <summary>What every role that is played by one person on foot has in common.</summary>
public abstract class HumanRole(HumanBotUnit unit) : IRoleDirty, IRolePositioned
{
    private readonly TimeMark _dirtyMark = new();

    public HumanBotUnit HumanBotUnit => unit;

    public ITimeMark GetDirtyMark() => _dirtyMark;

    public virtual Vector3 GetPosition() => unit.Position;

    public bool CanMove() => unit.CanMove();

    public float GetLifeTime() => unit.Lifetime;

    public void ShowOnMap() => unit.ShowOnMap();

    public void HideOnMap() => unit.HideOnMap();
}
