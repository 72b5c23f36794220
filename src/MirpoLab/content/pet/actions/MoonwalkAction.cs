/*
 * Plays four backward slides across a row of five dim tiles, with a tiptoe pose after the first
 * and the last. Each slide starts at the x where the one before it ended, so the runs have to be
 * edited as a chain. A slide also adds its own streaks, sparkles and lit tiles, timed from the
 * pet's position. Turning into a slide begins 0.2 before its start time, which is why the first
 * starts at 0.2.
 */
namespace MirpoLab.Content;

/// <summary>ムーンウォーク: slides backwards under the moon, over tiles that light up, and ends each run on tiptoe.</summary>
internal sealed class MoonwalkAction : PetAction
{
    private const int Tiles = 5;
    private const float TileWidth = 3.7f;
    private const float Edge = 5;
    private const float StepTime = 0.6f;

    private static readonly Color[] Lights = [Palette.Heart, Palette.Sun, Palette.Head, Palette.Mint];

    public override float Portrait => 4.2f;

    protected override void Script()
    {
        Prop(Night()).At(0, 11.4f, 7).Show(0, End);
        Prop(Moon()).At(0, 12, 6.5f).Show(0.1f, End).Sway(0, End, 5, z: 8);
        Prop(Mesh.Repeat(Tiles, i => Tile(Palette.Dusk).At(TileX(i), 0))).Show(0, End);

        Glide(0.2f, 1.6f, 0, Edge);
        Tiptoe(1.6f, 2.5f, 1);
        Glide(2.7f, 5.9f, Edge, -Edge);
        Root.Spin(5.9f, 6.5f, y: -1, ease: Ease.InOutSine);
        Glide(6.5f, 9.3f, -Edge, Edge);
        Glide(9.6f, 10.9f, Edge, 0);
        Tiptoe(10.9f, End - 0.2f, -1);
    }

    /// <summary>
    /// Centres the row on x 0: the indexes 0 to 4 give -7.4, -3.7, 0, 3.7 and 7.4. The integer
    /// division relies on an odd number of tiles.
    /// </summary>
    private static float TileX(int index) => (index - (Tiles / 2)) * TileWidth;

    private static Mesh Tile(Color color) => Shapes.Box(TileWidth - 0.15f, 0.16f, 7, color).Outlined(0.5f).Unshaded();

    private static Mesh Night() => Billow.Of(9.6f, 4.6f, 16, Color.Hex(0x3b3a8c)) + Mesh.Repeat(10, i =>
        Shapes.Flat(Contour.Star(0.42f, 4), Palette.Cream).At(-7.2f + (1.6f * i), 2.1f * MathF.Sin(i * 2.4f), -0.14f));

    private static Mesh Moon() => Shapes.Slab(Signs.Crescent, 0.12f, Palette.Sun).Scaled(2.4f).Outlined(0).Unshaded();

    /// <summary>Faces one way and slides the other: one foot slips back while the other stands on its toe.</summary>
    private void Glide(float from, float to, float startX, float endX)
    {
        // Gives 1 or -1 for the direction of travel. The start and end must differ, or this is 0
        // and the tile progress below divides by zero.
        var way = MathF.Sign(endX - startX);
        // One pair is a step with each foot and takes about 1.2, so the run from 2.7 to 5.9 gets
        // 3.2 / 1.2 = 2.67, rounded to 3.
        var pairs = (int)MathF.Round((to - from) / (2 * StepTime));
        Root.Turn(from - 0.2f, from + 0.1f, y: 48 * way).Move(from, to, endX, ease: Ease.Linear);
        Body.Turn(from - 0.2f, from + 0.1f, x: -9, y: -16 * way).Nod(from, to, 2 * pairs, x: -6);
        Hip.Move(from - 0.2f, from + 0.1f, y: 0.7f);
        Face(from, Eyes.Happy);
        Face(float.Lerp(from, to, 0.55f), Eyes.Wink);
        foreach (var (foot, wing, phase) in new[] { (RightFoot, RightWing, 1), (LeftFoot, LeftWing, -1) })
        {
            // Keeps one half of each sine wave and flattens the other to 0. With opposite phases,
            // one foot is up on its toe just while the other lies flat.
            float Toe(float t) => MathF.Max(0, phase * MathF.Sin(MathF.Tau * t * pairs));
            foot.Move(from - 0.2f, from + 0.1f, y: -0.55f).Shake(from, to, pairs, z: -1.7f * phase)
                .Drift(from, to, t => new Vector3(0, 0.55f * Toe(t), 0)).Twist(from, to, t => new Vector3(-60 * Toe(t), 0, 0));
            wing.Raise(from - 0.2f, from + 0.1f, 20).Sway(from, to, pairs, x: 35 * phase);
        }

        // Starts 5.2 behind the direction of travel and moves linearly over the same time as Root,
        // so the gap stays constant.
        Prop(Signs.Streaks.Scaled(-way, 1, 1)).At(startX - (5.2f * way), 3.4f).Show(from + 0.3f, to)
            .Move(from, to, endX - (5.2f * way), 3.4f, ease: Ease.Linear);
        Emit(Effects.Sparkles with { Area = new(2, 0.4f, 0), Duration = to - from, Count = 5 * pairs }, [from], Root)
            .At(0, 1, -4);
        for (var i = 0; i < Tiles; i++)
        {
            // In the first run, from x 0 to 5, the tile at 3.7 has progress 0.74 and is passed at
            // 0.2 + 0.74 * 1.4 = 1.24, so it glows from 0.74 to 2.24. Lerp also works outside 0 to
            // 1, and the margin of 0.3 lets the outer tiles, at -0.24 and 1.24 in a full run,
            // light up too.
            var progress = (TileX(i) - startX) / (endX - startX);
            var passed = float.Lerp(from, to, progress);
            if (progress is >= -0.3f and <= 1.3f)
                Prop(Tile(Lights[i % Lights.Length])).At(TileX(i), 0.04f)
                    .Show(MathF.Max(0, passed - 0.5f), MathF.Min(End, passed + 1));
        }
    }

    /// <summary>
    /// The sign of side picks both the lean and the raised wing. The feet go flat again around the
    /// end time, but the hip stays raised until the next slide sets its height.
    /// </summary>
    private void Tiptoe(float from, float to, int side)
    {
        Root.Turn(from, from + 0.2f);
        Body.Turn(from, from + 0.2f, z: 10 * side).Squash(from, to, -0.08f);
        Hip.Move(from, from + 0.2f, y: 1.1f);
        Feet.Move(from, from + 0.2f, x: -0.4f, y: -0.4f).Turn(from, from + 0.2f, x: -65).Turn(to - 0.15f, to + 0.1f);
        (side > 0 ? RightWing : LeftWing).Raise(from, from + 0.2f, 120);
        Face(from, Eyes.Squeezed);
        OpenBeak(from + 0.05f, to - 0.1f);
        Emit(Effects.Stars, [from + 0.1f], Root).At(0, 7, 1);
    }
}
