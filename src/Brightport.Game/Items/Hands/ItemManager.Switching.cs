using Brightport.Game.Core;

namespace Brightport.Game.Items.Hands;

// Which item is in the hands. They tilt out of view, change it, and come back.
public sealed partial class ItemManager : IUpdatable
{
    /// <summary>The current id until an item has been in the hands.</summary>
    public const int NoItemId = 999999;

    private const float FullTilt = 45f;

    private int _currentItemId = NoItemId;
    private int _switchItemId;
    private float _switchTimer;
    private float _switchRot;
    private bool _switched;

    /// <summary>The tilt over the seconds of a switch, where 1 is 45 degrees. It rests on its value at time 0.</summary>
    public required Curve ItemSwitchAnimation { get; init; }

    /// <summary>The share of the switch after which the new item replaces the old.</summary>
    public required float SwitchThreshhold { get; init; }

    public bool Switching { get; private set; }

    public int GetCurrentItemId() => _currentItemId;

    public void OnShow(ItemObject item) => SwitchToItemID(item.Id);

    public void SwitchToItemID(int id)
    {
        if (id != _currentItemId)
        {
            (_switchItemId, _switchTimer, _switched, Switching) = (id, 0f, false, true);
        }
    }

    /// <summary>At once. An id that no hand item has empties the hands and leaves the current id as it is.</summary>
    public void ActivateItemID(int id)
    {
        // The old item is put away first, or it would undo what the new one sets up as it is drawn.
        foreach (var other in _items.Where(settings => settings.Item.Id != id))
        {
            other.Owner.SetActive(false);
        }

        foreach (var chosen in _items.Where(settings => settings.Item.Id == id))
        {
            _currentItemId = id;
            chosen.Owner.SetActive(true);
        }

        AttachArms();
    }

    public void OnNextWeapon() => Step(1);

    public void OnPreviousWeapon() => Step(-1);

    public void UpdateFrame()
    {
        if (Switching)
        {
            AdvanceSwitch();
        }

        Owner.LocalRotation = Quaternion.Euler(_switchRot, 0f, 0f);
    }

    private void AdvanceSwitch()
    {
        var duration = ItemSwitchAnimation.EndTime;
        _switchTimer += App.Clock.DeltaTime;
        if (!_switched && _switchTimer > duration * SwitchThreshhold)
        {
            ActivateItemID(_switchItemId);
            _switched = true;
        }

        if (_switchTimer > duration)
        {
            (_switchTimer, Switching) = (0f, false);
        }

        _switchRot = ItemSwitchAnimation.Evaluate(_switchTimer) * FullTilt;
    }

    private void Step(int direction)
    {
        var items = Inventory.GetItems().Select(slot => slot.Item).ToList();
        var current = items.FindIndex(item => item.Id == _currentItemId);
        for (var steps = 1; steps <= items.Count; steps++)
        {
            var candidate = items[(int)Scalar.Wrap(current + steps * direction, items.Count)];
            if (candidate.IsFirstPersonItem)
            {
                ActivateItemID(candidate.Id);
                return;
            }
        }
    }
}
