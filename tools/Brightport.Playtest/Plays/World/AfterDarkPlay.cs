/*
 * Takes pictures of the range at dusk and at night, then of a police car's light bar from the seat
 * and from beside the car. Run moves time on between pictures, and UnderTheRoof serves both times
 * of day, so the two sets share the same views and differ in light.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Settings;
using Brightport.Engine.Rendering.Lighting;
using Brightport.Game.Vehicles.Riding;

namespace Brightport.Playtest.Plays.World;

/// <summary>
/// The places where the light is hardest to get right after dark: under the range's roof, looking out and up, and beside a
/// flashing light bar.
/// </summary>
public sealed class AfterDarkPlay : Play
{
    private static Sky Sky => Find<Atmosphere>().Sky;

    protected override void Run()
    {
        Player.StartPlaying();
        var shop = CityPlan.Shared.Sites.GunShop;
        Player.StartAt(shop.FiringLine);
        // Long frames pass the hours in fewer steps; the usual sixtieth of a second returns before
        // the night pictures.
        Game.FrameTime = 0.1f;
        Until(() => Sky.Colors.Darkness > 0.6f, Daylight.Cycle.DayDuration);
        UnderTheRoof("dusk");
        Game.PassTheDayUntilNight();
        Game.FrameTime = 1f / 60f;
        UnderTheRoof("night");

        var car = App.Stage.FindAll<PoliceVehicle>().MinBy(each => Vector3.Distance(each.Owner.Position, Player.Feet));
        Player.GetIn(Late.Bound(car).Owner);
        Player.Press(Actions.SirenOn);
        Seconds(1f);
        Shot("light-bar-inside");
        Player.GetOut();
        Seconds(1f);
        Player.LookAt(Late.Bound(car).Owner.Position);
        Seconds(0.5f);
        Shot("light-bar-beside");
    }

    private void UnderTheRoof(string name)
    {
        var heading = CityPlan.Shared.Sites.GunShop.FiringLine.Forward.Heading;
        Player.Face(heading, pitch: -15f);
        Seconds(0.5f);
        Shot($"{name}-range");
        // A negative pitch looks up, here far enough to bring the roof into view.
        Player.Face(heading, pitch: -50f);
        Seconds(0.2f);
        Shot($"{name}-range-roof");
    }
}
