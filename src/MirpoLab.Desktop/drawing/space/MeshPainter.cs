using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>Draws what a camera sees into the bound framebuffer: toon-shaded surfaces and their ink outlines.</summary>
internal sealed class MeshPainter(GL gl, GlTextures textures)
{
    /// <summary>The share of its distance by which one unit of <see cref="Material.DepthOffset"/> sets a surface back.</summary>
    private const float DepthStep = 0.02f;

    /// <summary>The engine's depths run from 0 to 1, GL's from -1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    private readonly GlCache<Mesh, GlMesh> _meshes = new(mesh => new GlMesh(gl, mesh), framesKept: 900);
    private readonly GlProgram _plain = new(gl, ToonShaders.SurfaceVertex, ToonShaders.Plain);
    private readonly GlProgram _textured = new(gl, ToonShaders.SurfaceVertex, ToonShaders.Textured);
    private readonly GlProgram _outline = new(gl, ToonShaders.OutlineVertex, ToonShaders.Outline);
    private readonly List<MeshDraw> _within = [];

    /// <summary>
    /// Draws those of a camera's solid meshes, and of its transparent ones, that reach into a region of pixels: each kind in the
    /// order of the camera's list.
    /// </summary>
    public void Draw(SpaceDrawList list, IReadOnlyList<MeshDraw> solid, IReadOnlyList<MeshDraw> transparent, Rect region)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        foreach (var draw in Within(region, solid))
            DrawSurface(list, draw);
        foreach (var draw in _within)
            DrawOutline(list, draw);

        gl.Enable(EnableCap.Blend);
        foreach (var draw in Within(region, transparent))
        {
            // Glass has to hide the far side of its own outline, or it would be filled with ink.
            gl.DepthMask(_meshes.Get(draw.Mesh).HasOutline);
            DrawSurface(list, draw);
            DrawOutline(list, draw);
        }
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    public void EndFrame() => _meshes.EndFrame();

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    private List<MeshDraw> Within(Rect region, IReadOnlyList<MeshDraw> draws)
    {
        _within.Clear();
        for (var i = 0; i < draws.Count; i++)
        {
            if (!draws[i].Pixels.Intersect(region).IsEmpty)
                _within.Add(draws[i]);
        }
        return _within;
    }

    private void DrawSurface(SpaceDrawList list, in MeshDraw draw)
    {
        var material = draw.Material;
        var program = material.Texture is null ? _plain : _textured;
        if (material.Texture is not null)
            textures.Get(material.Texture).Bind();
        Place(program, list, draw, outside: true);
        program.Set("tint", Channels(material.Color));
        program.Set("light", material.IsLit ? list.LightColor : Vector3.One);
        program.Set("toning", (Channels(list.Toning.Shadows).AsVector3() * 2) - Vector3.One);
        program.Set("uvOffset", material.TextureOffset);
        _meshes.Get(draw.Mesh).DrawSurface();
    }

    private void DrawOutline(SpaceDrawList list, in MeshDraw draw)
    {
        var mesh = _meshes.Get(draw.Mesh);
        if (!mesh.HasOutline)
            return;
        Place(_outline, list, draw, outside: false);
        var light = new Vector4(draw.Material.IsLit ? list.LightColor : Vector3.One, 1);
        _outline.Set("ink", draw.Material.OutlineColor.WithAlpha(draw.Material.Color.A).Premultiplied * light);
        _outline.Set("scale", MathF.Cbrt(MathF.Abs(draw.ToView.GetDeterminant())));
        mesh.DrawOutline();
    }

    private void Place(GlProgram program, SpaceDrawList list, in MeshDraw draw, bool outside)
    {
        // Scaled about the eye, a thing looks the same in perspective and only its depth changes.
        var toView = draw.ToView * Matrix4x4.CreateScale(1 + (draw.Material.DepthOffset * DepthStep));
        Matrix4x4.Invert(toView, out var inverse);
        gl.CullFace(outside == (toView.GetDeterminant() > 0) ? TriangleFace.Back : TriangleFace.Front);
        program.Use();
        program.Set("toView", toView);
        program.Set("normalsToView", Matrix4x4.Transpose(inverse));
        program.Set("projection", list.Projection * ToGlDepth);
    }
}
