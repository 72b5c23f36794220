using MirpoLab.Home;
using MirpoLab.Program;
using static MirpoLab.ArView._AR_Armode_Control;
using static MirpoLab.Content.Widgets;

namespace MirpoLab.ArView;

/// <summary>An AR view. Its host puts it, switched off, under the host's own controls and outside their fading group.</summary>
internal static class ArViewScene
{
    // Far below the stage and out of the AR camera's reach, so that the room never shows in the real one.
    private static readonly Vector3 Origin = new(0, -40, 0);

    /// <summary>What helps where the desk has nothing on it to follow.</summary>
    public const string PatternHintText = "マットや もようの ある ものを おいてね";

    private static readonly string[] Emblems = ["tap", "cards", "blocks"];

    public static _AR_Armode_Control Build(SceneFrame frame, ARMODE_TYPEs mode, _PG_ScheduleControl? timeline = null)
    {
        var camera = frame.ArCamera;
        (camera.NearClip, camera.FarClip) = (0.05f, 10);
        var noCamera = Group("no camera", Ground(Palette.Sky), NoCameraSign());
        var view = new _AR_Armode_UI { mArCamera = camera, Origin = Origin, mNoCamera = noCamera }.Named("camera view").Filling();
        var close = Button("やめる", Palette.Quiet, "back", 290);
        var skip = SkipButton();
        var notice = Group("notice", Backdrop().As(out var dimming), Notice(close).At(0, -10).As(out var card), skip);
        var hint = PatternHint().Off();
        var prepare = Group("prepare", Target(), Sign(out var emblem, out var title), hint);
        var main = Group("main", Celebration.Burst(420).At(0, -50).Having(new KeptOutOfPhotos())).Off();

        return new _AR_Armode_Control
        {
            mARModeType = mode,
            mScheduleControl = timeline,
            mCameraView = view,
            mARPrepareObj = prepare,
            mARMainObj = main,
            mImageKanban = emblem,
            mTitleLabel = title,
            mKanbanSpriteList = [.. Emblems.Select(icon => Assets.Texture($"Images/Icons/{icon}"))],
            mTitleList = ["ARで あそぼう", "ARで みてみよう", "ARで うごかそう"],
            mBtnClose = close,
            mBtnSkip = skip,
            mPatternHint = hint.Node,
            mArModeAttention = notice,
            mArModeAttentionBg = dimming,
            mArModeAttentionImage = card,
        }.Named("ar view").Filling().Off().With(noCamera, view, prepare, main, notice);
    }

    /// <summary>The run view's skip button is this one too, so that the child sees it stay when the notice goes.</summary>
    public static Button SkipButton() => Button("スキップ", Palette.Body, "skip", 360).Anchored(Anchor.BottomRight).At(-212, 96);

    private static CanvasGroup Notice(Button close) => DialogFrame("まわりに きを つけてね", Palette.Body, 1500, 700, out _).With(
        Pet("wave", 340).At(-545, 70),
        Advice("family", "おうちの\nひとと", Palette.Shared).At(-180, -24),
        Advice("sun", "あかるい\nところで", Palette.Head).At(160, -24),
        Advice("desk", "つくえを\nうつしてね", Palette.Go).At(500, -24),
        close.Anchored(Anchor.Bottom).At(-530, 110));

    private static Box Advice(string icon, string text, Color color) =>
        Plate(304, 520, Palette.Pale(color)).With(Icon(icon, 220).At(0, 90), Label(text, 48).At(0, -130));

    // Narrow enough to stay clear of the program run's timeline.
    private static Box Sign(out Image emblem, out Label title) => Plate(600, 230, Palette.Cream, radius: 40).At(0, 70).With(
        Plate(500, 76, Palette.Head, radius: 38).Anchored(Anchor.Top).With(
            Picture(null, 84, 84).At(-196, 6).As(out emblem), Title("", 42).At(36, 0).As(out title)),
        Pet("think", 180).At(-190, -16).Having(new Sway { Degrees = 5 }),
        Label("たいらな ところを\nさがして いるよ", 40).At(90, -18));

    // Clear above the sign's title, over where the no-camera sign would be, which never shows with it.
    private static Box PatternHint() => Plate(880, 84, Color.White, radius: 42).At(0, 312)
        .With(Icon("desk", 64).At(-380, 0), Label(PatternHintText, 38).At(34, 0));

    private static Box NoCameraSign() => Plate(560, 84, Color.White, radius: 42).At(0, 264)
        .With(Icon("webcam", 64).At(-214, 0), Label("カメラが つかえないよ", 38).At(34, 0));

    private static Image Target() => Picture("Images/Ar/target", 440, 240)
        .Anchored(new Vector2(0.5f, ProbeHeight)).Having(new Sway { Period = 1.4f, Swell = 0.07f });
}
