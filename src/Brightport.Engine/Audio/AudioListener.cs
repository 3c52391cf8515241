namespace Brightport.Engine.Audio;

/// <summary>The ears, usually on a camera. Of several, the one enabled last hears; with none, placed sounds are silent.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnabled() => App.Audio.Add(this);

    protected override void OnDisabled() => App.Audio.Remove(this);
}
