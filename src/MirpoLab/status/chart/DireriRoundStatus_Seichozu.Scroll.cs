/*
 * Moves the growth chart along PageOrder, with one chart page shown at rest. Arrow taps go through
 * Scroll, which animates two pages and ends in JumpTo; Init and the evolution sequence call JumpTo
 * directly. _group changes only in JumpTo, so during a swipe it still names the page being left.
 * Draw sets the arrows from _group, the branch markers and the saved data.
 */
namespace MirpoLab.Status;

// Moving between the four chart pages.
public sealed partial class DireriRoundStatus_Seichozu
{
    private const float FIXED_MOVE_Y = 200;
    private const int TopPage = 10;
    private const int BranchPage = 20;
    private const int FinalPage = 30;
    private const int GoldenPage = 90;

    private static readonly int[] PageOrder = [TopPage, BranchPage, FinalPage, GoldenPage];

    private Tween? _swipe;

    public required CanvasGroup _canvasGroup10 { get; init; }
    public required CanvasGroup _canvasGroup20 { get; init; }
    public required CanvasGroup _canvasGroup30 { get; init; }
    public required CanvasGroup _canvasGroup90 { get; init; }
    public required Button _upButton { get; init; }
    public required Button _downButton { get; init; }

    /// <summary>The chart page shown: 10, 20, 30 or 90.</summary>
    public int _group { get; private set; } = TopPage;

    private bool _isSwipe => _swipe is { IsRunning: true };

    public override void Draw()
    {
        _upButton.Interactable = _group != TopPage;
        // The top page leads down only with a branch marked, since choosing one fills the two
        // pages below.
        _downButton.Interactable = _group switch
        {
            TopPage => _nowSelectedImages.Any(marker => marker.Node.Active),
            FinalPage => PermanentData.Instance.IsGetGoldenMirpo(),
            _ => _group != GoldenPage,
        };
    }

    /// <summary>Shows one chart page alone, without scrolling.</summary>
    public void SetActiveGroups(int group)
    {
        foreach (var number in PageOrder)
        {
            var page = Page(number);
            page.Node.Active = page.TakesTaps = number == group;
            // Hidden pages wait transparent, which is where the fade-in of Scroll starts.
            page.Alpha = number == group ? 1 : 0;
            page.At(0, number == group ? 0 : FIXED_MOVE_Y);
        }
    }

    public void OnClickUpButton() => Scroll(isDown: false);

    public void OnClickDownButton() => Scroll(isDown: true);

    private CanvasGroup Page(int group) => group switch
    {
        TopPage => _canvasGroup10,
        BranchPage => _canvasGroup20,
        FinalPage => _canvasGroup30,
        _ => _canvasGroup90,
    };

    private void JumpTo(int group)
    {
        // A swipe still running would go on moving and fading the pages placed below.
        _swipe?.Stop();
        _group = group;
        SetActiveGroups(group);
        Draw();
    }

    private void Scroll(bool isDown)
    {
        Click();
        // Page numbers have gaps, so the neighbour is found by position: down from 30 is index 3,
        // page 90, while up from 10 gives -1 and is refused.
        var index = Array.IndexOf(PageOrder, _group) + (isDown ? 1 : -1);
        if (_isSwipe || index < 0 || index >= PageOrder.Length)
            return;

        var (leaving, arriving) = (Page(_group), Page(PageOrder[index]));

        // The second half of a double tap must not land on a card that is sliding past.
        leaving.TakesTaps = false;
        // Going down, the new page rises from 200 below; going up, it drops from 200 above. It
        // takes no taps until JumpTo.
        arriving.At(0, isDown ? -FIXED_MOVE_Y : FIXED_MOVE_Y).Node.Active = true;
        _swipe = Tween.Together(
            arriving.Node.MoveYTo(0, PermanentData.swipeTime),
            arriving.FadeTo(1, PermanentData.swipeTime).Eased(isDown ? Ease.InQuad : Ease.OutQuad),
            leaving.FadeTo(0, PermanentData.swipeTime).Eased(isDown ? Ease.OutQuad : Ease.InQuad)
        ).Then(() => JumpTo(PageOrder[index]));
    }
}
