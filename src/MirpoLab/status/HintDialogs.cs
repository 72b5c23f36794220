using MirpoLab.Home;

namespace MirpoLab.Status;

/// <summary>The hint dialogs of the chart and the action lists, each below a holder that is off until needed.</summary>
internal static class HintDialogs
{
    /// <summary>Lets the first button close the dialog. To be called once.</summary>
    public static void BindOk(Node dialogBase, bool playsClick)
    {
        var dialog = dialogBase.Find<UIDialog>()!;
        dialog.buttons[0].Clicked += () =>
        {
            if (playsClick)
                AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
            dialog.Hide();
        };
    }

    /// <summary>Pops the dialog up and returns it for filling in.</summary>
    public static UIDialog Open(Node dialogBase)
    {
        var dialog = dialogBase.Find<UIDialog>()!;
        dialogBase.Active = true;
        dialog.Show();
        return dialog;
    }

    /// <summary>Puts the dialog away at once, even in the middle of its pop, whose end would raise the input blocker.</summary>
    public static void Close(Node dialogBase)
    {
        if (dialogBase.Active)
            dialogBase.Find<UIDialog>()!.HideNow();
        dialogBase.Active = false;
    }
}
