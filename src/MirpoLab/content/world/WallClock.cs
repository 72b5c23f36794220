/*
 * Models a wall clock and turns its hands to the current time at each late update. Face is a plain
 * mesh, while Hands makes the component with both hands as its child nodes, so the two are to be
 * placed on the same centre.
 */
using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>A clock on the wall whose hands show the real time.</summary>
internal sealed class WallClock(Node hourHand, Node minuteHand) : Component
{
    /// <summary>
    /// Each mark is moved up first and turned afterwards, which carries it round the centre. Marks
    /// 0, 3, 6 and 9 are larger.
    /// </summary>
    public static Mesh Face() => Mesh.Of(
        Slab(Contour.Arc(2.1f, 2.1f, 0, 360, 36), 0.5f, Palette.Head),
        Inked(margin => Contour.Arc(1.5f + (margin * 0.7f), 1.5f + (margin * 0.7f), 0, 360, 36), Color.White).At(0, 0, -0.27f),
        Mesh.Repeat(12, hour =>
            Flat(Contour.Circle(hour % 3 == 0 ? 0.13f : 0.07f), Palette.Heart).At(0, 1.24f, -0.3f).Turned(z: 30 * hour)));

    public static WallClock Hands()
    {
        var (hour, minute) = (Hand(0.7f).ToNode("hour"), Hand(1.05f).ToNode("minute"));
        return new WallClock(hour, minute).With(hour, minute);
    }

    protected override void OnLateUpdate()
    {
        var now = Time.Now;
        // Clockwise is negative. At 15:40 this gives -450 - 20 = -470 degrees, the same as 110
        // clockwise from twelve. Dividing by 2f keeps the half degree of odd minutes.
        hourHand.Turned(z: (now.Hour * -30) - (now.Minute / 2f));
        minuteHand.Turned(z: now.Minute * -6);
    }

    /// <summary>
    /// Reaches from 0.1 below the pivot to 0.1 beyond the length, and lies in front of the hour
    /// marks at z -0.3.
    /// </summary>
    private static Mesh Hand(float length) =>
        Flat(Contour.Rectangle(0.22f, length + 0.2f, 0.11f), Palette.Ink).At(0, length / 2, -0.34f);
}
