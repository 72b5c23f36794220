using MirpoLab.Home;
using MirpoLab.Program;
using static MirpoLab.Content.MirpoAnimation_AnimationList;

namespace MirpoLab.ArView;

/// <summary>An AR view: shows a notice, finds a level surface, sets the pet on it and, in a run, plays the program.</summary>
public sealed class _AR_Armode_Control : Component, _PG_ScheduleControl.IScheduleListener
{
    /// <summary>How far up the screen the surface is looked for.</summary>
    public const float ProbeHeight = 0.3f;

    /// <summary>How long the notice takes to fade, from when the host's controls may show.</summary>
    public const float NoticeFadeTime = 0.5f;

    private const float NoticeTime = 3;
    private const float NoticeDimming = 0.5f;
    private const float SearchDelay = 3;
    private const int HitsToPlace = 7;

    // A surface with too little on it to follow, as a plain desk, never gives a hit: after this long without one the child
    // is told what helps.
    private const float HintDelay = 4;
    private const float PetScale = 0.02f;

    /// <summary>The host of a view.</summary>
    public enum ARMODE_TYPEs
    {
        ARMODE_TOP,
        ARMODE_STATUS,
        ARMODE_PROGRAM,
    }

    /// <summary>Raised once in each showing, as the notice starts to fade: the host's controls may show.</summary>
    public event Action? _onUICallback;

    public required ARMODE_TYPEs mARModeType { get; init; }

    /// <summary>In <see cref="ARMODE_TYPEs.ARMODE_PROGRAM"/>, the host's timeline. The host sets it up and shows it.</summary>
    public _PG_ScheduleControl? mScheduleControl { get; init; }

    public required _AR_Armode_UI mCameraView { get; init; }
    public required Node mARPrepareObj { get; init; }
    public required Node mARMainObj { get; init; }
    public required Image mImageKanban { get; init; }
    public required Label mTitleLabel { get; init; }

    // One entry for each mode.
    public required IReadOnlyList<Texture> mKanbanSpriteList { get; init; }
    public required IReadOnlyList<string> mTitleList { get; init; }

    // The view's own buttons go with the notice; from then on the host's controls take their place.
    public required Button mBtnClose { get; init; }
    public required Button mBtnSkip { get; init; }

    /// <summary>Part of the prepare UI: what helps when nothing on the desk can be followed.</summary>
    public required Node mPatternHint { get; init; }

    public required Node mArModeAttention { get; init; }
    public required Image mArModeAttentionBg { get; init; }
    public required CanvasGroup mArModeAttentionImage { get; init; }

    public void ChangeTitleLabel(ARMODE_TYPEs type) => mTitleLabel.Text = mTitleList[(int)type];

    public double ChangeCommand(int commandId)
    {
        DireriMirpoController.Instance.PlayKoudou((AnimationIndex)commandId, isOnce: true, isVoice: true);
        return 0;
    }

    protected override void OnCreate()
    {
        ChangeModeType(mARModeType);
        mBtnClose.Clicked += OnCloseClick;
        mBtnSkip.Clicked += OnSkipClick;
    }

    protected override void OnShow()
    {
        ChangeScene(isMain: false);
        mScheduleControl?.AddScheduleListener(this);
        StartRoutine(Prepare());
    }

    protected override void OnHide() => mScheduleControl?.RemoveScheduleListener(this);

    private static void OnCloseClick() => World.Current.LoadScene(SceneNames.Main);

    private void OnSkipClick() => mScheduleControl?.SkipSchedule();

    private void ChangeModeType(ARMODE_TYPEs type)
    {
        mImageKanban.Sprite = mKanbanSpriteList[(int)type];
        mBtnSkip.Node.Active = type == ARMODE_TYPEs.ARMODE_PROGRAM;
    }

    private void ChangeScene(bool isMain)
    {
        (mARMainObj.Active, mARPrepareObj.Active) = (isMain, !isMain);
        mScheduleControl?.ChangePlayMode(isMain);
    }

    private IEnumerable<Wait> Prepare()
    {
        mPatternHint.Active = false;
        yield return Wait.For(ShowNotice());
        yield return Wait.Seconds(SearchDelay);

        var screen = World.Current.ScreenSize;
        var touchTarget = new Vector2(MathF.Floor(screen.X / 2), screen.Y * ProbeHeight);
        var (hitsInARow, missing) = (0, 0f);
        while (true)
        {
            yield return Wait.Frame;
            var hit = mCameraView.Raycast(touchTarget);
            hitsInARow = hit is null ? 0 : hitsInARow + 1;
            missing = hit is null && mCameraView.IsRunning ? missing + Time.Delta : 0;
            mPatternHint.Active = missing > HintDelay;
            if (hitsInARow == HitsToPlace)
            {
                PlacePet(hit!.Value);
                yield break;
            }
        }
    }

    private IEnumerable<Wait> ShowNotice()
    {
        // The fades of an earlier showing outlive it.
        Tween.StopAll(mArModeAttentionBg);
        Tween.StopAll(mArModeAttentionImage);
        (mArModeAttention.Active, mArModeAttentionBg.Alpha, mArModeAttentionImage.Alpha) = (true, NoticeDimming, 1);
        yield return Wait.Seconds(NoticeTime);

        mArModeAttentionBg.FadeTo(0, NoticeFadeTime).Eased(Ease.InCubic);
        var fade = mArModeAttentionImage.FadeTo(0, NoticeFadeTime).Eased(Ease.InCubic);
        _onUICallback?.Invoke();
        yield return Wait.For(fade);
        mArModeAttention.Active = false;
    }

    private void PlacePet(Vector3 spot)
    {
        mCameraView.AnchorAt(spot);
        var pet = DireriMirpoController.Instance.CreateCloneMirpo(0).Scaled(PetScale);
        pet.WorldPosition = spot;
        pet.LookAt(mCameraView.mArCamera.Node.WorldPosition with { Y = spot.Y });

        // The pet's face is opposite its forward axis.
        pet.Rotation *= Turn.Degrees(0, 180, 0);
        ChangeScene(isMain: true);
    }
}
