using MirpoLab.Teaching;
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Tools;

/// <summary>Teaching and feeding the pet on the table, by pointer.</summary>
internal static class TeachPlay
{
    public const string Shutter = "シャッター";

    /// <summary>From home to the learning screen, past its start dialog.</summary>
    public static void OpenLearning(this ScriptedGame game)
    {
        game.TapWhenShown("おぼえる");
        game.TapWhenShown("OK");
    }

    /// <summary>From home to the snack screen, past its start dialog.</summary>
    public static void OpenSnack(this ScriptedGame game)
    {
        game.TapWhenShown("おやつ");
        game.TapWhenShown("OK");
    }

    /// <summary>Switches the learning screen to a layout of the present step.</summary>
    public static void ChooseGuide(this ScriptedGame game, ReadingLayout layout)
    {
        var control = game.Find<_AR_Learning_Control>();
        if ((control.Layout == ReadingLayout.Grains) != (layout == ReadingLayout.Grains))
            game.TapAndLetSettle("きりかえ");
        for (var taps = 0; taps < ReadingLayout.Second.Count && control.Layout != layout; taps++)
            game.TapAndLetSettle("ガイド");
    }

    /// <summary>Chooses a reading's guide and lays its candy.</summary>
    public static void Lay(this ScriptedGame game, CommandReadingData reading)
    {
        game.ChooseGuide(reading.Layout());
        if (reading.Layout() == ReadingLayout.Grains)
            game.LayGrains(string.Concat(reading.Cells().Cast<bool>().Select(holdsGrain => holdsGrain ? 'o' : '.')));
        else
            game.LayBoxes([.. reading.Kinds().Select(kind => (int)kind)]);
    }

    /// <summary>Presses the shutter and waits for the dialog that answers.</summary>
    public static void PressShutter(this ScriptedGame game)
    {
        game.Tap(Shutter);
        if (game.World.Find<_AR_Learning_LoadingModal>() is { } dialog)
            game.WaitUntil(() => !dialog.mLoadingObj.ActiveInTree, within: 5);
        game.Settle();
    }

    /// <summary>On the learning screen, makes both readings of an action; the last dialog stays open.</summary>
    public static void Teach(this ScriptedGame game, int commandId)
    {
        var readings = GetCommandData(commandId)!.mReadingList;
        game.Lay(readings[0]);
        game.PressShutter();
        game.Tap("OK");
        game.Lay(readings[1]);
        game.PressShutter();
    }

    /// <summary>On the snack screen, shows a box of a kind from 1 to 7; the dialog that answers stays open.</summary>
    public static void Feed(this ScriptedGame game, int kind = 1)
    {
        game.LayBoxes(kind);
        game.PressShutter();
    }
}
