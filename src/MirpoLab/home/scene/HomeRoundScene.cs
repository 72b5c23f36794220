/*
 * Lays out the widgets first, capturing the gauge, banner and buttons on the way, then hands them
 * to one DireriRoundHome together with the AR view and a tap manager. Once the round is added to
 * the frame, its handlers are hooked to the AR view, the taps and the sleep cycle.
 */
using MirpoLab.ArView;
using static MirpoLab.Content.Widgets;

namespace MirpoLab.Home;

/// <summary>Builds the home round: the gauge, the tip banner and the row of buttons over the stage.</summary>
internal static class HomeRoundScene
{
    private const float KeyHeight = 168;

    public static void Build(SceneFrame frame)
    {
        // Positions are centres: 330 wide at -695 ends at -530, and 420 wide at -290 starts at
        // -500. The four keys keep gaps of 30, and the row with AR spans -860 to 860, so a new
        // width shifts its neighbours.
        var ui = Fading("home",
            GaugeScene.Mood().As(out var gauge),
            TipBanner().Anchored(Anchor.Top).At(0, -196).Off().As(out var banner),
            new Node("buttons").Anchored(Anchor.Bottom).At(0, 118).With(
                Button("おぼえる", Palette.Head, "grains", 330, KeyHeight).At(-695, 0).As(out var learn),
                Button("プログラミング", Palette.Heart, "blocks", 420, KeyHeight).At(-290, 0).As(out var programming),
                Button("おやつ", Palette.Body, "box", 300, KeyHeight).At(100, 0).As(out var snack),
                Button("ステータス", Palette.Go, "chart", 330, KeyHeight).At(445, 0).As(out var status),
                RoundButton("AR", Palette.Shared, "camera", 172, captioned: true).At(774, 2).As(out var ar),
                RoundButton("さつえい", Palette.Sun, "camera", 190, captioned: true).At(774, 340).Off().As(out var shot)));

        var arView = ArViewScene.Build(frame, _AR_Armode_Control.ARMODE_TYPEs.ARMODE_TOP);
        // The round's sleep images are gathered from this same list, so a button added here brings
        // its images along.
        Button[] sleepButtons = [learn, programming, snack, status, ar];
        // With _loop off, a tapped action plays once; the unset _mode is Random, which picks among
        // the learned actions.
        var round = new DireriRoundHome
        {
            _startPosition = frame.StartPosition,
            _buttonOboeru = learn,
            _buttonProgramming = programming,
            _buttonOyatsu = snack,
            _buttonStatus = status,
            _buttonAR = ar,
            _buttonShot = shot,
            _arbutton_ARSprite = Assets.Texture("Images/Icons/camera"),
            _arbutton_NormalSprite = Assets.Texture("Images/Icons/room"),
            _arButtonCaption = ar.Node.Find<Label>()!,
            _direriHomeInformation = banner,
            _gokigenGauge = gauge,
            _stageObject = frame.Stage,
            _arObject = arView.Node,
            _direriObjectTapManager = new DireriObjectTapManager { _loop = false }.Off().As(out var taps),
            _sleepButtons = sleepButtons,
            _sleepImages = [.. sleepButtons.SelectMany(button => button.Node.FindAll<Image>())],
        };

        frame.AddRound(round.With(arView, taps), ui);
        // The daily refill animates this gauge; without it the mood is still refilled and saved,
        // but unseen.
        frame.RoundManager._gokigenGauge = gauge;
        arView._onUICallback += round.AR_UIon;
        taps._onAnimationCallback += round.OnAnimationCallback;
        frame.Sleeping._startSleepCallback += round.OnStartSleep;
        // After a start at night this comes without a preceding OnStartSleep. It is raised before
        // the sleep dialog hides.
        frame.Sleeping._finishSleepCallback += round.OnFinishSleep;
    }

    private static DireriHomeInformation TipBanner()
    {
        var bubble = HintBubble(1240, out var text, height: 68, size: 34).Having(new PopIn()).With(
            Icon("bulb", 84).Anchored(Anchor.Left).At(8, 8).Turned(z: 12));
        // The canvas group sits on the bubble, a child of the tip, so it covers the text and the
        // bulb but not the tip's own node.
        return new DireriHomeInformation { _canvasGroup = bubble.Node.Add(new CanvasGroup()), _text = text }
            .Named("tip").With(bubble);
    }
}
