/*
 * Compares the listed cards with the collection and completes when the number found reaches the
 * number listed. StartMission resets, raises the start and checks at once, then listens for picked
 * cards only if that did not complete it. Each pick runs Check again.
 */
using Brightport.Game.Items;
using Brightport.Game.Progression.Memes;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Completes once every listed card is in the collection.</summary>
public sealed class MissionMemeCard : AbstractMission<MissionMemeCardData>
{
    private IReadOnlyList<NonConsumableObject> _cards = [];
    private MemesService? _service;
    private int _collectedCount;
    private bool _initialized;

    private MemesService Service => Late.Bound(_service);

    public override string GetTitle() =>
        _cards.Count > 1 ? Strings.GetTitleWithCounter(Data.Title, _collectedCount, _cards.Count) : base.GetTitle();

    public override void ResetMissionState()
    {
        Initialize();
        // StartMission comes through here too, so the handler is never attached twice.
        Service.OnMemeCardPickedEvent -= OnCardPicked;
        if (Data.RemoveCardsOnFail)
        {
            Service.RemoveCards(_cards);
        }
    }

    protected override void StartMission()
    {
        Initialize();
        ResetMissionState();
        RaiseStarted();
        // Cards collected earlier raise no event now, so they are counted before listening.
        if (!Check())
        {
            Service.OnMemeCardPickedEvent += OnCardPicked;
        }
    }

    private void Initialize()
    {
        if (!_initialized)
        {
            _initialized = true;
            (_cards, _service) = (Data.Cards, Context.GetMemesService());
        }
    }

    private void OnCardPicked(NonConsumableObject card) => Check();

    /// <summary>Whether it completed.</summary>
    private bool Check()
    {
        var count = _cards.Count(Service.IsCollected);
        // Only a changed count goes further: with 1 of 3 collected, picking a card that is not
        // listed leaves it at 1 and raises no update.
        if (count == _collectedCount)
        {
            return false;
        }

        _collectedCount = count;
        if (_cards.Count > 1)
        {
            RaiseUpdated();
        }

        if (count != _cards.Count)
        {
            return false;
        }

        // Stops further picks from running Check; when StartMission made the call, nothing is
        // attached yet and this does nothing.
        Service.OnMemeCardPickedEvent -= OnCardPicked;
        CompleteMission();
        return true;
    }
}
