using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Drawing;
using Raylib_cs;

namespace Brightport.Desktop.Ui;

/// <summary>Draws the interface's triangles over whatever is on screen.</summary>
internal sealed class UiRenderer : IDisposable
{
    private readonly BitmapTextures _textures = new();

    public void Draw(UiDrawList list)
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        foreach (var batch in list.Batches)
        {
            ClipTo(batch.Clip);
            DrawBatch(list, batch);
        }

        Raylib.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
        _textures.EndFrame();
    }

    /// <summary>Into the 3D view, with the depth test and the blending that the caller has set.</summary>
    public void Draw(WorldDrawList list, Matrix4x4 viewProjection)
    {
        var flat = Rlgl.GetMatrixProjection();
        foreach (var (triangles, toWorld, _) in list.Draws)
        {
            Rlgl.SetMatrixProjection(Matrix4x4.Transpose(toWorld * viewProjection));
            foreach (var batch in triangles.Batches)
            {
                DrawBatch(triangles, batch);
                Rlgl.DrawRenderBatchActive();
            }
        }

        Rlgl.SetMatrixProjection(flat);
    }

    public void Dispose() => _textures.Dispose();

    private static void ClipTo(Rect clip)
    {
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        Raylib.BeginScissorMode((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void DrawBatch(UiDrawList list, in DrawBatch batch)
    {
        var texture = batch.Texture is { } bitmap ? _textures.IdOf(bitmap) : Rlgl.GetTextureIdDefault();

        // Changing the mode resets the texture, so the texture is set second; and that may reset the mode in its turn.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Triangles);
        foreach (var (position, uv, color) in list.Vertices.Slice(batch.FirstVertex, batch.VertexCount))
        {
            Rlgl.Color4ub((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)(color >> 24));
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(position.X, position.Y);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
