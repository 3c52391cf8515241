using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Vehicles;
using Brightport.Engine.Physics;

namespace Brightport.Playtest.Plays.Vehicles;

/// <summary>
/// A cab stopped at the rank between two of the parked ones, too close to either for a door: the driver climbs out over
/// the roof, under the rank's canopy, and standing up there has the cab within reach wherever he looks, and gets back in.
/// </summary>
public sealed class CabRoofPlay : Play
{
    private static readonly float[] Pitches = [-10f, 10f, 30f, 50f, 70f];

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        var bays = CityPlan.Shared.Sites.TaxiRank.Bays;
        var between = new Pose((bays[0].Position + bays[1].Position) / 2f, bays[0].Rotation);
        var cab = Player.StartIn(CarTemplate.Create(CarModels.Taxi), between);
        Seconds(0.5f);

        // From the seat's own view: a way out that is refused leaves that view as it was.
        Player.Press(Actions.SwitchCamera);
        Seconds(0.5f);
        Player.Press(Actions.LeaveVehicle);
        Seconds(1f);
        Expect(!Player.IsDriving, "to get out over the roof");
        var roof = cab.Get<HullCollider>().Points.Max(point => point.Y);
        var feet = cab.PointToLocal(Player.Feet);
        Expect(feet.Y > roof - 0.1f, $"to stand on the roof, at {roof:0.00} in the cab's space, not at {feet:0.00}");

        var deaf = new List<string>();
        for (var turn = 0f; turn < 360f; turn += 45f)
        {
            foreach (var pitch in Pitches)
            {
                Player.Face(cab.Forward.Heading + turn, pitch);
                Frames(3);
                if (App.Ui.Find("Enter prompt") is not { IsVisible: true })
                {
                    deaf.Add($"{turn}° round, {pitch}° down");
                }
            }
        }

        Expect(deaf.Count == 0, $"the cab underfoot to answer wherever the player looks, but not at {string.Join("; ", deaf)}");
        Player.Face(cab.Forward.Heading + 90f, 10f);
        Frames(3);
        Shot("on-the-roof");
        Player.Press(Actions.EnterVehicle);
        Seconds(0.5f);
        Expect(Player.IsDriving, "to get back in from the roof");
    }
}
