using MirpoLab.Home;

namespace MirpoLab.Status;

/// <summary>The tabs, cards and pager of a <see cref="KoudouListPage"/>.</summary>
public sealed class KoudouListControls : Component
{
    public required IReadOnlyList<KoudouCard> _koudouCards { get; init; }

    /// <summary>Each tab as a button, and as it looks while it is the open one.</summary>
    public required IReadOnlyList<Button> _tabsButton { get; init; }
    public required IReadOnlyList<Node> _tabsFace { get; init; }

    public required Button _backButton { get; init; }
    public required Button _nextButton { get; init; }
    public required Image _pageNumber { get; init; }
    public required IReadOnlyList<Texture> _pagesSprite { get; init; }
}
