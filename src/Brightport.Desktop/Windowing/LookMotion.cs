namespace Brightport.Desktop.Windowing;

/// <summary>
/// Where the turn of the view comes from while the cursor is captured. A mouse gives raw motion. A device that sets the
/// pointer's place instead (a tablet, some remote desktops, a scripted pointer) gives none, and the view would never
/// turn: once the player has been at the keys for a while with no raw motion at all, the turn comes from how far the
/// pointer has moved from the middle of the window, and the pointer is put back there every frame.
/// </summary>
public sealed class LookMotion
{
    /// <summary>Seconds at the keys, with the cursor captured and not one raw move, after which raw motion is given up.</summary>
    public const float PatienceSeconds = 1.5f;

    private bool _rawSeen;
    private float _waited;

    /// <summary>True once raw motion has been given up, for as long as the window lasts.</summary>
    public bool FromPosition { get; private set; }

    /// <summary>
    /// The turn for one captured frame. <paramref name="pointer"/> is where the pointer is and <paramref name="middle"/>
    /// where it was put back to, both of which count only once the turn comes from the pointer's place.
    /// </summary>
    public Vector2 Next(Vector2 raw, Vector2 pointer, Vector2 middle, bool atTheKeys, float seconds)
    {
        if (FromPosition)
        {
            return pointer - middle;
        }

        if (raw != Vector2.Zero)
        {
            _rawSeen = true;
            return raw;
        }

        if (!_rawSeen && atTheKeys)
        {
            _waited += seconds;
            FromPosition = _waited >= PatienceSeconds;
        }

        return Vector2.Zero;
    }
}
