/*
 * Does its work in the constructor: it cuts the slot's rectangle out of the snapshot, turns it
 * back where the slot is turned, and compares its features with the references. Flavours come
 * first where the slot takes them; specials or the bag are tried only if no flavour wins. The
 * feature distance alone picks the winner, while the hue correlation goes only into the debug
 * text.
 */
using System.Text;
using OpenCvSharp;
using static MirpoLab.Teaching._AR_Common_CameraBase;

namespace MirpoLab.Teaching;

/// <summary>Decides which candy box lies in one rectangle of a snapshot.</summary>
public sealed class PackageCheck
{
    /// <summary>A reference wins only with a mean match distance below this.</summary>
    private const float Threshold = 100;

    /// <summary>
    /// Lies below the valid indices, as 0 can win.
    /// </summary>
    private const int NoWinner = -1;
    private const string NotFound = "該当なし";

    private static readonly string[] FlavourNames = ["ノプラ", "セルヴィン", "ウドラ"];

    private readonly MarkerLibrary _markers;
    private readonly StringBuilder _text = new();
    private float _score = 999;

    public PackageCheck(MarkerLibrary markers, Picture snapshot, BoxSlot slot)
    {
        _markers = markers;
        // A rectangle that is empty or not within the snapshot is not read: Result stays
        // PACKAGE_TYPE_NONE and the text stays empty.
        if (slot.Area.IsEmpty || !new Engine.Rect(0, 0, snapshot.Width, snapshot.Height).Contains(slot.Area))
            return;
        using var crop = Crop(snapshot, slot);
        Result = Identify(crop, slot);
    }

    public PACKAGE_TYPEs Result { get; } = PACKAGE_TYPEs.PACKAGE_TYPE_NONE;

    /// <summary>The scores of every comparison made, for developers.</summary>
    public string DebugText => _text.ToString();

    private static Mat Crop(Picture snapshot, BoxSlot slot)
    {
        using var whole = Matrices.Of(snapshot);
        using var region = new Mat(whole, Matrices.Truncate(slot.Area));
        // The clone owns its pixels, whereas region is only a view on the snapshot's.
        if (!slot.IsTurned)
            return region.Clone();
        var turned = new Mat();
        Cv2.Rotate(region, turned, RotateFlags.Rotate90Counterclockwise);
        return turned;
    }

    private static string LabelOf(int index) => index switch
    {
        Markers.Bag => " 大袋",
        >= Markers.FirstSpecial => $" 特別パッケージ{SpecialNumber(index)}",
        _ => $" 標準パッケージ{index + 1}",
    };

    private static int SpecialNumber(int index) => index - Markers.FirstSpecial + 1;

    private PACKAGE_TYPEs Identify(Mat crop, BoxSlot slot)
    {
        var hues = HueHistogram.CalcHistgram(crop);
        if (slot.TakesFlavours && BestOf(crop, hues, 0, Markers.FirstSpecial) is not NoWinner and var face)
        {
            // Both faces of a flavour share a name: index 4 gives 4 % 3 = 1, the same as index 1.
            Write($" 標準パッケージ：{FlavourNames[face % Markers.Flavours]}");
            return Markers.KindOf(face);
        }

        Write("");
        var winner = NoWinner;
        if (slot.TakesSpecials || slot.TakesBag)
        {
            winner = slot.TakesBag
                ? BestOf(crop, hues, Markers.Bag, Markers.Count)
                : BestOf(crop, hues, Markers.FirstSpecial, Markers.Bag);
            Write("");
        }
        Write(winner == NoWinner ? NotFound : $"特別パッケージ{SpecialNumber(winner)}: {SpecialNumber(winner)}\n");
        return winner == NoWinner ? PACKAGE_TYPEs.PACKAGE_TYPE_NONE : Markers.KindOf(winner);
    }

    /// <summary>One stage: the reference of a range that the crop is closest to. Of equal scores the earlier wins.</summary>
    private int BestOf(Mat crop, HueHistogram hues, int first, int end)
    {
        // The crop is scaled to the first reference of the range, and the features found at that
        // size serve the whole stage.
        using var resized = crop.Resize(_markers[first].Size, interpolation: InterpolationFlags.Linear);
        var features = new FeatureSet(resized);
        var (best, winner) = (Threshold, NoWinner);
        for (var index = first; index < end; index++)
        {
            var marker = _markers[index];
            // Without descriptors on either side there is no distance, and the previous score
            // stays. It cannot win: it starts at 999, a win needs a score strictly below the best,
            // and a second stage runs only when no earlier score was under 100.
            _score = features.DistanceTo(marker.Features) ?? _score;
            Write($"{LabelOf(index)}スコア: {hues.CorrelationWith(marker.Hues)}");
            Write($" 特徴点スコア: {_score}");
            if (_score < best)
                (best, winner) = (_score, index);
        }
        return winner;
    }

    private void Write(string line) => _text.Append(line).Append('\n');
}
