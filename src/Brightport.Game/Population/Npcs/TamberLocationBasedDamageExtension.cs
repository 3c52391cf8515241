using Brightport.Engine.Npcs;
using Brightport.Game.Core;

namespace Brightport.Game.Population.Npcs;

/// <summary>Lets whatever runs into a body part hurt the person, once a second at most however many parts it meets.</summary>
public sealed class TamberLocationBasedDamageExtension : Component
{
    public const float HitDelay = 1f;

    private readonly Dictionary<int, float> _hitterTimes = [];

    /// <summary>A refusal does not put off the next chance.</summary>
    public bool CheckHitPossibility(int hitterId)
    {
        if (_hitterTimes.TryGetValue(hitterId, out var time) && App.Clock.Time < time + HitDelay)
        {
            return false;
        }

        _hitterTimes[hitterId] = App.Clock.Time;
        return true;
    }

    protected override void OnCreated()
    {
        if (GameManager.Instance is not { } gameManager)
        {
            return;
        }

        foreach (var collider in Owner.Get<LocationBasedDamage>().Colliders)
        {
            new TamberDamageAreaExtension().On(collider.Owner).Init(gameManager.DamageManager, this, Owner.Get<Brain>());
        }
    }
}
