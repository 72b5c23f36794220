/*
 * Plays the title scene through a scripted game, from the opening movie to the menu and on into
 * the room, checking music volume on the way. The last test leaves the scene aside and opens the
 * movie directly, from a missing or unreadable file.
 */
using MirpoLab.Desktop;
using MirpoLab.Foundation;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public sealed class TitleTests
{
    private static readonly GameSetup Start = new() { Scene = SceneNames.Title };

    [Fact]
    public void Taps_lead_from_the_movie_through_the_menu_to_the_room()
    {
        using var game = new ScriptedGame(Start with { WritesSaves = false });
        game.Tap("movie");
        game.Wait(1);
        Assert.False(game.Shows("Ver. "), "a tap in the first second must not skip the movie");

        game.Tap("movie");
        game.Wait(1);
        Assert.True(game.Shows("Ver. 1.0.0"));
        Assert.Equal(("title", 1f), game.Sound.Music);
        // This game starts with WritesSaves = false, so a permanent file found here would have
        // been written by the title itself.
        Assert.False(File.Exists(game.Saved.PermanentPath));

        game.Tap("はじめる");
        game.Wait(0.8);
        // 0.8 s after the tap the title music must be caught halfway down: neither still at 1 nor
        // already cut to 0.
        Assert.InRange(game.Sound.Music!.Value.Volume, 0.1f, 0.6f);
        game.Settle();
        Assert.Equal(SceneNames.Main, game.World.SceneName);
        game.WaitUntil(() => game.Sound.Music is ("home", 1), within: 3);
    }

    [Fact]
    public void The_movie_plays_to_its_end_and_all_is_silent_when_sound_is_off()
    {
        using var game = new ScriptedGame(Start with { Sound = false });
        game.WaitUntil(() => game.CanTap("はじめる"));
        // Nothing has been tapped so far, so the movie must have run out by itself within this
        // span.
        Assert.InRange(Time.Seconds, 9, 13);

        game.TapWhenShown("はじめる");
        Assert.Equal(("title", 0f), game.Sound.Music);
        Assert.All(game.Sound.Played, clip => Assert.Equal(0, clip.Volume));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a movie")]
    public void A_missing_or_broken_movie_ends_without_a_frame(string? content)
    {
        using var game = new ScriptedGame();
        // Null writes nothing and so stands for the missing file; the other case puts plain text
        // where the movie belongs.
        if (content is not null)
            File.WriteAllText(Path.Combine(game.DataFolder, "opening" + MovieFiles.Extension), content);
        using var movie = new MovieFiles(game.DataFolder, waitsForFrames: true).Open("opening");
        movie.AdvanceTo(0);

        Assert.True(movie.HasEnded);
        Assert.Null(movie.Frame);
        Assert.Single(game.Log.Errors);
    }
}
