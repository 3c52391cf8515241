using Brightport.Content.City.Plan;
using Brightport.Content.People.Minds;
using Brightport.Engine.Npcs;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Police;

/// <summary>Whatever makes the player wanted, a note says what it was, once, as the police set out at the first level.</summary>
public sealed class WantedNoteTests : IDisposable
{
    private readonly GameplayRun _scene = new();
    private readonly List<(string Note, int Level)> _notes = [];

    public WantedNoteTests() => Game.EventCore.OnFailNotify.OnEvent += note => _notes.Add((note, Game.Core.WantedState.Level));

    private GameManager Game => _scene.Game;

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void WalkingIntoTheDepotYardIsNamedAsTheCause()
    {
        var yard = CityPlan.Shared.Sites.Depot.RestrictedArea;
        Game.PlayerManager.Teleport(yard.Center with { Y = yard.Min.Y + 1f }, Quaternion.Identity);
        _scene.Run.Seconds(1f);

        Assert.Equal([(Ln.Get(WordIDs.wanted_for_restricted_area), 1)], _notes);
        Assert.Equal(3, Game.Core.WantedState.Level);
    }

    [Fact]
    public void TheKnockOutThatCallsThePoliceIsNamedAndTheOnesAfterItAreNot()
    {
        var template = new Cast(new MemeInfoEvent()).Civilians.GetRandomNpc();
        for (var i = 0; i < 12; i++)
        {
            var victim = Game.SpawnManager.Npc.Pool(template, CityPlan.Shared.PlayerStart.Position + Vector3.Right * (3f + i), Quaternion.Identity);
            _scene.Run.Frames(2);
            victim.Brain.Damage(1000, AttackerKind.Player, Game.PlayerManager.GetAttacker());
            _scene.Run.Frames(1);
        }

        Assert.Equal([(Ln.Get(WordIDs.wanted_for_victim), 1)], _notes);
    }
}
