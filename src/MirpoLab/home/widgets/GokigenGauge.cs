/*
 * Shows the mood through pairs of images, one full and one empty per slot, matched by index. Draw
 * sets them at once from StatusData, while RefreshGokigenAnimation steps towards a given value
 * through Fill and Empty and holds Draw off until it ends.
 */
namespace MirpoLab.Home;

/// <summary>The pet's mood as a row of slots, each empty or full.</summary>
public sealed class GokigenGauge : Component
{
    private const float ANIMATION_TIME = 0.5f;
    /// <summary>
    /// Longer than ANIMATION_TIME, so a slot has settled before the next one starts or Draw is let
    /// in again.
    /// </summary>
    private const float INTERVAL_TIME = 0.7f;

    public required IReadOnlyList<Image> _offImages;
    public required IReadOnlyList<Image> _onImages;

    public bool isRefreshGokigenAnimation { get; private set; }

    /// <summary>Shows the stored mood, unless an animation is running.</summary>
    public void Draw()
    {
        if (isRefreshGokigenAnimation)
            return;
        for (var i = 0; i < _onImages.Count; i++)
        {
            var isFull = i < StatusData.Instance.gokigen;
            // Empty leaves the full image at scale 0, so the scale is reset too.
            _onImages[i].Scaled(1).Node.Active = isFull;
            _offImages[i].Scaled(1).Node.Active = !isFull;
        }
    }

    /// <summary>Fills or empties slot after slot, from what is shown to <paramref name="gkgn"/>. The caller runs it.</summary>
    public IEnumerable<Wait> RefreshGokigenAnimation(int gkgn)
    {
        if (!isRefreshGokigenAnimation && Node.ActiveInTree)
        {
            isRefreshGokigenAnimation = true;
            yield return Wait.Seconds(1);
            var target = Math.Clamp(gkgn, 0, StatusData.GOKIGEN_MAX);
            var shown = _onImages.Count(image => image.Node.Active);
            while (shown != target)
            {
                // With two slots full, Fill takes slot 2 and Empty takes slot 1.
                if (shown < target)
                    Fill(shown++);
                else
                    Empty(--shown);
                yield return Wait.Seconds(INTERVAL_TIME);
            }

            isRefreshGokigenAnimation = false;
        }

        yield return Wait.Frame;
    }

    protected override void OnFirstUpdate() => Draw();

    private void Fill(int slot)
    {
        // The empty image stays until the full one has grown, so the slot is never blank.
        var full = _onImages[slot].Scaled(0).Node;
        full.Active = true;
        full.ScaleTo(Vector3.One, ANIMATION_TIME).Then(() => _offImages[slot].Node.Active = false);
    }

    private void Empty(int slot)
    {
        var full = _onImages[slot].Node;
        _offImages[slot].Node.Active = true;
        full.ScaleTo(Vector3.Zero, ANIMATION_TIME).Then(() => full.Active = false);
    }
}
