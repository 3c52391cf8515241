/*
 * Presents a human unit as a police role. Life, activity and template are read from the unit on
 * each call, while the target mode and the slow-down flag are only kept here for others to set and
 * read.
 */
using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Roles.Street;

/// <summary>An officer on foot.</summary>
public sealed class PolicePedestrian(HumanBotUnit unit) : HumanRole(unit), IRoleMortal, IRoleTemplated, IRoleActivated, IMapEntity
{
    /// <summary>
    /// IsDead does not start this mark; that is left to whoever takes it from GetDeadMark.
    /// </summary>
    private readonly TimeMark _deadMark = new();

    public PoliceTargetMode TargetMode { get; private set; }

    public bool IsSlowDownSpeed { get; private set; }

    public void SetTargetMode(PoliceTargetMode mode) => TargetMode = mode;

    public void SetSlowDownSpeedState(bool isSlow) => IsSlowDownSpeed = isSlow;

    public bool IsActive() => HumanBotUnit.IsActive();

    public bool IsDead() => HumanBotUnit.IsDead;

    public ITimeMark GetDeadMark() => _deadMark;

    public UnitSettings GetTemplate() => HumanBotUnit.Template;
}
