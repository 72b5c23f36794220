using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Program;

/// <summary>Carries a program run from one view to the next. It is never saved.</summary>
public sealed class DireriRoundProgrammingData : SingletonComponent<DireriRoundProgrammingData>
{
    /// <summary>The form that the last evolution announced, for the growth chart to reveal.</summary>
    public int nextMirpoType;

    /// <summary>A form that a run has earned and that is not saved yet: the growth chart saves it after its reveal.</summary>
    public int? earnedMirpoType;

    /// <summary>The commands of the last run, one for each block, in placement order.</summary>
    public List<int> commandIds = [];

    /// <summary>The child chose to run the program in AR rather than on the stage.</summary>
    public bool isARMode;

    /// <summary>What each command adds when a run is scored, by command id; row 0 stands for no command.</summary>
    public IReadOnlyList<GrowthPoints> points { get; } = [default, .. Commands.Select(PointsOf)];

    /// <summary>Saves the earned form as reached and as the pet's, unless it is saved already.</summary>
    public void RecordEarnedForm()
    {
        if (earnedMirpoType is not { } form)
            return;
        earnedMirpoType = null;
        PermanentData.Instance.isMirpoMode[form] = true;
        PermanentData.Instance.Save();
        StatusData.Instance.mirpoType = form;
        StatusData.Instance.Save();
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
