using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Program;

/// <summary>One slot of the palette. A press on it picks its command's block up.</summary>
public sealed class _PG_ProgramMenuCommand : Button, IPointerHandler
{
    public required Image mCommandImage;
    public required Image mCommandName;

    public CommandData? Command { get; private set; }

    /// <summary>Shows a command, or hides the slot.</summary>
    public void SetCommand(CommandData? commandData)
    {
        Command = commandData;
        Node.Active = commandData is not null;
        if (commandData is null)
            return;
        Node.Name = commandData.mName;
        mCommandImage.Sprite = Assets.Texture(commandData.GetListImage());
        mCommandName.Sprite = Assets.Texture(commandData.GetListName());
    }

    void IPointerHandler.OnPointerDown(Vector2 position)
    {
        if (Command is not null)
            _PG_ProgramControl.Instance.StartSetCommand(Command, position);
    }
}
