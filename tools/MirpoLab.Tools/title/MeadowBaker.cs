/*
 * Fills the placeholders of one SVG template with each frame's values and renders the result as
 * that frame's picture.
 */
using MirpoLab.Foundation;

namespace MirpoLab.Tools;

/// <summary>The frames of the title menu's background.</summary>
internal sealed class MeadowBaker : IBaker
{
    /// <summary>
    /// Each word has one value per frame, so every array needs at least MeadowFrames entries.
    /// </summary>
    private static readonly (string Word, double[] ByFrame)[] Motions =
    [
        ("rays", [0, 5, 10, 15]),
        ("sway", [-9, 0, 9, 0]),
        ("counter", [9, 0, -9, 0]),
        ("nod", [0, 1.5, 0, -1.5]),
        ("flap", [1, 0.55, 1, 0.55]),
    ];

    public string Name => "meadow";

    public BakeStage Stage => BakeStage.Sources;

    public void Bake()
    {
        var template = File.ReadAllText(Path.Combine(Baked.ArtFolder, "Title", "meadow.svg"));
        for (var frame = 0; frame < TitleScene.MeadowFrames; frame++)
        {
            // The tripled braces give a literal pair around the word: in frame 1, "{flap}" becomes
            // 0.55 and "{sway}" becomes 0. Each replacement works on the text left by the one
            // before.
            var markup =
                Motions.Aggregate(template, (text, motion) => text.Replace($"{{{motion.Word}}}", $"{motion.ByFrame[frame]}"));
            // Frames count from 0 here, but their files are numbered from 1.
            Baked.Save(TitleScene.MeadowPath(frame + 1), SvgBaker.Render(markup));
        }
    }
}
