/*
 * Assembles a swipe player over the pages of help books. The page nodes are built first, because
 * the reader arranges them and hands back the row and ground that the player is then wired to. The
 * same page arrays go to the player as its books.
 */
using MirpoLab.Help;
using static MirpoLab.Content.Widgets;

namespace MirpoLab.Debug;

/// <summary>Builds the swipe player, with the first two picture books in it.</summary>
internal static class SwipeBooksScene
{
    public static SystemHelpExecute Build()
    {
        // Take(2) copes with a shorter list, so fewer books give fewer page arrays.
        Node[][] books = [.. HelpBook.All.Take(2).Select(book => BookScene.Pages(book, page => BookScene.Page(book, page)))];
        var group = BookScene.Reader(books, out var row, out var ground);
        var player = new SystemHelpExecute
        {
            _canvasGroup = group,
            _target = row,
            _panelFixed = ground,
            _books = books,
            _buttonBack = BookScene.Back(),
            _buttonNext = BookScene.Next(),
            _buttonGotoTop = BookScene.Close(),
            _pageIcons = Label("", 34).At(848, -428),
        };
        group.With(player._buttonBack, player._buttonNext, player._buttonGotoTop, player._pageIcons);
        return player.Named("swipe player").Filling().Off().With(group);
    }
}
