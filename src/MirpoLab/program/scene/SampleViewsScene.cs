/*
 * Builds a view that runs a timeline and one that shows it in result mode, and wires the way
 * between them. The run view leads to the result view, but both back buttons lead to the same
 * given node, so going back from the result skips the run view.
 */
using static MirpoLab.Content.Widgets;

namespace MirpoLab.Program;

/// <summary>Builds the developer's two bare views of a timeline.</summary>
public static class SampleViewsScene
{
    /// <summary>Both views, switched off. Switch <paramref name="run"/> on to open them.</summary>
    /// <param name="backTo">What their back buttons switch on.</param>
    public static Node Build(Node? backTo, out _PG_RunSample run)
    {
        // Built before the run view, which needs its node.
        var result = new _PG_ResultSample
        {
            mScheduleControl = TimelineScene.Result(),
            mBtnBack = Row(3, "もどる", "back"),
            mPGRoot = backTo,
        };
        run = new _PG_RunSample
        {
            mScheduleControl = TimelineScene.Standalone().At(-76, -260),
            mStatus = Label("").At(0, -440),
            mBtnStart = Row(0, "スタート", "play"),
            mBtnSkip = Row(1, "スキップ", "skip"),
            mBtnResult = Row(2, "けっか", "check"),
            mBtnBack = Row(3, "もどる", "back"),
            mPGRoot = backTo,
            mPGResultSample = result.Node,
        };
        return Group("timeline samples",
            run.Filling().Off().With(
                Ground(Palette.Butter), run.mScheduleControl, run.mStatus,
                run.mBtnStart, run.mBtnSkip, run.mBtnResult, run.mBtnBack),
            result.Filling().Off().With(Ground(Palette.Butter), result.mScheduleControl, result.mBtnBack));
    }

    /// <summary>
    /// Rows 0 to 3 lie at Y 240, 80, -80 and -240. Both views put their back button on row 3, so it
    /// keeps its place.
    /// </summary>
    private static Button Row(int index, string caption, string icon) =>
        Button(caption, Palette.Quiet, icon).At(-700, 240 - (index * 160));
}
