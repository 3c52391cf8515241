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
    private Dictionary<UnitSettings, UnitSettings>? _npcKeys;
    private Dictionary<UnitSettings, UnitSettings>? _actorsKeys;

    public IReadOnlyList<CharacterInfo> List => _list;

    public UnitSettings GetRandomNpc() => App.Random.Pick(_list).Npc;

    public UnitSettings GetRandomActor() => App.Random.Pick(_list).Actor;

    public UnitSettings? GetActorByNpc(UnitSettings npc) => BuildMaps().Actors.GetValueOrDefault(npc);

    public UnitSettings? GetNpcByActor(UnitSettings actor) => BuildMaps().Npcs.GetValueOrDefault(actor);

    /// <summary>Lookups know only the pairs that were there at the first of them.</summary>
    public void AddCharacter(UnitSettings npc, UnitSettings actor) => _list.Add(new CharacterInfo(npc, actor));

    private (Dictionary<UnitSettings, UnitSettings> Actors, Dictionary<UnitSettings, UnitSettings> Npcs) BuildMaps() => (
        _npcKeys ??= _list.ToDictionary(pair => pair.Npc, pair => pair.Actor),
        _actorsKeys ??= _list.ToDictionary(pair => pair.Actor, pair => pair.Npc));
}
