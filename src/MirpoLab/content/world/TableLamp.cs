/*
 * Models the lamp as two meshes with one origin: the foot ends at height 2, just inside the shade,
 * which starts at 1.9.
 */
using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>A little lamp, standing on the origin.</summary>
internal static class TableLamp
{
    public static Mesh Foot() => Lathe(Palette.Heart, "M0.6 0 C1.3 0.4 1.1 1.2 0.25 1.5 L0.25 2", sides: 14);

    public static Mesh Shade() => Cone(1.7f, 2, Lamplight, topRadius: 0.95f).Unshaded().At(0, 1.9f);
}
