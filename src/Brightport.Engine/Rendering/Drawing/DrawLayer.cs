namespace Brightport.Engine.Rendering.Drawing;

/// <summary>Things that hide one another by depth, in the order in which they are drawn.</summary>
public sealed class DrawLayer
{
    private static readonly Comparison<MeshDraw> ByOrder = (left, right) => left.Order.CompareTo(right.Order);

    public List<MeshDraw> Opaque { get; } = [];

    public SpriteList Shadows { get; } = new();

    public List<MeshDraw> Blended { get; } = [];

    public SpriteList Sprites { get; } = new();

    internal void Clear()
    {
        Opaque.Clear();
        Shadows.Clear();
        Blended.Clear();
        Sprites.Clear();
    }

    internal void Sort()
    {
        Opaque.Sort(ByOrder);
        Blended.Sort(ByOrder);
    }
}
