/*
 * Pairs a scene object with its display settings, reading the position afresh on each access.
 */
namespace Brightport.Game.Jobs.Orders;

public sealed record OrderDestination(SceneObject Transform, PlaceSettings Place)
{
    public Vector3 Position => Transform.Position;
}
