/*
 * Normalizes the direction once, so At measures true distance; a zero direction stays at the
 * origin.
 */
namespace Brightport.Engine.Mathematics;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>Of length 1, or zero.</summary>
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;
}
