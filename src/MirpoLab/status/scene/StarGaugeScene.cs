/*
 * Assembles a star gauge for the profile page or the result screen. Profile and Result differ in
 * the gauge type they create and in the field that takes the number label; both then pass through
 * Dress, which adds the common parts and fills the gauge's star lists. Dress calls Meter, which
 * also sets the range that the gauge's mask moves in.
 */
using MirpoLab.ProgrammingRound;

namespace MirpoLab.Status;

/// <summary>A star gauge: the axis' badge on the left, the stars over the meter, and a number on the right.</summary>
public static class StarGaugeScene
{
    /// <summary>The room that the badge and the number take at the two ends.</summary>
    private const float EndRoom = 220;

    public static DireriStatus_Graph Profile(GrowthAxis axis, float width, float height)
    {
        // Made ahead of the gauge because the gauge's field and the layout in Dress must hold the
        // same label.
        var readout = Readout(axis);
        return Dress(new DireriStatus_Graph { _text = readout }, axis, readout, width, height);
    }

    public static DireriProgramming_PG_Result_Graph Result(GrowthAxis axis, float width = 900, float height = 170)
    {
        var readout = Readout(axis);
        return Dress(new DireriProgramming_PG_Result_Graph { _valText = readout }, axis, readout, width, height);
    }

    private static Label Readout(GrowthAxis axis) => Widgets.Title("", 68, axis.Color());

    private static T Dress<T>(T gauge, GrowthAxis axis, Label readout, float width, float height) where T : StarGauge
    {
        // A width of 1110 leaves 1110 - 440 = 670 for the meter, and a height of 196 gives stars
        // of 110.
        var meterWidth = width - (2 * EndRoom);
        var starSize = MathF.Round(height * 0.56f);
        gauge.Named(axis.Word()).Sized(width, height).With(
            Widgets.Panel(width, height, Palette.Pale(axis.Color())),
            Widgets.Plate(170, height - 32, axis.Color()).Anchored(Anchor.Left).At(101, 0).With(
                Widgets.Icon(axis.Emblem(), height - 96).At(0, 22),
                Widgets.Title(axis.Word(), 38).Anchored(Anchor.Bottom).At(0, 30)),
            Meter(gauge, axis, meterWidth).Anchored(Anchor.Bottom).At(0, 38),
            readout.Anchored(Anchor.Right).At(-EndRoom / 2, 0));

        for (var i = 0; i < StarGauge.STAR_MAX; i++)
        {
            // Index i means the same star in both lists, and the reads below rely on both lists
            // being empty before the loop.
            gauge._starF.Add(Widgets.Icon("star-empty", starSize));
            gauge._starT.Add(Widgets.Icon("star", starSize).Having(new PopIn()).Off());
            // Stars stand one meterWidth / STAR_MAX apart; 1.5 is the middle of the indices 0 to
            // 3, so it centres a row of four.
            var x = (i - 1.5f) * meterWidth / StarGauge.STAR_MAX;
            gauge.With(new Node("star").At(x, 24).With(gauge._starF[i], gauge._starT[i]));
        }
        return gauge;
    }

    private static Box Meter(StarGauge gauge, GrowthAxis axis, float width)
    {
        // The range runs downwards: the minimum is the whole width, cut to an integer, and the
        // maximum is 0. The bar and its shine lie inside the mask and are clipped by it, while the
        // plate added after them is not.
        const float Height = 36;
        (gauge._minMaterX, gauge._maxMaterX) = ((int)width, 0);
        return new Box { Style = new BoxStyle(Color.White, Height) }.Sized(width, Height).With(
            gauge._rectMask2D.Filling().With(
                new Box { Style = new BoxStyle(axis.Color(), Height) }.Filling(),
                new Box { Style = new BoxStyle(Color.White.WithAlpha(0.55f), 4) }.Sized(width - 40, 8).At(0, 7)),
            Widgets.Plate(width, Height, Color.Clear));
    }
}
