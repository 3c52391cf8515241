namespace Brightport.Game.Police;

/// <summary>Paces a chore inside a worker's step. It is due at once the first time.</summary>
internal sealed class Countdown(float period)
{
    private float _left;

    /// <summary>Either runs down or, once it has run out, starts over and says so.</summary>
    public bool IsDue(float deltaTime)
    {
        var isDue = _left <= 0f;
        _left = isDue ? period : _left - deltaTime;
        return isDue;
    }
}
