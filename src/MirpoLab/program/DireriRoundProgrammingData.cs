using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Program;

/// <summary>Carries a program run from one view to the next. It is never saved.</summary>
public sealed class DireriRoundProgrammingData : SingletonComponent<DireriRoundProgrammingData>
{
    /// <summary>The form that the last evolution announced, for the growth chart to reveal.</summary>
    public int nextMirpoType;

    /// <summary>The form that the last run earned, saved already, until the growth chart has shown it.</summary>
    public EarnedForm? earnedForm;

    /// <summary>The commands of the last run, one for each block, in placement order.</summary>
    public List<int> commandIds = [];

    /// <summary>The child chose to run the program in AR rather than on the stage.</summary>
    public bool isARMode;

    /// <summary>What each command adds when a run is scored, by command id; row 0 stands for no command.</summary>
    public IReadOnlyList<GrowthPoints> points { get; } = [default, .. Commands.Select(PointsOf)];

    /// <summary>Makes a form reached and the pet's, and keeps it for the growth chart's show. The caller saves both.</summary>
    public void Earn(int form)
    {
        earnedForm = new EarnedForm(form, StatusData.Instance.mirpoType, IsNew: !PermanentData.Instance.isMirpoMode[form]);
        PermanentData.Instance.isMirpoMode[form] = true;
        StatusData.Instance.mirpoType = form;
    }

    // A point for each cell, on the group's axis. The specials of heart and body score on each other's.
    private static GrowthPoints PointsOf(CommandData command)
    {
        var cells = command.GetBlockCount();
        return command.mType switch
        {
            COMMAND_TYPEs.COMMAND_TYPE1 or COMMAND_TYPEs.COMMAND_TYPE3_SP => new(cells, 0, 0),
            COMMAND_TYPEs.COMMAND_TYPE2 or COMMAND_TYPEs.COMMAND_TYPE2_SP => new(0, cells, 0),
            COMMAND_TYPEs.COMMAND_TYPE3 or COMMAND_TYPEs.COMMAND_TYPE1_SP => new(0, 0, cells),
            _ => new(cells, cells, cells),
        };
    }
}
