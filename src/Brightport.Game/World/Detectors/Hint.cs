using Brightport.Game.Screens.Runnables;

namespace Brightport.Game.World.Detectors;

/// <summary>A marker that draws the eye. It has to start its own animation, since its detector begins as detected.</summary>
public sealed class Hint : DetectorView
{
    public required AbstractRunnable UniversalAnimation { get; init; }

    public override DetectorType GetDetectorType() => DetectorType.Hint;

    public void Show() => UniversalAnimation.Run();

    public void Hide() => UniversalAnimation.Stop();

    internal override IDetector CreateDetector() => new HintDetector(this);
}
