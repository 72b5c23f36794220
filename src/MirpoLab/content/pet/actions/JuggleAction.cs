namespace MirpoLab.Content;

/// <summary>ジャグリング: keeps five balls going round, high over its head and back across its belly, without a break.</summary>
internal sealed class JuggleAction : PetAction
{
    private const float HandX = 5.6f;
    private const float HandY = 4.4f;

    /// <summary>The part of its round that a ball spends in the high throw.</summary>
    private const float Aloft = 0.8f;

    private static readonly Color[] Colors = [Palette.Heart, Palette.Sun, Palette.Head, Palette.Coral, Palette.Shared];

    public override float Portrait => 0.36f;

    protected override void Script()
    {
        var throws = Colors.Length;
        Wings.Reach(0, 0, HandX, HandY - 1.2f, -2.6f);
        LeftWing.Sway(0, End, throws, z: 28);
        RightWing.Sway(0, End, throws, z: -28);
        Body.Sway(0, End, 2, z: 5).Squash(0, End, 0.07f, throws);
        LeftFoot.Nod(0, 1, 2, x: 30);
        RightFoot.Nod(1, End, 2, x: 30);
        Face(0, Eyes.Up);
        OpenBeak(0.15f, 0.7f, 0.6f);
        Face(1, Eyes.Happy);
        OpenBeak(1, 1.65f);
        Face(1.65f, Eyes.Up);

        foreach (var (i, color) in Colors.Index())
        {
            var phase = (float)i / throws;
            var start = PlaceAt(phase);
            var ball = Shapes.Ball(1.2f, color).Glossy() + Shapes.Flat(Contour.Star(0.62f), Color.White).At(0, 0, -1.22f);
            Prop(ball).At(start.X, start.Y, start.Z).Drift(0, End, t => PlaceAt((t + phase) % 1) - start).Spin(0, End, z: -2);
        }
    }

    private static Vector3 PlaceAt(float round)
    {
        if (round >= Aloft)
        {
            var (sin, cos) = float.SinCosPi((round - Aloft) / (1 - Aloft));
            return new Vector3(HandX * cos, HandY - (2.5f * sin), -3.4f - (2 * sin));
        }
        // Bowed outwards, to stay clear of the face and of any hat.
        var t = round / Aloft;
        return new Vector3(-(HandX + (1.5f * float.SinPi(t))) * float.CosPi(t), HandY + (35 * t * (1 - t)), -3.4f);
    }
}
