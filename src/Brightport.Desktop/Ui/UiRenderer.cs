using Brightport.Desktop.Rendering.Gpu;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Drawing;
using Raylib_cs;

namespace Brightport.Desktop.Ui;

/// <summary>
/// Draws the interface's triangles over whatever is on screen. Each list goes to the graphics card in one piece, and
/// its batches are drawn from there, since handing a software driver one vertex at a time costs milliseconds.
/// </summary>
internal sealed unsafe class UiRenderer : IDisposable
{
    private readonly BitmapTextures _textures = new();
    private readonly ShaderProgram _program = new("Ui");
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;

    public UiRenderer()
    {
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, sizeof(DrawVertex), true);
        VertexLayout.Apply(VertexField.Vector2, VertexField.Vector2, VertexField.Color);
        Rlgl.DisableVertexArray();
    }

    public void Draw(UiDrawList list)
    {
        Rlgl.DrawRenderBatchActive();
        Pass.Flat(blend: true);
        if (Upload(list, ScreenMatrix()))
        {
            Rlgl.EnableScissorTest();
            foreach (var batch in list.Batches)
            {
                ClipTo(batch.Clip);
                DrawBatch(batch);
            }

            Rlgl.DisableScissorTest();
        }

        Pass.Leave();
        _textures.EndFrame();
    }

    /// <summary>Into the 3D view, with the depth test and the blending that the caller has set.</summary>
    public void Draw(WorldDrawList list, Matrix4x4 viewProjection)
    {
        foreach (var (triangles, toWorld, _) in list.Draws)
        {
            if (Upload(triangles, toWorld * viewProjection))
            {
                foreach (var batch in triangles.Batches)
                {
                    DrawBatch(batch);
                }
            }
        }

        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        _textures.Dispose();
        _program.Dispose();
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
    }

    /// <summary>Canvas pixels, which are the window's own (not the screen's, which may be denser), to the picture.</summary>
    private static Matrix4x4 ScreenMatrix() =>
        Matrix4x4.CreateOrthographicOffCenter(0f, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), 0f, -1f, 1f);

    /// <summary>Set straight, since Raylib's own way draws its batch and leaves another shader in use.</summary>
    private static void ClipTo(Rect clip)
    {
        var picture = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var scale = picture / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var (min, max) = (Vector2.Round(clip.Min * scale), Vector2.Round(clip.Max * scale));
        Rlgl.Scissor((int)min.X, (int)picture.Y - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <returns>False when there is nothing to draw.</returns>
    private bool Upload(UiDrawList list, Matrix4x4 matrix)
    {
        var vertices = list.Vertices;
        if (vertices.IsEmpty)
        {
            return false;
        }

        _program.Use();
        _program.SetArguments<Matrix4x4>([matrix]);
        Rlgl.EnableVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        fixed (DrawVertex* first = vertices)
        {
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(DrawVertex), first, Gl.StreamDraw);
        }

        return true;
    }

    private void DrawBatch(in DrawBatch batch)
    {
        var texture = batch.Texture is { } bitmap ? _textures.IdOf(bitmap) : Rlgl.GetTextureIdDefault();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        Rlgl.DrawVertexArray(batch.FirstVertex, batch.VertexCount);
    }
}
