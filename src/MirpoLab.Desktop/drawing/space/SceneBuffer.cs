/*
 * Keeps a framebuffer with depth and colour for one picture size, with four samples to a pixel, or
 * with one sample and a texture as its colour when the environment variable FX is set. Bind comes
 * before drawing, and ResolveInto afterwards, while this framebuffer is still the one bound for
 * reading. Dispose frees the texture too, so Colour must not be used after it.
 */
using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>Where a camera's picture is drawn before its edges are smoothed.</summary>
internal sealed class SceneBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int _width;
    private readonly int _height;
    private readonly List<uint> _renderbuffers = [];

    public SceneBuffer(GL gl, Vector2 size)
    {
        var multisampled = Environment.GetEnvironmentVariable("FX") is null;
        (_gl, _handle, _width, _height) = (gl, gl.GenFramebuffer(), (int)size.X, (int)size.Y);
        // Attaching acts on whichever framebuffer is bound, so this one has to be bound before the
        // calls below.
        Bind();
        // Depth and colour take the same sample count, without which the framebuffer would be
        // incomplete; 0 gives ordinary single-sample storage.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, multisampled ? 4u : 0);
        if (multisampled)
        {
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, 4);
            return;
        }
        Colour = new GlTexture(gl, _width, _height);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Colour.Handle, 0);
    }

    /// <summary>The picture; none when it is multisampled.</summary>
    public GlTexture? Colour { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        _gl.Viewport(0, 0, (uint)_width, (uint)_height);
    }

    /// <summary>Averages the samples into a framebuffer of the same size.</summary>
    public void ResolveInto(uint destination)
    {
        // Only the drawing side is rebound, and it stays on the destination, so Bind must be
        // called before drawing here again.
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        _gl.BlitFramebuffer(0, 0, _width, _height, 0, 0, _width, _height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_handle);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
        Colour?.Dispose();
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)_width, (uint)_height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
