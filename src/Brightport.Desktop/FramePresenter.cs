using Brightport.Desktop.Audio;
using Brightport.Desktop.Rendering;
using Brightport.Desktop.Ui;
using Raylib_cs;

namespace Brightport.Desktop;

/// <summary>
/// Turns a runtime's frame into picture and sound: the world, the screens over it, then the audio. It lives as long as
/// the window, which may show one runtime after another and need not show every frame.
/// </summary>
internal sealed class FramePresenter(bool withSound) : IDisposable
{
    private readonly WorldRenderer _world = new();
    private readonly UiRenderer _ui = new();
    private readonly SoundDevice? _sound = withSound ? SoundDevice.Open() : null;

    public void Present(Runtime runtime)
    {
        var screens = runtime.Ui.BuildDrawList();
        if (!_world.Draw(runtime, _ui))
        {
            Raylib.ClearBackground(Color.Black);
        }

        _ui.Draw(screens);
        _sound?.Connect(runtime.Audio);
    }

    public void Dispose()
    {
        _world.Dispose();
        _ui.Dispose();
        _sound?.Dispose();
    }
}
