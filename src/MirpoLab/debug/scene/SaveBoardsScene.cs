/*
 * Builds the save editor: a sheet with one board per save record and a row of buttons, all run by
 * a DebugDataManager. The boards overlap on the sheet, and the manager shows one at a time. Each
 * widget is tied to its field as it is laid out, so the board can draw and apply it.
 */
using static MirpoLab.Content.Widgets;
using static MirpoLab.Debug.DebugWidgets;

namespace MirpoLab.Debug;

/// <summary>Builds the boards of the two save files.</summary>
internal static class SaveBoardsScene
{
    public static DebugDataManager Build()
    {
        // Off until the manager opens it. The sheet is the manager's child, so closing it leaves
        // the manager itself active.
        var sheet = Group("save boards", Ground(Palette.Faint)).Off();
        var manager = new DebugDataManager
        {
            _enableObjects = [sheet],
            _statusDataBoard = StatusBoard(),
            _permanentDataBoard = PermanentBoard(),
        };
        sheet.With(manager._statusDataBoard, manager._permanentDataBoard, Grid(3, 380, 0,
        [
            Command("other file", manager.OnClickChangeButton),
            Command("apply", manager.OnClickApplyButton),
            Command("close", manager.OnClickCloseButton),
        ]).At(-380, -470));
        return manager.Filling().With(sheet);
    }

    private static SaveBoard StatusBoard()
    {
        var board = Board(nameof(StatusData), StatusData._VERSION);
        // Select is lazy: the ties are made while the grid takes its items, and a second pass
        // would tie each field twice.
        return board.With(Grid(1, 0, 72, SaveFields.Status.Select(field => board.Tie(field, Field(field.Name, 420))))
            .At(140, 370));
    }

    private static SaveBoard PermanentBoard()
    {
        var board = Board(nameof(PermanentData), PermanentData._VERSION);
        IEnumerable<Toggle> Switches(IEnumerable<SaveField<bool>> fields, float width) =>
            fields.Select(field => board.Tie(field, Switch(field.Name, width)));

        // The grids of 25 are centred: 24 * 71.5 = 1716, from -858 to 858. Eleven flags in fives
        // fill three rows, down to y -40, just above the next label.
        return board.With(
            Grid(1, 0, 70, SaveFields.Links.Select(field => board.Tie(field, Field(field.Name, 1300)))).At(80, 390),
            Grid(5, 360, 68, Switches(SaveFields.Flags, 340)).At(-720, 96),
            Label("mirpoKoudous", 26, Anchor.Left).At(-890, -106),
            Grid(25, 71.5f, 68, Switches(SaveFields.Actions, 60)).Named("actions").At(-858, -156),
            Label("mirpoMode", 26, Anchor.Left).At(-890, -296),
            Grid(25, 71.5f, 68, Switches(SaveFields.Forms, 60)).Named("forms").At(-858, -346));
    }

    private static SaveBoard Board(string name, int version) => new SaveBoard().Named(name).With(
        Label(name, 44, Anchor.Right).At(40, 478), Label($"ver. {version}", 32, Anchor.Left).At(70, 474));
}
