/*
 * Keeps two depth pages: one shown to shaders, the other drawn behind it. Update compares the
 * shown page with the present view and scenery version, starts the other page when they differ,
 * draws part of it and swaps the two once it is complete. Matrix and TexelSize belong to the shown
 * page, so they should be read after Update. Update leaves the shadow framebuffer bound whenever
 * it has drawn.
 */
using Brightport.Desktop.Rendering.Gpu;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Drawing;

namespace Brightport.Desktop.Rendering;

/// <summary>
/// The scenery's depths as the sun sees them. Scenery stands still, so the map is kept until the camera or the sun has
/// moved on; the next is then drawn behind it, a share in each frame.
/// </summary>
internal sealed unsafe class ShadowMap(MeshCache meshes) : IDisposable
{
    private const int IndicesPerFrame = 30_000;
    /// <summary>
    /// Shares are of the shadow radius: at a radius of 140 a redraw starts beyond 21 units of
    /// drift, and beyond 70 it is done at once.
    /// </summary>
    private const float DriftShare = 0.15f;
    private const float DriftDegrees = 0.1f;
    private const float LostShare = 0.5f;
    private const float LostDegrees = 12f;

    private readonly ShaderProgram _program = new("Shadow");
    private readonly List<MeshDraw> _casters = [];
    private Page? _shown;
    private Page? _next;
    private int _castersDrawn;
    private bool _isDrawing;

    public Matrix4x4 Matrix => _shown?.Matrix ?? Matrix4x4.Identity;

    public float TexelSize => _shown?.View.TexelSize(_shown.Target.Width) ?? 0f;

    /// <param name="atOnce">Brings the map wholly up to date now, whatever it costs.</param>
    public void Update(Graphics graphics, DrawList list, QualityProfile profile, bool atOnce)
    {
        // A changed resolution needs new textures, and as these are still empty the first drawing
        // cannot be spread over frames.
        if (_shown is null || _next is null || _shown.Target.Width != profile.ShadowResolution)
        {
            DisposePages();
            (_shown, _next, atOnce) = (new Page(profile.ShadowResolution), new Page(profile.ShadowResolution), true);
        }

        var view = new ShadowView(list.Eye.Position, list.Lighting.Key.Towards, profile.ShadowRadius);
        var outdated = _shown.SceneryVersion != graphics.SceneryVersion || Differ(_shown.View, view, DriftShare, DriftDegrees);
        atOnce = outdated && (atOnce || Differ(_shown.View, view, LostShare, LostDegrees));
        // Small drift does not restart a page in progress, or steady movement would keep it from
        // ever being finished. An immediate update does restart it, with the newest view.
        if (atOnce || (outdated && !_isDrawing))
        {
            Begin(_next, graphics, view);
        }

        if (_isDrawing && Continue(_next, atOnce ? int.MaxValue : IndicesPerFrame))
        {
            (_shown, _next, _isDrawing) = (_next, _shown, false);
        }

        _shown.Target.BindTexture(TextureSlot.ShadowMap);
    }

    public void Dispose()
    {
        DisposePages();
        _program.Dispose();
    }

    private static bool Differ(ShadowView old, ShadowView view, float share, float degrees) =>
        Vector3.Distance(old.Center, view.Center) > view.Radius * share
        || Vector3.Angle(old.TowardsSun, view.TowardsSun) > degrees;

    private void Begin(Page page, Graphics graphics, ShadowView view)
    {
        (page.View, page.Matrix, page.SceneryVersion) = (view, view.Matrix(page.Target.Width), graphics.SceneryVersion);
        // Collected once for each page, so the shares drawn in later frames all follow the same
        // list and matrix.
        view.CollectCasters(graphics, page.Target.Width, _casters);
        (_castersDrawn, _isDrawing) = (0, true);
    }

    /// <returns>Whether the page is finished.</returns>
    private bool Continue(Page page, int indexBudget)
    {
        page.Target.Bind();
        // Also turns depth writing on, without which the clear below would do nothing.
        Pass.Solid(cull: false);
        // Only the first share clears; later ones add to the depths already there.
        if (_castersDrawn == 0)
        {
            Gl.Clear(Gl.DepthBit);
        }

        Gl.Enable(Gl.PolygonOffsetFill);
        // Pushes the stored depths away from the sun a little, so that lit surfaces do not shade
        // themselves.
        Gl.PolygonOffset(1.2f, 3f);
        _program.Use();
        // The budget is checked before each draw, so the last may overshoot: with draws of 20,000
        // indices, two are made from 30,000.
        while (indexBudget > 0 && _castersDrawn < _casters.Count)
        {
            var draw = _casters[_castersDrawn++];
            _program.SetArguments([draw.Renderer.Owner.WorldMatrix * page.Matrix]);
            meshes.Draw(draw.Mesh, draw.FirstIndex, draw.IndexCount);
            indexBudget -= draw.IndexCount;
        }

        Gl.Disable(Gl.PolygonOffsetFill);
        // True at once for an empty list, which leaves a cleared page.
        return _castersDrawn == _casters.Count;
    }

    private void DisposePages()
    {
        _shown?.Target.Dispose();
        _next?.Target.Dispose();
    }

    private sealed class Page(int resolution)
    {
        public RenderTarget Target { get; } = RenderTarget.Shadow(resolution);

        public ShadowView View { get; set; }

        public Matrix4x4 Matrix { get; set; }

        /// <summary>
        /// Differs from any version counted up from zero, so a new page is outdated.
        /// </summary>
        public int SceneryVersion { get; set; } = -1;
    }
}
