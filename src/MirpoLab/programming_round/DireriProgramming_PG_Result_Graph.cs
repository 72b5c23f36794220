using MirpoLab.Status;

namespace MirpoLab.ProgrammingRound;

/// <summary>The result screen's star gauge, which also shows the points that the run added.</summary>
public sealed class DireriProgramming_PG_Result_Graph : StarGauge
{
    public required Label _valText { get; init; }

    public string text
    {
        get => _valText.Text;
        set => _valText.Text = value;
    }

    /// <summary>Whether the meter runs over on the way from one value to the other.</summary>
    public static bool IsStarUp(int val1, int val2) => val1 / MATER_MAX != val2 / MATER_MAX;
}
