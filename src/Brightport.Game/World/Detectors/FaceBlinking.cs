using Brightport.Game.Population.Faces;

namespace Brightport.Game.World.Detectors;

/// <summary>Lets a face blink only while the player is near enough to notice.</summary>
public sealed class FaceBlinking : DetectorView
{
    public required Face Face { get; init; }

    public bool Autostart { get; init; }

    public override DetectorType GetDetectorType() => DetectorType.Face;

    public void StartBlinking() => Face.StartBlinking();

    public void StopBlinking() => Face.StopBlinking();

    internal override IDetector CreateDetector() => new FaceBlinkingDetector(this);

    protected override void OnEnabled()
    {
        if (Autostart)
        {
            StartBlinking();
        }
    }
}
