using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brightport.Engine.Audio;
using Brightport.Engine.Audio.Output;
using Raylib_cs;

namespace Brightport.Desktop.Audio;

/// <summary>The speakers. The device pulls the mix on its own thread, so the sound does not depend on the frame rate.</summary>
internal sealed class SoundDevice : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Ears = 2;

    // Static because the device's callback carries no context; a process has only one device.
    private static readonly SoftwareMixer Mixer = new();

    private readonly AudioStream _stream;

    private unsafe SoundDevice()
    {
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Ears);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null where there is no device: the game then runs silent.</summary>
    public static SoundDevice? Open()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundDevice() : null;
    }

    public void Connect(AudioSystem audio) => audio.Output = Mixer;

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* frames, uint count) => Mixer.Fill(new Span<Vector2>(frames, (int)count));
}
