using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Program;

/// <summary>The picture of a command's block, as large as it lies on a grid.</summary>
internal static class CommandBlock
{
    public static Image Of(CommandData command, MAP_SIZEs side)
    {
        var size = command.GetPartsImageSize(side);
        return new Image { Sprite = Assets.Texture(command.GetPartsImage(side)) }.Named("block").Sized(size.X, size.Y);
    }
}
