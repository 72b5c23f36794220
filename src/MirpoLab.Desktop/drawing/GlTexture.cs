using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>An RGBA texture on the graphics card, with premultiplied alpha and its bottom row first.</summary>
public sealed unsafe class GlTexture : IDisposable
{
    private const int SmallestLevel = 3;

    private static byte[] _flipped = [];

    private readonly GL _gl;

    public GlTexture(GL gl, int width, int height, bool repeats = false)
    {
        (_gl, Width, Height) = (gl, width, height);
        Handle = gl.GenTexture();
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Where the picture is not wholly transparent, in texture coordinates; all of it when that is not known.</summary>
    public Rect Content { get; set; } = Rect.Unit;

    /// <summary>A part of the picture, in texture coordinates, that is wholly opaque; none when that is not known.</summary>
    public Rect Opaque { get; set; }

    public bool HasMipmaps { get; private set; }

    private bool _filtersCopies;

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Upload(Picture picture)
    {
        if (_flipped.Length < picture.Pixels.Length)
            _flipped = GC.AllocateUninitializedArray<byte>(picture.Pixels.Length);
        PixelRows.CopyFlipped(picture.Pixels, _flipped, picture.Width, picture.Height);
        Bind();
        _gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, 0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, _flipped);
        if (HasMipmaps)
            _gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>Keeps a picture smooth at under half its size. Made on demand, since most pictures never shrink that far.</summary>
    public void EnsureMipmaps()
    {
        if (HasMipmaps)
            return;
        HasMipmaps = true;
        Bind();
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, SmallestLevel);
        _gl.GenerateMipmap(TextureTarget.Texture2D);
        SampleCopies(true);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);
    }

    /// <summary>
    /// Samples the bound texture from its smaller copies, or from itself alone, as one without copies is: at its size a picture
    /// that has once shrunk, as in a pop-in, must not take the half-size copy and look soft.
    /// </summary>
    public void SampleCopies(bool copies)
    {
        if (!HasMipmaps || copies == _filtersCopies)
            return;
        _filtersCopies = copies;
        Set(TextureParameterName.TextureMinFilter, copies ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
