using MirpoLab.Content;
using MirpoLab.Help;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

/// <summary>Where a book's hand taps: on the face of what it points at, near its edge, and from where there is room.</summary>
public sealed class HandReachTests
{
    /// <summary>Round buttons in the corners, a wide one at the bottom and one in the middle.</summary>
    [Theory]
    [InlineData(860, 440, 104, 104)]
    [InlineData(-860, 440, 104, 104)]
    [InlineData(860, -440, 172, 172)]
    [InlineData(-700, -460, 330, 120)]
    [InlineData(0, 0, 380, 116)]
    public void The_fingertip_rests_on_the_face_of_its_button_near_the_edge_and_the_hand_hides_little_of_it_or_of_the_screen(
        float x, float y, float width, float height)
    {
        using var bare = new BareWorld(() => new Canvas { DesignSize = new Vector2(1920, 1080) }.With(
            Widgets.Key("target", Palette.Go, width, height, height / 2).At(x, y)).Node);
        var button = bare.World.Root.Subtree(activeOnly: true).Find(node => node.Name == "target")!;
        var target = button.ScreenRect;

        var gesture = HandReach.Taps([BookTarget.Of(button, bare.World)], [], bare.World);
        var (tip, from) = (gesture.Points[0], gesture.Froms[0]);
        var inside = InsideFace(target, height / 2, tip);
        var shown = BookPicture.Size.X / 1920;
        Assert.InRange(inside * shown, 11, 18);

        // Coming in along its way, the finger meets the face just before the fingertip.
        Assert.True(InsideFace(target, height / 2, tip + (Vector2.Normalize(from) * 30 / shown)) < 0, "the fingertip is not at the edge");

        var hand = HandReach.HandPoints().Select(share => PointingHand.PointOf(share, tip * shown, from, lift: 0) / shown).ToArray();
        var picture = new Rect(Vector2.Zero, bare.World.ScreenSize).Inset(new Insets(BookPicture.Framed / shown));
        Assert.All(hand, point => Assert.True(picture.Contains(point), $"the hand leaves the picture at {point}"));
        Assert.InRange(hand.Count(target.Contains) / (float)hand.Length, 0, 0.06f);
    }

    /// <summary>How far a point lies inside a rounded rectangle, or outside it when below zero.</summary>
    private static float InsideFace(Rect face, float radius, Vector2 point)
    {
        var core = face.Inset(new Insets(radius));
        var nearest = Vector2.Clamp(point, core.Min, core.Max);
        return radius - Vector2.Distance(point, nearest);
    }
}
