using MirpoLab.Program;
using static MirpoLab.Content.MirpoAnimation_AnimationList;

namespace MirpoLab.Home;

/// <summary>The animation table.</summary>
public sealed class MirpoAnimation_DataBase
{
    public List<MirpoAnimation_Data> animationList { get; init; } = [];

    /// <summary>A row for every action, triggered by its name and described by its command.</summary>
    public static MirpoAnimation_DataBase Load() => new() { animationList = [.. Enum.GetValues<AnimationIndex>().Select(Row)] };

    private static MirpoAnimation_Data Row(AnimationIndex action) =>
        new(action, action.ToString(), action == AnimationIndex.pose ? "ポーズ" : _PG_CommonData.GetCommandData((int)action)!.mName);
}
