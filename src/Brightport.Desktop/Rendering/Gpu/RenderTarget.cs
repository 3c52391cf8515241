/*
 * Wraps a framebuffer together with the texture or renderbuffers attached to it. The factories
 * create the framebuffer, bind it and then attach storage of the same size, so a new target is
 * left bound. To use one, call Bind, draw, and then either BindTexture to sample it or ResolveInto
 * to copy its colours to another target. Size and attachments stay fixed, so a new size needs a
 * new target.
 */
using Raylib_cs;

namespace Brightport.Desktop.Rendering.Gpu;

/// <summary>An off-screen picture.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly List<uint> _renderbuffers = [];
    private uint _texture;

    private RenderTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        // The attach methods work on whichever framebuffer is bound, so it has to be this one.
        Bind();
    }

    public int Width { get; }

    public int Height { get; }

    public static RenderTarget Color(int width, int height, bool withDepth)
    {
        var target = new RenderTarget(width, height);
        target.AttachTexture(Gl.ColorAttachment, Gl.Rgba8, Gl.Rgba);
        if (withDepth)
        {
            // Zero samples gives ordinary storage, matching the single-sampled colour texture.
            target.AttachBuffer(Gl.DepthAttachment, Gl.Depth24, samples: 0);
        }

        return target;
    }

    /// <summary>Cannot be read until it has been resolved into another.</summary>
    public static RenderTarget Multisampled(int width, int height, int samples)
    {
        var target = new RenderTarget(width, height);
        // Colour and depth need the same number of samples, or the framebuffer is incomplete.
        target.AttachBuffer(Gl.ColorAttachment, Gl.Rgba8, samples);
        target.AttachBuffer(Gl.DepthAttachment, Gl.Depth24, samples);
        return target;
    }

    /// <summary>Depths alone, read by comparing.</summary>
    public static RenderTarget Shadow(int size)
    {
        var target = new RenderTarget(size, size);
        target.AttachTexture(Gl.DepthAttachment, Gl.Depth16, Gl.Depth);
        // Sampling now returns the result of a depth comparison instead of the stored depth.
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        // There is no colour attachment, so colour output has to be off for the framebuffer to be
        // complete.
        Gl.DrawBuffer(0);
        return target;
    }

    /// <summary>
    /// The viewport is not part of a framebuffer's state and has to be set along with it.
    /// </summary>
    public void Bind()
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public void BindTexture(TextureSlot slot)
    {
        Rlgl.ActiveTextureSlot((int)slot);
        Rlgl.EnableTexture(_texture);
        // Back to slot 0, so that later texture calls do not replace what was just bound.
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>
    /// Copies colour only and uses this target's size for both sides, so the other must be equally
    /// large. Afterwards the other is bound for drawing and this one for reading.
    /// </summary>
    public void ResolveInto(RenderTarget other)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, other._framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
    }

    public void Dispose()
    {
        var framebuffer = _framebuffer;
        Gl.DeleteFramebuffers(1, &framebuffer);
        // Zero on a multisampled target, which OpenGL ignores when deleting.
        Rlgl.UnloadTexture(_texture);
        foreach (var renderbuffer in _renderbuffers)
        {
            Gl.DeleteRenderbuffers(1, &renderbuffer);
        }
    }

    private void AttachTexture(uint attachment, uint storage, uint format)
    {
        uint texture;
        Gl.GenTextures(1, &texture);
        _texture = texture;
        Rlgl.EnableTexture(texture);
        // Passing no pixels only reserves the storage.
        Gl.TexImage2D(Gl.Texture2D, 0, storage, Width, Height, 0, format, Gl.UnsignedByte, null);
        // The default filter expects mipmaps, and without them the texture could not be sampled.
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture, 0);
    }

    private void AttachBuffer(uint attachment, uint storage, int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        _renderbuffers.Add(buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
