using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>
/// The UI's quads that have stayed the same for a while, drawn once into a picture of the screen, so that a region in which
/// only quads above all of them change starts from a copy of that picture. A still dialog with paper falling over it then
/// costs the paper and one copy, where software GL would blend every layer under the paper again.
/// </summary>
internal sealed class StillQuads(GL gl, SpriteBatch sprites)
{
    /// <summary>How many frames a quad must stay the same before it is held, and a held one that changed is let go.</summary>
    private const int StillFrames = 8;

    private readonly GlProgram _copy = new(gl, SpriteShaders.Whole, SpriteShaders.Copy);
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly List<Drawn> _previous = [];
    private readonly List<int> _ages = [];
    private readonly List<Drawn?> _held = [];
    private readonly List<bool> _holds = [];
    private readonly ChangedRegions _stale = new();
    private Framebuffer? _picture;
    private (Vector2 Size, bool Clears)? _setting;
    private int _framesSinceLetGo;

    /// <summary>The first quad above every held one: a region that the picture serves is drawn from it up.</summary>
    public int Above { get; private set; }

    /// <summary>
    /// Takes the frame's uploaded quads. Quads are held only over a ground that they hide or that is empty, which the picture
    /// then starts from; over the 3D scene, which changes under them, none is.
    /// </summary>
    public void Update(IReadOnlyList<Quad> quads, Vector2 size, bool holds, bool clears)
    {
        if (!holds || _setting != (size, clears))
            LetGoOfAll(size);
        if (!holds)
        {
            FreePicture();
            return;
        }
        _setting = (size, clears);
        Age(quads);
        _framesSinceLetGo = Math.Min(_framesSinceLetGo + 1, StillFrames);
        var joined = Hold(quads);
        Above = _holds.LastIndexOf(true) + 1;
        // A picture that holds nothing is never copied. Where quads were only let go, it is drawn again once nothing has been let
        // go for a while, since what starts to change usually goes on changing.
        if (Above > 0 && (joined || (_stale.All.Count > 0 && _framesSinceLetGo == StillFrames)))
            Redraw(quads, size, clears);
    }

    /// <summary>True when a region of the screen is the picture with only quads from <see cref="Above"/> up drawn over it.</summary>
    public bool Serves(Rect region)
    {
        if (Above == 0)
            return false;
        var reach = sprites.Reach;
        for (var i = 0; i < Above; i++)
        {
            if (!_holds[i] && !reach[i].Intersect(region).IsEmpty)
                return false;
        }
        var stale = _stale.All;
        for (var i = 0; i < stale.Count; i++)
        {
            if (!stale[i].Intersect(region).IsEmpty)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Copies the picture into the scissored region of the bound screen. It is drawn, not blitted, since software GL finishes
    /// everything drawn so far before a blit.
    /// </summary>
    public void CopyTo()
    {
        gl.Disable(EnableCap.Blend);
        _copy.Use();
        _picture!.Colour.Bind();
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void LetGoOfAll(Vector2 size)
    {
        _setting = null;
        _previous.Clear();
        _ages.Clear();
        _held.Clear();
        _holds.Clear();
        _stale.Clear();
        _stale.Add(new Rect(Vector2.Zero, size));
        Above = 0;
    }

    /// <summary>Counts for each place in the list how many frames its quad has stayed the same.</summary>
    private void Age(IReadOnlyList<Quad> quads)
    {
        for (var i = 0; i < quads.Count; i++)
        {
            var drawn = new Drawn(quads[i], quads[i].Texture.Version);
            if (i == _previous.Count)
            {
                _previous.Add(drawn);
                _ages.Add(0);
            }
            else
            {
                _ages[i] = _previous[i] == drawn ? _ages[i] + 1 : 0;
                _previous[i] = drawn;
            }
        }
        _previous.RemoveRange(quads.Count, _previous.Count - quads.Count);
        _ages.RemoveRange(quads.Count, _ages.Count - quads.Count);
    }

    /// <summary>
    /// Decides which quads the picture holds. Where a held one changed, the picture is stale until it is drawn again; true when
    /// a quad has joined, which it does only where the picture is drawn again at once.
    /// </summary>
    private bool Hold(IReadOnlyList<Quad> quads)
    {
        while (_held.Count < quads.Count)
        {
            _held.Add(null);
            _holds.Add(false);
        }
        var joined = false;
        for (var i = 0; i < _held.Count; i++)
        {
            Drawn? now = i < quads.Count && _ages[i] >= StillFrames ? _previous[i] with { Reach = sprites.Reach[i] } : null;
            if (_held[i] == now)
                continue;
            if (_held[i] is { } gone)
            {
                _stale.Add(gone.Reach);
                _framesSinceLetGo = 0;
            }
            if (now is { } still)
            {
                _stale.Add(still.Reach);
                joined = true;
            }
            (_held[i], _holds[i]) = (now, now is not null);
        }
        _held.RemoveRange(quads.Count, _held.Count - quads.Count);
        _holds.RemoveRange(quads.Count, _holds.Count - quads.Count);
        return joined;
    }

    /// <summary>Draws the held quads again where the picture is stale.</summary>
    private void Redraw(IReadOnlyList<Quad> quads, Vector2 size, bool clears)
    {
        var picture = PictureOf(size);
        var stale = _stale.All;
        for (var i = 0; i < stale.Count; i++)
        {
            var region = stale[i].Intersect(new Rect(Vector2.Zero, size));
            if (region.IsEmpty)
                continue;
            picture.Bind();
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor((int)region.X, (int)region.Y, (uint)region.Width, (uint)region.Height);
            if (clears)
            {
                gl.ClearColor(0, 0, 0, 0);
                gl.Clear(ClearBufferMask.ColorBufferBit);
            }
            sprites.Draw(quads, region, CollectionsMarshal.AsSpan(_holds));
        }
        _stale.Clear();
    }

    private Framebuffer PictureOf(Vector2 size)
    {
        if (_picture?.Colour.Width == (int)size.X && _picture.Colour.Height == (int)size.Y)
            return _picture;
        FreePicture();
        return _picture = new Framebuffer(gl, new GlTexture(gl, (int)size.X, (int)size.Y), withDepth: false);
    }

    private void FreePicture()
    {
        _picture?.Colour.Dispose();
        _picture?.Dispose();
        _picture = null;
    }

    /// <summary>A quad with its texture's version as it was, and the pixels that it may touch.</summary>
    private readonly record struct Drawn(Quad Quad, int Version)
    {
        public Rect Reach { get; init; }

        public bool Equals(Drawn other) => Quad == other.Quad && Version == other.Version;

        public override int GetHashCode() => HashCode.Combine(Quad, Version);
    }
}
