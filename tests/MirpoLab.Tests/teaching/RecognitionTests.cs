/*
 * Checks marker recognition from painted frame to verdict: a simulated cheap webcam renders grains
 * or boxes in a layout's places, and ReadCommand or PackageCheck must name the command id or
 * package kind that was put there. The library and the faces are static and loaded once, while
 * xUnit makes a new instance, and so a webcam with the same seed, for each test case. A test's
 * outcome therefore does not depend on which tests ran before it.
 */
using System.Text.RegularExpressions;
using MirpoLab.Teaching;
using MirpoLab.Tools;
using static MirpoLab.Program._PG_CommonData;
using static MirpoLab.Teaching._AR_Common_CameraBase;

namespace MirpoLab.Tests;

public sealed class RecognitionTests
{
    private static readonly MarkerLibrary Library = ReadCommand.OpenMarkers();
    private static readonly Picture[] Faces = [.. Enumerable.Range(0, Markers.Count).Select(Markers.Path).Select(Baked.Load)];

    private readonly CheapWebcam _webcam = new(seed: 1);

    [Fact]
    public void Every_grain_pattern_is_read_through_a_cheap_webcam() => Assert.All(GrainPatterns, pattern =>
        Assert.Equal(pattern.mId, ReadCommand.Read(Library, ReadingLayout.Grains, _webcam.Grains(pattern.mBallPosition))));

    [Fact]
    public void Every_box_pattern_is_read_through_a_cheap_webcam_by_either_face() => Assert.All(BoxPatterns, pattern =>
    {
        var reading = new CommandReadingData(COMMAND_READING_TYPEs.READING_TYPE_PACKAGE, pattern.mId);
        // Even ids show the other face of a box where its slot takes flavours. The guide test
        // below has both faces of kind 1 at indices 0 and 3.
        var back = reading.Layout().Boxes[0].TakesFlavours && pattern.mId % 2 == 0 ? Markers.Flavours : 0;
        var frame = _webcam.Boxes(reading.Layout(), reading.Kinds().Select(kind => Faces[Markers.FrontOf(kind) + back]));

        Assert.Equal(pattern.mId, ReadCommand.Read(Library, reading.Layout(), frame));
    });

    [Fact]
    public void A_box_counts_only_under_a_guide_for_its_kind()
    {
        (ReadingLayout Layout, int[] Kinds)[] guides =
        [
            (ReadingLayout.First[0], [1, 2, 3, 1, 2, 3, 0, 0, 0, 0, 0]),
            (ReadingLayout.First[2], [0, 0, 0, 0, 0, 0, 4, 5, 6, 7, 0]),
            (ReadingLayout.First[3], [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 8]),
            (ReadingLayout.Snack, [1, 2, 3, 1, 2, 3, 4, 5, 6, 7, 0]),
        ];
        // Expected kinds are indexed by face, so each row needs one entry per marker: face 7 is
        // kind 5 under the snack guide and 0, nothing, under the first.
        foreach (var (layout, kinds) in guides)
            Assert.Equal(kinds, Faces.Select(face => (int)Check(_webcam.Boxes(layout, face), layout.Boxes[0])));
    }

    [Fact]
    public void An_untidy_desk_is_seldom_taken_for_a_snack()
    {
        // Both queries are lazy and run once, inside Count. Counting a second time would paint
        // twenty new frames. Two false finds in twenty are tolerated.
        var frames = Enumerable.Range(0, 20).Select(_ => _webcam.Boxes(ReadingLayout.Snack));

        var found = frames.Select(frame => Check(frame, ReadingLayout.Snack.Boxes[0]));

        Assert.InRange(found.Count(kind => kind != PACKAGE_TYPEs.PACKAGE_TYPE_NONE), 0, 2);
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void Grains_are_the_bright_things_below_a_light_of_100_and_the_dark_ones_from_there(int light, bool dark)
    {
        // On ground as grey as the light, bright grains lie along the middle row and dark ones down the middle column, clear of
        // the strips that measure the light.
        var middle = ReadingLayout.Grid.Centre;
        var (row, column) = (Rect.Around(middle, new Vector2(700, 60)), Rect.Around(middle, new Vector2(60, 700)));
        var frame = Picture.Paint(1920, 1080, (x, y) =>
        {
            var point = new Vector2(x, y);
            // The row is tested first, so the 60 by 60 crossing in the middle stays bright in both
            // cases.
            var grey = row.Contains(point) ? 255 : column.Contains(point) ? 0 : light;
            return new Vector4(new Vector3(grey / 255f), 1);
        });
        var cells = new bool[3, 3];
        for (var each = 0; each < 3; each++)
            cells[dark ? each : 1, dark ? 1 : each] = true;

        // Without this check an unknown pattern would give -1, which is also the answer for a
        // failed reading, and the next line would pass on nothing.
        Assert.NotEqual(-1, GetReadingBallId(cells));
        Assert.Equal(GetReadingBallId(cells), ReadCommand.Read(Library, ReadingLayout.Grains, frame));
    }

    [Fact]
    public void A_blank_frame_or_a_rectangle_outside_the_snapshot_reads_as_nothing()
    {
        Assert.All(ReadCommand.Layouts, layout => Assert.Equal(-1, ReadCommand.Read(Library, layout, new Picture(1920, 1080))));
        Assert.Equal(PACKAGE_TYPEs.PACKAGE_TYPE_NONE, Check(new Picture(1280, 720), ReadingLayout.Snack.Boxes[0]));
    }

    [Fact]
    public void The_diagnostic_text_lists_every_comparison_and_then_the_verdict()
    {
        // Scores vary, so each is masked; the dot stops at the line end, which leaves the rest of
        // the text to be compared exactly.
        string TextOf(int face, ReadingLayout layout) => Regex.Replace(
            new PackageCheck(Library, _webcam.Boxes(layout, Faces[face]), layout.Boxes[0]).DebugText, "スコア: .+", "スコア: N");
        string Scores(string kind, int count) =>
            string.Concat(Enumerable.Range(1, count).Select(n => $" {kind}パッケージ{n}スコア: N\n 特徴点スコア: N\n"));

        Assert.Equal(Scores("標準", 6) + " 標準パッケージ：セルヴィン\n", TextOf(4, ReadingLayout.Snack));
        Assert.Equal(Scores("標準", 6) + "\n該当なし\n", TextOf(7, ReadingLayout.First[0]));
        // The special verdict is numbered from the fourth kind on: face 7 is kind 5 and prints 2,
        // the bag is kind 8 and prints 5.
        Assert.Equal($"{Scores("標準", 6)}\n{Scores("特別", 4)}\n特別パッケージ2: 2\n\n", TextOf(7, ReadingLayout.Snack));
        Assert.Equal("\n 大袋スコア: N\n 特徴点スコア: N\n\n特別パッケージ5: 5\n\n", TextOf(Markers.Bag, ReadingLayout.First[3]));
    }

    [Fact]
    public void Every_reference_is_dense_enough() =>
        Assert.All(Enumerable.Range(0, Markers.Count), index => Assert.InRange(Library[index].Features.Count, 500, int.MaxValue));

    private static PACKAGE_TYPEs Check(Picture frame, BoxSlot slot) => new PackageCheck(Library, frame, slot).Result;
}
