/*
 * Compares the player's distance with the object's limit and calls its cullers only when the
 * answer changes. An object exactly at the limit stays on. The cullers are built once, with the
 * target, and _culled starts false, so nothing is called until the player is first found too far
 * away.
 */
namespace Brightport.Game.World.Culling;

/// <summary>One marked object, and the cullers that its settings ask for.</summary>
public sealed class CullingTarget(AutoCulling target)
{
    private readonly List<ICuller> _cullers = [.. CullersOf(target.Owner, target.Settings.CullerType)];
    private bool _culled;

    public void Optimize(Vector3 playerPosition)
    {
        if (Vector3.Distance(target.Owner.Position, playerPosition) > target.Settings.Distance)
        {
            Cull();
        }
        else
        {
            UnCull();
        }
    }

    public void Cull()
    {
        if (!_culled)
        {
            _culled = true;
            _cullers.ForEach(static culler => culler.Cull());
        }
    }

    public void UnCull()
    {
        if (_culled)
        {
            _culled = false;
            _cullers.ForEach(static culler => culler.UnCull());
        }
    }

    /// <summary>
    /// Gives one culler for each flag that is set, so Lights and Colliders together (4 + 16 = 20)
    /// give two. Creating a culler switches nothing off, so the later ones can still find active
    /// children.
    /// </summary>
    private static IEnumerable<ICuller> CullersOf(SceneObject sceneObject, CullerType type)
    {
        if (type.HasFlag(CullerType.Activation))
        {
            yield return new ActivationCuller(sceneObject);
        }

        if (type.HasFlag(CullerType.Rigidbodies))
        {
            yield return new RigidbodiesCuller(sceneObject);
        }

        if (type.HasFlag(CullerType.Lights))
        {
            yield return new LightsCuller(sceneObject);
        }

        if (type.HasFlag(CullerType.Colliders))
        {
            yield return new CollidersCuller(sceneObject);
        }
    }
}
