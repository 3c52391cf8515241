/*
 * Opens the window, runs the game's loop and writes screenshots. Each turn of the loop feeds
 * input, runs one engine frame, settles the cursor's capture and then presents. The window must be
 * open before the presenter is made and until it is disposed.
 */
using Brightport.Content;
using Raylib_cs;

namespace Brightport.Desktop.Windowing;

/// <summary>The process's one window. Where none can be opened, the process ends with a line that says why.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly FramePresenter _presenter;

    public GameWindow(WindowOptions options)
    {
        // The log must listen before InitWindow, where a failure to open shows up only as a
        // warning. The config flags also count only if set before it.
        NativeLog.Install();
        Raylib.SetConfigFlags(options.Scripted ? 0 : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(options.Size.Width, options.Size.Height, BrightportGame.Title);
        // Raylib closes the window on Escape by default, but here that key is fed to the game.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (!options.Scripted)
        {
            Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        }

        if (options.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        _presenter = new FramePresenter(withSound: !options.Scripted);
    }

    private static WindowSize Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>The game's loop.</summary>
    public void RunUntilClosed(Runtime runtime)
    {
        QuickClicks.Watch();
        var input = new WindowInput(runtime.Input);
        // Zero is Raylib's own starting value, no cap, so a target of 0 needs no call.
        var frameRate = 0;
        while (!Raylib.WindowShouldClose())
        {
            if (frameRate != runtime.Clock.TargetFrameRate)
            {
                frameRate = runtime.Clock.TargetFrameRate;
                Raylib.SetTargetFPS(frameRate);
            }

            runtime.Graphics.ScreenSize = Size.ToVector();
            input.Feed();
            runtime.RunFrame(Raylib.GetFrameTime());
            // Must follow RunFrame, in which the screens decide whether the cursor is free.
            input.UpdateCapture();
            Show(runtime);
        }
    }

    /// <summary>Draws the frame that has just run, and waits out the frame cap.</summary>
    public void Show(Runtime runtime)
    {
        Raylib.BeginDrawing();
        _presenter.Present(runtime);
        // Swaps the buffers, waits for the cap and polls the input that the next Feed reads.
        Raylib.EndDrawing();
    }

    /// <summary>Draws the frame that has just run into a PNG file.</summary>
    public void SaveShot(Runtime runtime, string path)
    {
        Raylib.BeginDrawing();
        _presenter.Present(runtime);
        // Sends out what Raylib still holds back, or it would be missing from the image. The image
        // is read before EndDrawing swaps the buffers.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();

        bool saved = Raylib.ExportImage(image, path);
        // Freed before the check, so a failed export does not leak it.
        Raylib.UnloadImage(image);
        if (!saved)
        {
            throw new IOException($"{path} cannot be written.");
        }
    }

    public void Dispose()
    {
        _presenter.Dispose();
        Raylib.CloseWindow();
    }
}
