using MirpoLab.Content;
using MirpoLab.Desktop;
using MirpoLab.Help;
using SkiaSharp;

namespace MirpoLab.Tools;

/// <summary>
/// Takes the pages of one book from a game in play: the screen dimmed around what matters, and where the hand goes.
/// </summary>
internal sealed class BookPhotographer(ScriptedGame game, HelpBook book)
{
    private const float Margin = 18;
    private const float Rounding = 48;

    public int PagesTaken { get; private set; }

    /// <summary>A page on which the hand taps a button, which is lit along with anything else given.</summary>
    public void Tap(string name, params Rect[] alsoLit) => Tap(game.RectOf(name), alsoLit);

    public void Tap(Rect target, params Rect[] alsoLit) => Take([target, .. alsoLit], HandReach.Taps([target], alsoLit, game.World));

    /// <summary>A page on which the hand taps a button and nothing is dimmed.</summary>
    public void Point(string name) => Take([], HandReach.Taps([game.RectOf(name)], [], game.World));

    /// <summary>A page on which the hand taps some places in turn, which are lit together with the last.</summary>
    public void TapInTurn(Rect[] places, Rect last)
    {
        var all = places.Aggregate((around, place) => around.Union(place));
        Take([all, last], HandReach.Taps([.. places, last], [all], game.World));
    }

    public void Drag(Rect from, Rect to) => Take([from, to], Gesture.Drag(from.Centre, to.Centre));

    /// <summary>A page that asks for nothing; with nothing to light, nothing is dimmed.</summary>
    public void Look(params Rect[] lit) => Take(lit, Gesture.Taps());

    private void Take(Rect[] lit, Gesture gesture)
    {
        game.MoveAway();
        var screen = game.Shoot();
        var path = book.PicturePath(++PagesTaken);
        Baked.Save(path, PictureFile.Paint((int)BookPicture.Size.X, (int)BookPicture.Size.Y, canvas =>
        {
            canvas.Scale(BookPicture.Size.X / screen.Width);
            canvas.Picture(screen, SKRect.Create(screen.Width, screen.Height));
            if (lit.Length > 0)
                Spotlight(canvas,
                    [.. lit.Select(rect => SKRect.Create(rect.X, screen.Height - rect.Max.Y, rect.Width, rect.Height))]);
        }), ".jpg");
        File.WriteAllText(Baked.File(path + ".txt"), gesture.Mapped(point => point / game.World.ScreenSize).ToText());
    }

    private static void Spotlight(SKCanvas canvas, SKRect[] lit)
    {
        using (new SKAutoCanvasRestore(canvas))
        {
            foreach (var rect in lit)
                canvas.ClipRoundRect(new SKRoundRect(rect.Inset(-Margin), Rounding), SKClipOperation.Difference, antialias: true);
            canvas.DrawColor(Palette.Ink.WithAlpha(0.26f).ToSkia(), SKBlendMode.SrcOver);
        }

        using var edge = Sketch.Pen(Palette.Ink, 22);
        using var ring = Sketch.Pen(Palette.Sun, 12);
        foreach (var pen in (SKPaint[])[edge, ring])
            Array.ForEach(lit, rect => canvas.DrawRoundRect(rect.Inset(-Margin), Rounding, Rounding, pen));
    }
}
