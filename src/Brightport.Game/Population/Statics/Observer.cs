using Brightport.Game.Core.Lists;
using Brightport.Game.Population.Roles;
using Brightport.Game.Population.Statics.Groups;
using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Statics;

/// <summary>Looks after the markers of one spawn group.</summary>
public sealed class Observer<TUnit, TRole>(
    Component gameManager, IGroup group, StaticSpawnerSettings settings, UnitManager<TUnit> manager)
    where TUnit : class, IUnit, new()
    where TRole : IRoleStatic<TUnit>, new()
{
    private readonly Vector3 _position = group.GetPosition();
    private readonly List<Slot<TUnit, TRole>> _slots = [];
    private readonly List<Slot<TUnit, TRole>> _buffer = [];
    private int _maxCount;
    private bool _randomize;
    private float _chance;
    private UnitSettings[] _variants = [];

    private bool UseChance => _chance < 1f;

    public void Init()
    {
        var behaviours = group.GetBehaviours();
        foreach (var marker in group.GetUnits())
        {
            var own = Array.FindAll(behaviours, behaviour => behaviour.GetUnitData() == marker);
            _slots.Add(new Slot<TUnit, TRole>(new Data(marker.Settings, marker.Owner.Pose, own), new TRole()));
        }

        RefreshSettings();
    }

    public void RefreshSettings()
    {
        if (!group.HasSettings() || group.GetSettings() is not { } own)
        {
            (_chance, _maxCount) = (1f, _slots.Count);
            return;
        }

        (_chance, _maxCount, _randomize) = (own.SpawnChance, own.MaxCount, own.Randomize);
        if (_randomize)
        {
            // A copy, since it is shuffled and the settings may be shared.
            _variants = own.Variants.Count > 0 ? [.. own.Variants] : [.. _slots.Select(slot => slot.GetData().GetTemplate())];
        }
    }

    /// <summary>Keeps or hands back the units that the markers hold at the start.</summary>
    public void Starting()
    {
        foreach (var slot in _slots)
        {
            if (slot.GetUnit() is not { } unit)
            {
                continue;
            }

            slot.SetBusy(true);
            Prepare(slot, unit);
            if (!group.RetainStartingUnits())
            {
                Release(slot, unit);
            }
        }
    }

    /// <param name="future">Where the player will be if they carry on as they are.</param>
    public void Update(Vector3 current, Vector3 future) => Update(current, future, ObserverValidators.Standard);

    public void OnPlayerTeleported(Vector3 position) => Update(position, position, ObserverValidators.Teleport);

    private static void Prepare(Slot<TUnit, TRole> slot, TUnit unit)
    {
        slot.GetEntity().Prepare();
        foreach (var behaviour in slot.GetData().GetBehaviours())
        {
            behaviour.ApplyBehaviour(unit);
        }
    }

    /// <summary>A new person's brain needs that frame to wake.</summary>
    private static IEnumerator<Wait> PrepareNextFrame(Slot<TUnit, TRole> slot, TUnit unit)
    {
        yield return Wait.NextFrame;
        Prepare(slot, unit);
        slot.GetEntity().Activate();
    }

    private void Update(Vector3 current, Vector3 future, ObserverValidators validators)
    {
        if (!group.IsActive())
        {
            return;
        }

        _buffer.Clear();
        var now = App.Clock.Time;
        foreach (var slot in _slots)
        {
            if (slot.IsBusy() && slot.GetUnit() is { } unit)
            {
                ProcessBusy(slot, unit, current, future);
            }

            if (!slot.IsBusy() && now >= slot.GetCooldownTime())
            {
                _buffer.Add(slot);
            }
        }

        // A marker that is cooling down takes up room too, or a failed chance would be tried again on its neighbour.
        var room = Math.Min(_maxCount - (_slots.Count - _buffer.Count), _buffer.Count);
        if (room > 0 && IsValid(current, future, validators))
        {
            Fill(room);
        }
    }

    private bool IsValid(Vector3 current, Vector3 future, ObserverValidators validators)
    {
        var distance = Vector3.Distance(_position, current);
        var isTooFar = validators.ValidateCurrentMaxDistance && distance > settings.MaxDistance;
        var isTooNear = validators.ValidateCurrentMinDistance && distance < settings.MinDistance;
        var isLeaving = validators.ValidateFutureAwayDistance && distance < Vector3.Distance(_position, future);
        return !(isTooFar || isTooNear || isLeaving);
    }

    private void Fill(int count)
    {
        Sorting.Shuffle(_buffer);
        if (_randomize)
        {
            Sorting.Shuffle(_variants);
        }

        for (var i = 0; i < count; i++)
        {
            var slot = _buffer[i];
            if (UseChance && !App.Random.Chance(_chance))
            {
                CoolDown(slot);
            }
            else
            {
                Spawn(slot, _randomize ? Variant(i, slot) : slot.GetData().GetTemplate());
            }
        }
    }

    /// <summary>
    /// The variants are dealt in turn, except that a person is not put beside somebody who looks the same, in the group or
    /// out of it: the next variant that nobody near has goes there instead.
    /// </summary>
    private UnitSettings Variant(int turn, Slot<TUnit, TRole> slot)
    {
        var index = turn % _variants.Length;
        if (_variants[index].UnitCategory == UnitCategory.Human)
        {
            index = Lookalikes.Choose(_variants, index, manager.All, slot.GetData().GetPosition());
        }

        return _variants[index];
    }

    private void ProcessBusy(Slot<TUnit, TRole> slot, TUnit unit, Vector3 current, Vector3 future)
    {
        var (role, position) = (slot.GetEntity(), unit.Position);
        if (Vector2.Distance(current.XZ, position.XZ) >= settings.DeactivationDistance)
        {
            role.Deactivate();
        }
        else
        {
            role.Activate();
        }

        var distance = Vector3.Distance(current, position);
        var isApproaching = distance > Vector3.Distance(position, future);
        if (role.GetLifeTime() < settings.MinLifeTime || isApproaching || distance < settings.MaxDistance)
        {
            return;
        }

        if (Vector3.Distance(position, _position) > settings.MinCooldownDistance)
        {
            CoolDown(slot);
        }

        Release(slot, unit);
    }

    private void CoolDown(Slot<TUnit, TRole> slot) => slot.SetCooldownTime(App.Clock.Time + settings.Cooldown);

    /// <summary>A marker that somebody else stands on, a traffic car or the player's own, waits until it is clear.</summary>
    private void Spawn(Slot<TUnit, TRole> slot, UnitSettings template)
    {
        if (!manager.TryPool(template, slot.GetData().GetPosition(), slot.GetData().GetRotation(), out var unit))
        {
            return;
        }

        slot.GetEntity().Init(unit);
        slot.SetBusy(true);
        gameManager.StartRoutine(PrepareNextFrame(slot, unit));
    }

    /// <summary>The unit goes back awake, as its next lender expects it.</summary>
    private void Release(Slot<TUnit, TRole> slot, TUnit unit)
    {
        slot.GetEntity().Activate();
        manager.Release(unit);
        slot.SetBusy(false);
    }
}
