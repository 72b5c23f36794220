using MirpoLab.Desktop;
using MirpoLab.Foundation;

namespace MirpoLab.Tools;

/// <summary>Shoots the opening movie in the game's own garden and pipes it through FFmpeg.</summary>
internal sealed class OpeningBaker : IBaker
{
    private const string Source = "-v error -y -f rawvideo -pixel_format rgba -video_size 1920x1080 -framerate 30 -i -";

    // One thread and no version stamps, so that the same frames give the same bytes.
    private const string Encoding = "-vf scale=1600:900:flags=lanczos -c:v libx264 -tune animation -crf 27 -pix_fmt yuv420p "
        + "-threads 1 -bitexact";

    public string Name => "opening";

    public BakeStage Stage => BakeStage.Screens;

    public IReadOnlyList<string> Packages => ["ffmpeg"];

    public void Bake()
    {
        using var game = new ScriptedGame();
        OpeningFilm.Start(game.World);
        string[] arguments = [.. Source.Split(' '), .. Encoding.Split(' '), Baked.File(TitleScene.Movie + MovieFiles.Extension)];
        OtherProgram.Run("ffmpeg", arguments, encoder =>
        {
            for (var frame = 0; frame < OpeningFilm.Length / ScriptedGame.FrameTime; frame++)
                encoder.Write(game.Shoot().Pixels);
        });
    }
}
