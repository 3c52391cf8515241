namespace Brightport.Content.City.Assembly;

/// <summary>How far off, in metres, things of each size are still drawn. What is given no reach makes the far shell.</summary>
internal static class Reach
{
    public const float Trinkets = 70f;
    public const float Trim = 140f;
    public const float Trees = 280f;
}
