using Brightport.Desktop.Rendering.Gpu;

namespace Brightport.Desktop.Rendering;

/// <summary>Where the 3D view is drawn. It follows the window's size and the quality.</summary>
internal sealed unsafe class ViewTarget : IDisposable
{
    private (int Width, int Height, int Samples) _format;
    private RenderTarget? _picture;
    private RenderTarget? _multisampled;

    public void Begin(Vector2 size, int samples)
    {
        var (width, height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        if (_picture is null || _format != (width, height, samples))
        {
            Dispose();
            _format = (width, height, samples);
            _picture = RenderTarget.Color(width, height, withDepth: samples == 1);
            _multisampled = samples == 1 ? null : RenderTarget.Multisampled(width, height, samples);
        }

        // The sky covers whatever the world does not, so the colours need no clearing.
        (_multisampled ?? _picture).Bind();
        Pass.Solid();
        Gl.Clear(Gl.DepthBit);
    }

    public RenderTarget End()
    {
        var picture = Late.Bound(_picture);
        _multisampled?.ResolveInto(picture);
        return picture;
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _multisampled?.Dispose();
    }
}
