/*
 * Shows one command in a slot that is reused from page to page. SetCommand stores the command and
 * picks the face or the button by whether it is learned; a click on the button then opens the hint
 * for the stored command.
 */
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Teaching;

/// <summary>One card slot: a learned action's face, or a dimmed card that opens the action's hint.</summary>
public sealed class _AR_Learning_CommandListCommand : Component
{
    private CommandData? _mCommandData;

    public required Image mImgCommand { get; init; }
    public required Button mBtnCommand { get; init; }

    public void SetCommand(CommandData? command)
    {
        _mCommandData = command;
        Node.Active = command is not null;
        if (command is null)
            return;
        // Looked up at each call, so an action learned meanwhile changes its card when the slot is
        // next filled.
        var isLearned = command.IsLearned();
        (mImgCommand.Node.Active, mBtnCommand.Node.Active) = (isLearned, !isLearned);
        (isLearned ? mImgCommand : mBtnCommand.Image!).Sprite = Assets.Texture(command.GetCommandListImage());
    }

    protected override void OnFirstUpdate() => mBtnCommand.Clicked += OnBtnCommandClick;

    private void OnBtnCommandClick()
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
        // The command is not null here, as the button is on just while the slot holds an unlearned
        // one.
        _AR_Learning_Control.Instance.OpenHint(_mCommandData!);
    }
}
