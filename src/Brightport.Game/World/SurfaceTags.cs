namespace Brightport.Game.World;

/// <summary>The tags that say what a solid object is made of, for impacts, steps and tyres.</summary>
public static class SurfaceTags
{
    public const string Concrete = "concrete";
    public const string Grass = "grass";
    public const string Metal = "metal";
}
