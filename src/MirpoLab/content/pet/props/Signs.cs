/*
 * Makes the signs in two ways. Those of fixed colour are properties that build their mesh on first
 * use and keep it, so their readers share one instance. The methods take a colour and build a new
 * mesh on each call, so the caller should keep what it gets. Crescent gives only an outline,
 * traced again on each read, for the caller to turn into a mesh.
 */
namespace MirpoLab.Content;

/// <summary>
/// The small signs of feeling and thought that actions share. Each is about 2 units across and faces the viewer.
/// </summary>
public static class Signs
{
    public static Mesh Exclamation => field ??=
        Shapes.Puffy(Contour.Path("M0 -0.3 L-0.42 1.5 Q0 2 0.42 1.5 L0 -0.3"), 0.5f, Palette.Coral)
            + Shapes.Ball(0.28f, Palette.Coral).At(0, -1);

    public static Mesh Question => field ??=
        Shapes.Stroke(0.24f, Palette.Head, "M-0.7 0.9 C-0.6 1.9 0.9 1.8 0.7 0.8 Q0.6 0.5 0.3 0.35 Q0 0.2 0 -0.2")
        + Shapes.Ball(0.28f, Palette.Head).At(0, -1.05f);

    /// <summary>
    /// One unbroken line, across, down to the left and across again, draws a Z.
    /// </summary>
    public static Mesh Snore => field ??=
        Shapes.Stroke(0.19f, Palette.Head, "M-0.6 0.7 L0.6 0.7 L-0.6 -0.7 L0.6 -0.7").Unshaded();

    public static Vector2[] Crescent =>
        Contour.Path("M0.5 1.4 C-1.9 1.3 -1.9 -1.6 0.4 -1.4 Q1 -1.3 1.3 -0.7 C-0.4 -1.1 -0.8 0.7 0.5 1.4");

    /// <summary>Lines of speed, trailing to the right.</summary>
    public static Mesh Streaks => field ??=
        Shapes.Stroke(0.14f, Color.White, "M0 1.5 L2.2 1.5 M0.4 0 L3.2 0 M0 -1.5 L1.9 -1.5").Outlined(0.6f).Unshaded();

    public static Mesh Star(Color color) => Shapes.Puffy(Contour.Star(1), 0.6f, color).Outlined(0.8f).Unshaded();

    public static Mesh Sparkle(Color color) => Shapes.Puffy(Contour.Star(1, 4, 0.36f), 0.4f, color).Outlined(0.7f).Unshaded();

    public static Mesh Heart(Color color) => Shapes.Puffy(Contour.Heart(1), 0.6f, color).Outlined(0.9f).Glossy();

    public static Mesh Drop(Color color) => Shapes.Puffy(Contour.Drop(0.55f), 0.6f, color).Outlined(0.8f).Glossy();

    /// <summary>
    /// The outline stops at (0.25, 0.7), and the edge that closes it down to (0.25, -0.6) is the
    /// right side of the stem, which is 0.3 wide.
    /// </summary>
    public static Mesh Note(Color color) => Shapes.Slab(
        Contour.Path("M0.25 -0.6 C0.25 -1.3 -0.95 -1.35 -0.95 -0.7 Q-0.8 -0.1 -0.05 -0.25 "
            + "L-0.05 1.3 L0.25 1.3 Q1.2 0.9 0.95 0.2 Q0.7 0.65 0.25 0.7"),
        0.2f, color).Outlined(0.8f).Unshaded();

    public static Mesh Cloud(Color color) => Mesh.Of(
        Shapes.Ball(0.68f, color).At(0, 0.15f), Shapes.Ball(0.5f, color).At(0.65f, -0.1f).BothSides()).Outlined(0.6f);
}
