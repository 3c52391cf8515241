/*
 * Runs a day and night cycle with a day of 100 seconds and checks when periods are announced and
 * how the sun turns. Start builds the manager with a chosen blend time and evening angle and
 * records its announcements. The tests then advance the clock to points inside and after a blend,
 * and read the sun's pitch from the scene's light.
 */
using Brightport.Content.Settings;
using Brightport.Game.World.DayNight;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.World;

public sealed class DayNightCycleTests : IDisposable
{
    private readonly TestRun _run = new() { FrameTime = 0.1f };
    private readonly List<DayPeriod> _announced = [];
    private readonly DayNightCycleBindings _scene;

    public DayNightCycleTests() => _scene = Daylight.AddTo(App.Stage.Spawn(new SceneObject("Sky")));

    private float SunPitch => Scalar.AngleBetween(0f, _scene.LightDirection.Rotation.EulerAngles.X);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void APeriodIsAnnouncedWhenItsBlendEndsAndTheLoopBringsTheSunBack()
    {
        var noon = _scene.LightDirection.Forward;
        Start(blendSeconds: 4f, eveningAngle: 10f);
        Assert.Equal([DayPeriod.Day], _announced);

        // Evening starts at 55 s and blends for 4 s, so 57.5 s is in the middle: the sun is on its
        // way and evening is not announced yet.
        _run.Seconds(57.5f);
        Assert.InRange(SunPitch, 15f, 45f);
        Assert.Single(_announced);

        _run.Seconds(5f);
        Assert.Equal(10f, SunPitch, 0.01f);
        Assert.Equal(Daylight.Cycle.Night.MainLight.Intensity, _scene.MainLight.Intensity, 1e-5f);

        // The clock is now at 107.5 s. The loop closed at 100 s and the blend back to day ended at
        // 104 s, so day is announced a second time.
        _run.Seconds(45f);
        Assert.Equal([DayPeriod.Day, DayPeriod.Evening, DayPeriod.Night, DayPeriod.Day], _announced);
        Assert.Equal(0f, Vector3.Distance(noon, _scene.LightDirection.Forward), 0.001f);
    }

    /// <summary>
    /// The sun starts at a pitch of 50. With a blend, the stored angle climbs by 40 to 90 while the
    /// sun sinks by 40 to 10, as it does when evening asks for 10. Without a blend both stay at 50,
    /// although the period still changes.
    /// </summary>
    [Theory]
    [InlineData(4f, 90f, 10f)]
    [InlineData(0f, 50f, 50f)]
    public void TheSunTurnsOneWayOnlyAndNotAtAllWithoutABlend(float blendSeconds, float storedAngle, float pitch)
    {
        var cycle = Start(blendSeconds, eveningAngle: 90f);
        _run.Seconds(65f);

        Assert.Equal(DayPeriod.Evening, cycle.GetCurrentDayPeriod());
        Assert.Equal(storedAngle, cycle.GetLightRotation(), 0.01f);
        Assert.Equal(pitch, SunPitch, 0.01f);
    }

    private DayNightCycleManager Start(float blendSeconds, float eveningAngle)
    {
        var cycle = new DayNightCycleManager(_scene.GlobalVolume, _scene, new DayNightCycleManagerData
        {
            CycleWorker = Daylight.Cycle.CycleWorker,
            DayDuration = 100f,
            TransitionSpeed = blendSeconds,
            Day = Daylight.Cycle.Day,
            Evening = new() { DayPeriod = DayPeriod.Evening, StartPercent = 0.55f, SkyboxParameters = new(18f, eveningAngle) },
            Night = Daylight.Cycle.Night,
        });
        // The handler must be in place before Init and Starting, or the first day's announcement
        // would be missed.
        cycle.OnDayPeriodChanged += _announced.Add;
        cycle.Init();
        cycle.Starting();
        return cycle;
    }
}
