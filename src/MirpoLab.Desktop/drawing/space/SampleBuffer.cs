using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>Where 3D is drawn, with several samples to a pixel if its edges are to come out smooth.</summary>
internal sealed class SampleBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly uint _pictureHandle;
    private readonly uint[] _renderbuffers;
    private readonly (uint Width, uint Height) _size;

    public SampleBuffer(GL gl, Vector2 size, bool smooth)
    {
        (_gl, _handle, _pictureHandle, _size) = (gl, gl.GenFramebuffer(), gl.GenFramebuffer(), ((uint)size.X, (uint)size.Y));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        var samples = smooth ? 4u : 0;
        _renderbuffers =
        [
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples),
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples),
        ];
    }

    /// <summary>Confines drawing to a region of whole pixels.</summary>
    public void Begin(Rect region)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        _gl.Viewport(0, 0, _size.Width, _size.Height);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor((int)region.X, (int)region.Y, (uint)region.Width, (uint)region.Height);
    }

    /// <summary>Empties the region given to <see cref="Begin"/>, down to the ground.</summary>
    public void Clear(Color ground)
    {
        _gl.ClearColor(ground.R * ground.A, ground.G * ground.A, ground.B * ground.A, ground.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Fills the region given to <see cref="Begin"/> with another buffer's samples and depths there, which software GL copies
    /// much faster than it clears.
    /// </summary>
    public void Take(SampleBuffer from, Rect region)
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from._handle);
        Blit(region, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        _gl.Enable(EnableCap.ScissorTest);
    }

    /// <summary>Averages a region's samples into a texture of the same size.</summary>
    public void Resolve(Rect region, GlTexture picture)
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _handle);
        BindPicture(FramebufferTarget.DrawFramebuffer, picture);
        Blit(region, ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Copies a region of whole pixels of a finished picture, which software GL does much faster than drawing it.</summary>
    public void Copy(GlTexture picture, Framebuffer destination, Rect region)
    {
        destination.Bind();
        BindPicture(FramebufferTarget.ReadFramebuffer, picture);
        Blit(region, ClearBufferMask.ColorBufferBit);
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

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, _size.Width, _size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
