/*
 * Names one of three coordinate axes; an unset value is X.
 */
namespace Brightport.Engine.Physics;

public enum Axis
{
    X,
    Y,
    Z,
}
