using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Teaching;

/// <summary>Shows the two readings that teach an action.</summary>
public sealed class _AR_Learning_HintModal : CameraModal
{
    public required Label mTitle { get; init; }
    public required Image mImgCommand { get; init; }

    /// <summary>One picture for each action id from 1.</summary>
    public required IReadOnlyList<Texture> mHintImageList { get; init; }

    public void SetCommand(CommandData command)
    {
        mTitle.Text = $"「{command.mName}」の おぼえかた";
        mImgCommand.Sprite = mHintImageList.ElementAtOrDefault(command.mId - 1) ?? mImgCommand.Sprite;
    }
}
