using MirpoLab.Content;
using MirpoLab.Help;

namespace MirpoLab.Tools;

/// <summary>
/// Where a book's hand taps and from where it reaches in: its fingertip rests at the edge of each place, so that the place
/// stays whole, and it comes from the side on which it hides the least of what the screen shows and stays inside the picture.
/// </summary>
internal sealed class HandReach
{
    /// <summary>How far inside the edge the fingertip rests, in pixels, so that a tap there lands.</summary>
    private const float Inside = 4;

    /// <summary>
    /// What share of the hand over something a less natural way in is worth: a hand comes most easily from below and from the
    /// right unless the place is near the right edge.
    /// </summary>
    private const float FromAbove = 0.12f, Crossing = 0.06f;

    /// <summary>
    /// What each point of the hand costs beyond the picture or on the place, over words, over something that takes taps, and
    /// over anything else, such as the room's things.
    /// </summary>
    private const float Outside = 20, OnPlace = 6, OnWords = 2, OnControl = 1, OnThing = 0.4f;

    /// <summary>The largest share of the screen that a thing may take and still count as shown, not as a ground or a panel.</summary>
    private const float Small = 0.06f;

    /// <summary>
    /// How far the finger leans from upright, in degrees, and what that is worth as above: it points best leaning little. The
    /// most is nearly level, but not quite, which would leave it open whether the hand lies above the finger or below.
    /// </summary>
    private static readonly (float Degrees, float Cost)[] Slants = [(24, 0), (60, 0.3f), (86, 0.45f)];

    private readonly Rect _screen;
    private readonly float _shown;
    private readonly Vector2[] _hand = HandPoints();
    private readonly List<(Rect Rect, float Cost)> _things = [];

    private HandReach(World world)
    {
        _screen = new Rect(Vector2.Zero, world.ScreenSize);
        _shown = BookPicture.Size.X / world.ScreenSize.X;
        foreach (var graphic in DrawnGraphics.Of<Graphic>(world))
        {
            var rect = graphic.Node.ScreenRect;
            if (rect.Width * rect.Height < _screen.Width * _screen.Height * Small)
                _things.Add((rect, graphic is Label ? OnWords : graphic.Node.FindAbove<Button>() is not null ? OnControl : OnThing));
        }
    }

    /// <summary>Taps on places in turn, the hand reaching in as suits the last, with other things lit beside it.</summary>
    public static Gesture Taps(Rect[] places, Rect[] alsoLit, World world)
    {
        var reach = new HandReach(world);
        reach._things.AddRange(alsoLit.Select(rect => (rect, OnWords)));
        var from = reach.Ways(places[^1]).MinBy(way => way.Cost + reach.Covering(way.From, places[^1])).From;
        return new Gesture(false, [.. places.Select(place => EdgeOf(place, from))], from);
    }

    /// <summary>The point of a place's edge that the hand meets first on its way in, a little inside it.</summary>
    private static Vector2 EdgeOf(Rect place, Vector2 from)
    {
        var half = (place.Size / 2) - new Vector2(Inside);
        return place.Centre + (from * MathF.Min(half.X / MathF.Abs(from.X), half.Y / MathF.Abs(from.Y)));
    }

    /// <summary>The four corners, with the finger leaning more or less, with what is less natural about each.</summary>
    private IEnumerable<(Vector2 From, float Cost)> Ways(Rect place)
    {
        var natural = place.Centre.X > _screen.Width * 0.8f ? -1 : 1;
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

    /// <summary>What the hand hides pressing on the place and lifted off it, as a share of its points.</summary>
    private float Covering(Vector2 from, Rect place)
    {
        var tip = EdgeOf(place, from);
        var lifted = tip + (Vector2.Normalize(from) * PointingHand.LiftHeight / _shown);
        var cost = 0f;
        foreach (var share in _hand)
        {
            foreach (var at in (Vector2[])[tip, lifted])
                cost += CostAt(PointingHand.Pressing(share, at * _shown, from) / _shown, place);
        }
        return cost / (2 * _hand.Length);
    }

    private float CostAt(Vector2 point, Rect place)
    {
        if (!_screen.Contains(point))
            return Outside;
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

    /// <summary>Points spread over the hand's picture where it is not transparent, in shares of it from the bottom left.</summary>
    public static Vector2[] HandPoints()
    {
        const int Step = 8;
        var hand = Baked.Load("Images/Help/hand");
        List<Vector2> points = [];
        for (var y = Step / 2; y < hand.Height; y += Step)
        {
            for (var x = Step / 2; x < hand.Width; x += Step)
            {
                if (hand.Pixels[(((y * hand.Width) + x) * 4) + 3] > 128)
                    points.Add(new Vector2((x + 0.5f) / hand.Width, 1 - ((y + 0.5f) / hand.Height)));
            }
        }
        return [.. points];
    }
}
