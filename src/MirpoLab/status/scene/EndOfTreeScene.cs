/*
 * Builds the closing dialogs, all switched off, for ChartScene to hand to the chart. FinalForm
 * offers a choice and wires its two buttons itself. KeptPet and Complete have a lone OK button,
 * which WithOk connects; as TimedEvolutionDialogs they also hide themselves 15 seconds after being
 * shown. Panel gives all three the same frame and layout.
 */
namespace MirpoLab.Status;

/// <summary>The three dialogs at the end of the tree. They lie low, so that the new pet stays in sight above them.</summary>
internal static class EndOfTreeScene
{
    public static DireriRoundStatus_Evolution_Base[] Build() => [FinalForm(), KeptPet(), Complete()];

    /// <summary>
    /// The panel is both assigned to _canvasGroup and added as a child: the first lets the dialog
    /// control it, the second puts it in the scene.
    /// </summary>
    private static DireriRoundStatus_Evolution_Base FinalForm()
    {
        var panel = Panel("りっぱに そだったね！", Palette.Heart, Widgets.Icon("sprout", 240),
            "あたらしい ミルポちゃんを そだてて みる？\nおぼえた こうどうと せいちょうずは のこるよ",
            Widgets.Button("このまま あそぶ", Palette.Quiet, "home", 480).As(out var keep),
            Widgets.Button("あたらしく そだてる", Palette.Go, "sprout", 560).As(out var restart));
        var dialog = new DireriRoundStatus_Evolution_FinalMirpo { _canvasGroup = panel };
        keep.Clicked += dialog.OnClickCancelButton;
        restart.Clicked += dialog.OnClickRetryButton;
        return dialog.Filling().With(panel).Off();
    }

    private static TimedEvolutionDialog KeptPet() => WithOk(new DireriRoundStatus_Evolution_FinalMirpo_Retry
    {
        _canvasGroup = Panel("これからも なかよく！", Palette.Head, Widgets.Icon("gear", 220),
            "あたらしく そだてたく なったら\n「せってい」から いつでも できるよ", Widgets.Button("OK", Palette.Go, "check")),
    });

    private static TimedEvolutionDialog Complete() => WithOk(new DireriRoundStatus_Evolution_Complete
    {
        _canvasGroup = Panel("ぜんぶ そろったよ！", Palette.Body, Widgets.Picture("Images/Status/trophy", 280, 280),
            "おめでとう！ せいちょうずの\n22の ミルポちゃん みんなに あえたね", Widgets.Button("OK", Palette.Go, "check")),
    });

    /// <summary>
    /// The button is looked up below the panel, so _canvasGroup must be set and contain one. A
    /// second button could be picked up in place of OK.
    /// </summary>
    private static TimedEvolutionDialog WithOk(TimedEvolutionDialog dialog)
    {
        dialog._canvasGroup.Node.Find<Button>()!.Clicked += dialog.OnClickButton;
        return dialog.Filling().With(dialog._canvasGroup).Off();
    }

    /// <summary>
    /// The picture takes the left side, so the message and the buttons are both centred on x = 130
    /// rather than on the panel's middle.
    /// </summary>
    private static CanvasGroup Panel(string title, Color color, Image picture, string message, params Button[] buttons) =>
        Widgets.DialogFrame(title, color, 1520, 384, out _).At(0, -322).Having(new PopIn()).With(
            picture.At(-590, -4).Having(new Sway { Degrees = 5 }),
            Widgets.Label(message, 42).At(130, 64),
            Widgets.ButtonRow(buttons).At(130, -92));
}
