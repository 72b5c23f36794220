/*
 * Checks which screen rectangles ScreenChanges reports for a list of flat quads, compared with the
 * list of the update before. The constructor makes the first update, which must give the whole
 * screen and leaves cards at x = 100 and x = 400 as the baseline. Tests then pass a changed list,
 * mark a picture as changed or note its redrawn parts in _redrawn, which ScreenChanges shares.
 */
using MirpoLab.Desktop;

namespace MirpoLab.Tests;

public sealed class ScreenChangesTests
{
    private static readonly Vector2 Screen = new(1920, 1080);
    private static readonly Rect Whole = new(Vector2.Zero, Screen);
    private readonly RenderTarget _picture = new(1, 1);
    private readonly RenderTarget _bystander = new(1, 1);
    private readonly RedrawnTargets _redrawn = new();
    private readonly ScreenChanges _changes;

    public ScreenChangesTests()
    {
        _changes = new ScreenChanges(_redrawn);
        Assert.Equal([Whole], Update(Card(100), Card(400)));
    }

    /// <summary>
    /// Looks at the middle of each card's place. The card moved to x = 1000 keeps its picture, so
    /// both its old and new places must be redrawn, while the card at 400 stays untouched.
    /// </summary>
    [Theory]
    [InlineData("nothing", false, false, false)]
    [InlineData("moved", true, true, false)]
    [InlineData("faded", true, false, false)]
    [InlineData("repainted", true, false, false)]
    [InlineData("gone", true, false, false)]
    [InlineData("clipped", true, false, false)]
    public void Only_what_changed_is_drawn_again(string change, bool oldPlace, bool newPlace, bool bystander)
    {
        var quads = change switch
        {
            "moved" => [Card(1000), Card(400)],
            "faded" => [Card(100) with { Color = Color.White.WithAlpha(0.5f) }, Card(400)],
            "repainted" => Repainted(),
            "gone" => [Card(400)],
            "clipped" => [Card(100) with { Clip = new Rect(0, 0, 150, 1080) }, Card(400)],
            _ => new[] { Card(100), Card(400) },
        };

        var regions = Update(quads);
        bool IsRedrawn(float x) => regions.Exists(region => region.Contains(new Vector2(x + 50, 550)));
        Assert.Equal((oldPlace, newPlace, bystander), (IsRedrawn(100), IsRedrawn(1000), IsRedrawn(400)));
        // Regions must have their edges on whole pixels.
        Assert.All(regions, region => Assert.Equal(region, Rect.Between(Vector2.Round(region.Min), Vector2.Round(region.Max))));
    }

    /// <summary>A 200 × 100 picture shown twice its size, with its left half or its right half shown over the whole quad.</summary>
    [Theory]
    [InlineData(0f, 135f, 185f)]
    [InlineData(0.5f, 0f, 0f)]
    public void A_picture_drawn_again_in_parts_is_drawn_again_on_screen_where_they_are_shown(float uvLeft, float left, float right)
    {
        // Half the picture fills the quad, so a texel is 4 pixels wide and 2 high. The noted part,
        // 10 to 20 across and 10 to 30 up, lands on 140 to 180 and 520 to 560; the expected region
        // is wider by a texel and a pixel on each side. With the right half shown, the part is out
        // of sight and nothing is redrawn.
        var picture = new RenderTarget(200, 100);
        var shown = new Quad(picture, new Rect(100, 500, 400, 200), new Rect(uvLeft, 0, 0.5f, 1), Matrix3x2.Identity, Whole,
            Color.White, 0, null);
        Update(shown, Card(400));
        var from = picture.Version;
        picture.MarkChanged();
        _redrawn.Note(picture, from, [new Rect(10, 10, 10, 20)]);

        var expected = left == right ? new List<Rect>() : [Rect.Between(new Vector2(left, 517), new Vector2(right, 563))];
        Assert.Equal(expected, Update(shown, Card(400)));
        _redrawn.EndFrame();
        // This change has no noted parts, so the whole quad must be redrawn, whichever half it
        // shows.
        picture.MarkChanged();
        Assert.Equal([new Rect(100, 500, 400, 200)], Update(shown, Card(400)));
    }

    /// <summary>
    /// Neither card has changed, but their order decides which covers which, so the swap counts as
    /// a change of the whole screen.
    /// </summary>
    [Fact]
    public void Quads_that_swap_places_in_the_order_redraw_the_screen() =>
        Assert.Equal([Whole], Update(Card(400), Card(100)));

    [Fact]
    public void A_new_ground_redraws_the_screen_and_its_changes_are_drawn_again()
    {
        Assert.Equal([Whole], Update([Card(100), Card(400)], ground: "room"));
        // From 10.5 to 40.5 across is rounded outwards to 10 and 41, hence the width of 31.
        var corner = new Rect(10.5f, 20, 30, 40);
        Assert.Equal([new Rect(10, 20, 31, 40)], Update([Card(100), Card(400)], ground: "room", [corner]));
    }

    [Fact]
    public void After_being_forgotten_the_screen_is_drawn_whole()
    {
        _changes.Forget();
        Assert.Equal([Whole], Update(Card(100), Card(400)));
    }

    /// <summary>
    /// The card at 400 has a picture of its own, so that marking _picture changed leaves it alone.
    /// </summary>
    private Quad Card(float x) => new(
        x == 400 ? _bystander : _picture, new Rect(x, 500, 100, 100), Rect.Unit, Matrix3x2.Identity, Whole, Color.White, 0, null);

    private Quad[] Repainted()
    {
        _picture.MarkChanged();
        return [Card(100), Card(400)];
    }

    private List<Rect> Update(params Quad[] quads) => Update(quads, ground: null);

    private List<Rect> Update(Quad[] quads, object? ground, Rect[]? groundChanges = null) =>
        _changes.Update(quads, Screen, ground, groundChanges ?? []);
}
