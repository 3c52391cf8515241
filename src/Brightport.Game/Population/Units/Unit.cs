namespace Brightport.Game.Population.Units;

/// <summary>What the kinds of unit share: a scene object that is made once and then shown and hidden with each lending.</summary>
public abstract class Unit : IUnit
{
    private float _spawnTime;

    public int ID => Transform.Id;

    public bool IsSpawned { get; private set; }

    public virtual Vector3 Position => Transform.Position;

    public Pose Pose => Transform.Pose;

    public UnitSettings Template { get => Late.Bound(field); private set; }

    /// <summary>The pooled object.</summary>
    public SceneObject Transform { get => Late.Bound(field); private set; }

    /// <summary>Seconds since it was last lent.</summary>
    public float Lifetime => App.Clock.Time - _spawnTime;

    public virtual void Init(SceneObject sceneObject)
    {
        Transform = sceneObject;
        MarkSpawned();
    }

    public void SetTemplate(UnitSettings template) => Template = template;

    public abstract void Respawn(Vector3 position, Quaternion rotation);

    public virtual void Release()
    {
        Hide();
        IsSpawned = false;
    }

    /// <summary>It stays lent.</summary>
    public void Hide() => Transform.SetActive(false);

    public void Show() => Transform.SetActive(true);

    public bool IsVisible() => IsSpawned && Transform.IsActive;

    protected void MarkSpawned() => (IsSpawned, _spawnTime) = (true, App.Clock.Time);
}
