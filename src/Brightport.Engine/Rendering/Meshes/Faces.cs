namespace Brightport.Engine.Rendering.Meshes;

/// <summary>The faces of a box, so that those nobody can see may be left out. Front is +Z.</summary>
[Flags]
public enum Faces
{
    None = 0,
    Left = 1,
    Front = 2,
    Right = 4,
    Back = 8,
    Top = 16,
    Bottom = 32,
    Sides = Left | Front | Right | Back,
    Standing = Sides | Top,
    All = Standing | Bottom,
}
