using Brightport.Content.City.Plan;
using Brightport.Content.Templates;
using Brightport.Game.Core;
using Brightport.Game.World.Detectors;

namespace Brightport.Playtest.Plays.World;

/// <summary>The arrows of the playground rest while the player is across town, and turn once the player is there.</summary>
public sealed class HintsPlay : Play
{
    protected override void Run()
    {
        Player.EnterCity();
        var arrow = Find<Hint>().Owner;
        Seconds(1f);
        Expect(!Turns(arrow));

        var ladder = CityPlan.Shared.Sites.Playground.LadderFoot;
        var spot = ladder.ToWorld(new Pose(new Vector3(0f, PlayerTemplate.CentreHeight, -4f)));
        Find<GameManager>().PlayerManager.Teleport(spot.Position, spot.Rotation);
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
