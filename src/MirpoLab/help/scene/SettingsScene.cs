/*
 * Lays out the settings dialog and wires it to a SystemSetting. Build makes the main page and the
 * reset page on the same dialog, where SystemSetting shows one of them at a time, and catches each
 * control in a variable as it is placed. The finished screen goes into the frame's overlays, and
 * the start of the pet's sleep closes it.
 */
using MirpoLab.Home;
using static MirpoLab.Content.Widgets;

namespace MirpoLab.Help;

/// <summary>Builds the settings dialog and its two pages.</summary>
internal static class SettingsScene
{
    public static void Build(SceneFrame frame)
    {
        // SystemSetting numbers these by their order, from 1, to choose the hyperlink; moving an
        // entry changes the address that it opens.
        Button[] links =
        [
            Link("おしらせ", "bell").At(-40, -10),
            Link("しつもん", "question-bubble").At(430, -10),
            Link("ホームページ", "globe").At(-40, -146),
            Link("つくった ひと", "factory").At(430, -146),
        ];
        // The speaker picture starts without a texture; SystemSetting.Draw sets it from the stored
        // sound choice each time the settings are shown.
        var main = Group("main page",
            Pet("happy", 380).At(-510, -10).Having(new Sway { Period = 3, Degrees = 2.5f }),
            Plate(990, 156, Color.White, radius: 40).At(195, 270).With(
                Picture(null, 112, 112).At(-390, 0).As(out var speaker),
                Label("おと", 56).At(-240, 0),
                SoundSwitch().At(290, 4).As(out var sound)),
            Plate(990, 390, Palette.Pale(Palette.Head), radius: 40).At(195, -40),
            Label("おうちの ひとと みてね", 38).At(195, 102),
            Button("はじめから そだてる", Palette.Coral, "egg", 600).At(390, -336).As(out var reset)).With(links);

        // "No" lies where the button that led here was, so that a double click cannot end the pet.
        var question = Group("reset page",
            Pet("surprised", 420).At(-470, 60),
            Label("はじめから そだてる？", 68).At(210, 250),
            Label("いまの ミルポちゃんとは おわかれして、\nあたらしい ミルポちゃんを むかえるよ。", 46).At(210, 100),
            Plate(900, 160, Color.White, radius: 40).At(210, -100).With(
                Icon("star", 96).At(-360, 0),
                Label("おぼえた こうどうと、であった\nすがたの きろくは のこるよ", 42).At(50, 0)),
            Button("はい", Palette.Coral, "egg", 380).At(-180, -336).As(out var yes),
            Button("いいえ", Palette.Quiet, "back", 600).At(390, -336).As(out var no));

        // The close button belongs to the dialog and not to a page, so it stays when the pages
        // change.
        var dialog = DialogFrame("せってい", Palette.Shared, 1500, 880, out _).At(0, -50).Off().With(
            main, question,
            RoundButton("とじる", Palette.Quiet, "close", 112).Anchored(Anchor.TopRight).At(-10, -40).As(out var close));
        var screen = Fading("settings", Backdrop(), dialog);
        // Two things hide the settings at first: the dialog is off and the screen's alpha is 0.
        // SystemSetting.Show undoes both.
        screen.Alpha = 0;

        var settings = screen.Node.Add(new SystemSetting
        {
            _canvasGroup = screen,
            _uiDialog = dialog.Node.Add(new UIDialog()),
            _contentsTopRt = main,
            _contentsIkuseResetRt = question,
            _buttonClose = close,
            _soundToggle = sound,
            _speakerIcon = speaker,
            _speakerOn = Assets.Texture("Images/Icons/speaker-on"),
            _speakerOff = Assets.Texture("Images/Icons/speaker-off"),
            _direriReset = reset,
            _buttonLinks = links,
            _buttonIkuseReset_Yes = yes,
            _buttonIkuseReset_No = no,
        });
        frame.Overlays.With(settings);
        frame.Sleeping._startSleepCallback += settings.OnStartSleep;
    }

    private static Button Link(string caption, string icon) => Button(caption, Palette.Head, icon, 440, 108);

    private static Toggle SoundSwitch()
    {
        // Both faces fill the whole switch and lie on the same spot; the toggle gets them as its
        // marks for on and off.
        var (on, off) = (SwitchFace("オン", Palette.Go, "check", side: 1), SwitchFace("オフ", Palette.Quiet, "close", side: -1));
        return Key(new Toggle { OnMark = on, OffMark = off }.Named("おと"), Palette.Quiet, 300, 104, radius: 52, on, off);
    }

    /// <summary>
    /// The side mirrors the face. With 1 the word lies at -46 and the white knob at 97, with -1 at
    /// 46 and -97. The knob reaches 97 + 42 = 139 of the half width of 150, so it stays inside the
    /// plate.
    /// </summary>
    private static Node SwitchFace(string word, Color color, string icon, int side) => Plate(300, 104, color, radius: 52).With(
        Title(word, 48).At(side * -46, 0),
        Plate(84, 84, Color.White, radius: 42).At(side * 97, 0).With(Icon(icon, 54))).Node;
}
