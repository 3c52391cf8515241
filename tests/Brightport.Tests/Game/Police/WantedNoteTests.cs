/*
 * Checks the notes that tell the player why the police are coming, or why they are not. The
 * constructor listens for notes before any test acts and stores each with the wanted level at that
 * moment. Tests then trespass or hurt people, mostly through Strike, which spawns a victim,
 * damages it and runs a frame so that the note is in the list when it is read.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.People.Minds;
using Brightport.Engine.Npcs;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Population;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Police;

/// <summary>Whatever makes the player wanted, a note says what it was, once, as the police set out at the first level.</summary>
public sealed class WantedNoteTests : IDisposable
{
    private readonly GameplayRun _scene = new();
    private readonly List<(string Note, int Level)> _notes = [];

    /// <summary>
    /// The level is read inside the handler, as it may have risen by the time a test looks.
    /// </summary>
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
        // The level has gone on to 3 within the second, while the only note was made at 1: the
        // later rises add none.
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

        // The list must hold this one note in all. So the first knock-out has to be the reported
        // one, with no note of an unreported one before it, and the other eleven are silent.
        Assert.Equal([(Ln.Get(WordIDs.wanted_for_victim), 1)], _notes);
    }

    /// <summary>Not every knock-out is reported: one that is not says so, or it would read as a rule that none is.</summary>
    [Fact]
    public void EveryKnockOutByAFreePlayerSaysWhetherThePoliceWereCalled()
    {
        var (called, unreported) = (0, 0);
        for (var i = 0; i < 20; i++)
        {
            // Emptied each time round, so the assertion sees the notes of this knock-out alone.
            _notes.Clear();
            Strike(Cast.Civilians.GetRandomNpc(), 1000, Game.PlayerManager.GetAttacker(), i);
            var isWanted = Game.Core.WantedState.IsActive;
            var word = isWanted ? WordIDs.wanted_for_victim : WordIDs.wanted_not_called;
            Assert.Equal([Ln.Get(word)], _notes.Select(note => note.Note));
            (called, unreported) = isWanted ? (called + 1, unreported) : (called, unreported + 1);
            if (isWanted)
            {
                // Ends the pursuit, since the next knock-out must again be by a player who isn't
                // wanted.
                Game.Core.Vanish();
                _scene.Run.Frames(1);
            }
        }

        // Both outcomes must turn up among the twenty, or one of the two notes would have gone
        // unchecked.
        Assert.True(called > 0 && unreported > 0, $"{called} reported, {unreported} not");
    }

    /// <summary>A passer-by whom the player hurts and who stays standing brings no police, and a note says what would.</summary>
    /// <param name="damage">A touch that does no harm is no hurt.</param>
    [Theory]
    [InlineData(true, true, 10, true)]
    [InlineData(true, true, 0, false)]
    [InlineData(true, false, 10, false)]
    [InlineData(false, true, 10, false)]
    public void AHurtThatBringsNoPoliceSaysWhatWould(bool byThePlayer, bool passerBy, int damage, bool noted)
    {
        // The stranger is a plain object that isn't the player's target, so Strike passes no
        // attacker kind for it.
        var attacker = byThePlayer ? Game.PlayerManager.GetAttacker() : App.Stage.Spawn(new SceneObject("Stranger", Near(0)));
        var template = passerBy ? Cast.Civilians.GetRandomNpc() : Cast.Constables[0];
        Strike(template, damage, attacker, 0);
        Assert.Equal(noted ? [Ln.Get(WordIDs.wanted_not_for_hurt)] : [], _notes.Select(note => note.Note));
        Assert.False(Game.Core.WantedState.IsActive);
    }

    [Fact]
    public void TheNoteOnAHurtComesBackOnlyAfterAWhileAndNeverWhileThePoliceAreComing()
    {
        var player = Game.PlayerManager.GetAttacker();
        Strike(Cast.Civilians.GetRandomNpc(), 10, player, 0);
        Strike(Cast.Civilians.GetRandomNpc(), 10, player, 1);
        Assert.Single(_notes);

        // The second hurt came at once and was silent. After 21 seconds the note may come again.
        _scene.Run.Seconds(21f);
        Strike(Cast.Civilians.GetRandomNpc(), 10, player, 2);
        Assert.Equal(2, _notes.Count);

        _scene.Run.Seconds(21f);
        Game.Core.Wanted();
        // The pause has run out once more, so only the pursuit can explain the silence that
        // follows. Clearing comes after Wanted, so a note from that call doesn't count.
        _notes.Clear();
        Strike(Cast.Civilians.GetRandomNpc(), 10, player, 3);
        Assert.Empty(_notes);
    }

    /// <summary>
    /// Built at the first use and then kept, so all strikes in one test draw from the same cast.
    /// </summary>
    private Cast Cast => field ??= new Cast(new MemeInfoEvent());

    /// <summary>
    /// Places run sideways from 3 m off the player's start, a metre apart, so victims in one test
    /// don't share a spot.
    /// </summary>
    private static Vector3 Near(int place) => CityPlan.Shared.PlayerStart.Position + Vector3.Right * (3f + place);

    private void Strike(UnitSettings template, int damage, SceneObject attacker, int place)
    {
        var victim = Game.SpawnManager.Npc.Pool(template, Near(place), Quaternion.Identity);
        _scene.Run.Frames(2);
        // The cast gives the conditional a nullable type, which var could not infer from a bare
        // null.
        var kind = Game.PlayerManager.IsPlayerAITarget(attacker) ? AttackerKind.Player : (AttackerKind?)null;
        victim.Brain.Damage(damage, kind, attacker);
        _scene.Run.Frames(1);
    }
}
