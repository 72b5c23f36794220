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
    private readonly Dictionary<Drawn, int> _seen = [];
    private readonly Dictionary<Key, Rect> _held = [];
    private readonly HashSet<Key> _heldNow = [];
    private readonly List<bool> _holds = [];
    private Dictionary<Key, int> _ages = [];
    private Dictionary<Key, int> _agesBefore = [];
    private List<Key> _order = [];
    private List<Key> _orderBefore = [];
    private readonly ChangedRegions _stale = new();
    private Framebuffer? _picture;
    private (Vector2 Size, bool Clears)? _setting;
    private int _framesSinceLetGo;
    private bool _joinWaits;

    /// <summary>The first quad above every held one: a region that the picture serves is drawn from it up.</summary>
    public int Above { get; private set; }

    /// <summary>
    /// Takes the frame's uploaded quads. Quads are held only over a ground that they hide or that is empty, which the picture
    /// then starts from; over the 3D scene, which changes under them, none is.
    /// </summary>
    public void Update(IReadOnlyList<Quad> quads, Vector2 size, IReadOnlyList<Rect> changes, bool holds, bool clears)
    {
        if (!holds || _setting != (size, clears))
            LetGoOfAll(size);
        if (!holds)
        {
            FreePicture();
            return;
        }
        _setting = (size, clears);
        _framesSinceLetGo = Math.Min(_framesSinceLetGo + 1, StillFrames);
        _joinWaits |= Hold(quads);
        LetGo();
        Above = _holds.LastIndexOf(true) + 1;
        // A picture that holds nothing is never copied, and neither is one when each region of the frame has something that
        // changes under held quads, as the title's dancing pets under its logo: it waits until a region could start from it.
        // Where quads were only let go, it is drawn again once nothing has been let go for a while, since what starts to change
        // usually goes on changing.
        if (Above > 0 && CouldServe(changes) && (_joinWaits || (_stale.All.Count > 0 && _framesSinceLetGo == StillFrames)))
        {
            Redraw(quads, size, clears);
            _joinWaits = false;
        }
    }

    /// <summary>True when a region of the screen is the picture with only quads from <see cref="Above"/> up drawn over it.</summary>
    public bool Serves(Rect region)
    {
        if (!HeldUnder(region))
            return false;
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

    /// <summary>True when every quad under the first one above all held ones is held or misses the region.</summary>
    private bool HeldUnder(Rect region)
    {
        if (Above == 0)
            return false;
        var reach = sprites.Reach;
        for (var i = 0; i < Above; i++)
        {
            if (!_holds[i] && !reach[i].Intersect(region).IsEmpty)
                return false;
        }
        return true;
    }

    private bool CouldServe(IReadOnlyList<Rect> regions)
    {
        for (var i = 0; i < regions.Count; i++)
        {
            if (HeldUnder(regions[i]))
                return true;
        }
        return false;
    }

    private void LetGoOfAll(Vector2 size)
    {
        _setting = null;
        _ages.Clear();
        _held.Clear();
        _order.Clear();
        _holds.Clear();
        _stale.Clear();
        _stale.Add(new Rect(Vector2.Zero, size));
        Above = 0;
    }

    /// <summary>
    /// Counts how many frames each quad has stayed the same, known by its value rather than its place, so that a quad that comes
    /// and goes below others does not make them new. Those that have stayed so long are held; true when one joins, which makes
    /// the picture stale where it lies.
    /// </summary>
    private bool Hold(IReadOnlyList<Quad> quads)
    {
        (_ages, _agesBefore, _order, _orderBefore) = (_agesBefore, _ages, _orderBefore, _order);
        _ages.Clear();
        _order.Clear();
        _seen.Clear();
        _heldNow.Clear();
        _holds.Clear();
        var joined = false;
        for (var i = 0; i < quads.Count; i++)
        {
            var drawn = new Drawn(quads[i], quads[i].Texture.Version);
            var key = new Key(drawn, _seen.GetValueOrDefault(drawn));
            _seen[drawn] = key.Repeat + 1;
            var age = _agesBefore.TryGetValue(key, out var before) ? before + 1 : 0;
            _ages[key] = age;
            _holds.Add(age >= StillFrames);
            if (age < StillFrames)
                continue;
            _order.Add(key);
            _heldNow.Add(key);
            if (_held.TryAdd(key, sprites.Reach[i]))
            {
                _stale.Add(sprites.Reach[i]);
                joined = true;
            }
        }
        return joined;
    }

    /// <summary>
    /// Lets go of the held quads that are gone or have changed: the picture is stale where they lay. Held quads that now lie in
    /// another order make all of it stale.
    /// </summary>
    private void LetGo()
    {
        for (int before = 0, now = 0; before < _orderBefore.Count; before++)
        {
            var key = _orderBefore[before];
            if (!_heldNow.Contains(key))
            {
                LetGoOf(_held[key]);
                _held.Remove(key);
                continue;
            }
            // Those that have only just joined are left out of the comparison.
            while (_ages[_order[now]] == StillFrames)
                now++;
            if (_order[now++] != key)
                LetGoOf(new Rect(Vector2.Zero, _setting!.Value.Size));
        }
    }

    private void LetGoOf(Rect reach)
    {
        _stale.Add(reach);
        _framesSinceLetGo = 0;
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

    /// <summary>A quad with its texture's version as it was.</summary>
    private readonly record struct Drawn(Quad Quad, int Version);

    /// <summary>A quad known by its value, and by how many quads of the same value come before it.</summary>
    private readonly record struct Key(Drawn Drawn, int Repeat);
}
