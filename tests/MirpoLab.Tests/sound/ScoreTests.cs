/*
 * Checks that a small text score becomes timed notes, and that malformed bars are refused with a
 * FormatException.
 */
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public sealed class ScoreTests
{
    [Fact]
    public void HoldsCrossBarLinesOffBeatsSwingAndShortPartsRepeat()
    {
        // With swing 0.75 the one-beat bar splits at 0.75: F#4 starts there and "-" holds it to
        // 1.75, while the one-bar chords part plays again in bar two.
        var score = new Score("""
            beats 1
            swing 0.75
            part tune marimba 90
            part chords harp 60
            form A+Under
            [A]
            tune: C4 F#4 | - .
            [Under]
            chords: . (Bbm)
            """);

        Assert.Equal(
            [(60, 0, 0.75), (66, 0.75, 1.75), (58, 0.75, 1), (61, 0.75, 1), (65, 0.75, 1),
                (58, 1.75, 2), (61, 1.75, 2), (65, 1.75, 2)],
            score.Notes.Select(note => (note.Key, note.Start, note.End)));
    }

    /// <summary>
    /// The third row fails on lengths: two bass bars do not fit evenly into three tune bars.
    /// </summary>
    [Theory]
    [InlineData("tune: H4")]
    [InlineData("tune: (Cdim)")]
    [InlineData("tune: C4 | D4 | E4 \n bass: C3 | G2")]
    public void ASlipOfThePenStopsTheBake(string bars) =>
        Assert.Throws<FormatException>(() => new Score($"part tune marimba 90 \n part bass bass 90 \n form A \n [A] \n {bars}"));
}
