using Brightport.Game.Core.Lists;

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

    /// <summary>What is left to deal of the shuffled list, dealt from the end.</summary>
    private readonly List<CharacterInfo> _deck = [];
    private CharacterInfo? _lastDealt;
    private Dictionary<UnitSettings, UnitSettings>? _npcKeys;
    private Dictionary<UnitSettings, UnitSettings>? _actorsKeys;

    public IReadOnlyList<CharacterInfo> List => _list;

    public UnitSettings GetRandomNpc() => Deal().Npc;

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
        if (_deck.Count == 0)
        {
            _deck.AddRange(_list);
            Sorting.Shuffle(_deck);

            // Nor may the new deck begin with the one who ended the last.
            if (_deck.Count > 1 && _deck[^1] == _lastDealt)
            {
                (_deck[0], _deck[^1]) = (_deck[^1], _deck[0]);
            }
        }

        var dealt = _deck[^1];
        _deck.RemoveAt(_deck.Count - 1);
        return _lastDealt = dealt;
    }

    private (Dictionary<UnitSettings, UnitSettings> Actors, Dictionary<UnitSettings, UnitSettings> Npcs) BuildMaps() => (
        _npcKeys ??= _list.ToDictionary(pair => pair.Npc, pair => pair.Actor),
        _actorsKeys ??= _list.ToDictionary(pair => pair.Actor, pair => pair.Npc));
}
