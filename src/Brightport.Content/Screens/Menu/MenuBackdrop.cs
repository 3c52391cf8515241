using Brightport.Content.City;
using Brightport.Content.Settings;
using Brightport.Engine.Audio;
using Brightport.Engine.Rendering;
using Brightport.Engine.Timelines;

namespace Brightport.Content.Screens.Menu;

/// <summary>The town behind the menu, seen on a slow round flight.</summary>
public static class MenuBackdrop
{
    private const float SecondsPerLeg = 26f;
    private const float FieldOfView = 48f;

    // From the pier along the beach to the docks, then back over the roofs.
    private static readonly (Vector3 Eye, Vector3 Target)[] Route =
    [
        (new(-112f, 30f, -480f), new(-50f, 14f, -300f)),
        (new(70f, 38f, -375f), new(20f, 14f, -200f)),
        (new(320f, 50f, -310f), new(190f, 14f, -140f)),
        (new(410f, 58f, -90f), new(200f, 14f, -40f)),
        (new(210f, 84f, -170f), new(40f, 24f, 0f)),
        (new(-120f, 66f, -250f), new(-50f, 20f, -40f)),
        (new(-220f, 42f, -420f), new(-110f, 14f, -250f)),
    ];

    public static Director Create()
    {
        var camera = new SceneObject("Camera") { new Camera { FieldOfView = FieldOfView, NearClip = 2f }, new AudioListener() };
        var backdrop = new SceneObject("Backdrop") { CityScenery.Create(solid: false), camera };
        Daylight.AddTo(backdrop);

        var flight = new ActionClip(0f, Route.Length * SecondsPerLeg) { Update = progress => Fly(camera, progress * Route.Length) };
        return new Director(new Timeline(new Track("Flight", flight))) { Loops = true, PlayOnEnable = true }.On(backdrop);
    }

    private static void Fly(SceneObject camera, float legsFlown)
    {
        var (leg, share) = ((int)legsFlown, legsFlown % 1f);
        var (before, from, to, after) = (Stop(leg - 1), Stop(leg), Stop(leg + 1), Stop(leg + 2));
        camera.Position = Spline(before.Eye, from.Eye, to.Eye, after.Eye, share);
        camera.LookAt(Spline(before.Target, from.Target, to.Target, after.Target, share));
    }

    private static (Vector3 Eye, Vector3 Target) Stop(int index) => Route[(index + Route.Length) % Route.Length];

    /// <summary>The Catmull-Rom curve from b to c.</summary>
    private static Vector3 Spline(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
}
