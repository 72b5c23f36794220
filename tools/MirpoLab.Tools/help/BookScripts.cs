using MirpoLab.Content;
using MirpoLab.Desktop;
using MirpoLab.Home;
using MirpoLab.Program;
using MirpoLab.ProgrammingRound;
using MirpoLab.Status;

namespace MirpoLab.Tools;

/// <summary>
/// What is played for each picture book. They show a newcomer's game, so that the child finds the same on screen.
/// </summary>
internal static class BookScripts
{
    /// <summary>The action that the teaching book teaches.</summary>
    private const int FirstAction = 1;

    private static readonly GameSetup Taught = new() { Learned = [FirstAction] };
    private static readonly GameSetup Grown = new() { Form = 2, Learned = [1, 2, 3], Growth = (110, 60, 30), Runs = 6, Days = 2 };

    public static IEnumerable<(int Number, GameSetup Setup, Action<ScriptedGame, BookPhotographer> Play)> All =>
    [
        (1, Taught, Programming),
        (2, new GameSetup(), Teaching),
        (3, Taught with { Mood = 4 }, Snack),
        (4, Grown, Profile),
        (5, Grown, Chart),
        (6, Taught, ActionList),
        (7, new GameSetup(), Home),
        (8, Taught, AfterTeaching),
        (9, Taught with { Mood = 4 }, AfterProgramming),
        (10, Taught, AfterSnack),
    ];

    /// <summary>Starts a game as a book is taken from.</summary>
    public static ScriptedGame Start(GameSetup setup)
    {
        var game = new ScriptedGame(setup);
        // A page has one sentence; the home screen's passing tip would be a second.
        game.World.Find<DireriHomeInformation>()?.Node.Active = false;
        return game;
    }

    private static string FirstActionName => _PG_CommonData.GetCommandData(FirstAction)!.mName;

    private static void Programming(ScriptedGame game, BookPhotographer pages)
    {
        game.OpenEditor();
        pages.Drag(game.RectOf(FirstActionName), NextCell(game));
        game.PlaceCommands(Enumerable.Repeat(FirstAction, 10));
        game.Settle();
        pages.Drag(game.RectOf(FirstActionName), NextCell(game));
        game.FillTimelineWith(FirstAction);
        game.Settle();
        pages.Tap("じっこう", game.Timeline().mView.mSchedulePartsRoot.ScreenRect);
        game.PassTestRun();
        pages.Tap("おへやで");
        game.Tap("おへやで");
        game.WaitFor<DireriRoundProgramming_PG_Run>();
        game.Wait(4.3);
        pages.Look();
    }

    private static void Teaching(ScriptedGame game, BookPhotographer pages)
    {
        game.OpenLearning();
        Reading(game, pages, 4, 5, 6);
        game.TapWhenShown("OK");
        pages.Tap(CandyTableScene.ClearCaption);
        game.ClearTable();
        Reading(game, pages, 2, 5, 8);
        game.Wait(1);
        pages.Point("みてみる");
        // The book ends on the way back to the camera: the way home lies under the book, and a child would take it at once.
        game.TapWhenShown("みてみる");
        game.Wait(0.8);
        pages.Point("もどる");
    }

    /// <summary>One page for a whole reading: a tap on each of its cells, and then on the shutter.</summary>
    private static void Reading(ScriptedGame game, BookPhotographer pages, params int[] places)
    {
        var cells = Array.ConvertAll(places, place => $"place {place}");
        Array.ForEach(cells, game.Tap);
        game.Settle();
        pages.TapInTurn(cells, TeachPlay.Shutter);
        game.PressShutter();
    }

    private static void Snack(ScriptedGame game, BookPhotographer pages)
    {
        game.OpenSnack();
        var (box, place) = (game.RectOf("box 1"), game.RectOf("place 1"));
        game.LayBoxes(1);
        pages.Drag(box, place);
        pages.Tap(TeachPlay.Shutter, place);
        game.PressShutter();
        pages.Look();
    }

    private static void Profile(ScriptedGame game, BookPhotographer pages)
    {
        game.OpenProfile();
        // Under the name there is no room for a ring, so it goes round what is said of the pet too.
        pages.Look(Around([PetAndName(game), game.Find<DireriRoundStatus_Level>()._messageText!.Node.Parent!.ScreenRect]));
        pages.Look(Around(game.World.Scene.FindAll<DireriStatus_Graph>(activeOnly: true).Select(graph => graph.Node.ScreenRect)));
        pages.Tap("せいちょうず", game.RectOf("こうどう"));
    }

    private static void Chart(ScriptedGame game, BookPhotographer pages)
    {
        game.OpenChart();
        pages.Look(game.RectOf("form 1"), game.RectOf("form 2"));
        pages.Tap("form 3");
        pages.Tap($"{GrowthAxis.Heart.Word()}の つづき");
    }

    private static void ActionList(ScriptedGame game, BookPhotographer pages)
    {
        game.OpenActionList();
        game.TapAction(FirstAction);
        game.Wait(0.7);
        pages.Tap(FirstActionName, PetAndName(game));
        pages.Tap(_PG_CommonData.GetCommandData(2)!.mName);
        game.TapAction(2);
        pages.Look();
    }

    private static void Home(ScriptedGame game, BookPhotographer pages)
    {
        pages.TapPet(PetRect());
        pages.Tap("ヘルプ");
        pages.Tap("おぼえる");
    }

    private static void AfterTeaching(ScriptedGame game, BookPhotographer pages)
    {
        game.TapAt(PetRect().Centre);
        game.Wait(1.2);
        pages.TapPet(PetRect());
        game.Wait(5);
        pages.Tap("プログラミング");
    }

    private static void AfterProgramming(ScriptedGame game, BookPhotographer pages)
    {
        pages.Look(game.RectOf("ごきげん"));
        pages.Tap("おやつ");
    }

    private static void AfterSnack(ScriptedGame game, BookPhotographer pages)
    {
        pages.Look(game.RectOf("ごきげん"));
        pages.Tap("AR");
        pages.Tap("ステータス");
    }

    /// <summary>The live pet of a status page together with its name plate, which a ring round the pet alone would cross.</summary>
    private static Rect PetAndName(ScriptedGame game) =>
        Around([game.World.Find<SceneView>()!.Node.ScreenRect, game.Find<DireriRoundStatus_Level>()._backgroundImage.Node.ScreenRect]);

    private static Rect NextCell(ScriptedGame game) =>
        Rect.Around(game.ScreenPointOf(game.NextPlaceFor(FirstAction)), new Vector2(160));

    private static Rect PetRect()
    {
        var (camera, feet) = (DireriGameData.Instance.cameraMain, DireriMirpoController.Instance.player!.WorldPosition);
        return Rect.Between(camera.WorldToScreenPoint(feet + new Vector3(-7.5f, -1, 0)),
            camera.WorldToScreenPoint(feet + new Vector3(7.5f, 11, 0)));
    }

    private static Rect Around(IEnumerable<Rect> parts) =>
        parts.Aggregate((all, part) => Rect.Between(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));
}
