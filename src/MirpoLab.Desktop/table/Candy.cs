namespace MirpoLab.Desktop;

/// <summary>A kind of piece on the table: the grain or one of the boxes.</summary>
/// <param name="Kind">The kind of box, 1 to 8, or 0 for the grain.</param>
/// <param name="Home">Where its pieces come from and go back to.</param>
internal sealed record Candy(int Kind, Texture Face, PiecePose Home)
{
    public const float GrainSize = 128;

    /// <summary>The width of a box's ink edge, which lies across the edge of its face.</summary>
    public const float EdgeWidth = 8;

    public const float CornerRadius = 10;

    public bool IsGrain => Kind == 0;

    public PiecePose PoseIn(Rect slot) => IsGrain
        ? new PiecePose(slot.Centre, new Vector2(GrainSize), 0)
        : PiecePose.Over(slot.Inset(new Insets(EdgeWidth / 2)), Face.Size);
}
