/*
 * Takes people for a script from the spawn manager's own pool and lists each as it is lent, so
 * that DismissAll hands back just those people, to that same pool, and empties the list, which
 * keeps a second call from returning anyone twice.
 */
using Brightport.Content.People.Minds;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Population;
using Brightport.Game.Population.Units;

namespace Brightport.Playtest.Harness;

/// <summary>Arranges people for a script, beside those whom the city brings along by itself.</summary>
public sealed class Casting(Playthrough game)
{
    private readonly List<HumanBotUnit> _people = [];

    public Cast Cast { get; } = new(new MemeInfoEvent());

    private static UnitManager<HumanBotUnit> Pool => Late.Bound(GameManager.Instance).SpawnManager.Npc;

    public HumanBotUnit Put(UnitSettings template, Pose pose)
    {
        _people.Add(game.Lend(Pool, template, pose));
        return _people[^1];
    }

    public void DismissAll()
    {
        _people.ForEach(person => game.HandBack(Pool, person));
        _people.Clear();
    }
}
