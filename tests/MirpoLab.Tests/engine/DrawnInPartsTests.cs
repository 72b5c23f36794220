using MirpoLab.Foundation;
using MirpoLab.Home;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

/// <summary>A screen drawn again only where it changed, frame after frame, looks as one drawn whole.</summary>
public sealed class DrawnInPartsTests
{
    public static TheoryData<string> Plays => ["title", "pet", "snack", "round"];

    [Theory]
    [MemberData(nameof(Plays))]
    public void Each_frame_drawn_in_parts_is_the_frame_drawn_whole(string play)
    {
        var inParts = Play(play, drawEachFrame: true);
        var whole = Play(play, drawEachFrame: false);
        var differing = Enumerable.Range(0, whole.Pixels.Length).Count(i => whole.Pixels[i] != inParts.Pixels[i]);
        Assert.Equal(0, differing);
    }

    private static Picture Play(string play, bool drawEachFrame)
    {
        using var game = new ScriptedGame(play == "title" ? new GameSetup { Scene = SceneNames.Title } : new GameSetup());
        game.World.Display = drawEachFrame ? OffScreen.Renderer : null;
        switch (play)
        {
            case "title":
                game.Wait(3);
                break;
            case "pet":
                game.Wait(1);
                game.TapPet();
                game.Wait(1.5);
                break;
            case "snack":
                game.OpenSnack();
                game.Wait(1);
                break;
            case "round":
                game.Tap("ステータス");
                game.Wait(0.3);
                DireriRoundManager.Instance.SetNextStatus(RoundBase.enmStatus.Home);
                game.Wait(0.4);
                break;
        }
        return game.Shoot();
    }
}
