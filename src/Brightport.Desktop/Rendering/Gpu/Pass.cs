using Raylib_cs;

namespace Brightport.Desktop.Rendering.Gpu;

/// <summary>The few combinations of depth, blending and culling that the picture is made of.</summary>
internal static unsafe class Pass
{
    public static void Solid(bool cull = true) => Set(depthTest: true, depthWrite: true, blend: false, cull);

    /// <summary>Colours are multiplied by their alpha already.</summary>
    public static void Blended(bool cull) => Set(depthTest: true, depthWrite: false, blend: true, cull);

    public static void Flat(bool blend) => Set(depthTest: false, depthWrite: false, blend, cull: false);

    /// <summary>Leaves things as Raylib expects them for drawing in two dimensions.</summary>
    public static void Leave()
    {
        Set(depthTest: false, depthWrite: true, blend: true, cull: true);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.DepthRange(0, 1);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    private static void Set(bool depthTest, bool depthWrite, bool blend, bool cull)
    {
        Switch(Gl.DepthTest, depthTest);
        Switch(Gl.Blend, blend);
        Switch(Gl.CullFace, cull);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.FrontFace(Gl.Clockwise);
        if (depthWrite)
        {
            Rlgl.EnableDepthMask();
        }
        else
        {
            Rlgl.DisableDepthMask();
        }
    }

    private static void Switch(uint capability, bool on) => (on ? Gl.Enable : Gl.Disable)(capability);
}
