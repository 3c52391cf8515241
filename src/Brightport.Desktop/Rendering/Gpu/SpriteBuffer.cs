/*
 * Holds one vertex array and one growable buffer, which each Draw refills with the whole sprite
 * list before drawing it with the given program. Blending, depth and target are the caller's to
 * set beforehand.
 */
using Brightport.Engine.Rendering.Drawing;
using Raylib_cs;

namespace Brightport.Desktop.Rendering.Gpu;

/// <summary>Streams lists of sprites to the graphics card.</summary>
internal sealed unsafe class SpriteBuffer : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;

    public SpriteBuffer()
    {
        Rlgl.EnableVertexArray(_array);
        // Room for one vertex is enough, since the layout refers to the buffer and not to its
        // storage.
        _buffer = Rlgl.LoadVertexBuffer(null, sizeof(SpriteVertex), true);
        VertexLayout.Apply(VertexField.Vector3, VertexField.Vector2, VertexField.Vector2, VertexField.Color);
    }

    public void Draw(SpriteList sprites, ShaderProgram program)
    {
        if (sprites.Vertices.IsEmpty)
        {
            return;
        }

        program.Use();
        Rlgl.EnableVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        fixed (SpriteVertex* vertices = sprites.Vertices)
        {
            // Fresh storage for each draw lets the card go on reading the previous one.
            Gl.BufferData(Gl.ArrayBuffer, sprites.Vertices.Length * sizeof(SpriteVertex), vertices, Gl.StreamDraw);
        }

        Rlgl.DrawVertexArray(0, sprites.Vertices.Length);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
    }
}
