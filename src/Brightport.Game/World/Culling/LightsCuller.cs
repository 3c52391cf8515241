/*
 * Disables an object's lights while it is culled, using the list gathered at construction.
 */
using Brightport.Engine.Rendering.Lighting;

namespace Brightport.Game.World.Culling;

public sealed class LightsCuller(SceneObject sceneObject) : ComponentsCuller<Light>(sceneObject);
