using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>A white picket fence that runs to the right from the origin.</summary>
internal static class Fence
{
    private const float Pitch = 2.3f;

    public static Mesh Model(int pickets)
    {
        var picket = Slab(Contour.Path("M-0.7 0 L-0.7 4 L-0.45 4.5 L0 4.8 L0.45 4.5 L0.7 4 L0.7 0"), 0.3f, Color.White)
            .Outlined(0.9f);
        var rail = Box(pickets * Pitch, 0.55f, 0.2f, Palette.Faint).Outlined(0.8f).At((pickets - 1) * Pitch / 2, 0, 0.45f);
        return Mesh.Of(Mesh.Repeat(pickets, i => picket.At(i * Pitch, 0)), rail.At(0, 1.3f), rail.At(0, 3.2f));
    }
}
