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

    /// <summary>
    /// A ball rests, so that it is drawn with the still meshes, moves over a box and away and rests again; then the box moves
    /// next to it.
    /// </summary>
    [Fact]
    public void A_thing_that_rests_moves_and_rests_again_is_drawn_as_in_a_frame_drawn_whole()
    {
        var inParts = RestAndMove(drawEachFrame: true);
        var whole = RestAndMove(drawEachFrame: false);
        Assert.Equal(0, Enumerable.Range(0, whole.Pixels.Length).Count(i => whole.Pixels[i] != inParts.Pixels[i]));
    }

    private static Picture RestAndMove(bool drawEachFrame)
    {
        var ball = Shapes.Ball(2, Color.White).ToNode("ball").At(-6, 0);
        var box = Shapes.Box(3, 3, 3, new Color(0.9f, 0.5f, 0.2f)).ToNode("box");
        using var bare = new BareWorld(() => new Node("scene").With(new Camera().At(0, 0, -30), ball, box));
        bare.World.Display = drawEachFrame ? OffScreen.Renderer : null;
        bare.Step(12);
        foreach (var x in new[] { -4f, -2, 0, 2, 4, 6 })
        {
            ball.Position = new Vector3(x, 0, x == 0 ? -1 : 1);
            bare.Step();
        }
        bare.Step(12);
        box.X = 3;
        bare.World.Display = OffScreen.Renderer;
        bare.Step();
        return OffScreen.Renderer.ReadScreen();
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
