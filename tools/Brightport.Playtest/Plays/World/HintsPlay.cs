using Brightport.Content.City.Plan;
using Brightport.Game.World.Detectors;

namespace Brightport.Playtest.Plays.World;

/// <summary>The arrows of the playground rest while the player is across town, and turn once the player is there.</summary>
public sealed class HintsPlay : Play
{
    protected override void Run()
    {
        Player.StartPlaying();
        var arrow = Find<Hint>().Owner;
        Seconds(1f);
        Expect(!Turns(arrow));

        var ladder = CityPlan.Shared.Sites.Playground.LadderFoot;
        Player.StartAt(ladder.ToWorld(new Pose(Vector3.Back * 4f)));
        Seconds(1f);
        Expect(Turns(arrow));
        Shot("ladder");
    }

    private bool Turns(SceneObject arrow)
    {
        var before = arrow.Rotation;
        Frames(5);
        return arrow.Rotation != before;
    }
}
