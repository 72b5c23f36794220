/*
 * Acts out a session at a desk on a timeline with two turning points, Enter and Click. Script
 * places the desk, keyboard, mouse and monitor, and times the pet's body, wings and eyes to them.
 * Display fills the monitor: words while the pet types, a star at Enter, and an arrow that arrives
 * at Click. Nothing but equal times links the pet to the props, so a changed time must change on
 * both sides.
 */
namespace MirpoLab.Content;

/// <summary>パソコン: rattles out a program on the keyboard, hits the enter key, and clicks the star that it draws.</summary>
internal sealed class ComputerAction : PetAction
{
    private const float Enter = 1.13f;
    private const float Click = 2.15f;

    public override float Portrait => 0.8f;

    protected override void Script()
    {
        Root.At(-4, 0);
        Prop(Desk());
        Prop(Keyboard()).At(-3.6f, 1.95f, -4.9f).Turned(x: 48).Squash(Enter, Enter + 0.25f, 0.2f);
        // Shakes by the same 0.4 over the same span, 1.6 to Click, as the right wing below, so the
        // wing seems to push the mouse.
        Prop(Mouse()).At(1.9f, 1.55f, -4.4f).Turned(x: -25).Shake(1.6f, Click, 1, x: 0.4f).Squash(Click, Click + 0.2f, 0.3f);
        Display(Prop(Monitor()).At(5, 6.5f, -2.4f).Turned(y: 14).Pulse(Enter, Enter + 0.3f, 0.06f));

        Face(0, Eyes.Down);
        // Five small squashes go with the typing, then a stretch (the negative amount) winds up
        // for the blow at Enter.
        Body.Turned(y: -10).Squash(0, 0.85f, 0.03f, 5).Squash(0.85f, Enter, -0.12f).Squash(Enter - 0.03f, Enter + 0.25f, 0.12f);
        Wings.Reach(0, 0, 1.9f, 2.9f, -4.7f);
        LeftWing.Raise(Click, Click + 0.2f, 105).Shake(0, 0.85f, 5, y: 0.4f);
        RightWing.Raise(0.82f, 1.02f, 115).Reach(1.04f, Enter, 2, 2.7f, -4.7f)
            .Reach(1.4f, 1.6f, 5.8f, 2.6f, -3.4f).Shake(0, 0.85f, 5, y: -0.4f).Shake(1.6f, Click, 1, x: 0.4f);
        Emit(Effects.Stars with { Count = 5, Burst = 9, Size = 0.5f, Lifetime = 0.45f }, [Enter]).At(-1.4f, 2.6f, -6);
        Face(Enter + 0.1f, Eyes.Sparkling);
        Face(Click, Eyes.Happy);
        OpenBeak(Click, 2.8f);
    }

    private static Mesh Desk()
    {
        var wood = Color.Hex(0xe8b77f);
        // The leg is mirrored before the shift by 0.6, which puts the pair at 8 and -6.8, even
        // about the desk top's own middle.
        return Shapes.Box(16.4f, 0.45f, 2.6f, wood, 0.15f).At(0.6f, 1.1f, -4.8f)
            + Shapes.Box(7, 0.45f, 3, wood).At(5.3f, 1.1f, -2.2f)
            + Shapes.Cylinder(0.35f, 0.9f, wood).At(7.4f, 0, -5).BothSides().At(0.6f, 0);
    }

    /// <summary>
    /// Three rows of eight keys: key 15 is column 7 of row 1, the right end of the middle row, and
    /// stands out as the enter key.
    /// </summary>
    private static Mesh Keyboard() => Shapes.Box(7, 2.3f, 0.3f, Palette.Quiet, 0.15f) + Mesh.Repeat(24, i =>
        Shapes.Flat(Contour.Rectangle(0.66f, 0.52f), i == 15 ? Palette.Coral : Color.White)
            .At(0.82f * ((i % 8) - 3.5f), 0.68f * ((i / 8) - 1), -0.19f));

    private static Mesh Mouse() => Shapes.Dome(0.85f, 0.75f, Color.White).Scaled(1, 1, 1.25f)
        + Shapes.Tube(0.05f, Palette.Ink, new(0, 0.76f, 0), new(0, 0.6f, -0.68f), new(0, 0.1f, -1.08f)).Outlined(0);

    private static Mesh Monitor() => Mesh.Of(
        Shapes.Box(8, 6.2f, 0.6f, Palette.Faint, 0.3f),
        Shapes.Flat(Contour.Rectangle(7.1f, 5, 0.2f), Color.Hex(0x3b3a8c)).At(0, 0.15f, -0.33f),
        Shapes.Flat(Contour.Rectangle(7.1f, 0.6f), Palette.Head).At(0, 2.35f, -0.36f),
        Mesh.Repeat(3, i => Shapes.Flat(Contour.Circle(0.16f), Color.White).At(2.1f + (0.5f * i), 2.35f, -0.39f)),
        Shapes.Box(1.3f, 2.2f, 0.4f, Palette.Quiet).At(0, -4, 0.3f),
        Shapes.Dome(1.7f, 0.5f, Palette.Faint).Scaled(1, 1, 0.7f).At(0, -5.15f, 0.3f));

    private void Display(Mover monitor)
    {
        Color[] inks = [Palette.Mint, Palette.Heart, Palette.Sun, Palette.Sky];
        for (var word = 0; word < 8; word++)
        {
            var (line, isFirst) = (word / 2, word % 2 == 0);
            var width = isFirst ? 1.2f : 1.7f + (line % 2);
            Prop(Shapes.Flat(Contour.Rectangle(width, 0.45f, 0.2f), inks[(word + line) % 4]), monitor)
                .At((isFirst ? -3.1f : -1.6f) + (width / 2), 1.3f - (0.95f * line), -0.4f).Show(0.08f * word, End);
        }
        Prop(Shapes.Flat(Contour.Star(1.2f), Palette.Sun), monitor).At(2.1f, 0.2f, -0.45f).Show(Enter, End)
            .Spin(Click, 2.8f, z: 1, ease: Ease.OutQuad).Pulse(Click, 2.8f, 0.25f);
        // The path starts at the arrow's tip, so the positions below are the tip's: it ends at
        // (2.2, 0.1), close to the star's middle.
        var arrow = Contour.Path("M0 0 L0 -1.4 L0.35 -1.05 L0.6 -1.6 L0.85 -1.5 L0.6 -0.95 L1.05 -0.95");
        Prop(Shapes.Slab(arrow, 0.05f, Color.White).Outlined(0.5f).Unshaded(), monitor).At(1.6f, -0.6f, -0.6f)
            .Move(1.6f, Click, 2.2f, 0.1f, -0.6f).Shake(1.6f, Click, 1, x: 0.8f);
    }
}
