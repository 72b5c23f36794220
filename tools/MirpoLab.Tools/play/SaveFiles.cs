/*
 * Turns a GameSetup into the two JSON saves that a game starts from, and reads them back. Write
 * builds both records and overwrites both files, so the folder must exist by then. Permanent and
 * Status read and parse their file anew at each access, so they show what is on disk at that
 * moment, and changing a returned record does not change the file.
 */
using System.Text.Json;
using MirpoLab.Foundation;

namespace MirpoLab.Tools;

/// <summary>The two save files in a data folder, as they stand on disk; with a suffix, the two kept beside them.</summary>
internal sealed class SaveFiles(string folder, string suffix = "")
{
    public string PermanentPath => Path.Combine(folder, ".PermanentData.json" + suffix);
    public string StatusPath => Path.Combine(folder, ".StatusData.json" + suffix);

    public PermanentData.PermanentDataIO Permanent =>
        JsonSerializer.Deserialize(File.ReadAllText(PermanentPath), SaveFormats.Compact.PermanentDataIO)!;

    public StatusData.StatusDataIO Status => JsonSerializer.Deserialize(File.ReadAllText(StatusPath), SaveFormats.Compact.StatusDataIO)!;

    public void Write(GameSetup setup)
    {
        File.WriteAllText(PermanentPath, JsonSerializer.Serialize(PermanentOf(setup), SaveFormats.Compact.PermanentDataIO));
        File.WriteAllText(StatusPath, JsonSerializer.Serialize(StatusOf(setup), SaveFormats.Compact.StatusDataIO));
    }

    private static PermanentData.PermanentDataIO PermanentOf(GameSetup setup)
    {
        // A throwaway instance supplies the hyperlinks, so FactoryDefault has to run before they
        // are copied into the record.
        var factory = new PermanentData();
        factory.FactoryDefault();
        var record = new PermanentData.PermanentDataIO
        {
            version = PermanentData._VERSION,
            mirpoMode = Flags(StatusData.mirpoTypeMax, [1, setup.Form, .. setup.Owned]),
            mirpoKoudous = Flags(PermanentData.mirpoKoudouMax, setup.Learned),
            hyperlink1 = factory.hyperlink1,
            hyperlink2 = factory.hyperlink2,
            hyperlink3 = factory.hyperlink3,
            hyperlink4 = factory.hyperlink4,
            isSound = setup.Sound,
        };
        record.isHelpHome = record.isHelpOboeru = record.isHelpOboeruRt = record.isHelpProgramming = record.isHelpProgrammingRt =
            record.isHelpOyatsu = record.isHelpOyatsuRt = record.isHelpProfile = record.isHelpSeichozu =
            record.isHelpKoudouIchiran = setup.TutorialsDue;
        return record;
    }

    /// <summary>
    /// Dates are derived from the setup's own clock: with Now on 5 January and Days at 3, spawnDay
    /// is 2 January, while the mood reset and the last play day are both 5 January.
    /// </summary>
    private static StatusData.StatusDataIO StatusOf(GameSetup setup) => new()
    {
        version = StatusData._VERSION,
        spawnDay = Calendar.DateText(setup.Now.AddDays(-setup.Days)),
        mirpoType = setup.Form,
        _gokigen = setup.Mood,
        gokigenResetDay = Calendar.DateText(setup.Now),
        paramKokoro = setup.Growth.Heart,
        paramAtama = setup.Growth.Head,
        paramKarada = setup.Growth.Body,
        lastPlayDay = Calendar.DateText(setup.Now),
        playedDayCount = setup.Days,
        playedProgrammingCount = setup.Runs,
    };

    /// <summary>
    /// Character n, counted from 1, is '1' when n is in the set: a count of 5 with [1, 3] gives
    /// "10100". Duplicates change nothing, and numbers outside 1 to count are dropped without an
    /// error.
    /// </summary>
    private static string Flags(int count, int[] set) =>
        string.Concat(Enumerable.Range(1, count).Select(number => set.Contains(number) ? '1' : '0'));
}
