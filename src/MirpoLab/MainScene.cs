using MirpoLab.Debug;
using MirpoLab.Help;
using MirpoLab.Home;
using MirpoLab.Program;
using MirpoLab.ProgrammingRound;
using MirpoLab.Status;
using MirpoLab.Teaching;

namespace MirpoLab;

/// <summary>The scene that holds everything after the title. Each area builds its own part into the frame.</summary>
internal static class MainScene
{
    public static Node Build(bool debug)
    {
        var frame = new SceneFrame { HasDebugTools = debug };
        frame.Services.With(new DireriRoundProgrammingData());

        // The stage, which the rounds share.
        StageScene.Build(frame);

        // The rounds.
        HomeRoundScene.Build(frame);
        ProgrammingRoundScene.Build(frame);
        StatusScene.Build(frame);
        LearningScene.Build(frame);
        SnackScene.Build(frame);

        // What lies over them.
        SettingsScene.Build(frame);
        HelpScene.Build(frame);
        if (debug)
            DebugScene.Build(frame);

        return frame.Root;
    }
}
