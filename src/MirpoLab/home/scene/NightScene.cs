/*
 * Builds the sleep popup as one tree: a backdrop, faint and switched off, holds the dialog, and
 * the returned Sleeping component holds both. SceneFrame builds it once, for its night layer.
 */
using static MirpoLab.Content.Widgets;

namespace MirpoLab.Home;

/// <summary>Builds the sleep dialog. It lies low, over the buttons, so that the child can still watch the pet sleep.</summary>
internal static class NightScene
{
    private static readonly Color NightBlue = Color.Hex(0x7b6fe0);

    public static Sleeping Build()
    {
        var dialog = DialogFrame("おやすみなさい", NightBlue, 1840, 216, out _).Anchored(Anchor.Bottom).At(0, 132).With(
            Pet("sleep", 270).At(-730, 36).Having(new Sway { Period = 4, Swell = 0.02f }),
            Label("ミルポちゃんは ねているよ。\nあさに なったら また あそぼうね", 44).At(-130, -22),
            Hour("moon", "よる 9じ").At(440, 0),
            Icon("right", 52).At(600, 22),
            Hour("sun", "あさ 6じ").At(760, 0));
        var backdrop = Backdrop().Off().With(dialog);
        backdrop.Alpha = 0.08f;
        // UIDialog scales and fades only the dialog's node, so the backdrop above it is handed
        // over separately: it has to be switched on before a pop can be seen.
        return new Sleeping { _dialogBase = backdrop.Node, _uiDialog = dialog.Node.Add(new UIDialog()) }.Filling().With(backdrop);
    }

    private static Node Hour(string icon, string text) => new Node(icon).With(
        Icon(icon, 112).At(0, 26).Having(new Sway { Period = 5, Degrees = 7 }),
        Label(text, 38).At(0, -62));
}
