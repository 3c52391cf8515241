using Brightport.Content.City.Plan;
using Brightport.Engine.Navigation;
using Brightport.Engine.Rendering;

namespace Brightport.Playtest.Plays.OnFoot;

/// <summary>Stands still in a crowd on the square: people stroll round the player, and none walks into the view.</summary>
public sealed class ElbowRoomPlay : Play
{
    private const int People = 40;
    private const float CrowdRadius = 9f;
    private const float NearestStart = 2f;

    // From the eyes to a passer-by's middle; any nearer and a shoulder fills the picture.
    private const float LeastRoom = 0.8f;

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        var (casting, square) = (new Casting(Game), CityPlan.Shared.Sites.Square.Start);
        Player.StartAt(square);
        for (var i = 0; i < People; i++)
        {
            // Nobody is put where the measure begins, within the player's reach.
            var spot = Vector3.Zero;
            while (spot.Length() < NearestStart)
            {
                spot = (App.Random.InsideUnitCircle() * CrowdRadius).AtHeight(0f);
            }

            casting.Put(casting.Cast.Civilians.GetRandomNpc(), square.ToWorld(new Pose(spot)));
        }

        var (eye, nearest, close) = (Late.Bound(Camera.Main).Owner, float.MaxValue, 0);
        for (var frame = 0; frame < 60 * 40; frame++)
        {
            Frames();
            foreach (var person in App.Stage.FindAll<NavigationAgent>())
            {
                if (!person.IsStopped)
                {
                    var room = Vector3.Distance(person.Owner.Position.Flat, eye.Position.Flat);
                    nearest = MathF.Min(nearest, room);
                    close += room < LeastRoom ? 1 : 0;
                }
            }

            if (frame % 600 == 300)
            {
                Shot($"in-a-crowd-{frame / 600}");
            }
        }

        Console.WriteLine($"elbow-room: the nearest passer-by came within {nearest:0.00} m of the eyes");
        Expect(close == 0, $"passers-by to keep out of the view, but they came within {nearest} m in {close} frames");
    }
}
