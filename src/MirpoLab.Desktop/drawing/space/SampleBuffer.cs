using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>
/// Where 3D is drawn, with several samples to a pixel if its edges are to come out smooth. A buffer holds the whole of its
/// picture, or only a part of it from the bottom left corner on, beyond which lies the bare ground. The part starts at the
/// corner so that every sample lies where it would in the whole picture, and the edges come out the same to the last pixel.
/// </summary>
internal sealed class SampleBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly uint _pictureHandle;
    private readonly uint[] _renderbuffers;
    private Vector2 _pictureSize;
    private Color _beyond;

    public SampleBuffer(GL gl, Vector2 size, bool smooth)
    {
        (_gl, _handle, _pictureHandle) = (gl, gl.GenFramebuffer(), gl.GenFramebuffer());
        (Area, _pictureSize) = (new Rect(Vector2.Zero, size), size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        var samples = smooth ? 4u : 0;
        _renderbuffers =
        [
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples),
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples),
        ];
    }

    /// <summary>The part of the picture that the buffer holds.</summary>
    public Rect Area { get; }

    /// <summary>Makes the buffer hold the part of a larger picture that it covers, beyond which lies the ground.</summary>
    public void Hold(Vector2 pictureSize, Color ground) => (_pictureSize, _beyond) = (pictureSize, ground);

    /// <summary>Confines drawing to a region of whole pixels within the area.</summary>
    public void Begin(Rect region)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        _gl.Viewport(0, 0, (uint)_pictureSize.X, (uint)_pictureSize.Y);
        _gl.Enable(EnableCap.ScissorTest);
        Scissor(region);
    }

    /// <summary>Empties the region given to <see cref="Begin"/>, down to the ground.</summary>
    public void Clear(Color ground)
    {
        ClearColour(ground);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Fills the region given to <see cref="Begin"/> with another buffer's samples and depths there, which software GL copies
    /// much faster than it clears; outside the other buffer's area, with its ground.
    /// </summary>
    public void Take(SampleBuffer from, Rect region)
    {
        var held = region.Intersect(from.Area);
        if (held != region)
            Clear(from._beyond);
        if (held.IsEmpty)
            return;
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from._handle);
        Blit(held, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        _gl.Enable(EnableCap.ScissorTest);
    }

    /// <summary>Averages a region's samples into the picture's texture; outside the area, the texture shows the ground.</summary>
    public void Resolve(Rect region, GlTexture picture)
    {
        var held = region.Intersect(Area);
        BindPicture(FramebufferTarget.DrawFramebuffer, picture);
        if (held != region)
        {
            _gl.Enable(EnableCap.ScissorTest);
            Scissor(region);
            ClearColour(_beyond);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        _gl.Disable(EnableCap.ScissorTest);
        if (held.IsEmpty)
            return;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _handle);
        Blit(held, ClearBufferMask.ColorBufferBit);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffers([_handle, _pictureHandle]);
        _gl.DeleteRenderbuffers(_renderbuffers);
    }

    private void BindPicture(FramebufferTarget role, GlTexture picture)
    {
        _gl.BindFramebuffer(role, _pictureHandle);
        _gl.FramebufferTexture2D(role, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, picture.Handle, 0);
    }

    private void Blit(Rect region, ClearBufferMask what)
    {
        var (left, bottom, right, top) = ((int)region.X, (int)region.Y, (int)region.Max.X, (int)region.Max.Y);
        _gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, what, BlitFramebufferFilter.Nearest);
    }

    private void Scissor(Rect region) => _gl.Scissor((int)region.X, (int)region.Y, (uint)region.Width, (uint)region.Height);

    private void ClearColour(Color ground) =>
        _gl.ClearColor(ground.R * ground.A, ground.G * ground.A, ground.B * ground.A, ground.A);

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Area.Width, (uint)Area.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
