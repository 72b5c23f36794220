/*
 * Follows one program from the editor through the sample screens and back. The samples are built
 * beside the hidden editor, replay its two blocks, and show the result before returning.
 */
using MirpoLab.Program;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public class SampleViewTests
{
    [Fact]
    public void TheSamplesReplayTheEditorsProgramOnAPanelThatShrinks()
    {
        using var game = new ScriptedGame(new GameSetup { Learned = [1, 3] });
        game.OpenEditor();
        game.PlaceCommands(3, 1);
        var editor = game.Find<_PG_ProgramControl>().Node;
        // The editor is hidden, not removed, as the samples read its program and bring it back at
        // the end.
        editor.Active = false;
        editor.Parent!.With(SampleViewsScene.Build(backTo: editor, out var run));
        run.Node.Active = true;

        game.TapWhenShown("スタート");
        Assert.True(game.Shows("実行中のコマンド：笑う(3)"));
        var board = run.mScheduleControl.mView.Node;
        var openWidth = board.ScreenRect.Width;
        game.TapWhenShown("タイムライン");
        Assert.Equal(openWidth / 4, board.ScreenRect.Width, 0.1f);

        game.Tap("スキップ");
        // Skipping still logs the whole program, in the order placed and counted from zero.
        Assert.Equal([" -- skip ", " -- 実行完了", " -- 0番目 : 笑う(3)", " -- 1番目 : ノリノリ(1)"], game.Log.Lines[^4..]);
        game.Tap("けっか");
        var result = game.Find<_PG_ResultSample>().mScheduleControl.Node;
        // Transparent graphics are ignored, so just the two blocks may be visible.
        Assert.Equal(["block", "block"],
            result.FindAll<Graphic>(activeOnly: true).Where(each => each.Alpha > 0).Select(each => each.Node.Name));
        game.Tap("もどる");
        Assert.True(editor.Active);
    }
}
