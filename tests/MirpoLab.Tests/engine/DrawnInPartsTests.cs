using MirpoLab.Content;
using MirpoLab.Foundation;
using MirpoLab.Home;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

/// <summary>A screen drawn again only where it changed, frame after frame, looks as one drawn whole.</summary>
public sealed class DrawnInPartsTests
{
    public static TheoryData<string> Plays => ["title", "pet", "snack", "round", "learned"];

    [Theory]
    [MemberData(nameof(Plays))]
    public void Each_frame_drawn_in_parts_is_the_frame_drawn_whole(string play)
    {
        var inParts = Play(play, drawEachFrame: true);
        var whole = Play(play, drawEachFrame: false);
        Assert.Equal(0, Differing(whole, inParts));
    }

    /// <summary>
    /// A ball rests, so that it is drawn with the still meshes, moves over a box and away and rests again; then the box moves
    /// next to it. On a small screen as well, after a large one, whose buffers the small one's moving meshes are drawn in.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(320, 180)]
    public void A_thing_that_rests_moves_and_rests_again_is_drawn_as_in_a_frame_drawn_whole(int width, int height)
    {
        RestAndMove(drawEachFrame: true, 1920, 1080);
        var inParts = RestAndMove(drawEachFrame: true, width, height);
        var whole = RestAndMove(drawEachFrame: false, width, height);
        Assert.Equal(0, Differing(whole, inParts));
    }

    /// <summary>
    /// The still meshes are kept only up to their far side: a ball that rests in a corner keeps a small layer, which grows when a
    /// box comes to rest across the screen, while the ball passes in and out of it; and shrinks again once the box has left.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_layer_that_grows_and_shrinks_with_what_rests_is_drawn_as_in_a_frame_drawn_whole(bool boxLeaves)
    {
        var inParts = GrowAndShrink(boxLeaves, drawEachFrame: true);
        var whole = GrowAndShrink(boxLeaves, drawEachFrame: false);
        Assert.Equal(0, Differing(whole, inParts));
    }

    private static int Differing(Picture whole, Picture inParts) =>
        Enumerable.Range(0, whole.Pixels.Length).Count(i => whole.Pixels[i] != inParts.Pixels[i]);

    private static Picture GrowAndShrink(bool boxLeaves, bool drawEachFrame)
    {
        var ball = Shapes.Ball(1.5f, Color.White).ToNode("ball").At(-12, -6);
        var box = Shapes.Box(3, 3, 3, new Color(0.9f, 0.5f, 0.2f)).ToNode("box").At(40, 0);
        using var bare = new BareWorld(() => new Node("scene").With(new Camera().At(0, 0, -30), ball, box));
        bare.World.Display = drawEachFrame ? OffScreen.Renderer : null;
        bare.Step(12);
        box.Position = new Vector3(12, 6, 0);
        bare.Step(12);
        foreach (var (x, y) in new[] { (-8f, -4f), (0, 0), (8, 4), (14, 7), (8, 4) })
        {
            ball.Position = new Vector3(x, y, -2);
            bare.Step();
        }
        if (boxLeaves)
        {
            box.Position = new Vector3(40, 0, 0);
            ball.Position = new Vector3(-12, -6, 0);
            bare.Step(12);
            box.Position = new Vector3(-9, -6, 2);
        }
        ball.Position = new Vector3(boxLeaves ? -10 : 12, boxLeaves ? -5 : 6, -2);
        bare.World.Display = OffScreen.Renderer;
        bare.Step();
        return OffScreen.Renderer.ReadScreen();
    }

    /// <summary>
    /// Paper moves over a dialog, which rests long enough to be kept drawn, while a picture sways under it; the dialog then moves
    /// and rests again, and at last goes away. Over an empty ground and over a picture that hides it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pictures_kept_drawn_while_paper_moves_over_them_are_drawn_as_in_a_frame_drawn_whole(bool covered)
    {
        var inParts = PaperOverDialog(covered, drawEachFrame: true);
        var whole = PaperOverDialog(covered, drawEachFrame: false);
        foreach (var (part, frame) in inParts.Zip(whole))
            Assert.Equal(0, Differing(frame, part));
    }

    /// <summary>
    /// A ball moves behind a panel, which hides it if opaque, and goes on moving once the panel has gone: it must be where it
    /// is, though the frames in which it was hidden did not draw it; also behind a panel over the whole screen, which stops the
    /// 3D scene from being drawn at all.
    /// </summary>
    [Theory]
    [InlineData(1f, 220)]
    [InlineData(0.9f, 220)]
    [InlineData(1f, 400)]
    public void A_thing_that_moves_behind_a_panel_is_drawn_as_in_a_frame_drawn_whole(float opacity, float width)
    {
        var inParts = BehindPanel(opacity, width, drawEachFrame: true);
        var whole = BehindPanel(opacity, width, drawEachFrame: false);
        foreach (var (part, frame) in inParts.Zip(whole))
            Assert.Equal(0, Differing(frame, part));
    }

    /// <summary>
    /// A ball moves in small steps away from a box that rests in a corner, out over the edges of the small layer that the box
    /// alone would keep: the layer holds where the ball goes, and the buffer in which the ball is drawn, which held it a frame
    /// before, starts again from the layer's samples there.
    /// </summary>
    [Fact]
    public void A_thing_that_moves_over_the_edge_of_a_small_layer_is_drawn_as_in_a_frame_drawn_whole()
    {
        var inParts = OverLayerEdge(drawEachFrame: true);
        var whole = OverLayerEdge(drawEachFrame: false);
        foreach (var (part, frame) in inParts.Zip(whole))
            Assert.Equal(0, Differing(frame, part));
    }

    private static List<Picture> OverLayerEdge(bool drawEachFrame)
    {
        var ball = Shapes.Ball(1.5f, Color.White).ToNode("ball").At(-14, -8, -2);
        var box = Shapes.Box(3, 3, 3, new Color(0.9f, 0.5f, 0.2f)).ToNode("box").At(-12, -6);
        using var bare = new BareWorld(() => new Node("scene").With(new Camera().At(0, 0, -30), ball, box));
        var frames = new List<Picture>();
        for (var frame = 0; frame < 30; frame++)
        {
            bare.World.Display = drawEachFrame || frame % 3 == 2 ? OffScreen.Renderer : null;
            ball.Position = new Vector3(-14 + (frame * 0.4f), -8 + (frame * 0.3f), -2);
            bare.Step();
            if (frame % 3 == 2)
                frames.Add(OffScreen.Renderer.ReadScreen());
        }
        return frames;
    }

    private static List<Picture> BehindPanel(float opacity, float width, bool drawEachFrame)
    {
        var ball = Shapes.Ball(1.5f, Color.White).ToNode("ball");
        var panel = new Image { Sprite = Texture.White, Color = new Color(1, 0.9f, 0.6f, opacity) }.Sized(width, width * 0.68f);
        using var bare = new BareWorld(() => new Node("scene").With(
            new Camera().At(0, 0, -30), ball, Shapes.Box(2, 2, 2, new Color(0.9f, 0.5f, 0.2f)).ToNode("box").At(5, 0),
            new Canvas { DesignSize = new Vector2(320, 180) }.With(panel).Node), 320, 180);
        var frames = new List<Picture>();
        for (var frame = 0; frame < 40; frame++)
        {
            bare.World.Display = drawEachFrame || frame % 10 == 9 ? OffScreen.Renderer : null;
            ball.Position = new Vector3(-3 + (frame * 0.15f), frame * 0.05f, 0);
            panel.Node.Active = frame < 20;
            bare.Step();
            if (frame % 10 == 9)
                frames.Add(OffScreen.Renderer.ReadScreen());
        }
        return frames;
    }

    private static List<Picture> PaperOverDialog(bool covered, bool drawEachFrame)
    {
        var under = Widgets.Fill(new Color(0.2f, 0.6f, 0.9f, 0.7f)).Sized(60, 90).At(-100, 0);
        var dialog = Widgets.Fill(new Color(1, 0.9f, 0.6f, 0.8f)).Sized(200, 120).At(0, 10);
        var paper = Widgets.Fill(new Color(0.9f, 0.3f, 0.5f)).Sized(16, 10).Turned(z: 30);
        var ground = Widgets.Fill(Color.White);
        using var bare = new BareWorld(() => new Canvas { DesignSize = new Vector2(320, 180) }.With(
            ground, Widgets.Fill(new Color(0.3f, 0.8f, 0.4f, 0.5f)).Sized(250, 150),
            under, dialog, paper).Node, 320, 180);
        ground.Node.Active = covered;
        var frames = new List<Picture>();
        for (var frame = 0; frame < 60; frame++)
        {
            bare.World.Display = drawEachFrame || frame % 15 == 14 ? OffScreen.Renderer : null;
            paper.Node.Position = new Vector3(-120 + (frame * 4), 50 - (frame * 1.5f), 0);
            under.Node.Position = new Vector3(-100 + (frame % 6), 0, 0);
            if (frame == 20)
                dialog.Node.Position = new Vector3(30, -10, 0);
            dialog.Node.Active = frame < 40;
            bare.Step();
            if (frame % 15 == 14)
                frames.Add(OffScreen.Renderer.ReadScreen());
        }
        return frames;
    }

    private static Picture RestAndMove(bool drawEachFrame, int width, int height)
    {
        var ball = Shapes.Ball(2, Color.White).ToNode("ball").At(-6, 0);
        var box = Shapes.Box(3, 3, 3, new Color(0.9f, 0.5f, 0.2f)).ToNode("box");
        using var bare = new BareWorld(() => new Node("scene").With(new Camera().At(0, 0, -30), ball, box), width, height);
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
        using var game = new ScriptedGame(play switch
        {
            "title" => new GameSetup { Scene = SceneNames.Title },
            "learned" => new GameSetup { Learned = [2, 11] },
            _ => new GameSetup(),
        });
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
            case "learned":
                TeachPlay.OpenLearning(game);
                game.Teach(1);
                game.Wait(1.5);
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
