using static MirpoLab.Content.Widgets;

namespace MirpoLab.Home;

/// <summary>Builds the mood gauge: five hearts on a plate in the top left corner.</summary>
internal static class GaugeScene
{
    public static GokigenGauge Mood()
    {
        var (empty, full) = (Hearts("heart-empty"), Hearts("heart"));
        var plate = Panel(600, 104).Named("ごきげん").Anchored(Anchor.TopLeft).At(336, -80)
            .With(Label("ごきげん", 38).At(-194, 0)).With(empty).With(full);
        return plate.Node.Add(new GokigenGauge { _offImages = empty, _onImages = full });
    }

    private static Image[] Hearts(string icon) =>
        [.. Enumerable.Range(0, StatusData.GOKIGEN_MAX).Select(slot => Icon(icon, 68).At(-56 + (74 * slot), 0))];
}
