using static MirpoLab.Content.MirpoAnimation_AnimationList;

namespace MirpoLab.Home;

/// <summary>Looks an action up in the animation table and starts it on a model's animator.</summary>
public sealed class MirpoModelManager : Component
{
    public const string LogReport = "DebugLog";

    /// <summary>The kind of a report's payload.</summary>
    public enum enmReturnType { INT, LIST_INT, STRING, LIST_STRING, VECTOR3, LIST_VECTOR3, ACTION, FUNCTION, MAX }

    public MirpoAnimation_DataBase animationTable { get; init; } = MirpoAnimation_DataBase.Load();

    public void Play(Node go, Param p, Action<Node, Param, enmReturnType, object>? callback)
    {
        var row = animationTable.animationList.Find(each => each.animationIdex == p.trigger);
        if (row is not null && go.Find<Animator>() is { } animator)
        {
            animator.SetBool("IsOnce", p.isOnce);
            animator.SetTrigger(row.TriggerName);
            animator.SetTrigger(row.TriggerName + "E");
        }

        List<string> report = [LogReport, row is null ? "アクション失敗" : "アクション実行:" + row.Discription];
        callback?.Invoke(go, p, enmReturnType.LIST_STRING, report);
    }

    /// <summary>An action, and whether it plays once or repeats.</summary>
    public sealed record Param(AnimationIndex trigger, bool isOnce);
}
