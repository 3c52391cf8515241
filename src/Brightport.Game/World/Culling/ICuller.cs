/*
 * Switches one aspect of an object off and on again; CullingTarget alternates the two calls,
 * beginning with Cull.
 */
namespace Brightport.Game.World.Culling;

public interface ICuller
{
    void Cull();

    void UnCull();
}
