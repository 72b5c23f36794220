using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace MirpoLab.Tools;

/// <summary>
/// One face of a candy box, put together from a drawing in art/boxes: its "ground", copies of its "motifs" strewn wherever
/// there is room, and its "front" or "back" on top. The irregular strewing is what recognition tells the boxes apart by;
/// small, crowded motifs keep it from mistaking the plain corners of other things for a box.
/// </summary>
internal static class BoxFace
{
    private const float MotifRadius = 20;
    private const int TriesPerSize = 4000;

    private static readonly float[] Radii = [25, 14, 11, 8];

    private static readonly string[] Drawings =
        ["nopra", "selvin", "wudra", "nopra", "selvin", "wudra", "umbrellas", "juggling", "circus", "football", "bag"];

    /// <summary>The reference picture of an index, as vectors.</summary>
    public static SKPicture Draw(int index)
    {
        var svg = XElement.Load(Path.Combine(Baked.ArtFolder, "boxes", $"{Drawings[index]}.svg"));
        var side = Array.IndexOf(Drawings, Drawings[index]) == index ? "front" : "back";
        var (ground, motifs, top) = (Layer(svg, "ground"), Layer(svg, "motifs"), Layer(svg, side));

        using var topAlone = Render(svg, top);
        using var taken = new SKBitmap((int)svg.Attribute("width")!, (int)svg.Attribute("height")!);
        using (var canvas = new SKCanvas(taken))
        {
            canvas.Clear();
            canvas.DrawPicture(topAlone);
        }
        return Render(svg, ground, Strew(motifs, taken, new Random(index)), top);
    }

    private static XElement Layer(XElement svg, string id) =>
        svg.Elements().Single(layer => (string?)layer.Attribute("id") == id);

    private static SKPicture Render(XElement svg, params XElement[] layers) =>
        new SKSvg().FromSvg(new XElement(svg.Name, svg.Attributes(), layers).ToString())!;

    private static XElement Strew(XElement motifs, SKBitmap taken, Random random)
    {
        var shapes = motifs.Elements().ToArray();
        var colours = ((string)motifs.Attribute("data-colours")!).Split(' ');
        var tilt = (int)motifs.Attribute("data-tilt")!;
        return new XElement(motifs.Name, motifs.Attributes(), Spots(taken, random).Select(spot =>
        {
            var copy = XElement.Parse(
                shapes[random.Next(shapes.Length)].ToString().Replace("currentColor", colours[random.Next(colours.Length)]));
            var (turn, scale) = (random.Next(-tilt, tilt), spot.Radius / MotifRadius);
            copy.SetAttributeValue("transform", $"translate({spot.Centre.X} {spot.Centre.Y}) rotate({turn}) scale({scale})");
            return copy;
        }));
    }

    /// <summary>Circles that touch neither each other nor what is drawn already, the large ones placed first.</summary>
    private static List<(Vector2 Centre, float Radius)> Spots(SKBitmap taken, Random random)
    {
        List<(Vector2 Centre, float Radius)> spots = [];
        foreach (var radius in Radii)
        {
            // Few tries for the largest leave room for a mix of sizes.
            for (var i = 0; i < (radius > MotifRadius ? 30 : TriesPerSize); i++)
            {
                var centre = new Vector2(random.Next(taken.Width), random.Next(taken.Height));
                if (spots.TrueForAll(other => Vector2.Distance(other.Centre, centre) > other.Radius + radius)
                    && IsClear(taken, centre, radius * 0.8f))
                {
                    spots.Add((centre, radius));
                }
            }
        }
        return spots;
    }

    private static bool IsClear(SKBitmap taken, Vector2 centre, float radius) => Enumerable.Range(0, 16).All(i =>
    {
        var point = centre + (new Vector2(MathF.Cos(i * MathF.Tau / 16), MathF.Sin(i * MathF.Tau / 16)) * radius);
        var inside = Vector2.Clamp(point, Vector2.Zero, new Vector2(taken.Width - 1, taken.Height - 1));
        return taken.GetPixel((int)inside.X, (int)inside.Y).Alpha == 0;
    });
}
