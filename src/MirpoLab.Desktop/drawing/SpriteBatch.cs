/*
 * Turns quads into triangles in one vertex buffer and draws them in list order, joining neighbours
 * that need the same GL state into one call. Upload comes first and fills lists that run parallel
 * to the quads; Draw may then be called for many regions, and must be given the same quads, since
 * it finds their corners and flags by index. Each run passes through DrawRun, which trims it to
 * the region, and SetState, which sets scissor, texture, blending and shader from its first quad.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>Draws the UI's quads over the bound framebuffer, one call for each run that shares its state.</summary>
internal sealed class SpriteBatch
{
    private const int CornersPerQuad = 6;

    private readonly GL _gl;
    private readonly GlTextures _textures;
    private readonly GlProgram _plain;
    private readonly GlProgram _effect;
    private readonly uint _layout;
    private readonly uint _buffer;
    private readonly List<Corner> _corners = [];
    private readonly List<Rect> _reach = [];
    private readonly List<bool> _aligned = [];
    private readonly List<bool> _shrunk = [];
    private readonly NearestTexels _nearest;

    public SpriteBatch(GL gl, GlTextures textures)
    {
        (_gl, _textures) = (gl, textures);
        _plain = new GlProgram(gl, SpriteShaders.Vertex, SpriteShaders.Plain);
        _effect = new GlProgram(gl, SpriteShaders.Vertex, SpriteShaders.Effect);
        (_layout, _buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        _nearest = new NearestTexels(gl);
        BindBuffer();
        for (uint attribute = 0; attribute < 2; attribute++)
        {
            // The layout records these pointers along with the buffer bound at this moment, so
            // BindBuffer has to come first. A corner takes 32 bytes: position and texture
            // coordinates at 0, colour at 16.
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, 4, VertexAttribPointerType.Float, false, 32, (nint)attribute * 16);
        }
    }

    /// <summary>Hands the frame's quads to the card, to be drawn region by region.</summary>
    public void Upload(IReadOnlyList<Quad> quads, Vector2 screen)
    {
        // Maps pixels to GL's range of -1 to 1: on a screen 800 wide, x = 0 gives -1, 400 gives 0
        // and 800 gives 1. Y is not flipped, which matches the scissor's use of the same
        // coordinates.
        var toClipSpace = Matrix3x2.CreateScale(new Vector2(2) / screen) with { Translation = -Vector2.One };
        _corners.Clear();
        _reach.Clear();
        _aligned.Clear();
        _shrunk.Clear();
        for (var i = 0; i < quads.Count; i++)
        {
            AddCorners(quads[i], toClipSpace);
            // Worked out once here, since Draw may ask for it again in every region.
            _aligned.Add(TexelAlignment.Holds(quads[i]));
            _shrunk.Add(QuadLoader.IsMuchShrunk(quads[i]));
            var bounds = quads[i].Rect.Transformed(quads[i].ToScreen).Intersect(quads[i].Clip);
            _reach.Add(WholePixels(bounds));
        }
        BindBuffer();
        _gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), BufferUsageARB.StreamDraw);
    }

    /// <summary>The whole pixels that each uploaded quad may touch, within its clip.</summary>
    public IReadOnlyList<Rect> Reach => _reach;

    /// <summary>Draws the uploaded quads from the given one up within a region of whole pixels.</summary>
    public void Draw(IReadOnlyList<Quad> quads, Rect region, int from = 0) => Draw(quads, region, from, []);

    /// <summary>Draws within a region only the uploaded quads that are picked.</summary>
    public void Draw(IReadOnlyList<Quad> quads, Rect region, ReadOnlySpan<bool> picked) => Draw(quads, region, 0, picked);

    private void Draw(IReadOnlyList<Quad> quads, Rect region, int from, ReadOnlySpan<bool> picked)
    {
        BindBuffer();
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.ScissorTest);
        // The corners carry premultiplied colours, so the source is added as it is and not
        // multiplied by its alpha again.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        for (var first = from; first < quads.Count;)
        {
            if (!picked.IsEmpty && !picked[first])
            {
                first++;
                continue;
            }
            var end = first + 1;
            // Only neighbours are joined, which keeps the quads' order and so what covers what. An
            // unpicked quad ends the run.
            while (end < quads.Count && (picked.IsEmpty || picked[end]) && ShareState(quads, first, end))
                end++;
            DrawRun(quads, region, first, end);
            first = end;
        }
        // Undoes what the last run may have switched on, so that it does not outlast this call.
        _nearest.Use(false);
        _gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Draws the quads of a run that share their state, from the first to the last that reaches the region: every call and
    /// every triangle costs software GL something even where the scissor leaves it nothing to fill.
    /// </summary>
    private void DrawRun(IReadOnlyList<Quad> quads, Rect region, int first, int end)
    {
        // Only the ends are trimmed: if quads 5 and 7 of a run from 4 to 9 reach the region, 5, 6
        // and 7 are drawn as 18 corners from corner 30, and the scissor cuts away 6.
        while (first < end && !Reaches(first, region))
            first++;
        while (end > first && !Reaches(end - 1, region))
            end--;
        if (first < end && SetState(quads[first], first, region))
            _gl.DrawArrays(PrimitiveType.Triangles, first * CornersPerQuad, (uint)((end - first) * CornersPerQuad));
    }

    private static Rect WholePixels(Rect rect) => Rect.Between(
        new Vector2(MathF.Floor(rect.X), MathF.Floor(rect.Y)), new Vector2(MathF.Ceiling(rect.Max.X), MathF.Ceiling(rect.Max.Y)));

    private bool Reaches(int quad, Rect region) => !_reach[quad].Intersect(region).IsEmpty;

    /// <summary>
    /// A solid quad replaces what lies under it, so SetState can switch blending off. A cutoff
    /// rules this out because the wipe leaves some pixels partly or wholly clear.
    /// </summary>
    private static bool IsSolid(in Quad quad) => quad.Texture.IsOpaque && quad.Color.A >= 1 && quad.Cutoff is null;

    /// <summary>
    /// Has to compare everything that SetState takes from a quad, since a run is drawn with its
    /// first quad's state. Colour and transform may differ, as they are already in the corners,
    /// though alpha still counts through IsSolid.
    /// </summary>
    private bool ShareState(IReadOnlyList<Quad> quads, int first, int other)
    {
        var (a, b) = (quads[first], quads[other]);
        return a.Texture == b.Texture && a.Clip == b.Clip && a.Greyness == b.Greyness && a.Cutoff == b.Cutoff &&
            IsSolid(a) == IsSolid(b) && _aligned[first] == _aligned[other] && _shrunk[first] == _shrunk[other];
    }

    /// <summary>False when the quad's clip leaves nothing of the region.</summary>
    private bool SetState(in Quad quad, int index, Rect region)
    {
        // The clip is rounded to whole pixels: one from 10.4 to 20.6 becomes 10 to 21, and a
        // region that begins at 15 leaves a scissor 6 wide. The check below also keeps negative
        // widths from the unsigned casts.
        var (min, max) = (Vector2.Max(Vector2.Round(quad.Clip.Min), region.Min), Vector2.Min(Vector2.Round(quad.Clip.Max), region.Max));
        if (max.X <= min.X || max.Y <= min.Y)
            return false;
        _gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        var texture = _textures.Get(quad.Texture);
        texture.Bind();
        texture.SampleCopies(_shrunk[index]);
        _nearest.Use(_aligned[index]);
        if (IsSolid(quad))
            _gl.Disable(EnableCap.Blend);
        else
            _gl.Enable(EnableCap.Blend);

        if (quad is { Greyness: 0, Cutoff: null })
        {
            _plain.Use();
            return true;
        }
        _effect.Use();
        _effect.Set("greyness", quad.Greyness);
        // The shader takes 0 as no wipe, so a quad that is only greyed still shows its picture.
        _effect.Set("cutoff", quad.Cutoff ?? 0);
        return true;
    }

    private void AddCorners(in Quad quad, Matrix3x2 toClipSpace)
    {
        var matrix = quad.ToScreen * toClipSpace;
        // Two triangles that share the diagonal from the first corner to the opposite one. The
        // count must stay equal to CornersPerQuad, by which DrawRun finds a quad's corners.
        ReadOnlySpan<Vector2> fractions = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        foreach (var fraction in fractions)
        {
            var position = Vector2.Transform(quad.Rect.Min + (quad.Rect.Size * fraction), matrix);
            _corners.Add(new Corner(position, quad.Uv.Min + (quad.Uv.Size * fraction), quad.Color.Premultiplied));
        }
    }

    private void BindBuffer()
    {
        // The array buffer's binding is not part of the vertex array, so both are bound.
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
    }

    /// <summary>
    /// The fields' order and sizes are what the constructor's attribute pointers describe, and must
    /// change together with them.
    /// </summary>
    private readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Colour);
}
