namespace Brightport.Game.World.Detectors;

/// <summary>Told on every pass whether the player is near. It begins as detected, and acts only on a change.</summary>
public interface IDetector
{
    bool IsActive();

    Vector3 GetPosition();

    void PlayerDetected();

    void PlayerMissed();
}
