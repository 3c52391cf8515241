/*
 * Runs one card hint at a time, from the service's request to its end. Init maps cards to their
 * places in the world, and a request then puts the zone, arrow and map icon around a point near
 * the card and starts the worker. ProcessHint counts the time down. Picking up the hinted card or
 * running out of time leads to RemovePoint, which clears the markers and announces the end.
 */
using Brightport.Game.Core;
using Brightport.Game.Items;
using Brightport.Game.Map;
using Brightport.Game.Player.Management;
using Brightport.Game.World.Interactions;

namespace Brightport.Game.Progression.Memes;

/// <summary>Marks an area that holds a missing card, on the map and in the world, until it is found or time is up.</summary>
public sealed class MemesHintManager(GameManager gameManager, MemesService service, MemesHintBindings bindings) : ISubscriber
{
    private readonly MemesData _data = service.GetData();
    private readonly Dictionary<NonConsumableObject, SceneObject> _points = [];
    private readonly Worker _hintWorker = new(gameManager, service.GetData().HintWorker);
    private NonConsumableObject? _lastCard;
    private Vector3 _target;
    private float _startTime;

    public event Action? OnHintShowEvent;

    public event Action? OnHintHideEvent;

    /// <summary>Carries the seconds that are left.</summary>
    public event Action<float>? OnHintTimeUpdatedEvent;

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    private MissionArrowManager Arrow { get => Late.Bound(field); set; }

    public void Init(PlayerManager playerManager, MissionArrowManager arrow)
    {
        (PlayerManager, Arrow) = (playerManager, arrow);
        foreach (var point in bindings.Cards.Children)
        {
            // Children without a card interaction are left out, and if two hold the same card, the
            // later one is used.
            if (point.Find<MemeCardInteraction>() is { } interaction)
            {
                _points[interaction.GetCard()] = point;
            }
        }

        // The icon takes a diameter and the zone a scale equal to the radius: for 20 metres, 40
        // here and 20 in SetPoint.
        bindings.HintIcon.CircleDiameter = 2f * _data.HintRadius;
        _hintWorker.SetProcessCallback(ProcessHint);
    }

    public void Subscribe()
    {
        service.OnMemeShowHintEvent += OnShowHint;
        service.OnMemeCardPickedEvent += OnPicked;
    }

    public void Unsubscribe()
    {
        service.OnMemeShowHintEvent -= OnShowHint;
        service.OnMemeCardPickedEvent -= OnPicked;
    }

    private void OnShowHint(NonConsumableObject card)
    {
        // A card with no place in the world changes nothing, so a hint already showing stays.
        // Otherwise the new card replaces the last one, and picking up the earlier card no longer
        // ends the hint.
        if (_points.TryGetValue(card, out var point))
        {
            (_lastCard, _startTime) = (card, App.Clock.Time);
            SetPoint(point);
            _hintWorker.Start();
        }
    }

    private void OnPicked(NonConsumableObject card)
    {
        if (card == _lastCard)
        {
            RemovePoint();
        }
    }

    private void SetPoint(SceneObject point)
    {
        // The centre is shifted so that it doesn't give the card away. With the defaults it lies
        // up to 20 × 0.8 = 16 metres off, which keeps the card inside the 20 metre circle.
        var offset = App.Random.InsideUnitCircle() * (_data.HintRadius * _data.HintMaxOffset);
        _target = (point.Position.XZ + offset).AtHeight(0f);
        var (zone, icon) = (bindings.HintZone, bindings.HintIcon);
        (zone.Position, zone.LocalScale) = (_target, new Vector3(_data.HintRadius));
        zone.SetActive(true);
        Arrow.Activate(zone, WordIDs.arrow_card);
        icon.Owner.Position = _target;
        icon.Owner.SetActive(true);
        icon.Show();
        OnHintShowEvent?.Invoke();
    }

    private void RemovePoint()
    {
        // The arrow is shared: finding the card long after its hint must not take it from whoever has it then.
        _lastCard = null;
        _hintWorker.Stop();
        bindings.HintZone.SetActive(false);
        bindings.HintIcon.Hide();
        Arrow.Deactivate();
        OnHintHideEvent?.Invoke();
    }

    private void ProcessHint()
    {
        var elapsed = App.Clock.Time - _startTime;
        // The clamp stops a late tick from reporting less than 0: at 60.2 of 60 seconds listeners
        // get 0, then the hide event.
        OnHintTimeUpdatedEvent?.Invoke(Math.Clamp(_data.HintDuration - elapsed, 0f, _data.HintDuration));
        if (elapsed > _data.HintDuration)
        {
            RemovePoint();
        }
        else if (Vector3.Distance(PlayerManager.GetMovingTransform().Position, _target) <= _data.HintRadius)
        {
            // Reaching the area drops only the arrow; the zone, icon and countdown go on. Walking
            // out doesn't bring it back, as only SetPoint activates it.
            Arrow.Deactivate();
        }
    }
}
