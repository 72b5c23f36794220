namespace MirpoLab.ProgrammingRound;

/// <summary>When the pet takes its next form, and which.</summary>
public static class EvolutionRules
{
    private const int GoldenPercent = 3;

    /// <summary>The final forms that must all have been owned before the golden one can come.</summary>
    private static readonly int[] GoldenKeys = [14, 18, 22];

    /// <summary>What a pet of level 1, 2 or 3 needs: Lead on the next form's axis, Others on each of the other two.</summary>
    private static readonly (int Days, int Runs, int Lead, int Others)[] Needs =
        [(1, 5, 50, 10), (2, 10, 100, 25), (3, 15, 200, 50)];

    /// <summary>The first form that the growth earns, heart before head before body; the same form if there is none.</summary>
    public static int Next(int form, int days, int runs, IReadOnlyList<int> growth)
    {
        foreach (var child in FormTree.Children(form))
        {
            var needs = Needs[StatusData.GetMirpoLevel(form) - 1];
            var lead = FormTree.Axis(child);
            var hasGrown = GrowthAxes.All.All(axis => growth[(int)axis] >= (axis == lead ? needs.Lead : needs.Others));
            if (hasGrown && days >= needs.Days && runs >= needs.Runs)
                return child;
        }
        return form;
    }

    /// <summary>Now and then turns a step to a final form into one to the golden form.</summary>
    public static int WithGoldenChance(int from, int to, IReadOnlyList<bool> owned, Random random) =>
        from < FormTree.FirstFinal && to >= FormTree.FirstFinal
        && GoldenKeys.All(key => owned[key]) && random.Next(100) < GoldenPercent
            ? FormTree.Golden
            : to;
}
