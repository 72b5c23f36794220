using MirpoLab.Content;
using MirpoLab.Foundation;
using MirpoLab.Home;
using MirpoLab.Program;

namespace MirpoLab.Tools;

/// <summary>Playing the status pages.</summary>
internal static class StatusPlay
{
    public static void OpenProfile(this ScriptedGame game) => game.TapWhenShown("ステータス");

    public static void OpenChart(this ScriptedGame game)
    {
        game.OpenProfile();
        game.TapWhenShown("せいちょうず");
    }

    /// <summary>From the chart's first page: chooses a branch, and scrolls on down so many pages past its first.</summary>
    public static void FollowBranch(this ScriptedGame game, GrowthAxis axis, int furtherPages = 0)
    {
        game.TapWhenShown($"{axis.Word()}の つづき");
        for (var page = 0; page < furtherPages; page++)
            game.TapWhenShown("した");
    }

    public static void TapForm(this ScriptedGame game, int form) => game.TapWhenShown($"form {form}");

    public static void OpenActionList(this ScriptedGame game)
    {
        game.OpenProfile();
        game.TapWhenShown("こうどう");
    }

    /// <summary>Taps a card on the page of the action list that is showing.</summary>
    public static void TapAction(this ScriptedGame game, int action) =>
        game.TapWhenShown(_PG_CommonData.GetCommandData(action)!.mName);

    /// <summary>Opens the second action list, which the developer tools lay over the learn round.</summary>
    public static void OpenLearnRoundList(this ScriptedGame game)
    {
        game.OpenLearning();
        game.TapWhenShown("いちらん");
    }

    /// <summary>Saves a new form and hands it to the growth chart, as the result of a run that earned it does.</summary>
    public static void BeginEvolution(this ScriptedGame game, int form)
    {
        var run = DireriRoundProgrammingData.Instance;
        run.Earn(form);
        PermanentData.Instance.Save();
        StatusData.Instance.Save();
        run.nextMirpoType = form;
        game.Find<DireriRoundManager>().SetNextStatus(RoundBase.enmStatus.Status_Evolution);
        game.Step();
    }
}
