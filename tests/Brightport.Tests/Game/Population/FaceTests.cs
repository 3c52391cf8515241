/*
 * Checks which eye states a civilian's face shows while a whole game runs around it. The
 * constructor lends one civilian three metres in front of the player and keeps its brain and face.
 * StatesShown steps the game and gathers the distinct states, so a claim can cover 300 frames
 * rather than one moment.
 */
using Brightport.Content.People.Minds;
using Brightport.Engine.Npcs;
using Brightport.Game.Core.Events;
using Brightport.Game.Population.Faces;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Population;

public sealed class FaceTests : IDisposable
{
    private readonly GameplayRun _game = new();
    private readonly Brain _brain;
    private readonly Face _face;

    public FaceTests()
    {
        var template = new Cast(new MemeInfoEvent()).Civilians.GetRandomNpc();
        var player = _game.Game.PlayerManager;
        var place = player.GetGroundPosition() + player.GetDirection() * 3f;
        _brain = _game.Game.SpawnManager.Npc.Pool(template, place, Quaternion.Identity).Brain;
        _face = _brain.Owner.GetInChildren<Face>();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ItBlinksOnlyNearThePlayer()
    {
        Assert.Equal([FaceState.Opened, FaceState.Closed], StatesShown());

        // A hundred metres up is out of the player's range; the second before sampling gives a
        // blink under way time to finish.
        _face.Owner.LocalPosition = Vector3.Up * 100f;
        _game.Run.Seconds(1f);
        Assert.Single(StatesShown());
    }

    [Fact]
    public void DeathInARageShutsTheEyesForGood()
    {
        _game.Run.Frames(2);
        for (var hit = 0; hit < 20; hit++)
        {
            _brain.Damage(1);
        }

        Assert.Equal(FaceState.Rage, _face.State);
        _brain.Kill();
        // Asking for blinking after death must change nothing, so Closed is the only state seen.
        _face.StartBlinking();
        Assert.Equal([FaceState.Closed], StatesShown());
    }

    private HashSet<FaceState> StatesShown()
    {
        HashSet<FaceState> states = [];
        for (var frame = 0; frame < 300; frame++)
        {
            _game.Run.Frames();
            states.Add(_face.State);
        }

        return states;
    }
}
