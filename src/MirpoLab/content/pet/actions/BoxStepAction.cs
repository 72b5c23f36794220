/*
 * Animates two rounds of a four-step square dance on coloured tiles. Script lays the floor, then
 * takes one entry of Counts at a time: it makes that corner's tile and numeral sign and schedules
 * both visits to it, one in each round. Step poses the pet for a single visit, and takes the same
 * start time as the pulses of tile and sign, which keeps them together.
 */
namespace MirpoLab.Content;

/// <summary>ボックスステップ: dances twice round a square of four tiles, which swell as it counts one, two, three, four.</summary>
internal sealed class BoxStepAction : PetAction
{
    private const float Tile = 6;
    private const float Middle = 1.3f;
    private const float Beat = 0.29f;

    /// <summary>
    /// The order is that of the dance: right, left, left, right, so the pet crosses sideways to
    /// entries 1 and 3.
    /// </summary>
    private static readonly (Vector2 Corner, Color Color, string Numeral)[] Counts =
    [
        (new(1, -1), Palette.Heart, "M-0.5 0.6 L0.1 1.1 L0.1 -1.1"),
        (new(-1, -1), Palette.Sun, "M-0.7 0.6 C-0.5 1.4 1.1 1.2 0.6 0.2 L-0.7 -1.1 L0.8 -1.1"),
        (new(-1, 1), Palette.Go, "M-0.6 0.8 C0.6 1.6 1.1 0.2 -0.1 0.1 C1.3 0 0.7 -1.7 -0.7 -0.8"),
        (new(1, 1), Palette.Head, "M0.4 -1.1 L0.4 1.1 L-0.8 -0.4 L0.9 -0.4"),
    ];

    public override float Portrait => 1.13f;

    protected override void Script()
    {
        var floor = Prop(Shapes.Box((2 * Tile) + 0.6f, 0.1f, (2 * Tile) + 0.6f, Color.White).Unshaded()).At(0, 0.05f, Middle)
            .Show(0, End - 0.03f);
        Hip.Move(0, 0.2f, y: 0.3f);
        Face(0.1f, Eyes.Happy);
        Face(4 * Beat, Eyes.Wink);
        Face(6 * Beat, Eyes.Happy);
        Chatter(0, 8 * Beat, 8, 0.8f);
        for (var count = 0; count < Counts.Length; count++)
        {
            var (corner, color, numeral) = Counts[count];
            var place = corner * Tile / 2;
            var tile = Prop(Shapes.Box(Tile - 0.4f, 0.2f, Tile - 0.4f, color).Unshaded().Outlined(0.5f), floor)
                .At(place.X, 0.15f, place.Y);
            var sign = Prop(Sign(color, numeral)).At(7.4f * corner.X, 11.6f + (1.9f * corner.Y), Middle + Tile)
                .Show(count * Beat, End - 0.1f);
            // Four counts make a round, so entry 1 is danced at 0.29 and again at 5 * 0.29 = 1.45.
            foreach (var from in (float[])[count * Beat, (count + 4) * Beat])
            {
                Step(from, place, crossing: count % 2 == 0);
                tile.Pulse(from + 0.15f, from + 0.45f, 0.1f);
                sign.Pulse(from + 0.1f, from + 0.45f, 0.4f);
            }
        }
    }

    private static Mesh Sign(Color color, string numeral) => (Shapes.Slab(Contour.Rectangle(3.4f, 3.4f, 0.6f), 0.3f, color)
        + Shapes.Stroke(0.22f, Color.White, numeral).At(0, 0, -0.35f).Outlined(0.5f)).Unshaded();

    private void Step(float from, Vector2 place, bool crossing)
    {
        // The move takes 0.8 of a beat, 0.232, so the root rests briefly before the next step at
        // 0.29. The sign of x picks the wing to raise and the way to lean.
        var (to, side) = (from + (0.8f * Beat), MathF.Sign(place.X));
        Root.Move(from, to, place.X, 0, Middle + place.Y);
        Hip.Hop(from, to, 0.7f);
        Body.Turn(from, to, y: -14 * side, z: -11 * side).Squash(to - 0.06f, to + 0.12f, 0.1f);
        (side > 0 ? RightWing : LeftWing).Raise(from, to, 105);
        (side > 0 ? LeftWing : RightWing).Raise(from, to, 15);
        (crossing ? LeftFoot : RightFoot).Bob(from, from + Beat, 1, x: -1.8f, y: 0.7f, z: -2).Nod(from, from + Beat, 1, x: 40);
    }
}
