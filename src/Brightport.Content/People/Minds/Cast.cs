using Brightport.Game.Core.Events;
using Brightport.Game.Population;
using Brightport.Game.Population.Catalogs;

namespace Brightport.Content.People.Minds;

/// <summary>Everybody who can be spawned in one scene, each as a walker and as an actor for seats.</summary>
public sealed class Cast
{
    private const int FirstId = 2000;

    // Each look keeps a pool of bodies, and a few are enough for those who wait for a taxi.
    private const int PassengerCount = 8;

    private readonly MemeInfoEvent _memes;
    private int _nextId = FirstId;

    public Cast(MemeInfoEvent memes)
    {
        _memes = memes;
        Civilians = new(Add(Looks.Civilians, NpcKinds.Civilian));
        Passengers = new(Add(Looks.Civilians.TakeLast(PassengerCount), NpcKinds.Passenger));
        Patients = new(Add(Looks.Patients, NpcKinds.Patient));
        Prisoners = new(Add(Looks.Prisoners, NpcKinds.Prisoner));
        (ClubbingPrisoners, ArmedPrisoners) =
            (Walkers(Add(Looks.Prisoners, NpcKinds.ClubbingPrisoner)), Walkers(Add(Looks.Prisoners, NpcKinds.ArmedPrisoner)));
        Sellers = Walkers(Add(Looks.Civilians, NpcKinds.Seller));

        var constables = Add(Looks.Officers, NpcKinds.Constable);
        var marksmen = Add(Looks.Officers, NpcKinds.Marksman);
        var riflemen = Add(Looks.Officers, NpcKinds.Rifleman);
        (Constables, Marksmen, Riflemen) = (Walkers(constables), Walkers(marksmen), Walkers(riflemen));
        Police = new([.. constables, .. marksmen, .. riflemen]);

        var (thugs, gunmen) = (Add(Looks.Gangsters, NpcKinds.Thug), Add(Looks.Gangsters, NpcKinds.Gunman));
        (Thugs, Gunmen, Gangsters) = (Walkers(thugs), Walkers(gunmen), new([.. thugs, .. gunmen]));
    }

    public CharactersCatalog Civilians { get; }

    public CharactersCatalog Passengers { get; }

    public CharactersCatalog Patients { get; }

    public CharactersCatalog Prisoners { get; }

    /// <summary>Escaped convicts with bats, for the bounty hunter.</summary>
    public IReadOnlyList<UnitSettings> ClubbingPrisoners { get; }

    /// <summary>Escaped convicts with pistols, for the bounty hunter.</summary>
    public IReadOnlyList<UnitSettings> ArmedPrisoners { get; }

    /// <summary>The constables, the marksmen and the riflemen.</summary>
    public CharactersCatalog Police { get; }

    /// <summary>The thugs and the gunmen.</summary>
    public CharactersCatalog Gangsters { get; }

    public IReadOnlyList<UnitSettings> Sellers { get; }

    public IReadOnlyList<UnitSettings> Constables { get; }

    public IReadOnlyList<UnitSettings> Marksmen { get; }

    public IReadOnlyList<UnitSettings> Riflemen { get; }

    public IReadOnlyList<UnitSettings> Thugs { get; }

    public IReadOnlyList<UnitSettings> Gunmen { get; }

    /// <summary>Somebody who is in none of the catalogues.</summary>
    public CharacterInfo Add(Look look, NpcKind kind)
    {
        return new CharacterInfo(
            Unit(() => NpcTemplate.Create(look, kind, Voices.Reactions(Voices.Of(look), kind.Temper, _memes))),
            Unit(() => Human.Actor(look)));

        UnitSettings Unit(Func<SceneObject> template) =>
            new()
            {
                ID = _nextId++,
                Template = template,
                UnitType = kind.UnitType,
                UnitCategory = UnitCategory.Human,
                Room = Placement.Person,
                Look = look,
            };
    }

    private static UnitSettings[] Walkers(CharacterInfo[] characters) => [.. characters.Select(character => character.Npc)];

    private CharacterInfo[] Add(IEnumerable<Look> looks, NpcKind kind) => [.. looks.Select(look => Add(look, kind))];
}
