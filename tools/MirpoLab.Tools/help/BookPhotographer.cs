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

    /// <summary>
    /// Called in place of taking a page, with its number and what its hand taps, on the screen as it would have been taken: a
    /// test copies the baked hand there.
    /// </summary>
    public Action<int, BookTarget[]>? Instead { get; init; }

    /// <summary>A page on which the hand taps a control, which is lit along with anything else given.</summary>
    public void Tap(string name, params Rect[] alsoLit) => Tap(Target(name), alsoLit);

    /// <summary>A page on which the hand taps the pet, which is lit in a frame round it.</summary>
    public void TapPet(Rect frame) => Tap(BookTarget.Pet(frame, game.World));

    /// <summary>A page on which the hand taps a control and nothing is dimmed.</summary>
    public void Point(string name) => Take([], [Target(name)], []);

    /// <summary>A page on which the hand taps some controls in turn, which are lit together, and then another.</summary>
    public void TapInTurn(string[] names, string last)
    {
        BookTarget[] taps = [.. names.Select(Target), Target(last)];
        var all = taps[..^1].Select(tap => tap.Frame).Aggregate((around, frame) => around.Union(frame));
        Take([all, taps[^1].Frame], taps, [all]);
    }

    public void Drag(Rect from, Rect to) => Take([from, to], [], () => Gesture.Drag(from.Centre, to.Centre));

    /// <summary>A page that asks for nothing; with nothing to light, nothing is dimmed.</summary>
    public void Look(params Rect[] lit) => Take(lit, [], () => Gesture.Taps());

    private BookTarget Target(string name) =>
        BookTarget.Of(game.Tappable(name) ?? throw new InvalidOperationException($"'{name}' is hidden or covered."), game.World);

    private void Tap(BookTarget target, params Rect[] alsoLit) => Take([target.Frame, .. alsoLit], [target], alsoLit);

    private void Take(Rect[] lit, BookTarget[] taps, Rect[] alsoLit) =>
        Take(lit, taps, () => HandReach.Taps(taps, alsoLit, game.World));

    private void Take(Rect[] lit, BookTarget[] taps, Func<Gesture> gesture)
    {
        game.MoveAway();
        if (Instead is { } instead)
        {
            game.Step();
            instead(++PagesTaken, taps);
            return;
        }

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
        File.WriteAllText(Baked.File(path + ".txt"), gesture().Mapped(point => point / game.World.ScreenSize).ToText());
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
