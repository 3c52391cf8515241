namespace Brightport.Engine.Rendering.Meshes;

/// <summary>Surfaces that share a shader. Each shader does only its own work, which keeps every pixel cheap.</summary>
public enum Shading : byte
{
    Plain,
    Facade,
    Shop,
    Courses,
    Ground,
    Water,
}

public static class SurfaceExtensions
{
    extension(Surface surface)
    {
        public Shading Shading => surface switch
        {
            < Surface.Brick => Shading.Plain,
            < Surface.Asphalt => Shading.Courses,
            < Surface.Windows => Shading.Ground,
            Surface.ShopGlass => Shading.Shop,
            < Surface.Water => Shading.Facade,
            _ => Shading.Water,
        };
    }
}
