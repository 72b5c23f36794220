/*
 * Lists the screenshots of the camera permission, the alert and the AR views, each as a name, a
 * game setup and the steps that lead to the moment to be shown. The setup's Camera value selects
 * the case, and the waits select the stage, so that the same tap on AR gives the notice after 1
 * second and the search after 5.
 */
using MirpoLab.Platform;
using OpenCvSharp;

namespace MirpoLab.Tools;

/// <summary>The system's dialogs and the AR views.</summary>
internal sealed class CameraShots : IShots
{
    private static readonly GameSetup Taught = new() { Learned = GameSetup.AllActions };

    /// <summary>
    /// Built anew at each read, which also calls PlainDesk each time.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new GameShot("permission", new GameSetup { Camera = "0" }, game => OpenAr(game, 1)),
        new GameShot("alert", new GameSetup { Camera = "none" }, game => OpenAr(game, 1)),
        new GameShot("ar-notice", Taught, game => OpenAr(game, 1)),
        new GameShot("ar-search", Taught, game => OpenAr(game, 5)),
        new GameShot("ar-plain", Taught with { Camera = PlainDesk() }, game => OpenAr(game, 11)),
        new GameShot("ar-home", Taught, game =>
        {
            game.PlayInAr();
            game.Wait(1.5);
            game.TapPet();
            game.Wait(1);
        }),
        new GameShot("ar-status", Taught, game =>
        {
            game.OpenActionInAr(1);
            game.WaitForPetInAr();
            game.Wait(2);
        }),
        new GameShot("ar-run", Taught, game =>
        {
            game.StartRunInAr();
            game.WaitForPetInAr();
            game.Wait(4);
        }),
        new GameShot("ar-run-notice", Taught, game =>
        {
            // Does not wait for the pet, unlike the shot before, so the notice is still up.
            game.StartRunInAr();
            game.Wait(1);
        }),
        new GameShot("ar", Taught, game =>
        {
            game.PlayInAr();
            game.Drag(new Vector2(400, 700), new Vector2(700, 640));
            game.Wait(2);
        })
        { IsBenched = true },
    ];

    // A light desk with nothing on it, on which the search finds nothing to follow. One file serves every run.
    private static string PlainDesk()
    {
        var file = Path.Combine(Path.GetTempPath(), "mirpolab-plain-desk.png");
        // An existing file is used as it is, so a change to the size or colour below shows only
        // once the old file is deleted.
        if (!File.Exists(file))
        {
            // OpenCV orders the channels blue, green, red: this is red 226, green 196, blue 160.
            using var desk = new Mat(ICamera.Height, ICamera.Width, MatType.CV_8UC3, new Scalar(160, 196, 226));
            desk.SaveImage(file);
        }
        return file;
    }

    private static void OpenAr(ScriptedGame game, double seconds)
    {
        game.Tap("AR");
        game.Wait(seconds);
    }
}
