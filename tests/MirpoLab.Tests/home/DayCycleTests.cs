/*
 * Checks how the game follows the clock: the bands of the day, the sleep dialog that covers the
 * night, and the new day that refills the mood and adds to the count of days. The tests move the
 * game's clock by hand and then let frames run, since the game looks at the time only once a
 * second. Many cases sit on an edge, such as one second before a band or a night too short to be
 * noticed.
 */
using MirpoLab.Home;
using MirpoLab.Tools;
using static MirpoLab.Home.Sleeping.enmTime;

namespace MirpoLab.Tests;

public sealed class DayCycleTests
{
    private const string SleepTitle = "おやすみなさい";

    [Fact]
    public void Each_band_starts_on_its_minute()
    {
        using var game = new ScriptedGame();
        var before = Midnight;
        // For hour 6, 05:59:59 must still be Midnight and 06:00:00 Moning. Hour 0 has the same
        // band on both sides, as Midnight already begins at 21.
        foreach (var (hour, band) in new[] { (0, Midnight), (6, Moning), (10, Day), (16, Evening), (18, Night), (21, Midnight) })
        {
            game.Clock.Now = GameSetup.Noon.Date.AddHours(hour).AddSeconds(-1);
            Assert.Equal(before, Sleeping.Instance.GetTime());
            game.Clock.Now += TimeSpan.FromSeconds(1);
            // The assignment inside the check hands this band on as the one expected just before
            // the next edge.
            Assert.Equal(before = band, Sleeping.Instance.GetTime());
        }
    }

    [Theory]
    [InlineData(6)]
    [InlineData(11)]
    [InlineData(19)]
    public void Night_after_night_takes_every_tap_and_ends_in_any_band(int wakingHour)
    {
        using var game = new ScriptedGame();
        for (var night = 0; night < 2; night++)
        {
            // Night 0 falls on day 0 at 21 and ends on day 1; night 1 begins on that same day 1. A
            // waking hour of 19 lies in the Night band, in which the pet is still up.
            SetClock(game, night, 21);
            Assert.True(game.Shows(SleepTitle));
            Assert.Empty(game.Tappables());
            // No button can be tapped, yet something must lie in the middle of the screen to catch
            // the tap before it reaches the room.
            Assert.NotNull(game.World.Ui.GraphicAt(game.World.ScreenSize / 2));

            SetClock(game, night + 1, wakingHour);
            Assert.False(game.Shows(SleepTitle));
            Assert.True(game.CanTap("おぼえる"));
            Assert.False(DireriGameData.Instance.rayBlock.Active);
        }
    }

    /// <summary>
    /// Home opened in a moment of night, which the once-a-second check may or may not see: a clock set to nine and back at
    /// once, or set from the morning to 0.4 s before six, each at five phases of that check (so many frames later).
    /// </summary>
    public static TheoryData<int, bool> MomentsOfNight
    {
        get
        {
            var moments = new TheoryData<int, bool>();
            foreach (var frames in new[] { 0, 6, 12, 18, 24 })
            {
                moments.Add(frames, true);
                moments.Add(frames, false);
            }
            return moments;
        }
    }

    [Theory]
    [MemberData(nameof(MomentsOfNight))]
    public void Home_opened_in_a_moment_of_night_is_awake_by_day(int phase, bool isSetBack)
    {
        var day = GameSetup.Noon.Date.AddHours(isSetBack ? 12 : 7);
        using var game = new ScriptedGame(new GameSetup { Now = day });
        game.TapWhenShown("ステータス");
        game.Step(phase);
        // Either 21:00, which is undone a frame later, or 05:59:59.6, from which the clock runs
        // past six by itself and so needs no setting back.
        game.Clock.Now = isSetBack ? day.Date.AddHours(21) : day.Date.AddHours(6).AddSeconds(-0.4);
        // From the check on, the sleep dialog takes the tap, and the night sends the pet home by itself.
        if (game.CanTap("ホーム"))
            game.Tap("ホーム");
        game.Step();
        if (isSetBack)
            game.Clock.Now = day;

        game.Wait(3);
        Assert.Equal(RoundBase.enmStatus.Home, DireriRoundManager.Instance.Status);
        Assert.Equal("pose", game.PetAction());
        Assert.True(game.CanTap("おぼえる"));
        Assert.False(DireriGameData.Instance.rayBlock.Active);
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(9999, 9999)]
    public void A_new_day_refills_the_mood_and_is_counted_once_but_not_before_the_pet_wakes(int days, int counted)
    {
        // The pet is already asleep at 22 on day 0. At 3 on day 1 the date has changed but nothing
        // may be refilled or counted until six.
        using var game = new ScriptedGame(new GameSetup { Mood = 1, Days = days }.At(22));
        SetClock(game, 1, 3);
        game.Wait(10);
        Assert.Equal((1, days), (game.Saved.Status._gokigen, game.Saved.Status.playedDayCount));

        SetClock(game, 1, 6);
        game.Wait(15);
        var saved = game.Saved.Status;
        // With 3 days played the count becomes 4, while 9999 is the ceiling and stays. The mood
        // goes from 1 to 5 in both cases.
        Assert.Equal((5, counted, "20260106", "20260106"),
            (saved._gokigen, saved.playedDayCount, saved.gokigenResetDay, saved.lastPlayDay));
    }

    [Fact]
    public void The_refill_shows_heart_by_heart_before_it_is_saved()
    {
        using var game = new ScriptedGame(new GameSetup { Mood = 2 });
        // The date moves on before the restart, so the game starts into a new day with the old
        // mood of 2 still saved.
        game.Clock.Now += TimeSpan.FromDays(1);
        game.Restart();
        var gauge = game.Find<GokigenGauge>();
        List<int> hearts = [];
        // Counts the full hearts after every frame until the save holds 5.
        game.Stepped += () => hearts.Add(gauge._onImages.Count(heart => heart.Node.Active));
        game.WaitUntil(() => game.Saved.Status._gokigen == 5);

        // Distinct keeps the order of first appearance, so a skipped heart, or a save written
        // before the fifth heart showed, fails here.
        Assert.Equal([2, 3, 4, 5], hearts.Distinct());
        Assert.All(gauge._offImages, empty => Assert.False(empty.Node.Active));
    }

    [Fact]
    public void A_dialog_hidden_while_it_pops_in_stays_hidden()
    {
        using var game = new ScriptedGame();
        game.Tap("せってい");
        var dialog = game.Find<UIDialog>();
        dialog.HideNow();
        // Gives the pop-in time to finish, had it gone on; a scale other than zero would show that
        // it had brought the dialog back.
        game.Settle();
        Assert.Equal(Vector3.Zero, dialog.Node.Scale);
        Assert.False(DireriGameData.Instance.rayBlock.Active);
    }

    private static void SetClock(ScriptedGame game, int day, int hour)
    {
        // Day 0 is the date of GameSetup.Noon. The 2.5 s that follow leave room for the
        // once-a-second check and for what it sets off.
        game.Clock.Now = GameSetup.Noon.Date.AddDays(day).AddHours(hour);
        game.Wait(2.5);
    }
}
