/*
 * Draws the finished 3D picture to the window and adds the lens flare. Draw covers the screen with
 * one sprite through the plain or the edge-filtering shader, then calls DrawFlare if
 * post-processing is on and the sun carries a running flare. The sprite buffer comes from the
 * caller and is not disposed here.
 */
using Brightport.Desktop.Rendering.Gpu;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Drawing;
using Brightport.Engine.Rendering.Lighting;

namespace Brightport.Desktop.Rendering;

/// <summary>Stretches the 3D view over the window, smoothing and grading it on the way, and lays the lens flare on top.</summary>
internal sealed class Finisher : IDisposable
{
    private readonly SpriteBuffer _sprites;
    private readonly ShaderProgram _plain = new("Finish");
    private readonly ShaderProgram _filtered = new("Finish", "FILTER_EDGES");
    private readonly ShaderProgram _flareProgram = new("Sprite", "FLARE");
    private readonly SpriteList _wholeScreen = new();
    private readonly SpriteList _flare = new();

    public Finisher(SpriteBuffer sprites)
    {
        _sprites = sprites;
        _wholeScreen.Add(Vector3.Zero, Vector3.Right, Vector3.Up, SpriteShape.Square, 0);
    }

    public void Draw(RenderTarget picture, DrawList list, QualityProfile profile)
    {
        picture.BindTexture(TextureSlot.Picture);
        Pass.Flat(blend: false);
        _sprites.Draw(_wholeScreen, profile.FilterEdges ? _filtered : _plain);
        if (list.Camera.PostProcessing && list.Lighting.Atmosphere.Sky.Sun?.Owner.Find<LensFlare>() is { IsRunning: true } flare)
        {
            DrawFlare(flare, list.Camera);
        }
    }

    public void Dispose()
    {
        _plain.Dispose();
        _filtered.Dispose();
        _flareProgram.Dispose();
    }

    private void DrawFlare(LensFlare flare, Camera camera)
    {
        // The sun has a direction but no place, so a point at the far clip distance against its
        // light stands in for it.
        var point = camera.WorldToViewport(camera.Owner.Position - flare.Owner.Forward * camera.FarClip);
        // From 0..1 across the view to -1..1: 0.75 becomes 0.5.
        var sun = new Vector3(point.X * 2f - 1f, point.Y * 2f - 1f, 0f);
        // Fades the flare near the edge: 0.8 gives 1, 0.9 gives a half, 1 gives 0.
        var inView = Scalar.Fraction(1f, 0.8f, MathF.Max(MathF.Abs(sun.X), MathF.Abs(sun.Y)));
        // No flare with the sun behind the camera, out of view, or below the horizon, where its
        // light points upwards.
        if (point.Z <= 0f || inView * flare.Scale <= 0f || flare.Owner.Forward.Y > 0f)
        {
            return;
        }

        _flare.Clear();
        for (var i = 0; i < flare.Elements.Count; i++)
        {
            var element = flare.Elements[i];
            var radius = element.Size * flare.Scale * 2f;
            var color = SpriteList.Pack(element.Tint.WithAlpha(element.Intensity * element.Weight * inView), Blending.Additive);
            var shape = element.Position == 0f ? SpriteShape.Glow : new SpriteShape(5f);
            // Elements lie on a line through the screen's centre: position 0 is on the sun, 1 at
            // the centre, 2 opposite. Dividing by the aspect keeps them round.
            _flare.Add(sun * (1f - element.Position), Vector3.Right * radius / camera.Aspect, Vector3.Up * radius, shape, color);
        }

        Pass.Flat(blend: true);
        _flareProgram.Use();
        _flareProgram.SetArguments([new Vector4(point, 0f)]);
        _sprites.Draw(_flare, _flareProgram);
    }
}
