namespace Brightport.Game.Population.Roles;

/// <summary>
/// Repeated activation keeps the first time: after Activate(10) and Activate(12), Duration(15) is
/// 5. Only Deactivate lets a new start be taken.
/// </summary>
public sealed class TimeMark : ITimeMark
{
    private bool _active;
    private float _time;

    public void Activate(float time)
    {
        if (!_active)
        {
            (_active, _time) = (true, time);
        }
    }

    public void Deactivate() => _active = false;

    public bool IsActive() => _active;

    public float Time() => _time;

    public float Duration(float now) => _active ? now - _time : 0f;
}
