/*
 * Redraws a small texture from the lamps' sprites on each Update and leaves it bound for shaders
 * to sample. Its framebuffer stays bound too, so the caller must bind its own target next.
 */
using Brightport.Desktop.Rendering.Gpu;
using Brightport.Engine.Rendering.Drawing;
using Raylib_cs;

namespace Brightport.Desktop.Rendering;

/// <summary>Lamp light seen from above: colours add up, and the alpha keeps the height of the highest lamp.</summary>
internal sealed unsafe class LampMap(SpriteBuffer sprites) : IDisposable
{
    private const int Resolution = 512;

    private readonly RenderTarget _target = RenderTarget.Color(Resolution, Resolution, withDepth: false);
    private readonly ShaderProgram _program = new("Sprite", "LAMP");

    public void Update(LampPools lamps)
    {
        _target.Bind();
        Rlgl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColorBit);
        Pass.Flat(blend: true);
        // Must follow Pass.Flat, which sets a blend function of its own.
        Gl.BlendFunc(Gl.One, Gl.One);
        Gl.BlendEquationSeparate(Gl.Add, Gl.Max);
        sprites.Draw(lamps.Pools, _program);
        // Pass does not touch the equation, so Max would leak into later blending.
        Gl.BlendEquationSeparate(Gl.Add, Gl.Add);
        _target.BindTexture(TextureSlot.LampMap);
    }

    public void Dispose()
    {
        _target.Dispose();
        _program.Dispose();
    }
}
