namespace MirpoLab.Content;

/// <summary>The effects of the game's big moments. Each plays from the start whenever its object is switched on.</summary>
public static class Celebration
{
    private static readonly Color[] Colours =
        [Palette.Heart, Palette.Sun, Palette.Head, Palette.Mint, Palette.Body, Palette.Shared];

    /// <summary>Beams that open out and slowly turn.</summary>
    public static Node Rays(float size, Color color) => Effect("rays", 1, size, (rays, _, time) =>
        rays.Scaled(Ease.OutQuad(MathF.Min(time * 2.5f, 1))).Turned(z: time * -14).Color = color);

    /// <summary>A soft light that breathes.</summary>
    public static Node Glow(float size, Color color) => Effect("glow", 1, size, (glow, _, time) =>
        glow.Scaled(1 + (0.06f * MathF.Sin(time * 5))).Color = color);

    /// <summary>Stars that twinkle in a ring.</summary>
    public static Node Sparkles(float radius, int count = 12) => Effect("sparkle", count, 84, (star, i, time) =>
    {
        var twinkle = MathF.Sin(MathF.PI * (((time * 0.7f) + Scatter(i, 1)) % 1));
        PutOnCircle(star, (float)i / count, radius * (0.78f + (0.3f * Scatter(i, 2))))
            .Scaled(twinkle * (0.6f + (0.5f * Scatter(i, 3))));
        star.Color = i % 3 == 0 ? Color.White : Palette.Sun;
    });

    /// <summary>Stars that stream in towards the centre, faster and faster: something is about to happen there.</summary>
    public static Node Gathering(float radius) => Effect("sparkle", 22, 72, (star, i, time) =>
    {
        var way = ((time * (0.6f + (0.25f * MathF.Min(time, 3)))) + Scatter(i, 1)) % 1;
        PutOnCircle(star, (i / 22f) + (way * 0.12f), radius * (1 - (0.75f * way * way)));
        star.Scaled(MathF.Sin(way * MathF.PI) * MathF.Min(time * 3, 1)).Color = Colours[i % Colours.Length];
    });

    /// <summary>One pop: a ring and stars fly outwards and are gone within a second.</summary>
    public static Node Burst(float radius) => new Node("burst").With(
        Effect("ring", 1, radius * 2, (ring, _, time) =>
        {
            var way = MathF.Min(time / 0.6f, 1);
            ring.Scaled(way < 1 ? Ease.OutQuad(way) : 0).Alpha = 1 - (way * way);
        }),
        Effect("sparkle", 18, 110, (star, i, time) =>
        {
            var way = MathF.Min(time / 0.9f, 1);
            PutOnCircle(star, i / 18f, radius * Ease.OutQuad(way) * (i % 2 == 0 ? 1.1f : 0.75f));
            star.Turned(z: way * 180).Scaled(1 - Ease.InCubic(way)).Color = Colours[i % Colours.Length];
        }));

    /// <summary>Paper that is shot up from the middle of the screen and then keeps fluttering down over all of it.</summary>
    public static Node Confetti() => Effect("confetti", 72, 50, (paper, i, time) =>
    {
        const float HalfHeight = 780;
        var thrown = 1 - MathF.Exp(-4 * time);
        var x = ((Scatter(i, 1) - 0.5f) * 2400 * thrown) + (36 * MathF.Sin((time * 2.4f) + i));
        var y = (((Scatter(i, 2) * 1.9f) - 0.9f) * HalfHeight * thrown) - (time * (150 + (130 * Scatter(i, 3))));
        paper.At(x, HalfHeight - ((HalfHeight - y) % (2 * HalfHeight))).Turned(z: (i * 47) + (time * ((i % 5) - 2.4f) * 70));
        paper.Node.Scale = new Vector3(1, 0.65f + (0.35f * MathF.Sin((time * 6) + i)), 1);
        paper.Color = Colours[i % Colours.Length];
    });

    private static Node Effect(string picture, int count, float size, Action<Image, int, float> move)
    {
        Image[] pieces = [.. Enumerable.Range(0, count).Select(_ => Widgets.Picture($"Images/Effects/{picture}", size, size))];
        return new Node(picture).With(pieces).Having(new Flurry(pieces, move));
    }

    private static Image PutOnCircle(Image piece, float turns, float radius) =>
        piece.At(radius * MathF.Sin(turns * MathF.Tau), radius * MathF.Cos(turns * MathF.Tau));

    /// <summary>An evenly spread number in 0..1 for each piece and use, which leaves the game's own dice alone.</summary>
    private static float Scatter(int index, int use) =>
        (index + 1) * use switch { 1 => 0.7548777f, 2 => 0.5698403f, _ => 0.4142136f } % 1;
}
