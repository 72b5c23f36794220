/*
 * Builds the profile page and ties the nodes it lays out to the round that drives them. Build
 * first makes the pieces it needs in two places, namely the digit textures, the gauges and the
 * message label, then nests the nodes in a fading content. The layout calls hand back the podium
 * and the digit places through out parameters, so the content has to be laid out before the round
 * can be made from them.
 */
namespace MirpoLab.Status;

/// <summary>The profile page: the pet on the left; two counters over three star gauges on the right.</summary>
internal static class ProfileScene
{
    private const float RightX = 365;
    private const float RightWidth = 1110;

    public static DireriRoundStatus_Profile Build()
    {
        Texture[] digits = [.. Enumerable.Range(0, 10).Select(digit => Assets.Texture($"Images/Status/digit{digit}"))];
        // Rows step down by 224 from y 32, so row 1 lies at -192; at a height of 196 that leaves a
        // gap of 28.
        DireriStatus_Graph[] graphs =
            [.. GrowthAxes.All.Select((axis, row) => StarGaugeScene.Profile(axis, RightWidth, 196).At(RightX, 32 - (row * 224)))];
        var message = Widgets.Label("", 34, Anchor.Left).Sized(648, 130);
        message.Style = message.Style with { LineSpacing = 1.25f };

        var content = Widgets.Fading("profile",
            PetWindow.Build(unitsShown: 18, out var podium),
            Widgets.Panel(700, 184).At(PetWindow.X, -422).With(message.At(4, -10)),
            PetWindow.Plate(isDisguise: false, message),
            Counter("うまれてから", "calendar", "にち", 4, out var dayPlaces).At(RightX - 284, 266),
            Counter("プログラミング", "blocks", "かい", 3, out var runPlaces).At(RightX + 284, 266)).With(graphs);
        return new DireriRoundStatus_Profile
        {
            _canvasGroup = content,
            _direriStatus_Graphs = graphs,
            _startPosition = podium,
            _numberPlaySprites = digits,
            _numberPlayImages = dayPlaces,
            _numberOyatsuSprites = digits,
            _numberOyatsuImages = runPlaces,
        }.Filling().With(content);
    }

    private static Image DigitPlace() => new Image().Spanning(Anchor.BottomRight, Anchor.TopRight).Pivoted(Anchor.Right);

    /// <summary>
    /// Two panels 542 wide, centred 284 to either side of RightX, span 284 + 542 + 284 = 1110,
    /// which is RightWidth. Change these numbers together to keep the counters flush with the
    /// gauges.
    /// </summary>
    private static Box Counter(string title, string icon, string unit, int placeCount, out Image[] places)
    {
        places = [.. Enumerable.Range(0, placeCount).Select(_ => DigitPlace())];
        return Widgets.Panel(542, 216).With(
            Widgets.Icon(icon, 140).At(-176, 0),
            Widgets.Label(title, 42).At(78, 60),
            new Box { Style = new BoxStyle(Color.Hex(0xf3e7cb), 26) }.Sized(236, 106).At(28, -34).With(
                new Node("digits").Sized(196, 72).With(places)),
            Widgets.Label(unit, 42).At(202, -52));
    }
}
