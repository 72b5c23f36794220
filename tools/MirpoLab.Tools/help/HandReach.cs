using MirpoLab.Content;
using MirpoLab.Help;
using Tap = (System.Numerics.Vector2 Tip, System.Numerics.Vector2 From, float Cost, bool StaysInside);

namespace MirpoLab.Tools;

/// <summary>
/// Where a book's hand taps and from where it reaches in. Its fingertip rests where a tap reaches what the page names, at the
/// edge that the hand meets first, so that the rest stays in sight; for each tap the hand comes from the side on which it
/// hides the least of what the screen shows, and it never leaves the picture, under which the page's sentence lies.
/// </summary>
internal sealed class HandReach
{
    /// <summary>
    /// How much round the fingertip must lie on what it taps, in the page's pixels, so that it is seen to rest on it and not on
    /// a line or a gap beside it: a third of the finger's width, which leaves a small button's picture in sight.
    /// </summary>
    private const float Pad = 12;

    /// <summary>How finely the way in is searched for the first point that a tap reaches, in screen pixels.</summary>
    private const float Step = 2;

    /// <summary>
    /// What share of the hand over something a less natural way in is worth: a hand comes most easily from below and from the
    /// right unless the place is near the right edge, and keeps to one side from one tap to the next.
    /// </summary>
    private const float FromAbove = 0.12f, Crossing = 0.06f, Turning = 0.1f;

    /// <summary>What a move costs on which the hand leaves the picture, which it may only when there is no other way.</summary>
    private const float Leaving = 100;

    /// <summary>How far into a stroke the move to the next tap and the press have ended, and how finely it is followed.</summary>
    private const float MoveEnds = 0.5f, MoveStep = 0.05f;

    /// <summary>
    /// What each point of the hand costs on the place or on what the page lights beside it, over words, over something that
    /// takes taps, and over anything else, such as the room's things.
    /// </summary>
    private const float OnPlace = 6, OnLit = 6, OnWords = 2, OnControl = 1, OnThing = 0.4f;

    /// <summary>
    /// What it costs to touch a word or what the page lights at all, beyond its points: a word partly hidden cannot be read
    /// either, nor a row of blocks be seen to be full. It outweighs any less natural way in.
    /// </summary>
    private const float Unreadable = 1;

    /// <summary>The largest share of the screen that a thing may take and still count as shown, not as a ground or a panel.</summary>
    private const float Small = 0.06f;

    /// <summary>
    /// How far the finger leans from upright, in degrees, and what that is worth as above: it points best leaning little. The
    /// most is nearly level, but not quite, which would leave it open whether the hand lies above the finger or below.
    /// </summary>
    private static readonly (float Degrees, float Cost)[] Slants = [(24, 0), (60, 0.3f), (86, 0.45f)];

    /// <summary>
    /// Which ways from the middle of a target the fingertip may look for its edge, in degrees from the way that the hand comes
    /// in, and what each is worth as above: a corner may leave more in sight than the edge straight ahead.
    /// </summary>
    private static readonly (float Degrees, float Cost)[] Aims = [(0, 0), (-35, 0.05f), (35, 0.05f)];

    /// <summary>The part of the screen that a page shows inside its frame.</summary>
    private readonly Rect _shownPart;

    private readonly float _shown;
    private readonly float _pad;
    private readonly Vector2[] _hand = HandPoints();
    private readonly List<(Rect Rect, float Cost)> _things = [];
    private readonly List<Rect> _keptWhole = [];
    private readonly Dictionary<(Tap, Tap), float> _moves = [];

    private HandReach(World world)
    {
        _shown = BookPicture.Size.X / world.ScreenSize.X;
        _pad = Pad / _shown;
        var screen = new Rect(Vector2.Zero, world.ScreenSize);
        _shownPart = screen.Inset(new Insets(BookPicture.Framed / _shown));
        foreach (var graphic in DrawnGraphics.Of<Graphic>(world))
        {
            var rect = graphic is Label label ? label.TextRect.Transformed(graphic.Node.ScreenMatrix) : graphic.Node.ScreenRect;
            if (rect.Width * rect.Height >= screen.Width * screen.Height * Small)
                continue;
            _things.Add((rect, graphic is Label ? OnWords : graphic.Node.FindAbove<Button>() is not null ? OnControl : OnThing));
            if (graphic is Label)
                _keptWhole.Add(rect);
        }
    }

    /// <summary>Taps on targets in turn, with other things lit beside them.</summary>
    public static Gesture Taps(BookTarget[] targets, Rect[] alsoLit, World world)
    {
        var reach = new HandReach(world);
        reach._things.AddRange(alsoLit.Select(rect => (rect, OnLit)));
        reach._keptWhole.AddRange(alsoLit);
        var taps = reach.Cheapest([.. targets.Select(reach.Choices)]);
        return new Gesture(false, [.. taps.Select(tap => tap.Tip)], [.. taps.Select(tap => tap.From)]);
    }

    /// <summary>Points spread over the hand's picture where it is not transparent, in shares of it from the bottom left.</summary>
    public static Vector2[] HandPoints()
    {
        const int Spacing = 8;
        var hand = Baked.Load("Images/Help/hand");
        List<Vector2> points = [];
        for (var y = Spacing / 2; y < hand.Height; y += Spacing)
        {
            for (var x = Spacing / 2; x < hand.Width; x += Spacing)
            {
                if (hand.Pixels[(((y * hand.Width) + x) * 4) + 3] > 128)
                    points.Add(new Vector2((x + 0.5f) / hand.Width, 1 - ((y + 0.5f) / hand.Height)));
            }
        }
        return [.. points];
    }

    /// <summary>
    /// The ways of tapping each target in turn that cost the least together, with the moves from one to the next and back from
    /// the last to the first, as the hand goes round.
    /// </summary>
    private Tap[] Cheapest(Tap[][] choices)
    {
        var (least, cheapest) = (float.MaxValue, Array.Empty<Tap>());
        foreach (var first in choices[0])
        {
            var best = new[] { (Cost: first.Cost, Taps: new[] { first }) };
            foreach (var next in choices[1..])
            {
                best = [.. next.Select(tap =>
                {
                    var (cost, taps) = best.Select(way => (Cost: way.Cost + Moving(way.Taps[^1], tap), way.Taps)).MinBy(way => way.Cost);
                    return (cost + tap.Cost, (Tap[])[.. taps, tap]);
                })];
            }
            foreach (var (cost, taps) in best)
            {
                var round = cost + (taps.Length > 1 ? Moving(taps[^1], first) : 0);
                if (round < least)
                    (least, cheapest) = (round, taps);
            }
        }
        return cheapest;
    }

    /// <summary>
    /// What moving on from one tap to the next costs: a turn of the hand, and far more if it leaves the picture on the way.
    /// </summary>
    private float Moving(Tap last, Tap next)
    {
        if (_moves.TryGetValue((last, next), out var known))
            return known;
        var cost = last.From == next.From ? 0 : Turning;
        var gesture = new Gesture(false, [last.Tip * _shown, next.Tip * _shown], [last.From, next.From]);
        for (var share = 0f; share <= MoveEnds; share += MoveStep)
        {
            var (tip, from, lift) = PointingHand.TapPose(gesture, 1 + share);
            if (!_hand.All(point => _shownPart.Contains(PointingHand.PointOf(point, tip, from, lift) / _shown)))
            {
                cost += Leaving;
                break;
            }
        }
        return _moves[(last, next)] = cost;
    }

    /// <summary>Every way of tapping a target that keeps the hand inside the picture, or all of them when none does.</summary>
    private Tap[] Choices(BookTarget target)
    {
        Tap[] all = [.. Ways(target.Frame).SelectMany(way => Aims.Select(aim =>
            TapFrom(target, Turned(way.From, aim.Degrees), way.From, way.Cost + aim.Cost))).OfType<Tap>()];
        if (all.Length == 0)
            throw new InvalidOperationException($"No point of the target at {target.Frame} takes a tap.");
        Tap[] inside = [.. all.Where(tap => tap.StaysInside)];
        return inside.Length > 0 ? inside : all;
    }

    /// <summary>
    /// A tap by a hand from a direction on the first point that a way in along the aim meets towards the middle of the target,
    /// with all round it under the finger's end reaching the target; none when that way meets no such point.
    /// </summary>
    private Tap? TapFrom(BookTarget target, Vector2 aim, Vector2 from, float cost)
    {
        var way = Vector2.Normalize(aim);
        for (var along = target.Frame.Size.Length() / 2; along >= 0; along -= Step)
        {
            var tip = target.Frame.Centre + (way * along);
            if (IsUnderPad(target, tip))
                return (tip, from, cost + Covering(tip, from, target.Frame), HandStaysInside(tip, from));
        }
        return null;
    }

    private static Vector2 Turned(Vector2 way, float degrees) => Vector2.Transform(way, Matrix3x2.CreateRotation(degrees * MathF.PI / 180));

    private bool IsUnderPad(BookTarget target, Vector2 tip)
    {
        if (!target.Reaches(tip))
            return false;
        for (var turn = 0; turn < 8; turn++)
        {
            var angle = turn * MathF.PI / 4;
            if (!target.Reaches(tip + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * _pad)))
                return false;
        }
        return true;
    }

    /// <summary>The four corners, with the finger leaning more or less, with what is less natural about each.</summary>
    private IEnumerable<(Vector2 From, float Cost)> Ways(Rect place)
    {
        var natural = place.Centre.X > _shownPart.X + (_shownPart.Width * 0.8f) ? -1 : 1;
        foreach (var (degrees, leaning) in Slants)
        {
            var turn = degrees * MathF.PI / 180;
            foreach (var (x, y) in new[] { (1, -1), (-1, -1), (1, 1), (-1, 1) })
            {
                var cost = leaning + (y > 0 ? FromAbove : 0) + (x == natural ? 0 : Crossing);
                yield return (new Vector2(x * MathF.Sin(turn), y * MathF.Cos(turn)), cost);
            }
        }
    }

    /// <summary>Where the points of the hand lie pressing on a tip and lifted off it between taps.</summary>
    private IEnumerable<Vector2> HandAt(Vector2 tip, Vector2 from) =>
        new[] { 0f, 1f }.SelectMany(lift => _hand.Select(share => PointingHand.PointOf(share, tip * _shown, from, lift) / _shown));

    private bool HandStaysInside(Vector2 tip, Vector2 from) => HandAt(tip, from).All(_shownPart.Contains);

    /// <summary>
    /// What the hand hides pressing on the place and lifted off it, as a share of its points, and what it touches of what is
    /// kept whole.
    /// </summary>
    private float Covering(Vector2 tip, Vector2 from, Rect place)
    {
        Vector2[] hand = [.. HandAt(tip, from)];
        var touched = _keptWhole.Count(whole => !place.Contains(whole) && hand.Any(whole.Contains));
        return (hand.Sum(point => CostAt(point, place)) / hand.Length) + (touched * Unreadable);
    }

    private float CostAt(Vector2 point, Rect place)
    {
        if (place.Contains(point))
            return OnPlace;
        var most = 0f;
        foreach (var (rect, cost) in _things)
        {
            if (rect.Contains(point) && !place.Contains(rect))
                most = MathF.Max(most, cost);
        }
        return most;
    }
}
