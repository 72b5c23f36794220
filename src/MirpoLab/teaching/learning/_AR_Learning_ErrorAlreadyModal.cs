using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Teaching;

/// <summary>Says that the pet knows the action already, and then starts the teaching over.</summary>
public sealed class _AR_Learning_ErrorAlreadyModal : CameraModal
{
    public required Label mTitle { get; init; }

    public void SetCommand(int commandId)
    {
        var action = GetCommandData(commandId) is { } command ? $"「{command.mName}」" : "このこうどう";
        mTitle.Text = $"{action}はもう覚えているよ。\nガイドを切りかえたり、他の種類のパッケージも試してみよう！\n※明るい場所で、きれいによみこんでね。";
    }

    protected override void Confirm() => _AR_Learning_Control.Instance.ResetLearning();
}
