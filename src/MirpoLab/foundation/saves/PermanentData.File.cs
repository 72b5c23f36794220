/*
 * Converts the permanent data to and from the record that its save slot reads and writes. ToRecord
 * packs both flag arrays into texts of 0s and 1s, and TakeRecord unpacks them into the live
 * arrays. A new saved value needs a field in the record and a line in both methods, or it is lost
 * between runs.
 */
namespace MirpoLab.Foundation;

// The permanent data's file.
public sealed partial class PermanentData
{
    protected override SaveSlot<PermanentDataIO> Slot => SaveMemory.Permanent;

    protected override PermanentDataIO ToRecord() => new()
    {
        version = _VERSION,
        mirpoMode = FlagText(isMirpoMode),
        mirpoKoudous = FlagText(isMirpoKoudous),
        hyperlink1 = hyperlink1,
        hyperlink2 = hyperlink2,
        hyperlink3 = hyperlink3,
        hyperlink4 = hyperlink4,
        isSound = isSound,
        isHelpHome = isHelpHome,
        isHelpOboeru = isHelpOboeru,
        isHelpOboeruRt = isHelpOboeruRt,
        isHelpProgramming = isHelpProgramming,
        isHelpProgrammingRt = isHelpProgrammingRt,
        isHelpOyatsu = isHelpOyatsu,
        isHelpOyatsuRt = isHelpOyatsuRt,
        isHelpProfile = isHelpProfile,
        isHelpSeichozu = isHelpSeichozu,
        isHelpKoudouIchiran = isHelpKoudouIchiran,
    };

    protected override int? TakeRecord(PermanentDataIO record)
    {
        // Defaults go in first so that flags beyond an old record's text start as a new player's,
        // not as memory had them. The other values are overwritten regardless: a key that the file
        // lacks ends as false or an empty text.
        if (record.version != _VERSION)
            FactoryDefault();
        TakeFlags(record.mirpoMode ?? "", isMirpoMode);
        TakeFlags(record.mirpoKoudous ?? "", isMirpoKoudous);
        hyperlink1 = record.hyperlink1 ?? "";
        hyperlink2 = record.hyperlink2 ?? "";
        hyperlink3 = record.hyperlink3 ?? "";
        hyperlink4 = record.hyperlink4 ?? "";
        isSound = record.isSound;
        isHelpHome = record.isHelpHome;
        isHelpOboeru = record.isHelpOboeru;
        isHelpOboeruRt = record.isHelpOboeruRt;
        isHelpProgramming = record.isHelpProgramming;
        isHelpProgrammingRt = record.isHelpProgrammingRt;
        isHelpOyatsu = record.isHelpOyatsu;
        isHelpOyatsuRt = record.isHelpOyatsuRt;
        isHelpProfile = record.isHelpProfile;
        isHelpSeichozu = record.isHelpSeichozu;
        isHelpKoudouIchiran = record.isHelpKoudouIchiran;
        // Null means nothing to convert; any other version, newer ones too, makes the base class
        // log it and save in the present form.
        return record.version == _VERSION ? null : record.version;
    }

    /// <summary>
    /// Entry 0 is skipped, so flags 1 to 3 of true, false, true give "101".
    /// </summary>
    private static string FlagText(bool[] flags) => string.Concat(flags.Skip(1).Select(flag => flag ? '1' : '0'));

    /// <summary>Flags beyond the end of a short text stay as they are.</summary>
    private static void TakeFlags(string text, bool[] flags)
    {
        // Character k - 1 belongs to flag k, and characters past the last flag are ignored.
        // Anything but '0' counts as true.
        for (var k = 1; k < flags.Length && k <= text.Length; k++)
            flags[k] = text[k - 1] != '0';
    }

    /// <summary>The file's keys, in the order in which they are written.</summary>
    public sealed class PermanentDataIO
    {
        /// <summary>
        /// Field names are the JSON keys, so renaming one leaves its value in existing files
        /// unread.
        /// </summary>
        public int version;
        public string? mirpoMode;
        public string? mirpoKoudous;
        public string? hyperlink1;
        public string? hyperlink2;
        public string? hyperlink3;
        public string? hyperlink4;
        public bool isSound;
        public bool isHelpHome;
        public bool isHelpOboeru;
        public bool isHelpOboeruRt;
        public bool isHelpProgramming;
        public bool isHelpProgrammingRt;
        public bool isHelpOyatsu;
        public bool isHelpOyatsuRt;
        public bool isHelpProfile;
        public bool isHelpSeichozu;
        public bool isHelpKoudouIchiran;
    }
}
