namespace MirpoLab.Content;

/// <summary>Moves a number of small pictures by a rule of time, which starts over each time the object is shown.</summary>
/// <param name="move">Places a piece, given its index and the seconds since the showing.</param>
public sealed class Flurry(IReadOnlyList<Image> pieces, Action<Image, int, float> move) : Component
{
    private double _start;

    protected override void OnShow()
    {
        _start = Time.Elapsed;
        OnAnimate();
    }

    protected override void OnAnimate()
    {
        for (var i = 0; i < pieces.Count; i++)
            move(pieces[i], i, (float)(Time.Elapsed - _start));
    }
}
