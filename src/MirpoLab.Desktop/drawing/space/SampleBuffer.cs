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
    private readonly uint _samples;
    private (int Left, int Bottom, int Right, int Top) _region;

    public SampleBuffer(GL gl, Vector2 size, bool smooth)
    {
        _samples = smooth ? 4u : 0;
        (_gl, _handle, _pictureHandle, _size) = (gl, gl.GenFramebuffer(), gl.GenFramebuffer(), ((uint)size.X, (uint)size.Y));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        _renderbuffers =
        [
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8),
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24),
        ];
    }

    /// <summary>Clears a region of whole pixels and confines drawing to it.</summary>
    public void Begin(Rect region, Color ground)
    {
        _region = ((int)region.X, (int)region.Y, (int)region.Max.X, (int)region.Max.Y);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        _gl.Viewport(0, 0, _size.Width, _size.Height);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(_region.Left, _region.Bottom, (uint)region.Width, (uint)region.Height);
        _gl.ClearColor(ground.R * ground.A, ground.G * ground.A, ground.B * ground.A, ground.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Averages the region's samples into a texture of the same size.</summary>
    public void Finish(GlTexture picture)
    {
        _gl.Disable(EnableCap.ScissorTest);
        BindPicture(FramebufferTarget.DrawFramebuffer, picture);
        Blit(_region.Left, _region.Bottom, _region.Right, _region.Top);
    }

    /// <summary>Copies a region of whole pixels of a finished picture, which software GL does much faster than drawing it.</summary>
    public void Copy(GlTexture picture, Framebuffer destination, Rect region)
    {
        destination.Bind();
        BindPicture(FramebufferTarget.ReadFramebuffer, picture);
        Blit((int)region.X, (int)region.Y, (int)region.Max.X, (int)region.Max.Y);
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

    private void Blit(int left, int bottom, int right, int top) => _gl.BlitFramebuffer(
        left, bottom, right, top, left, bottom, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, _samples, format, _size.Width, _size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
