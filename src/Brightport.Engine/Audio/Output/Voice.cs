namespace Brightport.Engine.Audio.Output;

/// <summary>One audible sound, as of one frame.</summary>
/// <param name="Time">Seconds into the clip; read only when the sound is first heard.</param>
/// <param name="Gain">Of the left and the right ear.</param>
/// <param name="Ends">The game is done with it, but the device runs behind and plays it out.</param>
internal readonly record struct Voice(long Id, AudioClip Clip, float Time, Vector2 Gain, float Pitch, bool Loops, bool Ends)
{
    public float Loudness => Gain.X + Gain.Y;
}
