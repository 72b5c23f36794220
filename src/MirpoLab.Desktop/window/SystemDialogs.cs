/*
 * Builds the alert and the camera question from shared widgets and pauses the world with the
 * dialog on a canvas over a backdrop. An answer comes back through the clicked button's callback,
 * not as a return value. Each button made here resumes the world, so a dialog needs at least one
 * to let the game go on.
 */
using MirpoLab.Content;
using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>The dialogs that a phone's system would show: they stand over the paused game.</summary>
public sealed class SystemDialogs : IAlerts
{
    public void Show(string message)
    {
        var dialog = Widgets.Dialog("おうちの ひとへ", Palette.Body, "think", message, Choice("OK", Palette.Go, "check", 340, 116));
        dialog.Message.Style = dialog.Message.Style with { Size = 38, Align = Anchor.Left, LineSpacing = 1.6f };
        Open("alert", dialog);
    }

    /// <summary>Asks whether the webcam may be used. A refusal calls neither back.</summary>
    internal static void AskForCamera(Action useWebcam, Action useTable) => Open("permission", Widgets.Dialog(
        "カメラを つかっても いい？",
        Palette.Head,
        "wave",
        "ペルナを よんだり、ミルポちゃんを\nおへやに だしたり するのに つかうよ。\nおうちの ひとと えらんでね。",
        Choice("つかわない", Palette.Quiet, "close", 280, 190),
        Choice("がめんの つくえ", Palette.Body, "desk", 340, 190, useTable),
        Choice("カメラを つかう", Palette.Go, "webcam", 340, 190, useWebcam)));

    private static Button Choice(string caption, Color color, string icon, float width, float height, Action? choose = null)
    {
        var button = Widgets.Button(caption, color, icon, width, height);
        button.Clicked += () =>
        {
            // The action runs before the world resumes. OK and つかわない pass none, so they only
            // resume; that is how a refusal calls neither callback.
            choose?.Invoke();
            World.Current.Resume();
        };
        return button;
    }

    private static void Open(string name, DialogPanel dialog) =>
        World.Current.Pause(new Canvas().Named(name).With(Widgets.Backdrop(), dialog).Node);
}
