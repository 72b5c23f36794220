namespace MirpoLab.Teaching;

// The advice that comes by itself: info labels in rotation, and a hint for a child who has stopped.
public sealed partial class _AR_Learning_Control
{
    private const double InfoSeconds = 3;
    private const double IdleSeconds = 10;

    private int _mPackageInfoLabelId = -1;
    private double _mLastInfoChangeTime;
    private double _mLastActionTime;

    public required IReadOnlyList<Node> mPackageInfoLabelList { get; init; }
    public required Label _informationText { get; init; }
    public required Node _informationObject { get; init; }

    protected override void OnUpdate()
    {
        if (_mPackageInfoLabelId < 0 || Time.Seconds - _mLastInfoChangeTime >= InfoSeconds)
            UpdatePackageLabel();

        // A child who lays or drags pieces on the on-screen table is busy; a webcam's picture takes no touch.
        if (mLearningUI.IsTouched)
            SetActionTime();
        if (mModals.IsOpen)
            _mLastActionTime = Time.Seconds;
        else if (!_informationObject.Active && Time.Seconds - _mLastActionTime >= IdleSeconds)
        {
            _informationObject.Active = true;
            _informationText.Text = IsBoxMode ? "どの種類のパッケージ（箱）を当てはめようかな？" : "どこにペルナ（つぶ）を当てはめようかな？";
        }
    }

    private void SetActionTime()
    {
        _mLastActionTime = Time.Seconds;
        _informationObject.Active = false;
    }

    private void UpdatePackageLabel()
    {
        _mPackageInfoLabelId = (_mPackageInfoLabelId + 1) % mPackageInfoLabelList.Count;
        _mLastInfoChangeTime = Time.Seconds;
        for (var i = 0; i < mPackageInfoLabelList.Count; i++)
            mPackageInfoLabelList[i].Active = i == _mPackageInfoLabelId;
    }
}
