using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Playtest.Plays.Police;

namespace Brightport.Playtest.Plays.OnFoot;

/// <summary>
/// Careless running and jumping, in town and on the mountain, never ends under the ground or in a trap. A ramble into the
/// navy's depot brings the police, and their hands are no trap: caught, the rambler pays the bail and rambles on from the
/// station's door, and he looks for a way out only once the law has done with him.
/// </summary>
public sealed class RamblePlay : Play
{
    private const int Rambles = 12;
    private const int Dashes = 8;

    private static CityPlan City => CityPlan.Shared;

    protected override void Run()
    {
        Player.StartPlaying();
        var random = new SeededRandom(Game.Settings.Seed);
        Game.FrameTime = 1f / 30f;
        for (var i = 0; i < Rambles; i++)
        {
            var start = i % 2 == 0 ? InTown(random) : OnTheMountain(random);
            Player.StartAt(new Pose(start));
            for (var dash = 0; dash < Dashes; dash++)
            {
                Dash(random.Range(0f, 360f));
            }

            if (Lawbreaking.IsWanted || Pursuit.IsCaught)
            {
                Player.SitOutTheLaw("caught-rambling");
            }

            Expect(CanGetAway(), $"a way out from {Player.Feet:0.0}, reached from {start:0.0}");
        }
    }

    private static Vector3 InTown(SeededRandom random) => City.Grid.PavementPoints[random.Range(0, City.Grid.PavementPoints.Count)];

    private static Vector3 OnTheMountain(SeededRandom random)
    {
        var point = Mountain.Center + Mountain.Radii * new Vector2(random.Range(-0.7f, 0.7f), random.Range(-0.7f, 0.7f));
        return City.Island.OnGround(point.X, point.Y) + Vector3.Up;
    }

    private bool CanGetAway()
    {
        const float Away = 4f;
        var trap = Player.Feet;
        for (var heading = 0f; heading < 360f && Vector3.Distance(Player.Feet, trap) < Away; heading += 45f)
        {
            Dash(heading);
        }

        return Vector3.Distance(Player.Feet, trap) >= Away;
    }

    private void Dash(float heading)
    {
        // Falls are part of it, and the dead do not run.
        Game.Heal(Player.Body.HealthManager);
        Player.Face(heading);
        Player.Hold(Actions.Forward);
        Seconds(0.5f);
        Player.Press(Actions.Jump);
        Player.HoldFor(Actions.Forward, 1f);
        Expect(Player.Feet.Y > City.Island.TerrainHeightAt(Player.Feet.XZ) - 0.1f, $"ground under the feet at {Player.Feet:0.0}");
        if (Pursuit.IsCaught)
        {
            Player.SitOutTheLaw("caught-rambling");
        }
    }
}
