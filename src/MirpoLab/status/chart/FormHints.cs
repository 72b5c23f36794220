namespace MirpoLab.Status;

/// <summary>What the chart tells the child about a form not reached yet.</summary>
internal static class FormHints
{
    /// <summary>The three lines for one of the forms 2 to 22.</summary>
    public static string[] For(int form)
    {
        var axis = FormTree.Axis(form).Word();
        var (grade, runs) = StatusData.GetMirpoLevel(form) switch
        {
            2 => ("高い！", "5回"),
            3 => ("すごい！", "10回"),
            _ => ("ばつぐん！", "15回"),
        };
        return
        [
            $"このミルポちゃんは{axis}のステータスが{grade}",
            $"{axis}のこうどうを多めにプログラミングしてみてね。",
            $"プログラミングを{runs}以上、実行してみよう！",
        ];
    }
}
