/*
 * Checks the picture books of the help: how they open from the menu, a start dialog or a direct
 * call, how taps turn their pages, and how they close. The tests either tap the screen or call
 * SystemHelp and its player directly, then read the outcome from two probes, Page for what lies in
 * the middle of the screen and IsRoomBlocked for whether the room is shut off. Much of the file is
 * about timing: input that comes while a page or dialog is still moving must not count twice.
 */
using MirpoLab.Foundation;
using MirpoLab.Help;
using MirpoLab.Home;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public sealed class HelpTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees the books,
    /// flags or clock of another.
    /// </summary>
    private readonly ScriptedGame _game = new();

    private static bool IsRoomBlocked => DireriGameData.Instance.rayBlock.Active;

    /// <summary>The name of the page in the middle of the screen, if a book is open.</summary>
    private string? Page => _game.World.Ui.GraphicAt(_game.World.ScreenSize / 2)?.Node.FindAbove<SystemHelpPanel>()?.Node.Name;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_tutorial_plays_its_book_to_the_end_for_a_child_who_only_taps_the_picture()
    {
        // The numbers are paired with the panels in the order of the enum's values, so reordering
        // the enum breaks the pairing. Zip stops at the shorter list: a panel added without a
        // number here would go untested without failing.
        foreach (var (panel, book) in Enum.GetValues<SystemHelp.enmPanel>().Zip([7, 2, 8, 1, 9, 3, 10, 4, 5, 6]))
        {
            SystemHelp.Instance.DrawDirectPanel(panel);
            for (var page = 1; page <= HelpBook.Of(book).Sentences.Length; page++)
            {
                _game.Wait(1);
                // The back button belongs on page 2 and later only; the room stays blocked for as
                // long as the book is open.
                Assert.Equal(($"page {book}-{page}", page > 1, true), (Page, _game.CanTap("まえ"), IsRoomBlocked));
                _game.TapAt(_game.World.ScreenSize / 2);
            }

            // The tap on the last page has closed the book, so the middle of the screen shows no
            // page and the room is free again.
            Assert.Equal((null, false), (Page, IsRoomBlocked));
        }
    }

    [Theory]
    [InlineData("ホーム", 7)]
    [InlineData("おへやで あそぶ", 7)]
    [InlineData("ごきげんに する", 3)]
    [InlineData("こうどう", 6)]
    public void A_book_from_the_menu_returns_to_the_menu(string button, int book)
    {
        _game.TapWhenShown("ヘルプ");
        _game.TapWhenShown(button);
        Assert.Equal($"page {book}-1", Page);

        // The same label is tapped twice: first it closes the book and uncovers the menu, then it
        // closes the menu and frees the room.
        _game.TapWhenShown("とじる");
        Assert.True(_game.CanTap(button) && IsRoomBlocked);
        _game.TapWhenShown("とじる");
        Assert.True(_game.CanTap("ヘルプ") && !IsRoomBlocked);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(14)]
    public void A_double_click_on_any_cover_opens_its_book_on_the_first_page(int framesApart)
    {
        _game.TapWhenShown("ヘルプ");
        foreach (var number in SystemHelp.MenuContents)
        {
            // The second tap falls on the same point when the book may already be opening there.
            // If it counted as a page turn, the name would end in -2.
            _game.TapAt(_game.CentreOf(HelpBook.Of(number).Title), 2, framesApart);
            _game.Settle();
            Assert.Equal($"page {number}-1", Page);
            _game.TapWhenShown("とじる");
        }
    }

    [Theory]
    [InlineData("おぼえる", 6, 2)]
    [InlineData("おぼえる", 14, 2)]
    [InlineData("おやつ", 14, 3)]
    public void A_double_click_on_a_start_dialog_opens_the_tutorial_on_its_first_page(string round, int framesApart, int book)
    {
        // Both tutorials are made due and saved before the round is opened; the check at the end
        // reads the saved flag of the one that was shown.
        PermanentData.Instance.isHelpOboeru = PermanentData.Instance.isHelpOyatsu = true;
        PermanentData.Instance.Save();
        _game.TapWhenShown(round);
        _game.WaitUntil(() => _game.CanTap("OK"));
        _game.Settle();
        _game.TapAt(_game.CentreOf("OK"), 2, framesApart);
        _game.Settle();

        Assert.Equal($"page {book}-1", Page);
        var saved = _game.Saved.Permanent;
        Assert.False(book == 2 ? saved.isHelpOboeru : saved.isHelpOyatsu);
    }

    [Fact]
    public void A_tutorial_that_night_closes_before_it_is_in_sight_stays_due()
    {
        var shown = 0;
        SystemHelp.Instance.ShowTutorial(SystemHelp.enmPanel.Oboeru, () => shown++);
        // A single frame lets the tutorial begin without coming into sight. Its callback must then
        // not run, and asking for the tutorial again must still show it.
        _game.Step();
        SystemHelp.Instance.OnStartSleep();
        _game.Settle();
        Assert.Equal(0, shown);

        SystemHelp.Instance.ShowTutorial(SystemHelp.enmPanel.Oboeru, () => shown++);
        _game.Settle();
        Assert.Equal(1, shown);
    }

    [Fact]
    public void Hasty_taps_turn_one_page_and_do_not_reach_the_next_book()
    {
        SystemHelp.Instance.OnDirectCallContents(2);
        _game.Settle();
        var player = _game.Find<SystemHelpExecuteType2>();
        player.OnClickNextButton();
        // This call comes while the first turn is under way and must be dropped, or the book would
        // stand on page 3.
        player.OnClickNextButton();
        _game.Wait(1);
        Assert.Equal("page 2-2", Page);

        // Book 2 is closed one frame into a page turn and book 1 opened at once. What is left of
        // that turn must not carry over and move book 1 past its first page.
        player.OnClickNextButton();
        _game.Step();
        player.OnClickGotoTopButton();
        SystemHelp.Instance.OnDirectCallContents(1);
        _game.Wait(1);
        Assert.Equal("page 1-1", Page);
    }

    [Theory]
    [InlineData(2, "つぎ", 12)]
    [InlineData(2, "つぎ", 15)]
    [InlineData(2, "picture", 15)]
    [InlineData(3, "つぎ", 5)]
    [InlineData(3, "picture", 9)]
    public void A_double_or_triple_tap_turns_one_page_whether_it_lands_on_the_arrow_or_on_the_picture(
        int taps, string then, int framesApart)
    {
        SystemHelp.Instance.OnDirectCallContents(2);
        _game.Wait(1);
        var arrow = _game.CentreOf("つぎ");
        _game.TapAt(arrow);
        _game.Step(framesApart - 2);
        // The first tap always hits the arrow; the remaining taps - 1 go to the arrow or the
        // picture, as both turn the page and must share one guard against haste.
        _game.TapAt(then == "つぎ" ? arrow : _game.World.ScreenSize / 2, taps - 1, framesApart);
        _game.Wait(1);
        Assert.Equal("page 2-2", Page);

        // A single tap after a pause must turn the page again, which shows that the guard lets go.
        _game.TapAt(_game.World.ScreenSize / 2);
        _game.Wait(1);
        Assert.Equal("page 2-3", Page);
    }

    [Fact]
    public void A_page_still_sliding_in_cannot_close_the_book_until_it_is_in_place()
    {
        SystemHelp.Instance.OnDirectCallContents(2);
        _game.Settle();
        var player = _game.Find<SystemHelpExecuteType2>();
        // Both indexes count from zero, so this is the close button of page 2 in book 2, taken
        // before that page has come in.
        var close = player._books[1][1].Get<SystemHelpPanel>()!.buttonGotoTop!;
        player.OnClickNextButton();
        _game.Step(2);
        close.Click();
        _game.Settle();
        Assert.Equal("page 2-2", Page);

        close.Click();
        _game.Settle();
        Assert.Null(Page);
    }

    [Fact]
    public void Nightfall_closes_a_book_and_the_menu_is_whole_in_the_morning()
    {
        _game.TapWhenShown("ヘルプ");
        _game.TapWhenShown("おやつ");
        // Two jumps of ten hours lead through the night into the morning, from noon for instance
        // to 22 and then to 8. The wait after each gives the game time to notice.
        foreach (var hours in (int[])[10, 10])
        {
            _game.Clock.Now += TimeSpan.FromHours(hours);
            _game.Wait(3);
        }

        Assert.Null(Page);
        _game.TapWhenShown("ヘルプ");
        Assert.True(_game.CanTap("せいちょうず"));
    }
}
