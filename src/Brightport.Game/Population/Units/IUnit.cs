namespace Brightport.Game.Population.Units;

/// <summary>A pooled person or car: what it is. What it is doing is told by a role that holds it.</summary>
public interface IUnit
{
    /// <summary>The id of its scene object.</summary>
    int ID { get; }

    /// <summary>It is lent out.</summary>
    bool IsSpawned { get; }

    Vector3 Position { get; }

    /// <summary>Where its scene object stands.</summary>
    Pose Pose { get; }

    /// <summary>Seconds since it was last lent.</summary>
    float Lifetime { get; }

    UnitSettings Template { get; }

    /// <summary>Binds it to a scene object that has just been spawned.</summary>
    void Init(SceneObject sceneObject);

    void SetTemplate(UnitSettings template);

    void Respawn(Vector3 position, Quaternion rotation);

    /// <summary>Hides it and marks it free.</summary>
    void Release();
}
