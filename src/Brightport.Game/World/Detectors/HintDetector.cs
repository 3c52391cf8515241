/*
 * Shows or hides a hint when the player's nearness changes, and ignores reports that repeat the
 * last one.
 */
namespace Brightport.Game.World.Detectors;

internal sealed class HintDetector(Hint hint) : IDetector
{
    /// <summary>
    /// Read once at creation, so a hint that moves later is still measured from its first place.
    /// </summary>
    private readonly Vector3 _position = hint.Owner.Position;
    private bool _detected = true;

    public bool IsActive() => true;

    public Vector3 GetPosition() => _position;

    public void PlayerDetected()
    {
        // IsActive is true even for a hint that is gone, so its existence is checked before it is
        // used.
        if (!_detected && hint.Exists())
        {
            _detected = true;
            hint.Show();
        }
    }

    public void PlayerMissed()
    {
        if (_detected && hint.Exists())
        {
            _detected = false;
            hint.Hide();
        }
    }
}
