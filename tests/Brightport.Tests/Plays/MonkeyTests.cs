/*
 * Tests the inspection that the monkey play relies on, then the play itself. Most tests work in a
 * real gameplay scene: they let it run for some frames, do one kind of damage or none, and compare
 * the text that the inspection returns, where null means that it found nothing. The last performs
 * whole monkey plays on further seeds.
 */
using Brightport.Content.City.Plan;
using Brightport.Game.Core;
using Brightport.Game.Population.Units;
using Brightport.Playtest.Harness;
using Brightport.Playtest.Plays.Soundness;
using Brightport.Tests.Support;

namespace Brightport.Tests.Plays;

/// <summary>The monkey's inspection finds each kind of fault that it looks for, and the monkey holds on more seeds than the pinned one.</summary>
public sealed class MonkeyTests : IDisposable
{
    private readonly GameplayRun _scene = new();
    private readonly Inspection _inspection = new();

    private GameManager Game => _scene.Game;

    public static TheoryData<string> Faults => new("not a number", "under the ground", "still about", "destroyed");

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void TheWorldAsItStartsIsSound()
    {
        _scene.Run.Frames(60);
        Assert.Null(_inspection.Fault());
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachFaultIsFound(string fault)
    {
        _scene.Run.Frames(30);
        var person = LendAPerson(Game.PlayerManager.GetPosition() + new Vector3(3f, 0f, 3f));
        _scene.Run.Frames(5);
        // A clean result first proves that whatever is found below comes from the damage done in
        // the switch.
        Assert.Null(_inspection.Fault());
        string expected;
        switch (fault)
        {
            case "not a number":
                var body = App.Stage.FindAll<Brightport.Engine.Physics.Body>().First(each => each.Owner.IsActive);
                // The inspection is asked without another frame, so no physics step runs on the
                // NaN in between.
                body.Velocity = new Vector3(float.NaN, 0f, 0f);
                expected = "moves at";
                break;
            case "under the ground":
                person.Model.Position += Vector3.Down * 20f;
                expected = "under the ground";
                break;
            case "still about":
                // Released first and shown afterwards, the person belongs to the pool again and
                // yet is visible.
                Game.SpawnManager.Npc.Release(person);
                person.Show();
                expected = "still about";
                break;
            // Serves "destroyed". A name added to Faults without a case of its own would land here
            // too.
            default:
                person.Transform.Destroy();
                _scene.Run.Frames(1);
                expected = "was destroyed";
                break;
        }

        Assert.Contains(expected, _inspection.Fault());
    }

    [Fact]
    public void APersonLentAndForgottenFarAwayIsLost()
    {
        // Up the mountain, beyond the reach of every lender.
        var player = Game.PlayerManager.GetPosition();
        LendAPerson(CityPlan.Shared.Island.OnGround(player.X, player.Z + Inspection.LendingReach + 50f));
        string? found = null;
        // One pass runs 60 frames of 0.02 seconds, so 1.2 seconds of game time, and the loop
        // therefore outlasts LostAfter by more than its 10 passes suggest. It stops at the first
        // fault of whatever kind.
        for (var second = 0f; second < Inspection.LostAfter + 10f && found is null; second++)
        {
            _scene.Run.Frames(60);
            found = _inspection.Fault();
        }

        // If nothing was found, the comparison of null with true is false and the test fails.
        Assert.True(found?.Contains("has been lent", StringComparison.Ordinal) == true, found);
    }

    [Theory]
    [InlineData(2UL)]
    [InlineData(3UL)]
    public void TheMonkeyHoldsOnOtherSeeds(ulong seed)
    {
        var outcome = new MonkeyPlay().Perform(new RunSettings { Seed = seed, Minutes = PlayTests.MonkeyMinutes });
        Assert.True(outcome.Held, outcome.Failure);
    }

    /// <summary>
    /// Borrows a random pedestrian straight from the pool and leaves it on loan; giving it back is
    /// up to the caller.
    /// </summary>
    private HumanBotUnit LendAPerson(Vector3 position) =>
        Game.SpawnManager.Npc.Pool(Game.Data.PedestriansManagerData.CharactersCatalog.GetRandomNpc(), position, Quaternion.Identity);
}
