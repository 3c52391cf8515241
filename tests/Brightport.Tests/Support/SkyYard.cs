using Brightport.Engine.Physics;

namespace Brightport.Tests.Support;

/// <summary>A floor high above the city, where a test of the real game meets nothing but what it puts there.</summary>
public static class SkyYard
{
    public static Vector3 Floor => new(0f, 300f, 0f);

    /// <summary>Level with the eyes of a player who stands in the middle, and so far ahead of them.</summary>
    public static Vector3 Ahead(this GameplayRun run, float metres) =>
        run.Game.PlayerManager.GetPosition() + Vector3.Forward * metres;

    public static void Enter(GameplayRun run)
    {
        App.Stage.Spawn(new SceneObject("Floor", Floor + Vector3.Down) { new BoxCollider { Size = new(80f, 2f, 80f) } });
        run.Game.PlayerManager.Teleport(Floor + Vector3.Up, Quaternion.Identity);
        run.Run.Seconds(0.3f);
    }

    /// <summary>A cube with sides of half a metre. It floats, and with no mass it is scenery.</summary>
    public static SceneObject Cube(Vector3 position, float? mass = null, params Component[] parts)
    {
        var cube = new SceneObject("Cube", position) { new BoxCollider { Size = new Vector3(0.5f) } }.With(parts);
        return App.Stage.Spawn(mass is { } kilograms ? cube.With(new Body { Mass = kilograms, UseGravity = false }) : cube);
    }
}
