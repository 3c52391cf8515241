namespace Brightport.Game.Population;

/// <summary>Keeps an icon or a marker at a height above a target.</summary>
public sealed class Follower : Component
{
    private SceneObject? _target;
    private float _offset;

    public void SetTarget(SceneObject? target) => _target = target;

    public void SetOffset(float offset) => _offset = offset;

    protected override void OnLateFrame()
    {
        if (_target.Exists())
        {
            Owner.Position = _target.Position + Vector3.Up * _offset;
        }
    }
}
