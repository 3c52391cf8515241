/*
 * Follows the day from its first light through evening, dusk, night and dawn to day again. Run
 * calls Reach for each period in the order they come round; Reach waits for the period, lets the
 * sound settle, and checks lamps and ambience. Dusk and dawn are caught between those calls by the
 * sky's darkness.
 */
using Brightport.Content.City;
using Brightport.Content.Settings;
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Engine.Rendering.Lighting;
using Brightport.Game.Core;
using Brightport.Game.World.DayNight;

namespace Brightport.Playtest.Plays.World;

/// <summary>One whole day on Clock Square: the sky, the street lights and the ambience all follow it.</summary>
public sealed class DayAndNightPlay : Play
{
    private const float AmbienceFade = 4f;

    private static DayPeriod Period => Find<GameManager>().DayNightCycleManager.GetCurrentDayPeriod();

    private static Sky Sky => Find<Atmosphere>().Sky;

    private static Vector3 Sunlight => Late.Bound(Sky.Sun).Owner.Forward;

    protected override void Run()
    {
        Player.StartPlaying();
        Game.FrameTime = 0.1f;
        // Kept so that the sun can be shown to return to within 0.1 degrees of this direction when
        // day comes again.
        var noon = Sunlight;
        Reach(DayPeriod.Day, lampsLit: false, heard: Ambiences.Centre, silent: Ambiences.CityNight);
        Reach(DayPeriod.Evening, lampsLit: true, heard: Ambiences.Centre, silent: Ambiences.CityNight);
        LookAtTheSun();

        Until(() => Sky.Colors.Darkness > 0.7f, Daylight.Cycle.DayDuration);
        Shot("dusk");
        Reach(DayPeriod.Night, lampsLit: true, heard: Ambiences.CityNight, silent: Ambiences.Centre);
        // The vector is the way the light travels, so a positive Y means it shines upwards from
        // below.
        Expect(Sunlight.Y > 0f, "the sun to be below the horizon");

        Until(() => Sky.Colors.Darkness < 0.5f, Daylight.Cycle.DayDuration);
        Shot("dawn");
        Reach(DayPeriod.Day, lampsLit: false, heard: Ambiences.Centre, silent: Ambiences.CityNight);
        ExpectNear(Vector3.Angle(noon, Sunlight), 0f, 0.1f);
    }

    /// <summary>
    /// A source that is still playing at a volume of 0.05 or less counts as silent, so a faded one
    /// need not have stopped.
    /// </summary>
    private static bool IsHeard(AudioClip clip) =>
        App.Stage.FindAll<AudioSource>().Any(source => source.Clip == clip && source is { IsPlaying: true, Volume: > 0.05f });

    private void Reach(DayPeriod period, bool lampsLit, AudioClip heard, AudioClip silent)
    {
        Until(() => Period == period, Daylight.Cycle.DayDuration);
        // The old ambience needs this time to fade out before it is tested for silence.
        Seconds(AmbienceFade);
        Shot(period.ToString().ToLowerInvariant());
        ExpectEqual(Find<CityScenery>().StreetLights.IsActive, lampsLit);
        Expect(IsHeard(heard) && !IsHeard(silent), $"the ambience to follow the {period}");
    }

    private void LookAtTheSun()
    {
        var heading = Player.Heading;
        // Reversing the light's direction points to the sun; the view is turned 15 degrees aside
        // from it.
        Player.Face((-Sunlight).Heading - 15f, pitch: -5f);
        Shot("low-sun");
        Player.Face(heading);
    }
}
