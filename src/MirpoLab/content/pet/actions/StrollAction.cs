/*
 * Schedules a walk as three joined strides: out to -Reach, across to Reach, and back to 0. Script
 * sets the scene and lays prints timed to the long middle stride, and Stride moves Root, body,
 * feet and wings over one leg. A stride sets out from where the last one left Root, so their times
 * have to meet.
 */
namespace MirpoLab.Content;

/// <summary>歩く: strolls along a little path with a signpost, swinging its wings and leaving a trail of footprints.</summary>
internal sealed class StrollAction : PetAction
{
    private const float Reach = 5;
    private const float Outward = 0.94f;
    private const float Homeward = 3.4f;
    private const int Prints = 5;

    private static readonly Color Grass = Color.Hex(0x8fd672);
    private static readonly Color Sand = Color.Hex(0xf7dca4);

    public override float Portrait => 2.78f;

    protected override void Script()
    {
        Prop(Lane()).Show(0, End - 0.05f);
        Prop(Signpost()).At(-6.6f, 0, 4.8f).Show(0.1f, End - 0.1f);
        Stride(0, Outward, -Reach, direction: -1, pairs: 1);
        Stride(Outward, Homeward, Reach, direction: 1, pairs: 3);
        Stride(Homeward, End - 0.2f, 0, direction: -1, pairs: 1);
        Hip.Move(0, 0.2f, y: 0.6f);
        Feet.Move(0, 0.2f, y: -0.35f).Scale(0, 0.2f, 1.2f);
        Face(1.7f, Eyes.Happy);
        Chatter(1.7f, Homeward, 4, 0.6f);
        Face(Homeward + 0.2f, Eyes.Open);

        // The prints use along = 0, 0.2 up to 0.8. Print 2 lies at x -1.6 and shows at about 1.92,
        // when the pet is at -1, so the trail comes up just behind it.
        for (var i = 0; i < Prints; i++)
        {
            // Without the cast, integer division would make this 0 for all the prints.
            var along = i / (float)Prints;
            Prop(Footprint()).At(float.Lerp(-Reach - 1, Reach, along), 0.55f, i % 2 == 0 ? -2.7f : 0.2f)
                .Show(float.Lerp(Outward, Homeward, along), End - 0.1f);
        }
    }

    private static Mesh Footprint() =>
        Shapes.Stroke(0.24f, Color.Hex(0xa5643c), "M-0.9 0 L1 0 M-0.4 0 L0.6 0.85 M-0.4 0 L0.6 -0.85")
            .Scaled(1, 1, 0.3f).Turned(x: 65).Outlined(0).Unshaded();

    private static Mesh Lane() => Mesh.Of(
        Shapes.Slab(Contour.Rectangle(18, 10.4f, 4.5f), 0.1f, Grass).Turned(x: 90).At(0, 0.05f, 0.4f).Unshaded(),
        Shapes.Slab(Contour.Rectangle(17, 6.2f, 2.6f), 0.1f, Sand).Turned(x: 90).At(0, 0.13f, -1).Unshaded()
            .Outlined(0.4f),
        Daisy(Palette.Heart).At(7.6f, 0, 3.4f),
        Daisy(Palette.Sun).Scaled(0.8f).At(5.6f, 0, 4.8f),
        Daisy(Palette.Coral).At(-3.6f, 0, 4.8f));

    private static Mesh Daisy(Color color) => CutFlowers.Stem(2.4f) + CherryTree.Blossom(color).At(0, 2.6f, -0.2f);

    private static Mesh Signpost() => Shapes.Cylinder(0.3f, 8, Paints.Wood)
        + Shapes.Slab(Contour.Path("M-1.9 -1 L1.2 -1 L2.4 0 L1.2 1 L-1.9 1"), 0.3f, Palette.Coral).At(0, 6.4f, -0.45f);

    /// <summary>
    /// The direction must match the sign of the travel, as it decides which way the pet turns. The
    /// body squashes twice per pair, once a step, and opposite signs on the left and right limbs
    /// keep them swinging against each other.
    /// </summary>
    private void Stride(float from, float to, float x, int direction, int pairs)
    {
        Root.Move(from, to, x, ease: Ease.Linear).Turn(from, from + 0.3f, y: -48 * direction);
        Body.Turn(from, from + 0.3f, x: 5, y: 18 * direction).Squash(from, to, 0.05f, 2 * pairs);
        Waddle(from, to, pairs, 1.2f);
        RightFoot.Shake(from, to, pairs, z: -0.6f);
        LeftFoot.Shake(from, to, pairs, z: 0.6f);
        RightWing.Sway(from, to, pairs, x: -50);
        LeftWing.Sway(from, to, pairs, x: 50);
    }
}
