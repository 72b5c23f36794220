/*
 * Plays a pet reading for three rounds and then turning its book round to show the inside. Script
 * seats the pet, hangs two halves on one empty mover, and hands that mover to ReadPage, which sets
 * out a picture and a turning leaf from a given start. The rounds begin at 0.3, 2.3 and 4.3, and
 * the last leaf settles at 4.3 + 1.6 + 0.4 = 6.3, just as Showing begins, so those starts and
 * Showing have to be changed together.
 */
namespace MirpoLab.Content;

/// <summary>読書: sits reading a big picture book while its story floats out of it, then shows us the best page.</summary>
internal sealed class ReadAction : PetAction
{
    /// <summary>
    /// Degrees by which the halves of the open book tilt out of flat. A leaf turns from -20 to 20 -
    /// 180 = -160, which is where the mirrored left half lies, so halves and leaf have to share
    /// this value.
    /// </summary>
    private const float Spread = 20;
    private const float Showing = 6.3f;

    public override float Portrait => 6.95f;

    protected override void Script()
    {
        Hip.Move(0, 0.35f, y: 1.5f);
        Jump(0.02f, 0.35f, 1);
        // The seat is 1.7 high, so 0.85 rests it on the floor, and the hip's 1.5 settles the pet
        // slightly below its top.
        Prop(ClosedBook(Palette.Shared, 7.4f, 1.7f, 6)).At(0, 0.85f).Show(0.05f, End - 0.1f);
        Prop(Pile()).At(-7.4f, 0, 0.5f);
        Wings.Reach(0, 0.3f, 4.3f, 1.8f, -4.3f);

        // The mover has no mesh of its own: the halves and leaves hung on it follow its turn, bob
        // and sway as one book. The inside faces the pet until the half turn brings it to the
        // viewer.
        var book = Prop(Mesh.Empty, Body).At(0, 1.5f, -6).Show(0, End)
            .Turn(Showing - 0.2f, Showing + 0.3f, y: 180).Move(Showing - 0.2f, Showing + 0.3f, 0, 1.2f, -4.6f)
            .Bob(Showing - 0.3f, Showing + 0.4f, 1, z: -2.5f).Sway(Showing + 0.9f, End - 0.3f, 1, z: 5);
        // Half flattens its inside mesh to a tenth in depth and turns it by 180, so the whale
        // faces the viewer only after the book has turned.
        Prop(Half(Shapes.Flat(Contour.Star(1.1f), Palette.Sun), Whale().Scaled(0.7f)), book).Turned(y: -Spread);
        // Mirroring in x makes the left half out of the right one. Lines survive that unchanged; a
        // lopsided picture here would come out reversed.
        Prop(Half(Lines(Palette.Cream), Lines(Palette.Quiet)).Scaled(-1, 1, 1), book).Turned(y: Spread);

        ReadPage(book, 0.3f, Eyes.Surprised, Whale());
        ReadPage(book, 2.3f, Eyes.Sparkling, Castle());
        ReadPage(book, 4.3f, Eyes.Hearts, Signs.Heart(Palette.Heart).Scaled(1.6f));
        Face(Showing, Eyes.Happy);
        Body.Squash(Showing + 0.1f, Showing + 0.5f, 0.08f);
        Chatter(Showing + 0.3f, End - 0.4f, 3);
        Emit(Effects.Sparkles with { Count = 5, Area = new(6, 1, 0) }, [Showing + 0.8f]).At(0, 10, -3);
    }

    /// <summary>The right half of the open book, about its spine, with its cover towards the viewer.</summary>
    private static Mesh Half(Mesh outside, Mesh inside) => Mesh.Of(
        Shapes.Slab(Contour.Path("M0 -2.2 L4.3 -1.9 L4.3 2.1 L0 1.7"), 0.2f, Paints.Red).Unshaded(),
        Page().At(0, 0, 0.35f),
        outside.At(2.2f, 0, -0.14f),
        inside.Scaled(1, 1, 0.1f).Turned(y: 180).At(2.1f, 0.3f, 0.65f));

    /// <summary>
    /// The spine edge stays at x 0, so a turn about y swings the leaf round the spine.
    /// </summary>
    private static Mesh Page() =>
        Shapes.Slab(Contour.Path("M0 -1.9 Q2 -1.3 3.95 -1.6 L3.95 2.55 Q1.6 3 0 1.95"), 0.3f, Color.White).Unshaded();

    private static Mesh Lines(Color color) =>
        Mesh.Repeat(3, i => Shapes.Flat(Contour.Rectangle(2.6f, 0.3f, 0.14f), color).At(0, 0.85f * (i - 1)));

    /// <summary>
    /// Covers are set in by half their 0.26 thickness to end flush with the height: at 1.7 the
    /// upper one is centred on 0.85 - 0.13 = 0.72. The cream block is smaller, so the covers
    /// overhang it.
    /// </summary>
    private static Mesh ClosedBook(Color color, float width, float height, float depth) => Mesh.Of(
        Shapes.Box(width - 0.4f, height - 0.3f, depth - 0.4f, Palette.Cream).Outlined(0).Unshaded(),
        Shapes.Box(width, 0.26f, depth, color).At(0, (height / 2) - 0.13f),
        Shapes.Box(width, 0.26f, depth, color).At(0, 0.13f - (height / 2)),
        Shapes.Box(0.3f, height, depth, color).At(-width / 2, 0));

    private static Mesh Pile()
    {
        Color[] covers = [Palette.Head, Palette.Body, Palette.Go, Palette.Heart];
        // Books 1.15 high are stacked 1.2 apart, at 0.58, 1.78, 2.98 and 4.18, which leaves a
        // sliver between them. Odd ones turn by 170 to put their spines on the other side.
        return Mesh.Repeat(covers.Length, i =>
            ClosedBook(covers[i], 4 - (0.25f * i), 1.15f, 3).Turned(y: i % 2 * 170).At(0.3f * (i % 2), 0.58f + (1.2f * i)));
    }

    private static Mesh Whale() => Mesh.Of(
        Shapes.Slab(Contour.Path("M-2 -0.2 C-2 1.6 0.4 1.4 0.9 0.1 Q1.4 0 1.4 0.5 L0.9 1.2 L1.65 1 L2.3 1.3 L2 0.4 "
            + "C1.8 -1.6 -2 -1.8 -2 -0.2"), 0.3f, Palette.Head),
        Shapes.Flat(Contour.Circle(0.17f), Palette.Ink).At(-1.1f, 0, -0.3f),
        Shapes.Stroke(0.11f, Palette.Sky, "M-0.7 1.2 Q-0.8 2.2 -1.4 1.8 M-0.6 1.2 Q-0.5 2.2 0.1 1.8").Outlined(0.6f)).Unshaded();

    private static Mesh Castle()
    {
        var tower = Shapes.Box(1.1f, 2.2f, 0.8f, Palette.Cream) + Shapes.Cone(0.8f, 1.3f, Palette.Heart).At(0, 1.1f);
        return Mesh.Of(
            tower.At(1.4f, -0.6f).BothSides(),
            tower.Scaled(1.5f, 1.4f, 1).At(0, -0.15f, 0.2f),
            Shapes.Flat(Contour.Path("M-0.4 -1.7 L-0.4 -0.8 Q0 -0.2 0.4 -0.8 L0.4 -1.7"), Palette.Dusk).At(0, 0, -0.25f));
    }

    /// <summary>
    /// With from at 0.3, the feeling strikes at 1.25, the leaf turns about 1.9 and the picture goes
    /// at 2.5, by when the next round has already begun at 2.3.
    /// </summary>
    private void ReadPage(Mover book, float from, Eyes feeling, Mesh picture)
    {
        var (struck, turned) = (from + 0.95f, from + 1.6f);
        Face(from, Eyes.Down);
        Body.Sway(from, struck, 2, y: 7).Squash(struck, struck + 0.35f, -0.1f);
        Feet.Nod(from, turned, 3, x: 25);
        Face(struck, feeling);
        // The picture starts small by the book, shoots up beside the head as it grows, then drifts
        // slowly until it is hidden.
        Prop(picture).At(2, 5, -4.6f).Show(struck - 0.15f, turned + 0.6f).Scaled(0.5f).Scale(struck, struck + 0.3f, 1.15f)
            .Move(struck - 0.15f, struck + 0.35f, 6.8f, 9, -2, Ease.OutQuad).Move(struck + 0.35f, turned + 0.6f, 7.2f, 10.2f, -2)
            .Sway(struck, turned + 0.6f, 2, z: 8);

        // The page curls up as it turns; at its full width it would sweep through the face.
        Prop(Page(), book).At(0, 0.1f, 0.6f).Turned(y: -Spread).Show(turned - 0.25f, turned + 0.55f)
            .Turn(turned - 0.1f, turned + 0.4f, y: Spread - 180).Hop(turned - 0.1f, turned + 0.4f, 0.6f)
            .Scale(turned - 0.1f, turned + 0.05f, 0.25f, 1, 1).Scale(turned + 0.25f, turned + 0.4f, 1);
        RightWing.Bob(turned - 0.2f, turned + 0.3f, 1, x: -0.5f, y: 1.4f);
    }
}
