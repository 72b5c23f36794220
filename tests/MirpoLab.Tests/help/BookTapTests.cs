using MirpoLab.Content;
using MirpoLab.Desktop;
using MirpoLab.Foundation;
using MirpoLab.Help;
using MirpoLab.Home;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

/// <summary>
/// A child copies the books' hand: every baked tap of every page, tapped on the live screen that the page was taken from,
/// reaches what the page names. Fails, too, when a screen has changed under its book: bake the books again.
/// </summary>
public sealed class BookTapTests
{
    public static TheoryData<int, int> PagesThatTap
    {
        get
        {
            var pages = new TheoryData<int, int>();
            foreach (var book in HelpBook.All)
            {
                foreach (var page in Enumerable.Range(1, book.Sentences.Length))
                {
                    if (Drawn(book, page) is { IsDrag: false, Points.Length: > 0 })
                        pages.Add(book.Number, page);
                }
            }
            return pages;
        }
    }

    [Theory]
    [MemberData(nameof(PagesThatTap))]
    public void Each_tap_of_the_hand_reaches_what_its_page_names(int number, int page)
    {
        var book = HelpBook.Of(number);
        var (_, setup, play) = BookScripts.All.Single(script => script.Number == number);
        using var game = BookScripts.Start(setup);
        var pages = new BookPhotographer(game, book)
        {
            Instead = (taken, targets) =>
            {
                if (taken == page)
                {
                    Copy(game, Drawn(book, page), targets, $"{number}-{page}");
                    throw new OperationCanceledException("The page has been copied.");
                }
            },
        };
        try
        {
            play(game, pages);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        Assert.Fail($"Book {number} has no page {page}.");
    }

    /// <summary>Below the picture lies the page's sentence, and a hand beyond its frame would cover it or stick out.</summary>
    [Theory]
    [MemberData(nameof(PagesThatTap))]
    public void The_hand_stays_inside_its_picture_all_through_its_loop(int number, int page)
    {
        var gesture = Drawn(HelpBook.Of(number), page).Mapped(share => share * BookPicture.Size);
        var shown = new Rect(Vector2.Zero, BookPicture.Size).Inset(new Insets(BookPicture.Framed));
        var hand = HandReach.HandPoints();
        for (var strokes = 0.0; strokes < gesture.Points.Length; strokes += ScriptedGame.FrameTime)
        {
            var (tip, from, lift) = PointingHand.TapPose(gesture, strokes);
            var outside = hand.Select(share => PointingHand.PointOf(share, tip, from, lift)).Where(point => !shown.Contains(point));
            Assert.True(!outside.Any(),
                $"On page {number}-{page}, {strokes:0.00} taps in, the hand leaves its picture at {outside.FirstOrDefault()}.");
        }
    }

    /// <summary>What the hand does on a page, as baked.</summary>
    private static Gesture Drawn(HelpBook book, int page) =>
        Gesture.Parse(File.ReadAllText(Baked.File(book.PicturePath(page) + ".txt")));

    private static void Copy(ScriptedGame game, Gesture gesture, BookTarget[] targets, string page)
    {
        Assert.Equal(targets.Length, gesture.Points.Length);
        foreach (var (share, target) in gesture.Points.Zip(targets))
        {
            // As the child copying the book would: a tap a second, each on a screen that has settled after the last.
            game.Wait(1);
            var point = share * game.World.ScreenSize;
            var acted = Watch(game, target);
            game.TapAt(point);
            Assert.True(acted(), $"On page {page} a tap at {point} misses {target.Control?.Name ?? "the pet"} ({target.Frame}).");
        }
    }

    /// <summary>Whether what a target does on a tap has happened since this was called.</summary>
    private static Func<bool> Watch(ScriptedGame game, BookTarget target)
    {
        var acted = false;
        switch (target.Control)
        {
            case null:
                // A pet that knows nothing does nothing on any tap; one action shows whether the tap lands on it.
                if (PermanentData.Instance.LearnedActions().Count == 0)
                    PermanentData.Instance.isMirpoKoudous[1] = true;
                game.Find<DireriObjectTapManager>()._onAnimationCallback += (_, _) => acted = true;
                break;
            case var control when control.Get<TableSlot>() is { } slot:
                var before = slot.Piece;
                return () => slot.Piece != before;
            case var control:
                (control.Get<Button>() ?? throw new InvalidOperationException($"{control} is no button.")).Clicked += () => acted = true;
                break;
        }
        return () => acted;
    }
}
