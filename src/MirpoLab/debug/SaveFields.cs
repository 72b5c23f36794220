/*
 * Describes the save records as lists of named fields, each with a function to read it and one to
 * write it. SaveBoardsScene ties these to widgets, and SaveBoard calls them when it draws or
 * applies. The functions look up the record's Instance at each call, so the lists, which are built
 * once, keep working if the instance is replaced. Nothing here saves to disk.
 */
using System.Globalization;

namespace MirpoLab.Debug;

/// <summary>The rows of the two save boards, in their order.</summary>
public static class SaveFields
{
    /// <summary>
    /// The order here is the order on the board. Plain text rows are written as typed, with no
    /// check, while Number rows pass through a parse first.
    /// </summary>
    public static IReadOnlyList<SaveField<string>> Status { get; } =
    [
        new("spawnDay", () => Pet.spawnDay, text => Pet.spawnDay = text),
        Number("mirpoType", () => Pet.mirpoType, value => Pet.mirpoType = value),
        Number("gokigen", () => Pet.gokigen, value => Pet.gokigen = value),
        new("gokigenResetDay", () => Pet.gokigenResetDay, text => Pet.gokigenResetDay = text),
        Number("oyatsuCount", () => Pet.oyatsuCount, value => Pet.oyatsuCount = value),
        Number("paramKokoro", () => Pet.paramKokoro, value => Pet.paramKokoro = value),
        Number("paramAtama", () => Pet.paramAtama, value => Pet.paramAtama = value),
        Number("paramKarada", () => Pet.paramKarada, value => Pet.paramKarada = value),
        new("lastPlayDay", () => Pet.lastPlayDay, text => Pet.lastPlayDay = text),
        Number("playedDayCount", () => Pet.playedDayCount, value => Pet.playedDayCount = value),
        Number("playedProgrammingCount", () => Pet.playedProgrammingCount, value => Pet.playedProgrammingCount = value),
    ];

    public static IReadOnlyList<SaveField<string>> Links { get; } =
    [
        new("hyperlink1", () => Kept.hyperlink1, text => Kept.hyperlink1 = text),
        new("hyperlink2", () => Kept.hyperlink2, text => Kept.hyperlink2 = text),
        new("hyperlink3", () => Kept.hyperlink3, text => Kept.hyperlink3 = text),
        new("hyperlink4", () => Kept.hyperlink4, text => Kept.hyperlink4 = text),
    ];

    public static IReadOnlyList<SaveField<bool>> Flags { get; } =
    [
        new("isSound", () => Kept.isSound, on => Kept.isSound = on),
        new("isHelpHome", () => Kept.isHelpHome, on => Kept.isHelpHome = on),
        new("isHelpOboeru", () => Kept.isHelpOboeru, on => Kept.isHelpOboeru = on),
        new("isHelpOboeruRt", () => Kept.isHelpOboeruRt, on => Kept.isHelpOboeruRt = on),
        new("isHelpProgramming", () => Kept.isHelpProgramming, on => Kept.isHelpProgramming = on),
        new("isHelpProgrammingRt", () => Kept.isHelpProgrammingRt, on => Kept.isHelpProgrammingRt = on),
        new("isHelpOyatsu", () => Kept.isHelpOyatsu, on => Kept.isHelpOyatsu = on),
        new("isHelpOyatsuRt", () => Kept.isHelpOyatsuRt, on => Kept.isHelpOyatsuRt = on),
        new("isHelpProfile", () => Kept.isHelpProfile, on => Kept.isHelpProfile = on),
        new("isHelpSeichozu", () => Kept.isHelpSeichozu, on => Kept.isHelpSeichozu = on),
        new("isHelpKoudouIchiran", () => Kept.isHelpKoudouIchiran, on => Kept.isHelpKoudouIchiran = on),
    ];

    /// <summary>
    /// Goes through a function to reach the array, so an array that is replaced later is still the
    /// one read and written.
    /// </summary>
    public static IReadOnlyList<SaveField<bool>> Actions { get; } =
        Entries(PermanentData.mirpoKoudouMax, () => Kept.isMirpoKoudous);

    public static IReadOnlyList<SaveField<bool>> Forms { get; } = Entries(StatusData.mirpoTypeMax, () => Kept.isMirpoMode);

    private static StatusData Pet => StatusData.Instance;

    private static PermanentData Kept => PermanentData.Instance;

    /// <summary>A text that is no whole number leaves the value as it is.</summary>
    private static SaveField<string> Number(string name, Func<int> read, Action<int> write) =>
        new(name, () => $"{read()}", text =>
        {
            // Accepts a sign and surrounding spaces. Empty text, "12.5" or "3000000000", which
            // overflows an int, fails and writes nothing, so the next Draw puts the old number
            // back. There is no range check: "-5" is written as -5.
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var value))
                write(value);
        });

    /// <summary>
    /// Numbers the rows from 1 to count and uses the same number as the index. Entry 0 therefore
    /// gets no switch, and the array needs at least count + 1 elements: a count of 3 reads indexes
    /// 1, 2 and 3.
    /// </summary>
    private static SaveField<bool>[] Entries(int count, Func<bool[]> list) =>
        [.. Enumerable.Range(1, count).Select(k => new SaveField<bool>($"{k}", () => list()[k], on => list()[k] = on))];
}
