/*
 * Tests the interface layer: taps and presses, Japanese line breaking, drawn pixels and the
 * mapping of window points. The input tests build a small node tree in a BareWorld, push pointer
 * events, then call Step and look at what the widgets or a probe noted; a pushed event is seen by
 * the frame that runs next. The drawing tests render a frame through OffScreen and compare its
 * bytes, while text and letterbox tests need no world.
 */
using MirpoLab.Content;
using MirpoLab.Desktop;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public class UiTests
{
    [Theory]
    [InlineData("plain", 1)]
    [InlineData("covered", 0)]
    [InlineData("faded out", 0)]
    [InlineData("masked", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("released outside", 0)]
    public void A_button_clicks_only_when_the_tap_really_reaches_it(string situation, int expected)
    {
        var clicks = 0;
        // The offset is half the size, which puts the key flush into the top right corner. At
        // three quarters it covers x 1290 to 1440 and y 1005 to 1080 of the screen, with y counted
        // upwards.
        var button = Widgets.Key("key", Palette.Go, 200, 100, 20).Anchored(Anchor.TopRight).At(-100, -50);
        button.Clicked += () => clicks++;
        button.Interactable = situation != "not interactable";
        var group = Widgets.Fading("group", button).Having(new RectMask { Insets = new Insets(situation == "masked" ? 300 : 0) });
        group.Alpha = situation == "faded out" ? 0 : 1;
        var cover = situation == "covered" ? Widgets.Blocker("cover").Node : new Node("nothing");

        // On this screen a design pixel is three quarters of a pixel.
        using var stage = new BareWorld(() => new Canvas().With(group, cover).Node, 1440, 1080);
        // The press lands 5 px inside the key's lower left corner. The usual release is near the
        // opposite corner, so a slide within the key still has to count; x 1285 is 5 px past the
        // left edge.
        stage.Drag(new Vector2(1295, 1010), situation == "released outside" ? new Vector2(1285, 1010) : new Vector2(1435, 1075));
        Assert.Equal(expected, clicks);
    }

    // A card's face sinks 8 px when pressed and takes the taps itself, so a press just inside its top edge leaves the pointer off it.
    [Theory]
    [InlineData("released where it pressed", 0, 1)]
    [InlineData("slid off before letting go", 12, 0)]
    public void A_tap_on_the_edge_of_a_face_that_sinks_is_still_a_tap(string situation, float slide, int expected)
    {
        var clicks = 0;
        var card = Widgets.PictureButton(situation, null, 200, 100);
        card.Clicked += () => clicks++;
        using var stage = new BareWorld(() => new Canvas().With(card).Node);
        stage.Step(5);
        // The card is centred at (960, 540), so its top edge lies at 590, 3 px above the press.
        // Sunk, the edge is at 582, below the pointer. A slide of 12 ends at 599, outside even the
        // resting card.
        var edge = new Vector2(960, 587);
        stage.World.Input.PushMove(edge);
        stage.Step();
        stage.World.Input.PushPress(edge);
        stage.Step(3);
        stage.World.Input.PushRelease(edge + new Vector2(0, slide));
        stage.Step(2);
        Assert.Equal(expected, clicks);
    }

    // What one frame's events become, a frame at a time: P a press, R a release, - a frame with neither. H starts held.
    [Theory]
    [InlineData("PR", "PR")]
    [InlineData("PRPRPR", "PR-")]
    [InlineData("PRPRP", "P--")]
    [InlineData("HRPR", "RPR")]
    [InlineData("HRPRP", "RP-")]
    [InlineData("HP", "--")]
    [InlineData("R", "-")]
    public void What_arrives_within_one_frame_is_one_tap_at_most_and_still_a_press_a_held_frame_and_a_release(
        string arrived, string frames)
    {
        var seen = "";
        using var stage = new BareWorld(() => new Node("probe").Having(new Probe("input", []) { WhenUpdated = Look }));
        if (arrived.StartsWith('H'))
        {
            stage.World.Input.PushPress(new Vector2(10));
            stage.Step();
        }
        // With H the probe has already noted the frame of the first press, which the expected text
        // leaves out.
        seen = "";
        foreach (var each in arrived.TrimStart('H'))
        {
            if (each == 'P')
                stage.World.Input.PushPress(new Vector2(960, 540));
            else
                stage.World.Input.PushRelease(new Vector2(960, 540));
        }
        // One step for each expected letter. PRPRPR folds into a press, a release and an idle
        // frame, while PRPRP ends on a press and so stays held as P--.
        stage.Step(frames.Length);
        Assert.Equal(frames, seen);

        void Look()
        {
            var input = World.Current.Input;
            seen += input.Pressed ? "P" : input.Released ? "R" : "-";
        }
    }

    [Fact]
    public void A_child_who_taps_faster_than_frames_gets_taps_all_along_and_calm_a_few_frames_after_the_last()
    {
        var toggle = Widgets.Key(new Toggle(), Palette.Go, 200, 100, 20);
        List<long> clicks = [];
        toggle.Changed += _ => clicks.Add(Time.Frame);
        using var stage = new BareWorld(() => new Canvas().With(toggle).Node);
        const int BurstFrames = 300;
        for (var frame = 0; frame < BurstFrames; frame++)
        {
            // Seven taps a frame, and a tap that straddles the frames.
            stage.World.Input.PushRelease(new Vector2(960, 540));
            for (var tap = 0; tap < 7; tap++)
            {
                stage.World.Input.PushPress(new Vector2(960, 540));
                stage.World.Input.PushRelease(new Vector2(960, 540));
            }
            stage.World.Input.PushPress(new Vector2(960, 540));
            stage.Step();
        }
        var lastTapFrame = Time.Frame;
        stage.World.Input.PushRelease(new Vector2(960, 540));
        stage.Step(100);

        // One click a frame at most gives the upper bound of 300; the lower one, 75, fails if
        // folding the surplus events starves the toggle.
        Assert.InRange(clicks.Count, BurstFrames / 4, BurstFrames);
        // The last click may not come before the final release, nor long after it, so surplus taps
        // must not pile up in a queue.
        Assert.InRange(clicks[^1] - lastTapFrame, 0, (2 * Input.PressLifetime) + 2);
    }

    /// <summary>
    /// At size 40 a width of 200 holds five full-width characters and 160 holds four. A bar in the
    /// expected text parts two lines, and two in a row stand for an empty line. The opening bracket
    /// moves down with its word although it would fit as fifth character.
    /// </summary>
    [Theory]
    [InlineData("あいう えおかき", 200, "あいう|えおかき")]
    [InlineData("あいうえ「お」", 200, "あいうえ|「お」")]
    [InlineData("<color=red>あい<color=#00ff00>うえ</color>お</color>", 200, "あいうえお")]
    [InlineData("あ<br>い\n\nう", 200, "あ|い||う")]
    [InlineData("ともだちとあそぶ", 200, "ともだちと|あそぶ")]
    [InlineData("かばんとお茶", 200, "かばんと|お茶")]
    [InlineData("盛り上げてくれる", 200, "盛り上げて|くれる")]
    [InlineData("ノリノリな音楽", 200, "ノリノリな|音楽")]
    [InlineData("ぽっちゃりした", 200, "ぽっちゃり|した")]
    [InlineData("東京ミルポ", 160, "東京|ミルポ")]
    public void Text_breaks_between_words_by_Japanese_rules(string text, float width, string lines) =>
        Assert.Equal(lines.Split('|'), Layout(text, width).Lines);

    /// <summary>
    /// Seven characters at 40 need 280, so a width of 260 calls for 36, which takes 252. At 32 the
    /// last word would still need 256 of its 120, so it is cut into threes, 96 wide, as four would
    /// take 128.
    /// </summary>
    [Theory]
    [InlineData("キラキラオーラ", 260, 36, false, "キラキラオーラ")]
    [InlineData("すごーいね", 160, 32, false, "すごーいね")]
    [InlineData("ショーグンミルポ", 120, 32, true, "ショー|グンミ|ルポ")]
    public void A_word_wider_than_its_line_is_set_smaller_and_cut_only_when_it_still_does_not_fit(
        string text, float width, float size, bool cut, string lines)
    {
        var layout = Layout(text, width);
        Assert.Equal((size, cut), (layout.Style.Size, layout.CutsWord));
        Assert.Equal(lines.Split('|'), layout.Lines);
    }

    [Fact]
    public void A_drawn_frame_has_its_pictures_upright_masked_and_blended()
    {
        var redOverBlue = new Texture("test", Picture.Paint(8, 8, (_, row) => row < 4 ? new Vector4(1, 0, 0, 1) : new Vector4(0, 0, 1, 1)));
        var frame = OffScreen.DrawUi(40, 40, () => Widgets.Group("test",
            new Image { Sprite = redOverBlue }.Filling(),
            Widgets.Fill(Color.White.WithAlpha(0.2f)).Having(new RectMask { Insets = new Insets(20, 0, 0, 0) })));

        Assert.Equal([255, 0, 0, 255], PixelAt(5, 5));
        Assert.Equal([0, 0, 255, 255], PixelAt(5, 35));
        // White at 0.2 over red lifts green and blue to 255 * 0.2 = 51. The left inset of 20 keeps
        // the fill off x = 5 but not off x = 35.
        Assert.Equal([255, 51, 51, 255], PixelAt(35, 5));

        byte[] PixelAt(int x, int y) => frame.Pixels.AsSpan(((y * 40) + x) * 4, 4).ToArray();
    }

    /// <summary>
    /// A picture is drawn without the margins in which it is wholly transparent. One faint pixel in the far corner keeps the
    /// margins of the other copy, so that the two differ by rounding alone; shrunk to under half, filtering reaches further.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 30)]
    [InlineData(0.15f, 0)]
    [InlineData(0.15f, 30)]
    public void A_picture_comes_out_alike_without_its_transparent_margins(float scale, float degrees)
    {
        var disc = Picture.Paint(120, 120, (x, y) => (new Vector2(x - 30, y - 40).Length() < 16 ? new Vector4(0.8f, 0.2f, 0.4f, 1) : default));
        var marked = disc.Copy();
        marked.Pixels[^1] = 1;
        var (trimmed, whole) = (Draw(disc), Draw(marked));
        Assert.Equal(0, Enumerable.Range(0, whole.Pixels.Length).Count(i => Math.Abs(whole.Pixels[i] - trimmed.Pixels[i]) > 1));
        // Two frames without a disc would agree as well, so something bright must have been drawn.
        Assert.Contains(trimmed.Pixels, value => value > 200);

        Picture Draw(Picture picture) => OffScreen.DrawUi(200, 200, () =>
            new Image { Sprite = new Texture("disc", picture) }.Sized(120 * scale, 120 * scale).Turned(z: degrees));
    }

    private static TextLayout Layout(string text, float width) =>
        new(text, new TextStyle(40, Palette.Ink), width, SkiaTypesetter.Shared);

    /// <summary>
    /// Both windows show the screen at half size, 960 by 540. The first has bars of (1000 - 540) /
    /// 2 = 230 above and below, the second of 1020 at the sides, so x 1980 becomes (1980 - 1020) *
    /// 2 = 1920. Window y runs down and screen y up, which turns 230 into 1080.
    /// </summary>
    [Theory]
    [InlineData(960, 1000, 0, 230, 0, 1080)]
    [InlineData(3000, 540, 1980, 540, 1920, 0)]
    public void A_window_of_another_shape_maps_its_points_past_the_bars(int width, int height, int x, int y, int screenX, int screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), new Letterbox(new(1920, 1080), new(width, height)).ToScreen(new Vector2(x, y)));
}
