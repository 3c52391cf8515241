/*
 * Reports which component type was sought and which asset lacks it.
 */
namespace Brightport.Game.Core.Assets;

public sealed class MissingComponentException(Type component, string asset)
    : Exception($"Can't get component of type {component.Name} from {asset}");
