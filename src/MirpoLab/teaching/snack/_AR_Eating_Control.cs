/*
 * Runs the snack screen from the start dialog to the result. Showing it sets the guide and opens
 * the start dialog; the shutter takes a snapshot and posts the check, which opens the success or
 * the fail dialog. Only a found box changes StatusData. Leaving is merely announced through
 * _onCloseCallback, which the cancel button and the success dialog both reach through
 * CloseEatingScene.
 */
namespace MirpoLab.Teaching;

/// <summary>The snack screen: any box shown to the camera raises the pet's mood by one.</summary>
public sealed class _AR_Eating_Control : SingletonComponent<_AR_Eating_Control>
{
    private const int MostSnacks = 999;

    /// <summary>Raised to leave the screen.</summary>
    public event Action? _onCloseCallback;

    /// <summary>
    /// The values are positions in mModals, so their order must match the list that the layer was
    /// built with.
    /// </summary>
    public enum EATING_MODAL_IDs
    {
        MODAL_SUCCESS,
        MODAL_FAIL,
        MODAL_START,
    }

    public required Button mBtnShutter { get; init; }
    public required Button mBtnCancel { get; init; }
    public required ModalLayer mModals { get; init; }
    public required _AR_Eating_UI mEatingUI { get; init; }

    public void CloseEatingScene() => _onCloseCallback?.Invoke();

    protected override void OnShow()
    {
        mEatingUI.ShowGuide(ReadingLayout.Snack);
        OpenModal(EATING_MODAL_IDs.MODAL_START);
    }

    protected override void OnFirstUpdate()
    {
        PermanentData.Instance.Load(false);
        StatusData.Instance.Load();
        mBtnShutter.Clicked += OnBtnShutterClick;
        mBtnCancel.Clicked += OnBtnCancelClick;
    }

    private void OpenModal(EATING_MODAL_IDs id) => mModals.Open((int)id);

    private void OnBtnShutterClick()
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.SeCamera);
        mEatingUI.SetupWebCamSnapshot();
        // Posted to the world instead of called, so this handler does not wait for the reading.
        World.Current.Post(CheckSnack);
    }

    private void OnBtnCancelClick()
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonCancel);
        CloseEatingScene();
    }

    private void CheckSnack()
    {
        if (mEatingUI.CheckPackage(ReadingLayout.Snack.Boxes[0]) == _AR_Common_CameraBase.PACKAGE_TYPEs.PACKAGE_TYPE_NONE)
        {
            OpenModal(EATING_MODAL_IDs.MODAL_FAIL);
            return;
        }
        var status = StatusData.Instance;
        status.gokigen++;
        // The count stops at 999: from there, Min(1000, 999) gives 999 again. Saving comes before
        // the dialog, so the snack counts even if the game is closed while the dialog is open.
        status.oyatsuCount = Math.Min(status.oyatsuCount + 1, MostSnacks);
        status.Save();
        OpenModal(EATING_MODAL_IDs.MODAL_SUCCESS);
    }
}
