/*
 * Renders one frame of the main camera in a fixed order: fill the draw list, update shadows,
 * constants and lamps, draw the view into an off-screen target, then let the finisher put that
 * picture into the framebuffer that was bound on entry. World, sky and held things share one depth
 * buffer by writing to separate depth ranges. The mesh cache and the sprite buffer are shared by
 * the painters, and one uniform buffer carries the camera's matrices, so it must be refilled
 * whenever the near and far planes change.
 */
using Brightport.Desktop.Rendering.Gpu;
using Brightport.Desktop.Ui;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Drawing;
using Brightport.Engine.Ui.Drawing;
using Raylib_cs;

namespace Brightport.Desktop.Rendering;

/// <summary>Draws the main camera's view into the present framebuffer. Needs an open window.</summary>
internal sealed unsafe class WorldRenderer : IDisposable
{
    // The depth buffer is shared out: held things are in front of all the world, and the sky is behind it.
    private const double ForegroundEnd = 0.05;
    /// <summary>
    /// World depths fall between 0.05 and 0.98, and the sky gets the rest up to 1.
    /// </summary>
    private const double WorldEnd = 0.98;
    /// <summary>
    /// Held things have their own clip planes, so the camera's near plane does not cut them.
    /// </summary>
    private const float ForegroundNear = 0.02f;
    private const float ForegroundFar = 50f;

    private readonly DrawList _list = new();
    private readonly MeshCache _meshes = new();
    private readonly SpriteBuffer _sprites = new();
    private readonly ShaderProgram _spriteProgram = new("Sprite", "WORLD");
    private readonly uint _constants = Rlgl.LoadVertexBuffer(null, sizeof(FrameConstants), true);
    private readonly ViewTarget _view = new();
    private readonly MeshPainter _painter;
    private readonly ShadowMap _shadows;
    private readonly LampMap _lamps;
    private readonly SkyPainter _sky;
    private readonly Finisher _finisher;
    /// <summary>
    /// The last frame in which shadows were updated, not the last one drawn.
    /// </summary>
    private long _lastFrame;

    public WorldRenderer()
    {
        _painter = new MeshPainter(_meshes);
        _shadows = new ShadowMap(_meshes);
        _lamps = new LampMap(_sprites);
        _sky = new SkyPainter(_meshes, _sprites);
        _finisher = new Finisher(_sprites);
        // Building the parts may have bound other targets, so the window's own framebuffer and
        // full viewport are set again.
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Pass.Leave();
    }

    /// <returns>False when no camera runs, and so nothing was drawn.</returns>
    public bool Draw(Runtime runtime, UiRenderer ui)
    {
        var graphics = runtime.Graphics;
        if (graphics.MainCamera is not { } camera)
        {
            return false;
        }

        // Raylib collects its draws and sends them later. Those waiting must go out before the
        // state changes under them.
        Rlgl.DrawRenderBatchActive();
        // Four numbers for the viewport (x, y, width, height), then the framebuffer's id in the
        // fifth.
        var destination = stackalloc int[5];
        Gl.GetIntegerv(Gl.Viewport, destination);
        Gl.GetIntegerv(Gl.FramebufferBinding, destination + 4);

        var profile = QualityProfile.Of(graphics.Quality);
        // Everything below reads the list, so it is filled first.
        _list.Fill(graphics, camera);
        PrepareLight(runtime, profile);
        _view.Begin(new Vector2(destination[2], destination[3]) * graphics.RenderScale * profile.Resolution, profile.Samples);
        DrawView(runtime.Clock.Time);
        DrawCanvases(ui, runtime.Ui.InWorld, camera);
        var picture = _view.End();

        // The view has bound its own target, so the caller's is put back before the finisher
        // draws.
        Rlgl.EnableFramebuffer((uint)destination[4]);
        Rlgl.Viewport(destination[0], destination[1], destination[2], destination[3]);
        _finisher.Draw(picture, _list, profile);
        Pass.Leave();
        _meshes.EndFrame();
        return true;
    }

    public void Dispose()
    {
        // Users come before what they share: the sprite buffer and the mesh cache go last.
        IDisposable[] parts = [_finisher, _sky, _lamps, _shadows, _painter, _view, _spriteProgram, _sprites, _meshes];
        foreach (var part in parts)
        {
            part.Dispose();
        }

        Rlgl.UnloadVertexBuffer(_constants);
    }

    private static void DrawCanvases(UiRenderer ui, WorldDrawList canvases, Camera camera)
    {
        // DrawView ends in the foreground's range. Going back to the world's range, with the
        // camera's own clip planes, makes canvas depths comparable with the world's.
        Gl.DepthRange(ForegroundEnd, WorldEnd);
        Pass.Blended(cull: false);
        ui.Draw(canvases, camera.View * camera.Projection(camera.NearClip, camera.FarClip));
    }

    private void PrepareLight(Runtime runtime, QualityProfile profile)
    {
        _painter.Shadows = _list.Camera.Shadows && _list.Lighting.Key.ShadowStrength > 0f;
        if (_painter.Shadows)
        {
            // After a gap the map is stale and is updated at once. If shadows were last on in
            // frame 10 and return in frame 20, 20 is not 11, so atOnce is true.
            var followsOn = runtime.Clock.FrameCount == _lastFrame + 1;
            _shadows.Update(runtime.Graphics, _list, profile, atOnce: !followsOn);
            _lastFrame = runtime.Clock.FrameCount;
        }

        // Comes after the shadow update, since the constants are built from the shadow map.
        SetConstants(_list.Camera.NearClip, _list.Camera.FarClip, runtime.Clock.Time);
        _painter.Lamps = _list.Lighting.Sky.Darkness > 0f;
        if (_painter.Lamps)
        {
            _lamps.Update(_list.Lamps);
        }
    }

    private void DrawView(float time)
    {
        Gl.DepthRange(ForegroundEnd, WorldEnd);
        DrawOpaque(_list.World);
        // The sky follows the solid world, so it need only fill what is still empty, and precedes
        // the blended things, which must mix with it.
        Gl.DepthRange(WorldEnd, 1);
        _sky.Draw(_list, time);
        Gl.DepthRange(ForegroundEnd, WorldEnd);
        DrawBlended(_list.World);

        // The buffer keeps this projection until PrepareLight sets the world's again in the next
        // frame.
        SetConstants(ForegroundNear, ForegroundFar, time);
        Gl.DepthRange(0, ForegroundEnd);
        DrawOpaque(_list.Foreground);
        DrawBlended(_list.Foreground);
    }

    private void DrawOpaque(DrawLayer layer)
    {
        Pass.Solid();
        _painter.Draw(layer.Opaque);
    }

    private void DrawBlended(DrawLayer layer)
    {
        Pass.Blended(cull: false);
        // Shadow sprites go first, so that blended meshes and the other sprites are laid over
        // them.
        _sprites.Draw(layer.Shadows, _spriteProgram);
        Pass.Blended(cull: true);
        _painter.Draw(layer.Blended);
        Pass.Blended(cull: false);
        _sprites.Draw(layer.Sprites, _spriteProgram);
    }

    private void SetConstants(float near, float far, float time)
    {
        var constants = new FrameConstants(_list, _list.Camera.View * _list.Camera.Projection(near, far), _shadows, time);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, _constants);
        Gl.BufferData(Gl.UniformBuffer, sizeof(FrameConstants), &constants, Gl.StreamDraw);
    }
}
