/*
 * Makes the room's shell from flat patches in three separate meshes. Wall builds an upright wall
 * about its bottom centre from Stripe and Trim, and BackWall and SideWalls move it into place.
 * Floor draws its boards upright, with y standing for depth, and then lays them down.
 */
using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>The room's walls and floor. The side towards the viewer is open.</summary>
internal static class RoomShell
{
    public const float HalfWidth = 26;
    public const float Back = 18;

    private const float Front = -26;
    private const float Height = 34;
    private const float RailHeight = 4.3f;
    private const int Boards = 16;

    public static Mesh BackWall() => Wall(2 * HalfWidth, shade: 0).At(0, 0, Back)
        + Patch(HalfWidth - 0.16f, 0, HalfWidth, Height, Palette.Ink).At(0, 0, Back - 0.1f).BothSides();

    /// <summary>
    /// One wall is turned, centred between Front and Back, and mirrored for the other side.
    /// </summary>
    public static Mesh SideWalls() =>
        Wall(Back - Front, shade: 0.09f).Turned(y: 90).At(HalfWidth, 0, (Back + Front) / 2).BothSides();

    public static Mesh Floor() => Mesh.Repeat(Boards, Board).Lying();

    /// <summary>The shadow under a piece of furniture.</summary>
    public static Mesh Shadow(float width, float depth) => Flat(Contour.Ellipse(width, depth), Color.Hex(0xcd9c74)).Lying(1);

    private static Mesh Wall(float width, float shade)
    {
        // Stripes are 2 wide, so the width should be an even whole number; the cast drops any
        // remainder and would leave a bare strip.
        var (half, stripes) = (width / 2, (int)(width / 2));
        var paper = Mesh.Repeat(stripes, i => Stripe(i).At((2 * i) - half, 0));
        var wall = Mesh.Of(
            paper,
            Patch(-half, 0, half, 0.16f, Palette.Ink).At(0, 0, -0.06f),
            Trim(half, 0, 0.9f),
            Trim(half, RailHeight, RailHeight + 0.5f));
        // A shade of 0 keeps the colours; 0.09 moves them 9% towards the purple, which sets the
        // side walls off from the back.
        return wall.Map(vertex => vertex with { Color = Color.Lerp(vertex.Color, Color.Hex(0xa0608c), shade) });
    }

    private static Mesh Stripe(int index)
    {
        var isPale = index % 2 == 0;
        var stripe = Mesh.Of(
            Patch(0, RailHeight, 2, Height, Color.Hex(isPale ? 0xfff0d4 : 0xffe4b8)),
            Patch(0, 0, 1.88f, RailHeight, Color.Hex(0xc4ecf0)),
            Patch(1.88f, 0, 2, RailHeight, Color.Hex(0xa5d8e4)));
        if (!isPale)
            return stripe;
        // Only even stripes get here, so index % 4 is 0 or 2: stars and dots alternate, and the
        // dots sit 2 higher, half the row spacing.
        var motif = index % 4 == 0
            ? Flat(Contour.Star(0.4f), Color.Hex(0xffd98c))
            : Flat(Contour.Circle(0.24f), Color.Hex(0xffc9c9));
        return stripe + Mesh.Repeat(6, row => motif.At(1, 6.6f + (index % 4) + (4 * row), -Coat));
    }

    /// <summary>
    /// The ink patch is 0.13 larger above and below and lies behind the cream, so it shows as two
    /// thin lines.
    /// </summary>
    private static Mesh Trim(float half, float bottom, float top) =>
        Patch(-half, bottom, half, top, Palette.Cream).At(0, 0, -0.04f)
        + Patch(-half, bottom - 0.13f, half, top + 0.13f, Palette.Ink).At(0, 0, -0.02f);

    private static Mesh Board(int column)
    {
        const float Width = 2 * HalfWidth / Boards, Length = 16;
        var (left, seam) = ((column * Width) - HalfWidth, Color.Hex(0xcf9d72));
        return Patch(left, Front, left + 0.11f, Back, seam) + Mesh.Repeat(4, row =>
        {
            // Shifts of 0 to 14 stagger the joints: columns 0, 1 and 2 get 0, 7 and 14. Four
            // boards reach 64, so even a shift of 14 ends at -32, beyond Front.
            var far = Back + (column * 7 % 15) - (row * Length);
            // The first board is cut at the back wall; with a shift of 14 it keeps 2 units, enough
            // for its 0.35 seam.
            var (from, to) = (far - Length, MathF.Min(far, Back));
            var tint = Color.Lerp(Color.Hex(0xe6b277), Color.Hex(0xf2c792), Jitter((column * 4) + row));
            return Patch(left + 0.11f, from + 0.35f, left + Width, to, tint)
                + Patch(left + 0.11f, from, left + Width, from + 0.35f, seam);
        });
    }
}
