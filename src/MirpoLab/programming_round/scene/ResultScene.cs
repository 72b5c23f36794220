/*
 * Builds the result screen around a small scene view, whose space is where the pet is placed. The
 * program's timeline and the gauges are created first and given to the component, then the same
 * objects are arranged as its children. The evolution notice and the announcement come last, so
 * that they cover the rest.
 */
using MirpoLab.Program;
using MirpoLab.Status;
using static MirpoLab.Content.Widgets;

namespace MirpoLab.ProgrammingRound;

/// <summary>Builds the result screen: the pet on a podium, the program that it ran, and the three gauges.</summary>
internal static class ResultScene
{
    public static DireriRoundProgramming_PG_Result Build()
    {
        // Needed before the component, which takes the view's space as the pet's start position.
        var pet = new SceneView().Frame(centreY: 6.6f, height: 16).Sized(680, 680).At(-520, 60);
        var result = new DireriRoundProgramming_PG_Result
        {
            mScheduleControl = TimelineScene.Result(side: 340).At(230, 0),
            _pg_Oya = Notice(),
            _pg_Evolution = AnnouncementScene.Build(),
            _startPosition = pet.Space,
            _graphPGs = [.. GrowthAxes.All.Select(Gauge)],
            _direri_Programming_Background = Ground(Palette.Butter).Node,
            _preWaitTime = 1,
            _moveTime = 0.9f,
            _delayTime = 0.4f,
            _waitTime = 2,
        };
        return result.Named("result").Filling().Off()
            .With(
                result._direri_Programming_Background,
                Celebration.Rays(1000, Palette.Sun.WithAlpha(0.7f)).At(-520, 20),
                Picture("Images/Status/podium", 620, 300).At(-520, -262),
                pet,
                Celebration.Sparkles(390).At(-520, 40),
                Ribbon("よく できました！", Palette.Heart, out _, size: 72).At(-520, 430).Having(new PopIn()),
                Panel(960, 400).At(420, 294).With(
                    Icon("blocks", 150).At(-235, 70), Label("きみの\nプログラム", 52).At(-235, -80), result.mScheduleControl))
            .With(result._graphPGs)
            .With(result._pg_Oya, result._pg_Evolution);
    }

    /// <summary>
    /// Stacks the gauges downwards by axis number: 0 lies at -30, 1 at -224 and 2 at -418. With a
    /// height of 170, a step of 194 leaves a gap of 24.
    /// </summary>
    private static DireriProgramming_PG_Result_Graph Gauge(GrowthAxis axis) =>
        StarGaugeScene.Result(axis, 960, 170).At(420, -30 - (194 * (int)axis));

    private static Node Notice()
    {
        var dialog = Dialog("おや…？", Palette.Shared, "surprised", "ミルポちゃんの\nようすが…！").Having(new PopIn());
        // Copies the dialog's style with only the size changed, so its other settings are kept.
        dialog.Message.Style = dialog.Message.Style with { Size = 72 };
        dialog.Pet.Having(new Sway { Period = 0.4f, Degrees = 4 }).With(Celebration.Sparkles(200));
        return Group("notice", Backdrop(), dialog).Off();
    }
}
