/*
 * Acts out a flower arrangement on a fixed schedule. Script first has two blades and a plum branch
 * float into the basin, then calls Arrange for three flowers, 2.8 apart, which are held, cut and
 * set. Both ways end in Stand, which plants a stalk and gives it its lean. Arrange returns the
 * flower so that Rescue can droop and right the iris later; Admire closes with a look and a bow.
 */
namespace MirpoLab.Content;

/// <summary>生け花: trims flowers one by one and stands them in a shallow basin, rights one that droops, and bows.</summary>
internal sealed class IkebanaAction : PetAction
{
    private const float SeatX = -4;
    private const float BasinX = 4.8f;
    private const float WaterY = 2.3f;
    private const float Droops = 11.3f;
    private const float Done = 13.3f;

    public override float Portrait => 13.28f;

    protected override void Script()
    {
        Prop(Tatami.Mat(19)).Show(0, End);
        Prop(Basin()).At(BasinX, Tatami.Height, -1).Show(0, End);
        Root.Move(0, 0.35f, SeatX, Tatami.Height);
        Hip.Hop(0, 0.35f, 0.9f);

        RightWing.Raise(0, 0.3f, 55).Flap(0.1f, 2.3f, 3, 40);
        Body.Turn(0, 0.3f, y: -18, z: -6).Nod(0.1f, 2.3f, 3, z: -7);
        Face(0.2f, Eyes.Shut);
        Stand(Stalk(CutFlowers.Blade(7), 0).At(BasinX - 1, 4, 0), 0.1f, 0.3f, 0, -24);
        Stand(Stalk(CutFlowers.Blade(5.4f), 0.7f).At(BasinX - 1, 4, 0), 0.8f, 0.8f, 0, -58);
        Stand(Stalk(CutFlowers.Plum(), 1.4f).At(BasinX - 1, 4, 0.3f), 1.55f, 0, 0.3f, 2);
        Face(1.7f, Eyes.Happy);
        OpenBeak(1.65f, 2.5f, 0.6f);

        // Rescue needs this flower again, and brings it back to a lean of 14, the same number as
        // here; change both together.
        var iris = Arrange(CutFlowers.Iris(), 2.8f, -0.5f, -0.8f, 14);
        Arrange(CutFlowers.Chrysanthemum(), 5.6f, 0.5f, -1.5f, -32);
        Arrange(CutFlowers.Camellia(), 8.4f, -0.4f, -2.2f, 8);
        Rescue(iris);
        Admire();
    }

    private static Mesh Basin() => Mesh.Of(
        Shapes.Box(7.4f, 0.4f, 4.6f, Color.Hex(0xc9504f)).At(0, 0.45f),
        Shapes.Lathe(Color.Hex(0x4f63b8), "M1.6 0.45 L1.6 0.7 Q3.2 0.9 3.4 2 L3.1 2 L3 1.75").Scaled(1, 1, 0.7f).Glossy(),
        Shapes.Flat(Contour.Ellipse(3.05f, 2.1f), Palette.Sky).Turned(x: 90).At(0, 1.85f));

    private static Mesh ScissorHalf() =>
        Shapes.Slab(Contour.Path("M-0.5 -0.1 L0.2 0.36 Q1.4 0.4 2.2 0 L0 -0.1"), 0.12f, Palette.Faint).Outlined(0.8f)
        + Shapes.Torus(0.48f, 0.15f, Palette.Coral).Turned(x: 90).Outlined(0.8f).At(-0.95f, -0.45f);

    private Mover Stalk(Mesh mesh, float from) => Prop(mesh).Show(from, End);

    /// <summary>
    /// Takes x as an offset from the basin's middle but z as a plain depth. A stalk travels for
    /// 0.5, wobbles for 0.6 as it settles, and sways once more at Done with the others. Handing
    /// back the same mover lets callers go on chaining.
    /// </summary>
    private static Mover Stand(Mover stalk, float time, float x, float z, float lean) =>
        stalk.Move(time, time + 0.5f, BasinX + x, WaterY, z).Turn(time, time + 0.5f, z: lean)
            .Sway(time + 0.5f, time + 1.1f, 2, z: 3).Sway(Done, Done + 1.6f, 2, z: 3);

    /// <summary>Holds a flower up, snips its end off and sets it in the water.</summary>
    private Mover Arrange(Mesh mesh, float from, float x, float z, float lean)
    {
        // For the iris, which starts at 2.8, the cut falls at 3.9 and the setting at 4.5; it
        // reaches the water at 5, before the wings move for the next flower at 5.3.
        var (cut, set) = (from + 1.1f, from + 1.7f);
        var foot = new Vector3(SeatX + 2.4f, 2.7f, -4.9f);
        // The hop spans the same 0.5 as the move in Stand, which turns a straight slide into an
        // arc over the basin's edge.
        var flower = Stalk(mesh, from).At(foot.X, foot.Y, foot.Z).Turned(z: -46).Hop(set, set + 0.5f, 1.6f);
        Face(from, Eyes.Down);
        Body.Turn(from - 0.3f, from + 0.1f).Squash(cut - 0.1f, cut + 0.15f, 0.07f).Turn(set, set + 0.4f, y: -15, z: -12);
        RightWing.Reach(from - 0.3f, from, 3.6f, 2.9f, -4.3f).Raise(set, set + 0.4f, 62);
        LeftWing.Reach(from - 0.3f, from + 0.3f, 1.2f, 2, -4.4f).Raise(set, set + 0.4f, 20);
        foreach (var side in (int[])[-1, 1])
        {
            // One blade shape serves for both: scaling by side flips it, the opposite nods open
            // and close the pair, and 0.08 of depth either way keeps the halves from overlapping.
            Prop(ScissorHalf().Scaled(1, side, 1), LeftHand).At(1.5f, 0, -0.8f + (0.08f * side)).Show(from, set + 0.2f)
                .Nod(from + 0.3f, cut, 2, z: 26 * side);
        }
        // The offcut starts at the flower's foot and points the opposite way, 134 being -46 plus
        // 180, so the two look like one stem until the cut, when it drops and tumbles.
        Prop(CutFlowers.Stem(1.2f)).At(foot.X, foot.Y, foot.Z).Turned(z: 134).Show(from, set + 0.4f)
            .Move(cut, cut + 0.35f, foot.X + 1, 0.7f, -5.2f, Ease.InQuad).Turn(cut, cut + 0.35f, z: 270);

        Face(set + 0.4f, Eyes.Happy);
        Root.Bob(set - 0.1f, set + 1, 1, x: 1.6f);
        Emit(Effects.Splash with { Count = 3, Size = 0.5f }, [set + 0.5f]).At(BasinX, WaterY, -2.6f);
        return Stand(flower, set, x, z, lean);
    }

    private void Rescue(Mover flower)
    {
        // The droop begins at 11.1, after the last flower has settled in the water at 10.6, and
        // goes from 14 to 42. The pet reaches out before the stem comes upright at 12.9.
        flower.Turn(Droops - 0.2f, Droops + 0.3f, z: 42, ease: Ease.OutBack).Turn(12.3f, 12.9f, z: 14, ease: Ease.OutBack);
        Face(Droops, Eyes.Surprised);
        OpenBeak(Droops, 12);
        Jump(Droops, Droops + 0.35f, 1);
        Root.Move(Droops, Droops + 0.35f, SeatX - 1.2f, Tatami.Height).Move(12, 12.7f, SeatX, Tatami.Height);
        Body.Turn(Droops - 0.1f, Droops + 0.2f, y: -15, z: 8).Turn(12.1f, 12.7f, y: -15, z: -10);
        Face(12.1f, Eyes.Keen);
        RightWing.Raise(12, 12.6f, 95);
    }

    private void Admire()
    {
        Face(Done - 0.3f, Eyes.Sparkling);
        OpenBeak(Done - 0.3f, 14.4f);
        // Straightens up from 14.4 before the bow starts at 14.6; the wings come to the front over
        // the same moment.
        Body.Turn(Done - 0.2f, Done + 0.2f, z: 6).Squash(Done, Done + 0.5f, -0.1f).Turn(14.4f, 14.7f)
            .Nod(14.6f, 15.8f, 1, x: -22);
        Wings.Raise(Done - 0.2f, Done + 0.1f, 90).Reach(14.4f, 14.8f, 1.3f, 2.2f, -4.2f);
        Emit(Effects.Sparkles with { Count = 10, Duration = 1.4f, Area = new(4, 4, 0) }, [Done]).At(BasinX, 8, -3);
        Face(14.6f, Eyes.Shut);
    }
}
