/*
 * Builds the room's window as one mesh, laid out about the middle of the glass, so whoever places
 * it moves that one point. Model joins the frame, glazing bars, curtain rod and curtains. It
 * models only the right-hand jamb, rod knob and curtain, and BothSides supplies the left ones.
 * Smaller z is nearer the viewer, which puts the curtains in front of the frame.
 */
using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>The window's frame and curtains, about the middle of its glass.</summary>
internal static class RoomWindow
{
    public const float Width = 12.2f;
    public const float Height = 9.5f;

    /// <summary>
    /// The rod's height, 4.75 + 1.1 = 5.85. The curtain hangs from here, so its lowest point, 11.7
    /// down, ends near -5.85, below the sill.
    /// </summary>
    private const float Top = (Height / 2) + 1.1f;

    public static Mesh Model() => Mesh.Of(
        Box(0.5f, Height, 0.5f, Color.White).At(Width / 2, 0).BothSides(),
        Box(Width + 0.5f, 0.5f, 0.5f, Color.White).At(0, Height / 2),
        Box(Width + 1.6f, 0.6f, 1.8f, Color.White, 0.25f).At(0, -Height / 2, -0.4f),
        Patch(-0.17f, -Height / 2, 0.17f, Height / 2, Color.White).At(0, 0, -0.1f),
        Patch(-Width / 2, -0.17f, Width / 2, 0.17f, Color.White).At(0, 0, -0.1f),
        Rod(0.27f, Wood, new(-8.2f, Top, -2), new(8.2f, Top, -2)),
        Ball(0.55f, Palette.Sun).At(8.3f, Top, -2).BothSides(),
        Curtain().At(0, Top, -1.6f).BothSides());

    /// <summary>
    /// Drawn with y = 0 at the rod. The folds lie at z -0.17 because the cloth's front face is at
    /// -0.15, and any less would bury them.
    /// </summary>
    private static Mesh Curtain()
    {
        var cloth = Contour.Path(
            "M4 0 C4.1 -3.4 5 -6 6.5 -7.4 Q5.7 -9.4 5.6 -11.2 Q6.2 -11.7 6.7 -11.3 Q7.3 -11.7 7.8 -11.2 L7.7 0");
        var fold = Color.Hex(0xf0699a);
        return Mesh.Of(
            Slab(cloth, 0.3f, Palette.Heart).Unshaded(),
            Flat(Contour.Path("M5 0 Q5.2 -4.6 6.9 -7.2 Q5.7 -4.2 5.6 0"), fold).At(0, 0, -0.17f),
            Flat(Contour.Path("M6.4 0 Q6.5 -4 7.3 -7.2 Q7 -4 7 0"), fold).At(0, 0, -0.17f),
            Flat(Contour.Path("M6.5 -11.2 Q6.6 -9 7.1 -7.8 Q6.9 -9.6 6.9 -11.2"), fold).At(0, 0, -0.17f),
            Box(1.6f, 0.5f, 0.7f, Palette.Sun, 0.22f).Outlined(0.8f).Turned(z: 8).At(7.05f, -7.4f));
    }
}
