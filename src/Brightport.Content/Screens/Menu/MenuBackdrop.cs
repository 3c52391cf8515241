/*
 * Sets up the town, its daylight and a camera, and returns a looping director that flies the
 * camera round a closed route. The director's one clip reports its progress as a share from 0 to
 * 1; Fly turns that into a leg and a point along it, and Stop supplies the places around that leg.
 */
using Brightport.Content.City;
using Brightport.Content.Settings;
using Brightport.Engine.Audio;
using Brightport.Engine.Rendering;
using Brightport.Engine.Timelines;
using Brightport.Game.Core.Maths;

namespace Brightport.Content.Screens.Menu;

/// <summary>The town behind the menu, seen on a slow round flight.</summary>
public static class MenuBackdrop
{
    private const float SecondsPerLeg = 26f;
    private const float FieldOfView = 48f;

    // Round the big wheel, in over the old town, and back out across the beach.
    private static readonly (Vector3 Eye, Vector3 Target)[] Route =
    [
        (new(-112f, 30f, -484f), new(-50f, 14f, -300f)),
        (new(-30f, 32f, -512f), new(-95f, 16f, -300f)),
        (new(70f, 42f, -440f), new(-90f, 16f, -270f)),
        (new(130f, 70f, -240f), new(-50f, 24f, -40f)),
        (new(0f, 70f, -210f), new(-60f, 28f, 0f)),
        (new(-150f, 62f, -270f), new(-80f, 20f, -40f)),
        (new(-180f, 38f, -420f), new(-80f, 14f, -250f)),
    ];

    public static Director Create()
    {
        var camera = new SceneObject("Camera") { new Camera { FieldOfView = FieldOfView, NearClip = 2f }, new AudioListener() };
        var backdrop = new SceneObject("Backdrop") { CityScenery.Create(solid: false), camera };
        Daylight.AddTo(backdrop);

        // Seven legs of 26 seconds make a round of 182 seconds. Scaling the share by the number of
        // legs gives whole legs plus a fraction, as Fly expects.
        var flight = new ActionClip(0f, Route.Length * SecondsPerLeg) { Update = share => Fly(camera, share * Route.Length) };
        return new Director(new Timeline(new Track("Flight", flight))) { Loops = true, PlayOnEnable = true }.On(backdrop);
    }

    /// <summary>
    /// At 2.25 legs the camera is a quarter of the way from stop 2 to stop 3. The stops on either
    /// side, 1 and 4, shape the curve so that it passes through each stop without a sharp turn.
    /// </summary>
    private static void Fly(SceneObject camera, float legsFlown)
    {
        var (leg, share) = ((int)legsFlown, legsFlown % 1f);
        var (before, from, to, after) = (Stop(leg - 1), Stop(leg), Stop(leg + 1), Stop(leg + 2));
        camera.Position = Cutmul.CatmullRomSplineInterp(before.Eye, from.Eye, to.Eye, after.Eye, share);
        camera.LookAt(Cutmul.CatmullRomSplineInterp(before.Target, from.Target, to.Target, after.Target, share));
    }

    /// <summary>
    /// Wraps both ways, so the last leg leads into the first. The length is added first because the
    /// remainder of a negative number is negative in C#: -1 becomes 6, and 7 becomes 0.
    /// </summary>
    private static (Vector3 Eye, Vector3 Target) Stop(int index) => Route[(index + Route.Length) % Route.Length];
}
