/*
 * Checks which screen rectangles PictureChanges reports for redrawing after a 3D scene has
 * changed. The constructor sets up a ball in the middle and a still one at x = -15, and its first
 * Regions call must give the whole screen. Each Regions call collects the scene afresh and
 * compares it with the call before, so a test makes its change between two calls.
 */
using MirpoLab.Desktop;

namespace MirpoLab.Tests;

public sealed class PictureChangesTests : IDisposable
{
    private readonly Camera _camera = new Camera().At(0, 0, -50);
    private readonly MeshRenderer _ball = new(Shapes.Ball(1, Color.White)) { Material = { Texture = new RenderTarget(1, 1) } };
    private readonly PictureChanges _changes = new();
    private readonly BareWorld _bare;

    public PictureChangesTests()
    {
        _bare = new BareWorld(() => new Node("scene")
            .With(_camera, _ball, Shapes.Ball(1, Color.White).ToNode("still").At(-15, 0)));
        Assert.Equal([new Rect(0, 0, 1920, 1080)], Regions());
    }

    /// <summary>
    /// Samples one point at the ball's place, one at x = 15 where it may move, and one at the still
    /// ball. Dimming the ambient light touches the whole scene, so even the empty place at x = 15
    /// is drawn again.
    /// </summary>
    [Theory]
    [InlineData("nothing", false, false, false)]
    [InlineData("moved", true, true, false)]
    [InlineData("hidden", true, false, false)]
    [InlineData("faded", true, false, false)]
    [InlineData("scrolled", true, false, false)]
    [InlineData("repainted", true, false, false)]
    [InlineData("dimmed", true, true, true)]
    public void Only_what_changed_is_drawn_again(string change, bool oldPlace, bool newPlace, bool bystander)
    {
        new Dictionary<string, Action>
        {
            ["nothing"] = () => { },
            ["moved"] = () => _ball.Node.X = 15,
            ["hidden"] = () => _ball.Enabled = false,
            ["faded"] = () => _ball.Material.Color = Color.White.WithAlpha(0.5f),
            ["scrolled"] = () => _ball.Material.TextureOffset = new Vector2(0.5f),
            ["repainted"] = _ball.Material.Texture!.MarkChanged,
            ["dimmed"] = () => _bare.World.AmbientIntensity = 0.5f,
        }[change]();

        var regions = Regions();
        bool IsRedrawn(float x) =>
            regions.Exists(region => region.Contains(_camera.WorldToScreenPoint(new Vector3(x, 1.15f, 0))));
        Assert.Equal((oldPlace, newPlace, bystander), (IsRedrawn(0), IsRedrawn(15), IsRedrawn(-15)));
    }

    [Fact]
    public void A_picture_drawn_again_in_parts_is_drawn_again_only_where_the_mesh_shows_them()
    {
        _ball.Enabled = false;
        var picture = new RenderTarget(100, 100);
        var card = new MeshRenderer(Shapes.Flat(Contour.Rectangle(10, 10), Color.White).Mapped(point => (new Vector2(point.X, point.Y) / 10) + new Vector2(0.5f)))
        { Material = { Texture = picture } };
        card.Node.SetParent(_bare.World.Scene);
        // Takes in the hidden ball and the new card, so that the next call reports the picture's
        // change alone.
        Regions();
        // Read before MarkChanged, because the note says what was redrawn since this version.
        var from = picture.Version;
        picture.MarkChanged();
        var redrawn = new RedrawnTargets();
        redrawn.Note(picture, from, [new Rect(0, 0, 10, 10)]);

        var regions = Regions(redrawn);
        // The mapping turns -4.5 into 0.05, pixel 5 of 100 and inside the noted 10 × 10 square; 4
        // becomes 0.9, far outside it.
        var (corner, across) = (_camera.WorldToScreenPoint(new Vector3(-4.5f, -4.5f, 0)), _camera.WorldToScreenPoint(new Vector3(4, 4, 0)));
        var region = Assert.Single(regions);
        Assert.True(region.Contains(corner) && !region.Contains(across), $"{region}");
        // The points lie 8.5 units apart each way, so the limit is 144.5 / 20, about 7 square
        // units, for a noted square that covers 1.
        Assert.InRange(region.Width * region.Height, 1, Vector2.DistanceSquared(corner, across) / 20);
    }

    public void Dispose() => _bare.Dispose();

    private List<Rect> Regions(RedrawnTargets? redrawn = null)
    {
        var list = new SpaceDrawList();
        list.Collect(_camera);
        return _changes.Update(list, Color.White, _camera.PixelSize, redrawn ?? new RedrawnTargets());
    }
}
