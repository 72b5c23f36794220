/*
 * Bakes each picture book by playing its script in a fresh game while a photographer saves the
 * pages.
 */
using MirpoLab.Help;

namespace MirpoLab.Tools;

/// <summary>Plays the real game and photographs it for the picture books.</summary>
internal sealed class BookBaker : IBaker
{
    public string Name => "books";

    public BakeStage Stage => BakeStage.Screens;

    public void Bake()
    {
        foreach (var (number, setup, play) in BookScripts.All)
        {
            var book = HelpBook.Of(number);
            using var game = BookScripts.Start(setup);
            var pages = new BookPhotographer(game, book);
            play(game, pages);
            // Pages and sentences pair up by number, so a script must take exactly one picture for
            // each sentence.
            if (pages.PagesTaken != book.Sentences.Length)
                throw new InvalidOperationException(
                    $"Book {number} has {book.Sentences.Length} sentences but {pages.PagesTaken} pictures.");
        }
    }
}
