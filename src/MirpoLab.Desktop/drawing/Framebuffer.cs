/*
 * Ties a GL framebuffer to a colour texture from the caller, so that drawing after a bind lands in
 * that texture and can be read back as a picture.
 */
using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>Draws into a texture, which stays its owner's.</summary>
public sealed class Framebuffer : IDisposable
{
    private readonly GL _gl;
    /// <summary>
    /// Stays 0 when no depth was asked for.
    /// </summary>
    private readonly uint _depth;

    /// <summary>
    /// Leaves the new framebuffer bound, with the viewport set to the texture's size.
    /// </summary>
    public Framebuffer(GL gl, GlTexture colour, bool withDepth)
    {
        (_gl, Colour) = (gl, colour);
        Handle = gl.GenFramebuffer();
        Bind();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, colour.Handle, 0);
        if (!withDepth)
            return;
        _depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)colour.Width, (uint)colour.Height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, _depth);
    }

    public uint Handle { get; }
    public GlTexture Colour { get; }

    public void Bind()
    {
        // Binding also sets the viewport, which GL keeps apart from the framebuffer: without it,
        // drawing would be scaled for the target bound before.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Colour.Width, (uint)Colour.Height);
    }

    public Picture Read()
    {
        var picture = new Picture(Colour.Width, Colour.Height);
        // GL hands over the bottom row first, so the rows land here and are then flipped into the
        // picture.
        var bottomFirst = new byte[picture.Pixels.Length];
        Bind();
        _gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomFirst.AsSpan());
        PixelRows.CopyFlipped(bottomFirst, picture.Pixels, picture.Width, picture.Height);
        return picture;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        // GL ignores the name 0, so this also holds without a depth buffer.
        _gl.DeleteRenderbuffer(_depth);
    }
}
