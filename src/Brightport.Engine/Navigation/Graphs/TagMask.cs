/*
 * Holds one bit per tag, so tags must run from 0 to 31: a shift by 32 wraps round to tag 0.
 */
namespace Brightport.Engine.Navigation.Graphs;

/// <summary>A set of node tags.</summary>
public readonly record struct TagMask(uint Bits)
{
    public const int Count = 32;

    public static TagMask All => new(uint.MaxValue);

    public static TagMask Only(int tag) => new(1u << tag);

    public TagMask Without(int tag) => new(Bits & ~(1u << tag));

    public bool Contains(int tag) => (Bits >> tag & 1) != 0;
}
