/*
 * Draws and saves the pictures of each command in the catalogue. Bake makes one block per grid
 * size, then a single icon, name plate and pin, which do not depend on the grid. The command
 * supplies each target, and the drawing methods lay out their parts in fixed pixels within the
 * sizes set by the palette and timeline scenes.
 */
using MirpoLab.Content;
using MirpoLab.Program;
using SkiaSharp;
using static MirpoLab.Program._PG_CommonData;
using static MirpoLab.Program.PaletteScene;
using static MirpoLab.Program.TimelineScene;

namespace MirpoLab.Tools;

/// <summary>Bakes every command's blocks, palette icon, name plate and pin from the catalogue and the pet's poses.</summary>
internal sealed class CommandBaker : IBaker
{
    public string Name => "commands";
    public BakeStage Stage => BakeStage.Composed;

    public void Bake()
    {
        foreach (var command in Commands)
        {
            foreach (var side in Enum.GetValues<MAP_SIZEs>())
            {
                var size = command.GetPartsImageSize(side);
                // BlockDrawing takes the side of one cell, while size measures the whole picture,
                // so both must come from the same grid size.
                var block = new BlockDrawing(command, GetCommandPartsImageSize(side));
                Sketch.Save(command.GetPartsImage(side), (int)size.X, (int)size.Y, block.Draw);
            }
            Sketch.Save(command.GetListImage(), IconWidth, IconHeight, canvas => DrawIcon(canvas, command));
            Sketch.Save(command.GetListName(), IconWidth, NameHeight, canvas => DrawName(canvas, command));
            Sketch.Save(command.GetCommandLabel(), PinWidth, PinHeight, canvas => DrawPin(canvas, command));
        }
    }

    private static void DrawIcon(SKCanvas canvas, CommandData command)
    {
        // The pose ends at x 156 and the diagram starts at 158, so the two stay apart.
        canvas.BoldPose(command, SKRect.Create(4, 6, 152, 156));
        canvas.ShapeDiagram(command, SKRect.Create(158, 24, 110, 120));
    }

    private static void DrawName(SKCanvas canvas, CommandData command) =>
        canvas.Text(command.mName, SKRect.Create(12, 0, IconWidth - 24, NameHeight), 38);

    private static void DrawPin(SKCanvas canvas, CommandData command)
    {
        const float Middle = PinWidth / 2;
        var (head, color) = (Sketch.Around(Middle, 86, 164, 164), command.Group.Color());
        // The tag widens with the name until it is 8 pixels narrower than the pin: three
        // characters ask for 3 * 48 + 48 = 192.
        var tag = Sketch.Around(Middle, 180, Math.Min(PinWidth - 8, (command.mName.Length * 48) + 48), 68);
        // The order matters, as later shapes cover earlier ones: the tag spans y 146 to 214 and
        // hides both the point's upper edge at 200 and the head's lower edge at 168.
        canvas.Outlined($"M{Middle - 30} 200L{Middle} 245L{Middle + 30} 200Z", Palette.Sun);
        canvas.Plate(head, color, 82);
        canvas.Tile(head.Inset(12), Color.White, 70);
        canvas.BoldPose(command, head.Inset(18).Moved(0, -2));
        canvas.Plate(tag, Palette.Sun, 34);
        canvas.Text(command.mName, tag.Inset(14), 48);
    }
}
