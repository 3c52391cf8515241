/*
 * Represents layer sets as 32 bits, bit n standing for the layer with index n, so that union,
 * intersection and complement are single integer operations. A layer converts implicitly to a mask
 * holding only itself.
 */
namespace Brightport.Engine.Scenes;

/// <summary>One of 32 classes of object, by which physics and cameras choose what they deal with.</summary>
public sealed record Layer(int Index, string Name)
{
    public const int Count = 32;

    public static Layer Default { get; } = new(0, "Default");

    public static LayerMask operator |(Layer left, Layer right) => (LayerMask)left | right;

    public static LayerMask operator ~(Layer layer) => ~(LayerMask)layer;
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(uint.MaxValue);

    /// <summary>
    /// Index 3 gives 8. The index must lie in 0 to 31, since C# uses only the low five bits of the
    /// shift count.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public static LayerMask operator &(LayerMask left, LayerMask right) => new(left.Bits & right.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
