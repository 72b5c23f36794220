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
        foreach (var (hour, band) in new[] { (0, Midnight), (6, Moning), (10, Day), (16, Evening), (18, Night), (21, Midnight) })
        {
            game.Clock.Now = GameSetup.Noon.Date.AddHours(hour).AddSeconds(-1);
            Assert.Equal(before, Sleeping.Instance.GetTime());
            game.Clock.Now += TimeSpan.FromSeconds(1);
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
            SetClock(game, night, 21);
            Assert.True(game.Shows(SleepTitle));
            Assert.Empty(game.Tappables());
            Assert.NotNull(game.World.Ui.GraphicAt(game.World.ScreenSize / 2));

            SetClock(game, night + 1, wakingHour);
            Assert.False(game.Shows(SleepTitle));
            Assert.True(game.CanTap("おぼえる"));
            Assert.False(DireriGameData.Instance.rayBlock.Active);
        }
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(9999, 9999)]
    public void A_new_day_refills_the_mood_and_is_counted_once_but_not_before_the_pet_wakes(int days, int counted)
    {
        using var game = new ScriptedGame(new GameSetup { Mood = 1, Days = days }.At(22));
        SetClock(game, 1, 3);
        game.Wait(10);
        Assert.Equal((1, days), (game.Saved.Status._gokigen, game.Saved.Status.playedDayCount));

        SetClock(game, 1, 6);
        game.Wait(15);
        var saved = game.Saved.Status;
        Assert.Equal((5, counted, "20260106", "20260106"),
            (saved._gokigen, saved.playedDayCount, saved.gokigenResetDay, saved.lastPlayDay));
    }

    [Fact]
    public void The_refill_shows_heart_by_heart_before_it_is_saved()
    {
        using var game = new ScriptedGame(new GameSetup { Mood = 2 });
        game.Clock.Now += TimeSpan.FromDays(1);
        game.Restart();
        var gauge = game.Find<GokigenGauge>();
        List<int> hearts = [];
        game.Stepped += () => hearts.Add(gauge._onImages.Count(heart => heart.Node.Active));
        game.WaitUntil(() => game.Saved.Status._gokigen == 5);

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
        game.Settle();
        Assert.Equal(Vector3.Zero, dialog.Node.Scale);
        Assert.False(DireriGameData.Instance.rayBlock.Active);
    }

    private static void SetClock(ScriptedGame game, int day, int hour)
    {
        game.Clock.Now = GameSetup.Noon.Date.AddDays(day).AddHours(hour);
        game.Wait(2.5);
    }
}
