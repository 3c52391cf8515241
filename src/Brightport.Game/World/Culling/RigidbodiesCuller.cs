using Brightport.Engine.Physics;

namespace Brightport.Game.World.Culling;

/// <summary>Holds bodies still. All of them come back dynamic, so it is not for objects with kinematic ones.</summary>
public sealed class RigidbodiesCuller(SceneObject sceneObject) : ICuller
{
    private readonly List<Body> _bodies = sceneObject.FindActiveInChildren<Body>();

    public void Cull()
    {
        foreach (var body in _bodies)
        {
            (body.Velocity, body.AngularVelocity, body.IsKinematic) = (Vector3.Zero, Vector3.Zero, true);
        }
    }

    public void UnCull()
    {
        foreach (var body in _bodies)
        {
            body.IsKinematic = false;
            body.WakeUp();
        }
    }
}
