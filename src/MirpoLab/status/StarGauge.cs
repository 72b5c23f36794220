namespace MirpoLab.Status;

/// <summary>A growth value as up to four stars, one for every 50 points, and a meter towards the next one.</summary>
public abstract class StarGauge : Component
{
    public const int STAR_MAX = 4;
    public const int MATER_MAX = 50;

    internal readonly List<Image> _starF = [];
    internal readonly List<Image> _starT = [];
    internal readonly RectMask _rectMask2D = new();

    /// <summary>The right inset of the mask at an empty and at a full meter.</summary>
    internal int _minMaterX, _maxMaterX;

    public int val { get; set; }

    public virtual void Draw()
    {
        var points = Math.Max(val, 0);
        var stars = Math.Min(points / MATER_MAX, STAR_MAX);
        for (var i = 0; i < STAR_MAX; i++)
        {
            _starF[i].Node.Active = i >= stars;
            _starT[i].Node.Active = i < stars;
        }

        var meter = points < (STAR_MAX + 1) * MATER_MAX ? points % MATER_MAX : MATER_MAX;
        var inset = _minMaterX + (int)((float)(_maxMaterX - _minMaterX) / MATER_MAX * meter);
        _rectMask2D.Insets = _rectMask2D.Insets with { Right = inset };
    }
}
