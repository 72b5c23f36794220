/*
 * Lays out the sum of two readings and the action they make, and swaps its pictures as readings
 * come in. _UpdateImage adds the shifts that ShapeOf gives for each reading to the Usual places,
 * then positions every part from the result. Widths and shifts both come from ShapeOf, so a new
 * box shape needs its numbers entered there.
 */
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Teaching;

/// <summary>First reading + second reading = action, in pictures. Each is placed by its top left corner.</summary>
public sealed class ReadingEquation : Component
{
    public const int PictureHeight = 198;

    /// <summary>
    /// Fits two pictures 198 wide: the first ends at -407 + 198 = -209, which leaves 43 before the
    /// plus at -166.
    /// </summary>
    private static readonly Places Usual = new(-407, -166, -93, 149);

    public required Image mImgStep1 { get; init; }
    public required Node mImgPlus { get; init; }
    public required Image mImgStep2 { get; init; }
    public required Node mImgEqual { get; init; }

    /// <summary>The place of the action, which shows a question mark until <see cref="mImgResult"/> covers it.</summary>
    public required Node mCharObj { get; init; }

    public required Image mImgResult { get; init; }

    public static int PictureWidth(CommandReadingData? reading) => ShapeOf(reading).Width;

    /// <summary>
    /// Takes any number of readings: a missing one is drawn as the empty picture at the usual
    /// width, and those after the second are ignored.
    /// </summary>
    public void _UpdateImage(IReadOnlyList<CommandReadingData> readings, CommandData? result)
    {
        const float PictureY = 99, SignY = 20, EqualToAction = 76;
        var (first, second) = (readings.ElementAtOrDefault(0), readings.ElementAtOrDefault(1));
        // With a box of type 7 first and a ball second, the row becomes -427, -146, -63 and 179,
        // and the action lies at 179 + 76 = 255.
        var x = Usual + ShapeOf(first).AsFirst + ShapeOf(second).AsSecond;
        Show(mImgStep1.At(x.Step1, PictureY), first);
        Show(mImgStep2.At(x.Step2, PictureY), second);
        mImgPlus.At(x.Plus, SignY);
        mImgEqual.At(x.Equal, SignY);
        mCharObj.At(x.Equal + EqualToAction, PictureY);
        mImgResult.Sprite = result is null ? null : Assets.Texture(result.GetCommandListImage());
        mImgResult.Node.Active = result is not null;
    }

    private static void Show(Image image, CommandReadingData? reading) =>
        image.Sized(PictureWidth(reading), PictureHeight).Sprite = Assets.Texture(LearningArt.Reading(reading));

    /// <summary>A reading's width, and how it shifts the row to make room for itself.</summary>
    private static (int Width, Places AsFirst, Places AsSecond) ShapeOf(CommandReadingData? reading) => reading switch
    {
        not { mType: COMMAND_READING_TYPEs.READING_TYPE_PACKAGE } => (PictureHeight, default, default),
        { mTypeNo: >= 4 and <= 6 } => (242, new Places(Step1: -30), new Places(Step2: -22)),
        { mTypeNo: (>= 7 and <= 21) or 26 } =>
            (reading.mTypeNo == 26 ? 233 : 256, new Places(-20, 20, 30, 30), new Places(-40, -40, -40, 30)),
        _ => (158, new Places(Step1: 20), new Places(Step2: 20)),
    };

    /// <summary>
    /// Parts left out stay 0, so a shape names just the parts it moves, and default moves nothing.
    /// </summary>
    private readonly record struct Places(float Step1 = 0, float Plus = 0, float Step2 = 0, float Equal = 0)
    {
        public static Places operator +(Places a, Places b) =>
            new(a.Step1 + b.Step1, a.Plus + b.Plus, a.Step2 + b.Step2, a.Equal + b.Equal);
    }
}
