namespace Brightport.Engine.Ui;

/// <summary>What the mouse or a finger did, in window pixels from the top left.</summary>
public readonly record struct PointerEvent(int PointerId, Vector2 Position, Vector2 Delta)
{
    public const int MouseId = -1;
}
