/*
 * Lays out the picture books page by page and puts them into a SystemHelpExecuteType2. Build turns
 * each HelpBook into an array of pages, and Reader strings the pages of all the books into one row
 * behind a mask. WithButtons adds the dots and the buttons to a plain Page and names the buttons
 * in a SystemHelpPanel, through which the player finds them.
 */
using static MirpoLab.Content.Widgets;

namespace MirpoLab.Help;

/// <summary>Builds the picture books and their player.</summary>
internal static class BookScene
{
    private const float PictureY = 84;
    private const float ArrowX = 848;

    public static SystemHelpExecuteType2 Build()
    {
        Node[][] books = [.. HelpBook.All.Select(book => Pages(book, page => WithButtons(book, page)))];
        var group = Reader(books, out var row, out var ground);
        // The player gets the same page nodes twice: grouped by book in _books, and as children of
        // the row that it moves.
        return new SystemHelpExecuteType2 { _canvasGroup = group, _target = row, _panelFixed = ground, _books = books }
            .Named("book").Filling().Off().With(group);
    }

    /// <summary>A ground, and over it a row of pages seen through a window one page wide.</summary>
    public static CanvasGroup Reader(Node[][] books, out Node row, out Node ground) => Fading("reader",
        Group("fixed", Ground(Palette.Butter)).As(out ground),
        new RectMask().Sized(PagePlayer._x1920, 1600).With(new Node("pages").With(books.SelectMany(book => book)).As(out row)));

    /// <summary>
    /// Page numbers run from 1 to the number of sentences, so a book has as many pages as
    /// sentences.
    /// </summary>
    public static Node[] Pages(HelpBook book, Func<int, Node> build) =>
        [.. Enumerable.Range(1, book.Sentences.Length).Select(build)];

    /// <summary>One large picture and one sentence.</summary>
    public static Node Page(HelpBook book, int page) => new Node($"page {book.Number}-{page}").Off().With(
        Panel(BookPicture.Size.X + 44, BookPicture.Size.Y + 44, Color.White).At(0, PictureY),
        Plate(1452, 116, Palette.Pale(book.Color), radius: 58).At(0, -428).With(
            Label(book.Sentences[page - 1], 52).Sized(1400, 100)),
        Plate(150, 150, book.Color, radius: 75).At(-ArrowX, 430).With(Icon(book.Icon, 100)),
        Pet(page == book.Sentences.Length ? "cheer" : "wave", 200).At(-ArrowX + 4, -410),
        new BookPicture(book.PicturePath(page)).At(0, PictureY));

    public static Button Back() => RoundButton("まえ", Palette.Quiet, "left", 140).At(-ArrowX, PictureY);

    public static Button Next() => RoundButton("つぎ", Palette.Go, "right", 170).At(ArrowX, PictureY);

    public static Button Close() => RoundButton("とじる", Palette.Quiet, "close", 112).At(ArrowX, 446);

    private static Node WithButtons(HelpBook book, int page)
    {
        var isLast = page == book.Sentences.Length;
        var (back, next) = (Back(), Next());
        // On the last page a larger close button takes the place of next. Both lie at the same
        // spot there, and SystemHelpExecuteType2.OnPage switches next by CanTurn.
        var close = isLast ? RoundButton("とじる", Palette.Go, "check", 170).At(ArrowX, PictureY) : Close();
        // A child taps where the hand points, so the picture counts as part of the button that leads on.
        (isLast ? close : next).With(new Image { TakesTaps = true }.Sized(BookPicture.Size.X, BookPicture.Size.Y).At(-ArrowX, 0));
        return Page(book, page)
            .With(Dots(book, page).At(ArrowX, -428), back, next, close)
            .Having(new SystemHelpPanel { buttonBack = back, buttonNext = next, buttonGotoTop = close });
    }

    /// <summary>
    /// The dots are centred for any number of pages, 38 apart: three lie at -38, 0 and 38, two at
    /// -19 and 19. The current page's dot is larger and has the book's colour.
    /// </summary>
    private static Node Dots(HelpBook book, int page) => new Node("dots").With(Enumerable.Range(1, book.Sentences.Length).Select(
        each => Plate(26, 26, each == page ? book.Color : Color.White).Scaled(each == page ? 1.15f : 0.8f)
            .At((each - ((book.Sentences.Length + 1) / 2f)) * 38, 0)));
}
