/*
 * Disables an object's colliders while it is culled, using the list gathered at construction.
 */
using Brightport.Engine.Physics;

namespace Brightport.Game.World.Culling;

public sealed class CollidersCuller(SceneObject sceneObject) : ComponentsCuller<Collider>(sceneObject);
