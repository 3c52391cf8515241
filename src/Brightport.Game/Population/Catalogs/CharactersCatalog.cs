using Brightport.Game.Core.Lists;
using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Catalogs;

/// <summary>One character, as a walker and as a seated actor.</summary>
public sealed class CharacterInfo(UnitSettings npc, UnitSettings actor)
{
    public UnitSettings Npc { get; private set; } = npc;

    public UnitSettings Actor { get; private set; } = actor;

    public void SetNpc(UnitSettings value) => Npc = value;

    public void SetActor(UnitSettings value) => Actor = value;
}

/// <summary>Pairs walkers with the actors that look like them. No template may appear twice.</summary>
public sealed class CharactersCatalog(params IEnumerable<CharacterInfo> characters)
{
    private readonly List<CharacterInfo> _list = [.. characters];

    private const int RecentShare = 4;

    /// <summary>What is left to deal of the shuffled list, dealt from the end.</summary>
    private readonly List<CharacterInfo> _deck = [];
    /// <summary>The last few dealt, the latest last: a quarter of everybody, or at least the one.</summary>
    private readonly List<CharacterInfo> _recent = [];
    private Dictionary<UnitSettings, UnitSettings>? _npcKeys;
    private Dictionary<UnitSettings, UnitSettings>? _actorsKeys;

    public IReadOnlyList<CharacterInfo> List => _list;

    public UnitSettings GetRandomNpc() => Deal().Npc;

    /// <summary>
    /// As <see cref="GetRandomNpc()"/>, for somebody who is to stand on <paramref name="spot"/>: the deal passes over a
    /// look that one of <paramref name="people"/> near the spot has already (see <see cref="Lookalikes"/>).
    /// </summary>
    public UnitSettings GetRandomNpc<T>(Vector3 spot, IReadOnlyList<T> people)
        where T : IUnit => Deal(spot, people).Npc;

    /// <summary>Drivers sit apart, one a car, and may come alike.</summary>
    public UnitSettings GetRandomActor() => App.Random.Pick(_list).Actor;

    public UnitSettings? GetActorByNpc(UnitSettings npc) => BuildMaps().Actors.GetValueOrDefault(npc);

    public UnitSettings? GetNpcByActor(UnitSettings actor) => BuildMaps().Npcs.GetValueOrDefault(actor);

    /// <summary>Lookups know only the pairs that were there at the first of them.</summary>
    public void AddCharacter(UnitSettings npc, UnitSettings actor) => _list.Add(new CharacterInfo(npc, actor));

    /// <summary>
    /// At random, but as cards from a shuffled deck: walkers who come one after another, and so walk side by side, are
    /// never twins until everybody has had a turn.
    /// </summary>
    private CharacterInfo Deal()
    {
        Refill();
        return Take(_deck.Count - 1);
    }

    /// <summary>
    /// The first card from the top whose look nobody near the spot has, or failing that the card whose look is worn
    /// farthest away. It is a card of the deck, and one of the last few dealt only if nothing else is left: those who
    /// come one after another are spawned together and walk the same way, so they stay unlike however far apart they
    /// start.
    /// </summary>
    private CharacterInfo Deal<T>(Vector3 spot, IReadOnlyList<T> people)
        where T : IUnit
    {
        Refill();
        var (chosen, farthest) = (-1, -1f);
        for (var pass = 0; pass < 2 && chosen < 0; pass++)
        {
            for (var i = _deck.Count - 1; i >= 0 && farthest < Lookalikes.Apart; i--)
            {
                if (pass == 0 && _recent.Contains(_deck[i]))
                {
                    continue;
                }

                var twin = Lookalikes.NearestTwin(people, _deck[i].Npc, spot);
                if (twin > farthest)
                {
                    (chosen, farthest) = (i, twin);
                }
            }
        }

        return Take(chosen);
    }

    private void Refill()
    {
        if (_deck.Count > 0)
        {
            return;
        }

        _deck.AddRange(_list);
        Sorting.Shuffle(_deck);

        // Nor may the new deck begin with the last few of the old: they go to the bottom, the latest last.
        foreach (var recent in _recent)
        {
            _deck.Remove(recent);
            _deck.Insert(0, recent);
        }
    }

    private CharacterInfo Take(int index)
    {
        var dealt = _deck[index];
        _deck.RemoveAt(index);
        _recent.Add(dealt);
        if (_recent.Count > Math.Max(1, _list.Count / RecentShare))
        {
            _recent.RemoveAt(0);
        }

        return dealt;
    }

    private (Dictionary<UnitSettings, UnitSettings> Actors, Dictionary<UnitSettings, UnitSettings> Npcs) BuildMaps() => (
        _npcKeys ??= _list.ToDictionary(pair => pair.Npc, pair => pair.Actor),
        _actorsKeys ??= _list.ToDictionary(pair => pair.Actor, pair => pair.Npc));
}
