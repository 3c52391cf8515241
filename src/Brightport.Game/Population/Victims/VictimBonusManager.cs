/*
 * Drops pickups worth money where a person dies and collects them again later. OnVictimDetected
 * filters the deaths that VictimsManager reports, SpawnBonus lends one pickup for each amount and
 * notes it in _list, and CheckActivity, run by the worker, returns it to the pool. Init must come
 * before Subscribe, which reads VictimsManager, and before Starting, so that the worker has its
 * callback.
 */
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.Population.Roles;
using Brightport.Game.World.Interactions;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Population.Victims;

/// <summary>Scatters money round the dead, and takes back what has been picked up or long left behind.</summary>
public sealed class VictimBonusManager(Component gameManager, PlayerManager playerManager, VictimBonusManagerData data) : ISubscriber
{
    private readonly Worker _checkWorker = new(gameManager, data.CheckWorker);
    private readonly PoolManager<PickupItem> _pool = new();
    private readonly List<PooledItem<PickupItem>> _list = [];

    private VictimsManager VictimsManager { get => Late.Bound(field); set; }

    public void Init(VictimsManager victimsManager)
    {
        VictimsManager = victimsManager;
        _checkWorker.SetProcessCallback(CheckActivity);
    }

    public void Starting() => _checkWorker.Start();

    public void Subscribe() => VictimsManager.OnVictimDetected += OnVictimDetected;

    public void Unsubscribe() => VictimsManager.OnVictimDetected -= OnVictimDetected;

    public void SpawnBonus(Vector3 spawnPosition)
    {
        var random = App.Random;
        // With the defaults, 0.7 of the eligible deaths drop something and 0.03 of those drops are
        // big, so about 2.1% of them give a big one.
        var bonus = random.Pick(random.Chance(data.BigBonusChance) ? data.BigBonuses : data.Bonuses);
        var force = random.Range(data.MinExplosionForce, data.MaxExplosionForce);
        foreach (var amount in bonus.Values)
        {
            var pickup = _pool.Pool(data.Item);
            // CheckActivity releases only what is in this list, so a pickup left out of it would
            // never return to the pool.
            _list.Add(pickup);
            var offset = (random.InsideUnitCircle() * data.SpawnRadius).AtHeight(0f);
            pickup.GetTransform().Pose = new Pose(spawnPosition + offset, Quaternion.Look(random.OnUnitSphere()));
            pickup.GetItem().SetPickAmount(amount);
            pickup.GetItem().SetTotalAmount(amount);
            if (pickup.GetTransform().Find<Body>() is { } body)
            {
                gameManager.StartRoutine(Explode(body, force, spawnPosition));
            }
        }
    }

    private void OnVictimDetected(IRoleVictim victim)
    {
        if (victim.GetUnitCategory() == UnitCategory.Human && victim.GetUnitType() != UnitType.Police && App.Random.Chance(data.Chance))
        {
            SpawnBonus(victim.GetUnit().Position + Vector3.Up * data.SpawnVerticalOffset);
        }
    }

    /// <summary>A frame later, when the body stands where its object was put.</summary>
    private IEnumerator<Wait> Explode(Body body, float force, Vector3 position)
    {
        yield return Wait.NextFrame;
        body.AddExplosionForce(force, position, data.ExplosionRadius, data.ExplosionHeightModifier);
    }

    private void CheckActivity()
    {
        // Runs backwards because RemoveAt shifts the later entries down: after removing index 2,
        // the old index 3 takes its place and has been checked already.
        for (var i = _list.Count - 1; i >= 0; i--)
        {
            // A pickup left lying must be both old and far off: with the defaults, one aged 50
            // seconds but 60 away from the player stays.
            if (!_list[i].IsActive || IsLeftBehind(_list[i]))
            {
                _pool.Release(_list[i]);
                _list.RemoveAt(i);
            }
        }
    }

    private bool IsLeftBehind(PooledItem<PickupItem> pickup) =>
        pickup.GetLifeTime() >= data.BonusLifeTime
        && Vector3.Distance(pickup.GetTransform().Position, playerManager.GetPosition()) >= data.BonusClearDistance;
}
