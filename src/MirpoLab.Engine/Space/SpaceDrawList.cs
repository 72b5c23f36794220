namespace MirpoLab.Engine;

/// <summary>What one camera sees, in drawing order, and the light that falls on it.</summary>
public sealed class SpaceDrawList
{
    private static readonly SplitToning NoToning = new();

    private readonly List<MeshDraw> _solid = [];
    private readonly List<MeshDraw> _transparent = [];
    private Camera _camera = new();

    /// <summary>The nearest first, so that what they hide costs little.</summary>
    public IReadOnlyList<MeshDraw> Solid => _solid;

    /// <summary>The farthest first.</summary>
    public IReadOnlyList<MeshDraw> Transparent => _transparent;

    public Matrix4x4 View { get; private set; }
    public Matrix4x4 Projection { get; private set; }

    /// <summary>What lit materials are multiplied by.</summary>
    public Vector3 LightColor { get; private set; }

    public SplitToning Toning { get; private set; } = NoToning;

    public void Collect(Camera camera)
    {
        _solid.Clear();
        _transparent.Clear();
        (_camera, View, Projection, Toning) = (camera, camera.ViewMatrix, camera.ProjectionMatrix, NoToning);
        var space = camera.Node.Space;
        LightColor = new Vector3(space is null ? World.Current.AmbientIntensity / Light.FullAmbient : 1);

        var shown = World.Current.Components.Shown;
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i] is SpaceRenderer or Light or PostProcessVolume && shown[i].IsShown && shown[i].Node.Space == space)
                Take(shown[i]);
        }
        LightColor = Vector3.Min(LightColor, Vector3.One);
    }

    /// <summary>Puts in each draw's place the one to be shown instead, such as the same mesh where a painter last drew it.</summary>
    public void Show(Func<MeshDraw, MeshDraw> shown)
    {
        for (var i = 0; i < _solid.Count; i++)
            _solid[i] = shown(_solid[i]);
        for (var i = 0; i < _transparent.Count; i++)
            _transparent[i] = shown(_transparent[i]);
    }

    /// <summary>Adds a mesh unless it lies outside the picture. Meshes at one depth keep their order.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 toView)
    {
        var centre = Vector3.Transform(mesh.Bounds.Centre, toView);
        var showsOwnPicture = material.Texture is not null && material.Texture == _camera.Target;
        if (material.Color.A <= 0 || showsOwnPicture || toView.GetDeterminant() == 0 || !mesh.Bounds.IsSeen(toView * Projection))
            return;
        var pixels = PixelsOf(mesh.Bounds, toView);
        if (pixels.IsEmpty)
            return;

        var blends = material.IsTransparent || material.Color.A < 1;
        var list = blends ? _transparent : _solid;
        var index = list.Count;
        while (index > 0 && (blends ? list[index - 1].Depth < centre.Z : list[index - 1].Depth > centre.Z))
            index--;
        list.Insert(index, new MeshDraw(mesh, material, toView, centre.Z, pixels));
    }

    private Rect PixelsOf(Bounds bounds, in Matrix4x4 toView)
    {
        // A squashed object keeps its outline's width, which may then reach out of its bounds.
        var scale = MathF.Cbrt(MathF.Abs(toView.GetDeterminant()));
        var margin = new Vector2(Projection.M11, Projection.M22) * (2 * Mesh.OutlineWidth * scale);
        var (toClip, size) = (toView * Projection, _camera.PixelSize);
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector4.Transform(bounds.Corner(i), toClip);
            if (corner.Z < 0)
                return new Rect(Vector2.Zero, size);
            min = Vector2.Min(min, (corner.AsVector2() - margin) / corner.W);
            max = Vector2.Max(max, (corner.AsVector2() + margin) / corner.W);
        }
        Vector2 Pixel(Vector2 point) => Vector2.Round((point + Vector2.One) / 2 * size);
        return Rect.Between(Pixel(min) - Vector2.One, Pixel(max) + Vector2.One).Intersect(new Rect(Vector2.Zero, size));
    }

    private void Take(Component component)
    {
        if (component is SpaceRenderer renderer && (renderer.Layers & _camera.Layers) != 0)
            renderer.Draw(this);
        else if (component is Light light)
            LightColor += new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
        else if (component is PostProcessVolume volume && _camera is { Target: null, Background: null })
            Toning = volume.SplitToning;
    }
}
