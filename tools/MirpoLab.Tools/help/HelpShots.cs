/*
 * Lists the screenshots of the help books and the settings, each with a script that taps its way
 * through a new game to the screen wanted. The book shots are built from HelpBook.All, one for
 * each sentence, so a sentence added there brings its own shot.
 */
using MirpoLab.Help;

namespace MirpoLab.Tools;

/// <summary>The help menu, every page of every book, and the settings.</summary>
internal sealed class HelpShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new GameShot("help-menu", new GameSetup(), game => game.TapWhenShown("ヘルプ")) { IsBenched = true },
        .. HelpBook.All.SelectMany(book => Enumerable.Range(1, book.Sentences.Length).Select(page => Page(book.Number, page))),
        new GameShot("settings", new GameSetup(), game => game.TapWhenShown("せってい")) { IsBenched = true },
        new GameShot("settings-reset", new GameSetup(), game =>
        {
            game.TapWhenShown("せってい");
            game.TapWhenShown("はじめから そだてる");
        }),
    ];

    private static GameShot Page(int book, int page) => new($"help-{book:00}-{page}", new GameSetup(), game =>
    {
        SystemHelp.Instance.OnDirectCallContents(book);
        game.Settle();
        // The book opens at page 1, so page 3 takes two turns and page 1 takes none.
        for (var turned = 1; turned < page; turned++)
            game.TapWhenShown("つぎ");
    })
    {
        IsBenched = (book, page) == (2, 1),
    };
}
