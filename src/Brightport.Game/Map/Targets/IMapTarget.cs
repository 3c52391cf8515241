namespace Brightport.Game.Map.Targets;

/// <summary>A mission's marker on the map.</summary>
public interface IMapTarget
{
    void SetPosition(Vector3 position);

    void SetPosition(SceneObject transform);

    void Hide();

    void Show();

    /// <summary>Gives what it is made of back to the pools. It must not be used afterwards.</summary>
    void Release();
}
