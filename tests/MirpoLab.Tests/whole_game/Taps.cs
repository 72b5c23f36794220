namespace MirpoLab.Tests;

/// <summary>Tables of cases for the tests of quick taps.</summary>
internal static class Taps
{
    /// <summary>Each control with each number of frames.</summary>
    public static TheoryData<string, int> Each(string[] controls, int[] frames)
    {
        var data = new TheoryData<string, int>();
        foreach (var control in controls)
        {
            foreach (var each in frames)
                data.Add(control, each);
        }
        return data;
    }
}
