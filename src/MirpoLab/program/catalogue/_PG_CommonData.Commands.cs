/*
 * Holds the catalogue's command table, which lookups by id, tab and camera reading all search. A
 * row's place must equal its id minus one, because GetCommandData indexes the list by id, so a row
 * put in the middle would shift those after it. Group and number together name the art: row 48
 * looks for pictures ending in "13_1". In a shape, "/" parts the rows and "." pads them to the
 * first row's width, so "#./##" is a 2 by 2 box with three covered cells. Rows 49 and 50 have no
 * readings, and IsMatchReading therefore refuses them for any input.
 */
using static MirpoLab.Program._PG_CommonData.COMMAND_TYPEs;

namespace MirpoLab.Program;

public static partial class _PG_CommonData
{
    /// <summary>Every command, in id order: id, name, group, number in the group, block shape, seconds, readings.</summary>
    public static IReadOnlyList<CommandData> Commands { get; } =
    [
        new(1, "ノリノリ", COMMAND_TYPE1, 1, "#", 2.667, Grains(1), Grains(2)),
        new(2, "休む", COMMAND_TYPE1, 2, "#/#", 6.333, Grains(1), Grains(3)),
        new(3, "笑う", COMMAND_TYPE1, 3, "##", 2.0, Grains(1), Grains(4)),
        new(4, "観察", COMMAND_TYPE2, 1, "#", 10.333, Grains(3), Grains(5)),
        new(5, "積み木", COMMAND_TYPE2, 2, "#/#", 9.333, Grains(3), Grains(6)),
        new(6, "計算", COMMAND_TYPE2, 3, "##", 4.336, Grains(3), Grains(7)),
        new(7, "羽ばたく", COMMAND_TYPE3, 1, "#", 3.813, Grains(2), Grains(8)),
        new(8, "はしゃぐ", COMMAND_TYPE3, 2, "##", 3.474, Grains(2), Grains(1)),
        new(9, "飲む", COMMAND_TYPE3, 3, "#/#", 2.142, Grains(2), Grains(7)),
        new(10, "あいさつ", COMMAND_TYPE1, 4, "#./##", 4.333, Grains(1), Grains(9)),
        new(11, "歌う", COMMAND_TYPE1, 5, ".#/##", 4.333, Grains(1), Grains(10)),
        new(12, "お絵かき", COMMAND_TYPE1, 6, "##/.#", 8.0, Grains(1), Grains(11)),
        new(13, "水やり", COMMAND_TYPE1, 7, "##/#.", 2.011, Boxes(1), Boxes(7)),
        new(14, "ごはん", COMMAND_TYPE1, 8, "###", 3.265, Boxes(1), Boxes(8)),
        new(15, "読書", COMMAND_TYPE2, 4, ".#/##", 8.333, Grains(3), Grains(12)),
        new(16, "工作", COMMAND_TYPE2, 5, "##/#.", 6.0, Grains(3), Grains(13)),
        new(17, "たんさく", COMMAND_TYPE2, 6, "##/.#", 7.333, Grains(3), Grains(14)),
        new(18, "リサイクル", COMMAND_TYPE2, 7, "#./##", 7.333, Boxes(2), Boxes(9)),
        new(19, "おまじない", COMMAND_TYPE2, 8, "###", 7.0, Boxes(2), Boxes(10)),
        new(20, "歩く", COMMAND_TYPE3, 4, ".#/##", 4.597, Grains(2), Grains(15)),
        new(21, "飛ぶ練習", COMMAND_TYPE3, 5, "##/#.", 4.133, Grains(2), Grains(16)),
        new(22, "走る", COMMAND_TYPE3, 6, "##/.#", 2.351, Grains(2), Grains(17)),
        new(23, "ジャンプ", COMMAND_TYPE3, 7, "#./##", 3.631, Boxes(3), Boxes(11)),
        new(24, "ボックスステップ", COMMAND_TYPE3, 8, "###", 2.667, Boxes(3), Boxes(12)),
        new(25, "パトロール", COMMAND_TYPE1, 9, "###/#..", 23.5, Grains(1), Grains(18)),
        new(26, "生け花", COMMAND_TYPE1, 10, "#../###", 16.0, Grains(1), Grains(19)),
        new(27, "音楽かんしょう", COMMAND_TYPE1, 11, "..#/###", 3.265, Grains(1), Grains(20)),
        new(28, "ときめく", COMMAND_TYPE1, 12, "###/..#", 4.78, Boxes(4), Boxes(13)),
        new(29, "ポージング", COMMAND_TYPE1, 13, "####/#...", 6.667, Boxes(4), Boxes(14)),
        new(30, "茶道", COMMAND_TYPE1, 14, "...#/####", 4.806, Boxes(4), Boxes(15)),
        new(31, "おひるね", COMMAND_TYPE2, 9, "###/#..", 9.0, Grains(3), Grains(21)),
        new(32, "まじゅつ", COMMAND_TYPE2, 10, "#../###", 7.667, Grains(3), Grains(22)),
        new(33, "天体かんそく", COMMAND_TYPE2, 11, "###/..#", 7.549, Grains(3), Grains(23)),
        new(34, "英会話", COMMAND_TYPE2, 12, "..#/###", 4.333, Boxes(5), Boxes(16)),
        new(35, "パソコン", COMMAND_TYPE2, 13, "####/#...", 3.004, Boxes(5), Boxes(17)),
        new(36, "開発", COMMAND_TYPE2, 14, "...#/####", 5.537, Boxes(5), Boxes(18)),
        new(37, "きんトレ", COMMAND_TYPE3, 9, "###/#..", 4.675, Grains(2), Grains(24)),
        new(38, "ムーンウォーク", COMMAND_TYPE3, 10, "#../###", 12.0, Grains(2), Grains(25)),
        new(39, "スピン", COMMAND_TYPE3, 11, "###/..#", 3.265, Grains(2), Grains(26)),
        new(40, "ちゅうがえり", COMMAND_TYPE3, 12, "..#/###", 2.481, Boxes(6), Boxes(19)),
        new(41, "飛ぶ", COMMAND_TYPE3, 13, "####/#...", 4.0, Boxes(6), Boxes(20)),
        new(42, "泳ぐ", COMMAND_TYPE3, 14, "...#/####", 4.075, Boxes(6), Boxes(21)),
        new(43, "かさまわし", COMMAND_TYPE_ALL, 1, "###/#..", 5.0, Boxes(22), Grains(27)),
        new(44, "ジャグリング", COMMAND_TYPE_ALL, 2, "###/..#", 2.0, Boxes(23), Grains(27)),
        new(45, "たまのり", COMMAND_TYPE_ALL, 3, "..#/###", 4.0, Boxes(24), Grains(27)),
        new(46, "リフティング", COMMAND_TYPE_ALL, 4, "#../###", 3.683, Boxes(25), Grains(27)),
        new(47, "ハットマジック", COMMAND_TYPE_ALL, 5, "####", 4.333, Boxes(26), Grains(27)),
        new(48, "お花見", COMMAND_TYPE3_SP, 1, "#", 4.0, Grains(2), Grains(28)),
        new(49, "花火", COMMAND_TYPE2_SP, 1, "#", 5.093),
        new(50, "雪だるま", COMMAND_TYPE1_SP, 1, "#", 11.333),
    ];

    /// <summary>
    /// The number is an id in GrainPatterns, and it is not checked here: an id that the list lacks
    /// would leave its command impossible to teach. Order counts, since readings are compared pair
    /// by pair: pattern 1 and then 2 teaches command 1, while 2 and then 1 teaches command 8.
    /// </summary>
    private static CommandReadingData Grains(int pattern) => new(COMMAND_READING_TYPEs.READING_TYPE_BALL, pattern);

    /// <summary>
    /// The number is an id in BoxPatterns. The kind is part of the record's equality, so Boxes(1)
    /// never matches Grains(1) although the numbers agree. One first reading may lead to several
    /// commands, as Boxes(4) does to 28, 29 and 30, but the whole sequence must be unique, because
    /// GetCommandDataByReading returns the first match. The same two boxes swapped are another
    /// pattern: 18 ends command 36 and 19 ends command 40.
    /// </summary>
    private static CommandReadingData Boxes(int pattern) => new(COMMAND_READING_TYPEs.READING_TYPE_PACKAGE, pattern);
}
