/*
 * Runs a VehicleMusicPlayer against a simulated clock and checks what its audio source plays, how
 * far into the clip it is and how loud. The constructor links the player under test to a
 * PlayerCore through Init and Subscribe, and starts that core last. Each test then switches
 * between Drive and Walk, lets seconds pass and reads the source. The playlist holds two tracks of
 * 40 seconds, with half a second of silence before each.
 */
using Brightport.Engine.Audio;
using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Jobs;
using Brightport.Game.Vehicles.Input;
using Brightport.Game.Vehicles.Music;
using Brightport.Game.World.Effects;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Vehicles;

public sealed class VehicleMusicPlayerTests : IDisposable
{
    private const float TrackSeconds = 40f;
    private const float Pause = 0.5f;

    private readonly TestRun _run = new();
    private readonly PlayerCore _player = new();
    private readonly Storage<VehicleMusicPlayerStorage> _storage = new("music");
    private readonly AudioSource _source;
    private readonly VehicleMusicPlayer _radio;

    public VehicleMusicPlayerTests()
    {
        _source = _run.Spawn(new AudioSource());
        var data = new VehicleMusicPlayerData
        {
            Playlist = new SoundsCatalog([Track("one"), Track("two")]),
            PlayerWorker = new() { WorkerName = "Radio", Rate = Pause },
        };
        _radio = new VehicleMusicPlayer(_source, data, _storage, new() { Source = _source });

        // The job machine is never started, so it needs none of its collaborators.
        _radio.Init(_player, new MiniGameCore(null!, _player, null!, null!, null!, null!), _run.Spawn(new PlayerCarInput()));
        _radio.Subscribe();
        _player.Start();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void EveryDriveGoesOnWhereTheLastOneEndedAndThenToTheNextTrack()
    {
        // The drives add up on one track: 20 s, then 5 s, then 1 s gives 26 s, because each drive
        // spends its first half second in the pause. The 14 s that follow finish the 40 s track,
        // and after one more pause the next one is 3 s in.
        DriveFor(Pause + 20f);
        var first = _source.Clip;
        DriveFor(Pause + 5f);
        _player.Drive();
        _run.Seconds(Pause + 1f);
        Assert.Equal(26f, _source.Time, 0.3f);

        _run.Seconds(14f + Pause + 3f);
        Assert.NotSame(first, _source.Clip);
        Assert.Equal(3f, _source.Time, 0.5f);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(Pause + TrackSeconds + 0.3f)]
    public void LeavingInASilenceStartsNoMusicOnFoot(float seconds)
    {
        // 0.2 s ends inside the opening pause, and 40.8 s ends 0.3 s into the pause after the
        // first track. Neither leaves a position to resume, so the next drive is 1 s into a track
        // after its pause.
        DriveFor(seconds);
        _run.Seconds(5f);
        Assert.False(_source.IsPlaying);

        _player.Drive();
        _run.Seconds(Pause + 1f);
        Assert.Equal(1f, _source.Time, 0.2f);
    }

    [Fact]
    public void TheSwitchIsStoredAndSwitchingOnDuringTheFadeStartsTheNextTrack()
    {
        _player.Drive();
        _run.Seconds(10f);
        var first = _source.Clip;
        InputSystem.ToggleVehicleMusic();
        _run.Seconds(1f);
        // Loading again makes the check read the stored switch. The source still plays one second
        // after the toggle because the fade is not over.
        _storage.Load();
        Assert.True(_source.IsPlaying && !_radio.IsMusicOn());

        InputSystem.ToggleVehicleMusic();
        _run.Seconds(Pause + 5f);
        Assert.NotSame(first, _source.Clip);
        Assert.Equal(5f, _source.Time, 0.2f);
        Assert.Equal(0.14f, _source.Volume, 0.001f);
    }

    [Fact]
    public void ItDucksForAWhileButOnlyWhenItPlays()
    {
        _player.Drive();
        _run.Seconds(5f);
        _radio.MuteOnComplete();
        // The duck ends between 2.8 s and 3.2 s after the call.
        _run.Seconds(2.8f);
        Assert.Equal(0.03f, _source.Volume);
        _run.Seconds(0.4f);
        Assert.Equal(0.14f, _source.Volume);

        _radio.MuteOnFail();
        _player.Walk();
        // Four seconds outlast the duck, so its end would show here if it raised the volume of a
        // player who is on foot.
        _run.Seconds(4f);
        Assert.Equal(0f, _source.Volume);
    }

    /// <summary>
    /// The clip's data callback throws, so a test fails if anything asks for samples; only the
    /// length matters here.
    /// </summary>
    private static SoundInfo Track(string name) => new(new AudioClip(name, TrackSeconds, () => throw new NotSupportedException()));

    private void DriveFor(float seconds)
    {
        _player.Drive();
        _run.Seconds(seconds);
        _player.Walk();
    }
}
