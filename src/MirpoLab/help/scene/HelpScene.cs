/*
 * Lays out the help menu and joins it to the book player. Build makes a cover for each number in
 * SystemHelp.MenuContents, sets the covers on two shelves with short captions under the upper one,
 * and hands everything to a SystemHelp. That component goes into the frame's overlays together
 * with the menu and the player, and is told when the pet's sleep starts.
 */
using MirpoLab.Home;
using static MirpoLab.Content.Widgets;

namespace MirpoLab.Help;

/// <summary>Builds the help menu: two shelves of books.</summary>
internal static class HelpScene
{
    /// <summary>What the books of the upper shelf are about.</summary>
    private static readonly string[] Blurbs = ["おへやで あそぶ", "ならべて うごかす", "ペルナで おしえる", "ごきげんに する"];

    public static void Build(SceneFrame frame)
    {
        // The order of MenuContents decides where a cover stands; the number decides which book it
        // shows.
        Button[] covers = [.. SystemHelp.MenuContents.Select((number, place) => Cover(HelpBook.Of(number), place))];
        Button[] blurbs =
            [.. Blurbs.Select((text, place) => Key(text, Color.White, 370, 96, 48, Label(text, 36)).At(X(place), -28))];
        var shelves = Group("shelves",
            Ribbon("あそびかた", Palette.Head, out _, 60).At(0, 458),
            Shelf(y: 38),
            Shelf(y: -462),
            Pet("think", 340).At(X(0), -290).Having(new Sway { Period = 3.5f, Degrees = 2.5f }),
            // Away from the bar's buttons, or a double click on one of the two would press the other.
            RoundButton("とじる", Palette.Quiet, "close", 112).Anchored(Anchor.TopLeft).At(86, -80).As(out var close))
            .With([.. covers, .. blurbs]);
        var menu = Fading("menu", Ground(Palette.Sky), shelves).Off();
        var player = BookScene.Build();

        var help = new SystemHelp
        {
            _systemHelpExecute = player,
            _canvasGroup = menu,
            _target = menu.Node,
            sleepObjects = [shelves],
            _buttonClose = close,
            _buttonContents = covers,
            _buttonMsgs = blurbs,
        };
        frame.Overlays.With(help.Filling().With(menu, player));
        frame.Sleeping._startSleepCallback += help.OnStartSleep;
    }

    /// <summary>
    /// Centres four columns 420 apart: columns 0 to 3 lie at -630, -210, 210 and 630.
    /// </summary>
    private static float X(int column) => (column - 1.5f) * 420;

    private static Box Shelf(float y) => Panel(1760, 34, Color.Hex(0xe0a868), radius: 17).At(0, y);

    private static Button Cover(HelpBook book, int place)
    {
        var cover = Key(book.Title, book.Color, 370, 310, radius: 26,
            Plate(44, 310, Palette.Shade(book.Color), radius: 20).At(-163, 0),
            Plate(176, 176, Palette.Cream, radius: 88).At(20, 42).With(Icon(book.Icon, 124)),
            Title(book.Title, 42).At(20, -98));
        // The first four covers fill the upper shelf. The lower one starts at column 1, because
        // the pet sits in column 0: place 4 gives X(1), which is -210, and place 6 gives X(3). An
        // eighth cover would land beyond the last column.
        return place < Blurbs.Length ? cover.At(X(place), 220) : cover.At(X(place - Blurbs.Length + 1), -280);
    }
}
