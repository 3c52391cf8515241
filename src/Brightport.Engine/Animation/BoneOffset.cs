/*
 * Holds a move, turn and scale relative to rest, and blends two of them for fades and layers.
 */
namespace Brightport.Engine.Animation;

/// <summary>How far a bone is from its rest pose.</summary>
internal readonly record struct BoneOffset(Vector3 Move, Quaternion Turn, Vector3 Scale)
{
    public static BoneOffset None => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>
    /// Amounts outside 0 to 1 stop at an end: 1.5 gives exactly to.
    /// </summary>
    public static BoneOffset Mix(in BoneOffset from, in BoneOffset to, float amount) => amount switch
    {
        <= 0f => from,
        >= 1f => to,
        _ => new BoneOffset(
            Vector3.Lerp(from.Move, to.Move, amount),
            Quaternion.Lerp(from.Turn, to.Turn, amount),
            Vector3.Lerp(from.Scale, to.Scale, amount)),
    };
}
