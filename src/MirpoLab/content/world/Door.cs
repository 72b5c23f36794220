/*
 * Stacks thin layers towards the viewer, each at a smaller z than the one it must cover. Pane is a
 * mesh of its own, so whoever moves or scales Model must do the same to it, or the glass leaves
 * its window.
 */
using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>The arched door between the room and the garden, standing on the origin.</summary>
internal static class Door
{
    private const float PaneHeight = 8.3f;

    public static Mesh Model() => Mesh.Of(
        Slab(Arch(3.4f), 0.4f, Color.White).Unshaded(),
        Inked(margin => Arch(2.75f + (margin * 0.7f)), Palette.Head).At(0, 0, -0.22f),
        Mesh.Repeat(3, i => Patch(-0.05f, 0.2f, 0.05f, 6.2f, Color.Hex(0x469bdc)).At(1.4f * (i - 1), 0, -0.25f)),
        Inked(margin => Contour.Circle(1.55f + margin), Color.White).At(0, PaneHeight, -0.26f),
        Flat(Contour.Circle(1.3f), Palette.Ink).At(0, PaneHeight, -0.29f),
        Ball(0.4f, Palette.Sun).Outlined(0.8f).At(1.9f, 4.8f, -0.6f));

    /// <summary>The glass of its round window.</summary>
    public static Mesh Pane(Color color) => Flat(Contour.Circle(1.2f), color).At(0, PaneHeight, -0.31f);

    /// <summary>
    /// The arc starts at the right side, PaneHeight up, and passes over the top to the left, so a
    /// radius of 3.4 peaks at 11.7.
    /// </summary>
    private static Vector2[] Arch(float radius) =>
    [
        new(radius, 0),
        .. Contour.Arc(radius, radius, 0, 180, 20).Select(point => point + new Vector2(0, PaneHeight)),
        new(-radius, 0),
    ];
}
