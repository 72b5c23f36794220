/*
 * Runs the track command's code on generated clips whose true motion is known and checks the point
 * it reports for each frame, null where it has none. The seeded test scores calm frames against
 * fixed limits and only prints the figures for frames in and after events. The other tests cover a
 * clip that starts dark and arguments that must be refused.
 */
using System.Globalization;
using MirpoLab.Desktop;
using MirpoLab.Platform;
using MirpoLab.Tools;
using Xunit.Abstractions;

namespace MirpoLab.Tests;

/// <summary>The tracking of ./dev track, scored against the truth of clips of a hand-held camera on a desk.</summary>
public sealed class HandheldTrackingTests(ITestOutputHelper output)
{
    private static readonly Vector2 Centre = new(ICamera.Width / 2f, ICamera.Height / 2f);

    /// <summary>Set CLIP_SEEDS for more clips and CLIP_FRAMES for longer ones.</summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, Setting("CLIP_SEEDS", 1))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_centre_keeps_to_its_spot_of_the_desk_through_knocks_a_hand_the_dark_and_dimming(int seed)
    {
        var frames = Setting("CLIP_FRAMES", 300);
        using var clip = new HandheldClip(seed, frames);

        var seen = TrackCommand.Follow(clip.File, Centre).ToList();

        var calm = Enumerable.Range(0, seen.Count).Where(clip.IsCalm).ToList();
        // Sorted because Percentile picks by index. Frames without a point are left out here and
        // counted in lost instead: 198 points in 200 calm frames give 0.01.
        var errors = calm.Where(i => seen[i] is not null).Select(i => Vector2.Distance(seen[i]!.Value, clip.Truth(i, Centre))).Order().ToList();
        var lost = 1 - (errors.Count / (double)calm.Count);
        // Taken even if the last frame isn't calm; a missing point becomes infinity, which fails
        // the range check below.
        var last = seen[^1] is { } end ? Vector2.Distance(end, clip.Truth(seen.Count - 1, Centre)) : float.PositiveInfinity;
        var (median, high) = (Percentile(errors, 0.5), Percentile(errors, 0.95));
        var unsettled = Enumerable.Range(0, seen.Count).Except(calm).ToList();
        var worst = unsettled.Where(i => seen[i] is not null).Max(i => Vector2.Distance(seen[i]!.Value, clip.Truth(i, Centre)));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"seed {seed}: median {median:0.0} px, p95 {high:0.0} px, last {last:0.0} px, lost {lost:P1}; " +
            $"in and after events at most {worst:0} px off and {unsettled.Count(i => seen[i] is null)} frames lost; {string.Join(", ", clip.Events)}"));
        Assert.Equal(frames, seen.Count);
        Assert.InRange(median, 0, 3);
        Assert.InRange(high, 0, 10);
        Assert.InRange(last, 0, 5);
        Assert.InRange(lost, 0, 0.02);
    }

    [Fact]
    public void Anchored_in_the_dark_the_desk_is_taken_up_once_it_has_been_seen_for_a_while()
    {
        using var clip = new DeskClip(130, frame => frame < 5 ? null : Homography.Identity);

        var seen = TrackCommand.Follow(clip.File, Centre).ToList();

        Assert.Equal(130, seen.Count);
        // Frames 5 to 84 must stay without a point although the desk is visible; 85 to 109 may go
        // either way, and 110 to 129 must have one.
        Assert.All(seen.Skip(5).Take(80), Assert.Null);
        Assert.All(seen.TakeLast(20), point => Assert.NotNull(point));
    }

    [Theory]
    [InlineData("no-such-clip.avi")]
    [InlineData("CLIP", "960")]
    [InlineData("CLIP", "2000", "500")]
    [InlineData("CLIP", "x", "500")]
    public void A_bad_file_or_point_is_refused(params string[] arguments)
    {
        using var clip = DeskClip.Still();

        // Replace is case-sensitive, so "no-such-clip.avi" stays as it is, while CLIP becomes a
        // real file and leaves only the point to be refused.
        var exit = CommandRunner.Run(new DevCommand(), ["track", .. arguments.Select(each => each.Replace("CLIP", clip.File))]);

        Assert.Equal(1, exit);
    }

    /// <summary>
    /// Needs ascending input: a share of 0.5 of five values gives 2.5, cut to index 2, the middle
    /// one. An empty list gives infinity, so the limits fail.
    /// </summary>
    private static float Percentile(List<float> sorted, double share) =>
        sorted.Count == 0 ? float.PositiveInfinity : sorted[(int)Math.Min(sorted.Count - 1, share * sorted.Count)];

    /// <summary>
    /// An unset variable or one that is not a whole number gives the fallback.
    /// </summary>
    private static int Setting(string name, int otherwise) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), CultureInfo.InvariantCulture, out var value) ? value : otherwise;
}
