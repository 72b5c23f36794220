using static MirpoLab.Content.Widgets;
using static MirpoLab.ProgrammingRound.DireriRoundProgramming_PG_Modal_Evolution;

namespace MirpoLab.ProgrammingRound;

/// <summary>Builds the evolution announcement: light swallows the old form and bursts to leave the new one.</summary>
internal static class AnnouncementScene
{
    private const float FormSize = 660;
    private const float FormY = 10;

    public static DireriRoundProgramming_PG_Modal_Evolution Build()
    {
        var announcement = new DireriRoundProgramming_PG_Modal_Evolution
        {
            _nowImage = Form().Having(new Sway { Period = 0.5f, Degrees = 2.5f, Swell = 0.02f }),
            _nextImage = Form().Having(new PopIn()),
            _shikaEffect01 = Gathering(),
            _shikaEffect02 = Bursting(),
            mirpoSprites = [.. FormTree.All.Select(FormTree.Picture)],
        };

        // The rays of the second effect lie behind the new form, and the light of the first one over the old form.
        return announcement.Named("announcement").Filling().Off().With(
            Ground(Color.Hex(0x8673d6)),
            announcement._shikaEffect02,
            Picture("Images/Status/podium", 700, 340).At(0, -360),
            announcement._nowImage.With(Title("なにかが おこりそう…", 84).At(0, 420)),
            announcement._nextImage.With(Celebration.Burst(620), Celebration.Sparkles(430), Celebration.Confetti()),
            announcement._shikaEffect01);
    }

    private static Image Form() => Picture(null, FormSize, FormSize).At(0, FormY);

    private static Animator Gathering() => Effect(
        new AnimationTrack("light", time => Swollen(Ease.InCubic(time / EffectTime) * 2.6f)),
        new Node("light").With(
            Celebration.Glow(700, Palette.Sun), Celebration.Glow(560, Color.White), Celebration.Glow(480, Color.White)),
        Celebration.Gathering(760));

    private static Animator Bursting() => Effect(
        new AnimationTrack("banner/ribbon", time => Swollen(Ease.OutBack(Math.Clamp((time - 0.3f) * 3, 0, 1)))),
        Celebration.Rays(1500, Palette.Sun),
        new Node("banner").At(0, 420).With(Ribbon("しんか した！", Palette.Heart, out _, size: 92).Named("ribbon")));

    private static Pose Swollen(float scale) => new(Vector3.Zero, Quaternion.Identity, new Vector3(scale));

    private static Animator Effect(AnimationTrack track, params ISceneItem[] parts)
    {
        // A little longer than the effect is shown, so that it never starts over.
        var clip = new AnimationClip(PlayTrigger, EffectTime + 1) { Tracks = [track with { Snaps = true }] };
        var layer = new AnimatorLayer(new AnimationClip("rest", 1), trigger => trigger == PlayTrigger ? clip : null);
        return new Animator(layer).At(0, FormY).With(parts);
    }
}
