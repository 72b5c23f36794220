using MirpoLab.Help;
using MirpoLab.Home;

namespace MirpoLab.Status;

/// <summary>The profile page: the pet in its own form, its age, its runs and its three growth values.</summary>
public sealed class DireriRoundStatus_Profile : DireriRoundStatus_Base
{
    private static readonly int[] DigitWidths = [47, 32, 45, 45, 47, 47, 46, 47, 47, 47];

    /// <summary>Heart, head and body.</summary>
    public required IReadOnlyList<DireriStatus_Graph> _direriStatus_Graphs { get; init; }

    public required Node _startPosition { get; init; }

    /// <summary>The day counter's digits 0 to 9, and its places from the ones up.</summary>
    public required IReadOnlyList<Texture> _numberPlaySprites { get; init; }
    public required IReadOnlyList<Image> _numberPlayImages { get; init; }

    /// <summary>The same for the run counter.</summary>
    public required IReadOnlyList<Texture> _numberOyatsuSprites { get; init; }
    public required IReadOnlyList<Image> _numberOyatsuImages { get; init; }

    public override void Draw()
    {
        var status = StatusData.Instance;
        DrawCounter(Math.Clamp(status.GetPlayDay(), 0, 9999), _numberPlayImages, _numberPlaySprites);
        DrawCounter(Math.Clamp(status.playedProgrammingCount, 0, 999), _numberOyatsuImages, _numberOyatsuSprites);
        foreach (var (graph, value) in _direriStatus_Graphs.Zip([status.paramKokoro, status.paramAtama, status.paramKarada]))
        {
            graph.val = value;
            graph.Draw();
        }
    }

    public override void ShowNow()
    {
        base.ShowNow();
        DireriGameData.Instance.lightObjectOn();
        DireriMirpoController.Instance.CreateCloneMirpo(StatusData.Instance.mirpoType).SetParent(_startPosition);
        CheckTutorial();
    }

    private static void CheckTutorial()
    {
        if (!PermanentData.Instance.isHelpProfile)
            return;
        SystemHelp.Instance.ShowTutorial(SystemHelp.enmPanel.Profile, () => PermanentData.Instance.isHelpProfile = false);
    }

    // The number grows leftwards from the ones, each digit as wide as its picture.
    private static void DrawCounter(int value, IReadOnlyList<Image> places, IReadOnlyList<Texture> digits)
    {
        var x = 0;
        for (var i = 0; i < places.Count; i++, value /= 10)
        {
            var digit = value % 10;
            places[i].Enabled = i == 0 || value > 0;
            places[i].At(x, 0).Sized(DigitWidths[digit], 0).Sprite = digits[digit];
            x -= DigitWidths[digit];
        }
    }
}
