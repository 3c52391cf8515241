namespace Brightport.Desktop.Windowing;

/// <summary>
/// Where the turn of the view comes from while the cursor is captured. A mouse gives raw motion. A device that sets the
/// pointer's place instead (a tablet, some remote desktops, a scripted pointer) gives none, and the view would never
/// turn: once the player has been at the keys for a while with no raw motion at all, the turn comes from how far the
/// pointer has moved since the frame before, and the pointer is put back in the middle of the window when it strays
/// towards an edge. It is not put back every frame: the window library drops a move to the very place of the move
/// before, as a steady turn would make after each putting back.
/// </summary>
public sealed class LookMotion
{
    /// <summary>Seconds at the keys, with the cursor captured and not one raw move, after which raw motion is given up.</summary>
    public const float PatienceSeconds = 1.5f;

    private bool _rawSeen;
    private float _waited;
    private Vector2 _last;

    /// <summary>True once raw motion has been given up, for as long as the window lasts.</summary>
    public bool FromPosition { get; private set; }

    /// <summary>The pointer has just been put in the middle of the window.</summary>
    public void PutBack(Vector2 middle) => _last = middle;

    /// <summary>
    /// The turn for one captured frame, and whether to put the pointer back in the middle. <paramref name="pointer"/>
    /// is where the pointer is, which counts only once the turn comes from the pointer's place.
    /// </summary>
    public (Vector2 Turn, bool PutBack) Next(Vector2 raw, Vector2 pointer, Vector2 middle, bool atTheKeys, float seconds)
    {
        if (FromPosition)
        {
            var turn = pointer - _last;
            var away = Vector2.Abs(pointer - middle);
            var strayed = away.X > middle.X / 2f || away.Y > middle.Y / 2f;
            _last = strayed ? middle : pointer;
            return (turn, strayed);
        }

        if (raw != Vector2.Zero)
        {
            _rawSeen = true;
            return (raw, false);
        }

        if (!_rawSeen && atTheKeys)
        {
            _waited += seconds;
            FromPosition = _waited >= PatienceSeconds;
        }

        return (Vector2.Zero, false);
    }
}
