/*
 * Turns repeated reports about the player's nearness into single calls that start or stop a face's
 * blinking.
 */
namespace Brightport.Game.World.Detectors;

internal sealed class FaceBlinkingDetector(FaceBlinking face) : IDetector
{
    /// <summary>
    /// Starts as true, so a first report of a near player does nothing, while a first miss stops
    /// the blinking.
    /// </summary>
    private bool _detected = true;

    public bool IsActive() => face.Owner.IsActive;

    public Vector3 GetPosition() => face.Owner.Position;

    public void PlayerDetected()
    {
        // For an inactive face the state is left alone too, so the change is still made on a later
        // pass.
        if (!_detected && IsActive())
        {
            _detected = true;
            face.StartBlinking();
        }
    }

    public void PlayerMissed()
    {
        if (_detected && IsActive())
        {
            _detected = false;
            face.StopBlinking();
        }
    }
}
