/*
 * Plays one game from the title screen through teaching, four days and three nights to the start
 * of a second pet, and checks the saved state along the way. The steps build on each other in a
 * single running game, so their order matters. Nearly every step goes through Press or
 * ReadBooksUntil, which first reads and closes whatever help book has popped up and counts it.
 * That count is checked at the end, so a book that is missing or comes twice fails the test.
 */
using MirpoLab.Foundation;
using MirpoLab.Help;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

/// <summary>One pet's whole life, by pointer alone.</summary>
public sealed class LifeTests : IDisposable
{
    // A one-cell block, and five that each score four points on every axis.
    private static readonly int[] Lessons = [1, 43, 44, 45, 46, 47];

    private readonly ScriptedGame _game = new(GameSetup.NewSave with { Scene = SceneNames.Title });
    private int _booksRead;

    private int Form => _game.Saved.Status.mirpoType;

    [Fact]
    public void A_pet_is_taught_grows_through_three_evolutions_and_makes_way_for_a_new_one()
    {
        PassTitle();
        Teach();
        List<int> formByDay = [];
        for (var day = 0; day < 4; day++)
        {
            PlayADay();
            formByDay.Add(Form);
            // Restarting halfway shows that the pet lives on from its save: the later forms must
            // follow on from day two.
            if (day == 1)
                QuitAndStartAgain();
            if (day < 3)
                SleepUntilMorning();
        }
        Assert.Equal([1, 2, 5, 14], formByDay);
        // Three nights make three played days. On the fourth day the pet reaches form 14 and the
        // day ends before its snack, so there are three snacks too.
        Assert.Equal((3, 3), (_game.Saved.Status.playedDayCount, _game.Saved.Status.oyatsuCount));

        Press("あたらしく そだてる");
        Press("はい");
        _game.WaitUntil(() => _game.CanTap("おぼえる"));
        // The status starts over with the new pet, while the permanent data below keeps the forms
        // met and the actions learned.
        Assert.Equal((1, 0, 0), (Form, _game.Saved.Status.paramKokoro, _game.Saved.Status.playedProgrammingCount));
        Assert.Equal([1, 2, 5, 14], SetFlags(_game.Saved.Permanent.mirpoMode));
        Assert.Equal(Lessons, SetFlags(_game.Saved.Permanent.mirpoKoudous));

        // Every book but those of the profile and the action list, each once.
        Assert.Equal(8, _booksRead);
        Assert.Empty(_game.Log.Errors);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Turns a string of flags into numbers counted from 1: "11001" gives 1, 2 and 5.
    /// </summary>
    private static IEnumerable<int> SetFlags(string? flags) =>
        flags!.Index().Where(flag => flag.Item == '1').Select(flag => flag.Index + 1);

    private void PassTitle()
    {
        _game.SkipMovie();
        _game.TapAt(_game.World.ScreenSize / 2);
        ReadBooksUntil(() => _game.CanTap("おぼえる"));
    }

    private void QuitAndStartAgain()
    {
        _game.Restart();
        PassTitle();
    }

    private void Teach()
    {
        Press("おぼえる");
        Press("OK");
        foreach (var lesson in Lessons)
        {
            ReadBooksUntil(() => _game.CanTap(TeachPlay.Shutter));
            _game.Teach(lesson);
            Press("つづける");
        }
        Press("やめる");
    }

    /// <summary>Spends the day's mood, and one snack's more unless the pet has grown up by then.</summary>
    private void PlayADay()
    {
        // Runs use up the mood, but the last evolution may come while some is left, and no run is
        // started after that.
        while (_game.Saved.Status._gokigen > 0 && Form < 14)
            RunProgram();
        if (Form >= 14)
            return;

        Press("おやつ");
        Press("OK");
        ReadBooksUntil(() => _game.CanTap(TeachPlay.Shutter));
        _game.Feed();
        Press("OK");
        RunProgram();
    }

    private void RunProgram()
    {
        Press("プログラミング");
        ReadBooksUntil(() => _game.CanTap("じっこう"));
        FillTimeline();
        _game.ChooseRun();
        _game.SkipToResult();
        ReadBooksUntil(() => _game.CanTap("おぼえる") || _game.CanTap("あたらしく そだてる"));
    }

    /// <summary>Uses each big block once, where it first fits, and the one-cell block in between.</summary>
    private void FillTimeline()
    {
        List<int> unused = [.. Lessons[1..]];
        while (!_game.Timeline().IsFilledCommandCell())
        {
            // Falls back to the one-cell block when no unused big one fits. That block is not in
            // the list, so removing it changes nothing and it can be placed again and again until
            // the timeline is full.
            var next = unused.FirstOrDefault(id => _game.PlaceThatFits(id) is not null, Lessons[0]);
            unused.Remove(next);
            _game.PlaceCommands(next);
        }
    }

    private void SleepUntilMorning()
    {
        _game.Clock.Now = _game.Clock.Now.Date.AddHours(21);
        _game.WaitUntil(() => _game.Shows("おやすみなさい"), within: 2);
        _game.Wait(2);
        // Ten hours on from 21:00 is 7:00 the next morning, by when the mood must be back at 5.
        _game.Clock.Now += TimeSpan.FromHours(10);
        _game.Wait(10);
        Assert.Equal(5, _game.Saved.Status._gokigen);
    }

    private void Press(string button)
    {
        ReadBooksUntil(() => _game.CanTap(button));
        _game.Tap(button);
    }

    private void ReadBooksUntil(Func<bool> arrived) => _game.WaitUntil(() =>
    {
        _game.Wait(1);
        if (_game.World.Find<SystemHelpExecuteType2>() is null)
            return arrived();
        _game.Settle();
        while (_game.CanTap("つぎ"))
            _game.TapWhenShown("つぎ");
        _game.TapWhenShown("とじる");
        _booksRead++;
        // Reports "not yet" even if the goal is now in reach, so that the next round can first
        // catch another book that follows this one.
        return false;
    }, within: 2);
}
