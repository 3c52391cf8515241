using Brightport.Game.Core;

namespace Brightport.Game.World.Detectors;

public interface IDetectorView
{
    DetectorType GetDetectorType();
}

/// <summary>Something that needs to move only while the player is near enough to see it.</summary>
public abstract class DetectorView : Component, IDetectorView
{
    public abstract DetectorType GetDetectorType();

    internal abstract IDetector CreateDetector();

    protected override void OnCreated() => GameManager.Instance?.PlayerDetectorManager.AddDetector(this, GetDetectorType());
}
