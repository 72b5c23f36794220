using static MirpoLab.Program._PG_CommonData.COMMAND_READING_PACKAGE_KINDs;
using static MirpoLab.Program._PG_CommonData.COMMAND_READING_PACKAGE_TYPEs;

namespace MirpoLab.Program;

public static partial class _PG_CommonData
{
    /// <summary>The patterns of grains on the mat, in id order. The last two teach nothing.</summary>
    public static IReadOnlyList<CommandReadingBallData> GrainPatterns { get; } =
    [
        new(1, ".../###/..."), new(2, ".#./.#./.#."), new(3, "###/.../..."),
        new(4, ".../.../###"), new(5, "##./.#./..."), new(6, ".#./##./..."),
        new(7, ".#./.##/..."), new(8, "..#/..#/..#"), new(9, "#../#../##."),
        new(10, ".../..#/###"), new(11, ".##/..#/..#"), new(12, "#../##./.#."),
        new(13, ".#./.##/..#"), new(14, ".##/##./..."), new(15, ".##/.##/..."),
        new(16, ".../##./##."), new(17, "##./##./..."), new(18, "#.#/.../###"),
        new(19, "###/.../#.#"), new(20, "#.#/#../#.#"), new(21, "#.#/#.#/#.."),
        new(22, "#../#.#/#.#"), new(23, "#.#/#.#/..#"), new(24, "###/.../##."),
        new(25, "###/.../.##"), new(26, "##./.../###"), new(27, "###/#.#/###"),
        new(28, "..#/.#./#.."), new(29, "#../.#./..#"), new(30, "#.#/.#./..."),
    ];

    /// <summary>The arrangements of candy boxes, in id order.</summary>
    public static IReadOnlyList<CommandReadingPackageData> BoxPatterns { get; } =
    [
        new(1, READING_PACKAGE_TYPE1_1, PACKAGE_KIND_NOPRA),
        new(2, READING_PACKAGE_TYPE1_1, PACKAGE_KIND_WUDRA),
        new(3, READING_PACKAGE_TYPE1_1, PACKAGE_KIND_SELVIN),
        new(4, READING_PACKAGE_TYPE1_2, PACKAGE_KIND_NOPRA, PACKAGE_KIND_SELVIN),
        new(5, READING_PACKAGE_TYPE1_2, PACKAGE_KIND_NOPRA, PACKAGE_KIND_WUDRA),
        new(6, READING_PACKAGE_TYPE1_2, PACKAGE_KIND_SELVIN, PACKAGE_KIND_WUDRA),
        new(7, READING_PACKAGE_TYPE2_2, PACKAGE_KIND_NOPRA, PACKAGE_KIND_SELVIN),
        new(8, READING_PACKAGE_TYPE2_1, PACKAGE_KIND_SELVIN, PACKAGE_KIND_NOPRA),
        new(9, READING_PACKAGE_TYPE2_1, PACKAGE_KIND_NOPRA, PACKAGE_KIND_WUDRA),
        new(10, READING_PACKAGE_TYPE2_4, PACKAGE_KIND_WUDRA, PACKAGE_KIND_NOPRA),
        new(11, READING_PACKAGE_TYPE2_2, PACKAGE_KIND_WUDRA, PACKAGE_KIND_SELVIN),
        new(12, READING_PACKAGE_TYPE2_1, PACKAGE_KIND_WUDRA, PACKAGE_KIND_SELVIN),
        new(13, READING_PACKAGE_TYPE2_3, PACKAGE_KIND_SELVIN, PACKAGE_KIND_WUDRA),
        new(14, READING_PACKAGE_TYPE2_6, PACKAGE_KIND_WUDRA, PACKAGE_KIND_NOPRA),
        new(15, READING_PACKAGE_TYPE2_3, PACKAGE_KIND_WUDRA, PACKAGE_KIND_NOPRA),
        new(16, READING_PACKAGE_TYPE2_6, PACKAGE_KIND_WUDRA, PACKAGE_KIND_SELVIN),
        new(17, READING_PACKAGE_TYPE2_3, PACKAGE_KIND_WUDRA, PACKAGE_KIND_SELVIN),
        new(18, READING_PACKAGE_TYPE2_3, PACKAGE_KIND_NOPRA, PACKAGE_KIND_SELVIN),
        new(19, READING_PACKAGE_TYPE2_3, PACKAGE_KIND_SELVIN, PACKAGE_KIND_NOPRA),
        new(20, READING_PACKAGE_TYPE2_3, PACKAGE_KIND_NOPRA, PACKAGE_KIND_WUDRA),
        new(21, READING_PACKAGE_TYPE2_6, PACKAGE_KIND_NOPRA, PACKAGE_KIND_SELVIN),
        new(22, READING_PACKAGE_TYPE1_3, PACKAGE_KIND_SP1),
        new(23, READING_PACKAGE_TYPE1_3, PACKAGE_KIND_SP2),
        new(24, READING_PACKAGE_TYPE1_3, PACKAGE_KIND_SP3),
        new(25, READING_PACKAGE_TYPE1_3, PACKAGE_KIND_SP4),
        new(26, READING_PACKAGE_TYPE1_4, PACKAGE_KIND_SP5),
    ];
}
