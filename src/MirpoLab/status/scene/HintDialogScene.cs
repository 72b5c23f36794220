using MirpoLab.Home;

namespace MirpoLab.Status;

/// <summary>The frame that the hint dialogs share: a dimmed screen, a panel under a ribbon, and an OK button.</summary>
internal static class HintDialogScene
{
    /// <summary>Builds the dialog below a holder that is switched off, and returns the holder.</summary>
    public static Node Build(UIDialog dialog, Vector2 size, out Label heading, params IEnumerable<ISceneItem> content)
    {
        var ok = Widgets.Button("OK", Palette.Go, "check").Anchored(Anchor.Bottom).At(0, 98);
        dialog.buttons = [ok];

        // The backdrop pops with the dialog, so it is larger than the screen.
        return Widgets.Group("hint dialog", dialog.Filling().Having(new CanvasGroup()).With(
            Widgets.Backdrop().Filling(-300),
            Widgets.Panel(size.X, size.Y).At(0, -30).With(content).With(
                Widgets.Plate(880, 96, Palette.Shared, 48).Anchored(Anchor.Top).With(Widgets.Title("ヒント", 52).As(out heading)),
                ok))).Off();
    }
}
