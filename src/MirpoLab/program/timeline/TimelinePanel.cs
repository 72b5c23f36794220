namespace MirpoLab.Program;

/// <summary>The frame of a standalone timeline: its title, and the button that shrinks the panel to a quarter and back.</summary>
public sealed class TimelinePanel : Component
{
    private const float ClosedScale = 0.25f;
    private const float ScaleTime = 0.5f;

    public required Node mScheduleRoot;
    public required Node mScheduleTitleObj;
    public required Image mLabel;
    public required Button mBtnTitle;

    public bool IsOpen { get; private set; } = true;

    /// <summary>Starts open, whatever the last run left.</summary>
    public void SetUp(TimelineArt art, bool hasTitle)
    {
        mScheduleTitleObj.Active = mBtnTitle.Node.Active = hasTitle;
        mLabel.Sprite = Assets.Texture(art.Title);
        mScheduleRoot.Scale = Vector3.One;
        ChangeOpenBtn(true);
    }

    protected override void OnCreate() => mBtnTitle.Clicked += OnTitleClick;

    private void OnTitleClick()
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
        ChangeOpenBtn(!IsOpen);
    }

    private void ChangeOpenBtn(bool isOpen)
    {
        IsOpen = isOpen;
        mBtnTitle.Image!.Sprite = Assets.Texture(isOpen ? TimelineArt.CloseButton : TimelineArt.OpenButton);
        Tween.StopAll(mScheduleRoot);
        mScheduleRoot.ScaleTo(isOpen ? Vector3.One : new Vector3(ClosedScale, ClosedScale, 1), ScaleTime).Eased(Ease.InCubic);
    }
}
