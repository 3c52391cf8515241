using Brightport.Engine.Npcs;
using Brightport.Game.Core;

namespace Brightport.Game.Population.Npcs;

/// <summary>Lets whatever runs into a body part hurt the person, once a second at most however many parts it meets.</summary>
public sealed class TamberLocationBasedDamageExtension : Component
{
    public const float HitDelay = 1f;

    private readonly Dictionary<int, float> _hitterTimes = [];

    /// <summary>The hitters noted within the last <see cref="HitDelay"/>; those before it are forgotten.</summary>
    public int HittersNoted => _hitterTimes.Count;

    /// <summary>A refusal does not put off the next chance.</summary>
    public bool CheckHitPossibility(int hitterId)
    {
        var now = App.Clock.Time;
        if (_hitterTimes.TryGetValue(hitterId, out var time) && now < time + HitDelay)
        {
            return false;
        }

        // Every thing that ever touched the person would be kept otherwise, and things come and go with new ids.
        foreach (var (hitter, noted) in _hitterTimes)
        {
            if (now >= noted + HitDelay)
            {
                _hitterTimes.Remove(hitter);
            }
        }

        _hitterTimes[hitterId] = now;
        return true;
    }

    /// <summary>Handed back to its pool, the person starts afresh when it is lent again.</summary>
    protected override void OnDisabled() => _hitterTimes.Clear();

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
