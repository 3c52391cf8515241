using Brightport.Game.Core.GameStates;
using Brightport.Game.Population;
using Brightport.Game.Population.Roles;

namespace Brightport.Game.Police;

// What makes the player wanted, and what raises the level.
public sealed partial class WantedManager
{
    private const int RestrictedAreaWantedLevelIncrement = 2;

    private float _lastHurtNoteTime = float.NegativeInfinity;
    private float _lastKillTime;
    private float _lastLevelUpTime;
    private int _killsScore;
    private int _totalLevelScore;

    private void OnLevelUpdated(int level)
    {
        ResetExpireCounters();
        ResetPersistentCounters();
        _lastLevelUpTime = App.Clock.Time;
        _currentRule = _settings.GetRule(level);
    }

    private void OnVictimDetected(IRoleVictim victim)
    {
        if (!IsVictimPrisonerOnHunting(victim) && PlayerManager.IsRelatesToPlayer(victim.GetLastAttacker()))
        {
            ProcessCounters(victim);
        }
    }

    /// <summary>
    /// Only a knock-out is a crime, which a player who hurts passers-by and sees nothing come of it cannot know: a note says
    /// so, now and then, while the player is free.
    /// </summary>
    private void OnVictimHurt(IRoleVictim victim)
    {
        var now = App.Clock.Time;
        if (!_isWanted && victim.GetUnitType() == UnitType.Civilian && PlayerManager.IsRelatesToPlayer(victim.GetLastAttacker())
            && now >= _lastHurtNoteTime + _settings.HurtNoteInterval)
        {
            _lastHurtNoteTime = now;
            Events.FireFailNotify(WordIDs.wanted_not_for_hurt);
        }
    }

    /// <summary>Bringing down the convicts of a bounty under way is the job, not a crime.</summary>
    private bool IsVictimPrisonerOnHunting(IRoleVictim victim) => HunterState.IsOrder && victim.GetUnitType() == UnitType.Prisoner;

    private void ProcessCounters(IRoleVictim victim)
    {
        var now = App.Clock.Time;
        if (_lastKillTime + _currentRule.ExpireTime < now || now < _lastLevelUpTime + _settings.LevelUpdateDelay)
        {
            ResetExpireCounters();
        }

        var score = _settings.GetScore(victim.GetUnitType());
        _killsScore += score;
        _totalLevelScore += score;
        _lastKillTime = now;
        UpdateLastPlayerPosition();
        if (!_isWanted)
        {
            if (App.Random.Chance(_settings.WantedChance))
            {
                FireWanted(WordIDs.wanted_for_victim);
            }
            else
            {
                // Not every knock-out is reported, and one that is not must not read as a rule that the police ignore them.
                Events.FireFailNotify(WordIDs.wanted_not_called);
            }
        }
        else if (_killsScore >= _currentRule.Score || _totalLevelScore >= _currentRule.TotalScore)
        {
            FireLevelUp();
        }
    }

    private void OnEnterRestrictedArea()
    {
        if (!_isWanted)
        {
            FireWanted(WordIDs.wanted_for_restricted_area);
        }

        // One who is arrested or dead has not become wanted by that, though their car may still roll in.
        var missingLevels = WantedState.MinLevel + RestrictedAreaWantedLevelIncrement - WantedState.Level;
        if (_isWanted && missingLevels > 0)
        {
            FireLevelUp(missingLevels);
        }
    }

    private void ResetExpireCounters() => _killsScore = 0;

    private void ResetPersistentCounters() => _totalLevelScore = 0;

    private void UpdateLastPlayerPosition() => _lastPosition = PlayerPosition;

    /// <summary>The stars alone do not say what the police are after the player for, so a note says it.</summary>
    private void FireWanted(WordIDs cause)
    {
        Core.Wanted();
        if (_isWanted)
        {
            Events.FireFailNotify(cause);
        }
    }

    private void FireLevelUp(int value = 1) => Core.IncrementWantedLevel(value);
}
