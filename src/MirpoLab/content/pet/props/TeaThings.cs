/*
 * Builds each utensil, and a folding screen as backdrop, from turned profiles, strokes and flat
 * shapes. The methods keep nothing, so each call makes a new mesh. Painted details are flat pieces
 * set a few hundredths in front of or above what they decorate; without that gap they would
 * flicker or vanish into it.
 */
namespace MirpoLab.Content;

/// <summary>The utensils of the tea ceremony, each standing on the origin.</summary>
internal static class TeaThings
{
    public static Color Matcha { get; } = Color.Hex(0x7cc242);

    public static Mesh Bowl()
    {
        var froth = Shapes.Flat(Contour.Circle(0.17f), Color.Hex(0xd3ee9a)).Turned(x: 90).At(1.1f, 1.83f).Around(7);
        // The profile turns in at the rim and stops at y = 1.6, leaving the bowl without an
        // inside. The tea at y = 1.8 hides this: its radius of 1.85 slightly exceeds the inner
        // wall's 1.83 there, so no gap shows.
        return Mesh.Of(
            Shapes.Lathe(Color.Hex(0xa8574d), "M0.9 0 L0.9 0.2 Q2.1 0.3 2.05 1.9 L1.85 1.9 L1.8 1.6").Glossy(),
            Shapes.Flat(Contour.Circle(1.85f), Matcha).Turned(x: 90).At(0, 1.8f),
            froth,
            Shapes.Flat(Contour.Star(0.45f, 5, 0.7f), Palette.Cream).Turned(x: -12).At(0, 1.1f, -2.02f));
    }

    /// <summary>Tines down, as it is used.</summary>
    public static Mesh Whisk()
    {
        var bamboo = Color.Hex(0xf3dc9b);
        // One tine is drawn and repeated ten times about the axis, with its tip at y = 0.
        return Mesh.Of(
            Shapes.Stroke(0.07f, bamboo, "M0.25 1.9 Q1.25 0.5 0.7 0").Outlined(0.4f).Around(10).Unshaded(),
            Shapes.Cylinder(0.33f, 1.7f, bamboo).Outlined(0.8f).At(0, 1.8f),
            Shapes.Cylinder(0.38f, 0.16f, Palette.Ink).Outlined(0).At(0, 1.75f));
    }

    /// <summary>An iron kettle on its brazier; the spout's mouth is at (-2.9, 5).</summary>
    public static Mesh Kettle()
    {
        var iron = Color.Hex(0x625c7d);
        // The spout's line ends at y = 4.7 and its 0.3 thickness carries it to about 5, the mouth
        // given above; keep the two in step, since whatever pours from it relies on that point.
        return Mesh.Of(
            Shapes.Lathe(Color.Hex(0xd9a066), "M1.5 0 Q2.4 0.8 2.1 2.2"),
            Shapes.Flat(Contour.Ellipse(0.8f, 0.45f), Palette.Coral).At(0, 1.25f, -2.2f),
            Shapes.Lathe(iron, "M1.5 2.2 C2.7 2.6 2.3 4.7 1 5 L1 5.2 L0.2 5.4").Glossy(),
            Shapes.Ball(0.3f, Palette.Sun).At(0, 5.6f),
            Shapes.Stroke(0.3f, iron, "M-1.9 3.4 Q-2.6 3.6 -2.8 4.7"),
            Shapes.Stroke(0.14f, iron, "M-1.5 4.6 C-2.2 7.9 2.2 7.9 1.5 4.6"));
    }

    /// <summary>A gilt folding screen with a pine painted on it.</summary>
    public static Mesh Screen()
    {
        var needles = Shapes.Flat(Contour.Path("M-1.3 0 Q-1.4 0.7 -0.6 0.7 Q0 1.4 0.6 0.7 Q1.4 0.7 1.3 0"), Color.Hex(0x45a862));
        // Panels turn alternately by 14 degrees, so neighbouring edges meet in a zigzag. The
        // spacing of 4.08 is the width as seen from the front, 4.2 * cos 14°; another angle needs
        // another spacing. The remainder of i also alternates the gold and the height of the
        // pines.
        return Mesh.Repeat(4, i => Mesh.Of(
                Shapes.Box(4.2f, 10, 0.2f, Color.Hex(0x8a5a48)),
                Shapes.Flat(Contour.Rectangle(3.9f, 9.4f), Color.Hex(i % 2 == 0 ? 0xffdf7e : 0xf5c85c)).At(0, 0, -0.13f),
                needles.At(0.3f, 3 - (i % 2), -0.16f),
                needles.Scaled(0.7f).At(-0.6f, 1.9f + (i % 2 * 1.5f), -0.16f))
            .Turned(y: i % 2 == 0 ? -14 : 14).At(4.08f * (i - 1.5f), 5));
    }
}
