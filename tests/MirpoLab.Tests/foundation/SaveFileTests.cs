/*
 * Checks what the two save files hold after a start, a conversion, damage or a failed write, and
 * how the pet's dates are counted. A ScriptedGame starts on a folder that PrepareFolder may have
 * altered first, so a file to be read at the start has to be written there or before a Restart.
 * The tests then compare the live StatusData and PermanentData instances with the files, which
 * game.Saved reads back.
 */
using System.Text;
using MirpoLab.Foundation;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public sealed class SaveFileTests
{
    private const string Permanent = ".PermanentData.json";
    private const string Status = ".StatusData.json";

    /// <summary>
    /// The line breaks are for reading here and are taken out by Bytes before comparing. Field
    /// order and spacing count, since the comparison is made on bytes.
    /// </summary>
    private const string NewPermanent = """
        {"version":10001,"mirpoMode":"10000000000000000000000",
        "mirpoKoudous":"00000000000000000000000000000000000000000000000000",
        "hyperlink1":"https://example.com/dodezaziv/mirpolab/#news",
        "hyperlink2":"https://example.com/dodezaziv/mirpolab/question/",
        "hyperlink3":"https://example.com/dodezaziv/mirpolab/","hyperlink4":"https://example.com/individual/","isSound":true,
        "isHelpHome":true,"isHelpOboeru":true,"isHelpOboeruRt":true,"isHelpProgramming":true,"isHelpProgrammingRt":true,
        "isHelpOyatsu":true,"isHelpOyatsuRt":true,"isHelpProfile":true,"isHelpSeichozu":true,"isHelpKoudouIchiran":true}
        """;

    private const string NewStatus = """
        {"version":20001,"spawnDay":"20260105","mirpoType":1,"_gokigen":5,"gokigenResetDay":"20260105","oyatsuCount":0,
        "paramKokoro":0,"paramAtama":0,"paramKarada":0,"lastPlayDay":"20260105","playedDayCount":0,"playedProgrammingCount":0}
        """;

    [Fact]
    public void A_first_start_writes_both_files_byte_for_byte()
    {
        using var game = new ScriptedGame(GameSetup.NewSave);
        // The home tutorial has been shown by now.
        Assert.Equal(Bytes(NewPermanent.Replace("\"isHelpHome\":true", "\"isHelpHome\":false")),
            File.ReadAllBytes(game.Saved.PermanentPath));
        Assert.Equal(Bytes(NewStatus), File.ReadAllBytes(game.Saved.StatusPath));
        Assert.Contains($"PermanentData 新規作成 [{game.Saved.PermanentPath}]", game.Log.Lines);
        Assert.Contains($"StatusData 新規作成 [{game.Saved.StatusPath}]", game.Log.Lines);
    }

    [Fact]
    public void Another_version_is_converted_with_every_value_kept_unclamped()
    {
        // Both gokigenResetDay and lastPlayDay hold the day that a new save gets in these tests,
        // so no change of day should touch the counters and the version number is the sole
        // difference expected.
        const string Values = """
            "spawnDay":"20251224","mirpoType":3,"_gokigen":7,"gokigenResetDay":"20260105","oyatsuCount":1,
            "paramKokoro":2,"paramAtama":3,"paramKarada":4,"lastPlayDay":"20260105","playedDayCount":5,"playedProgrammingCount":6}
            """;
        using var game = new ScriptedGame(new GameSetup
        {
            PrepareFolder = folder => File.WriteAllText(Path.Combine(folder, Status), "{\"version\":20000," + Values),
        });

        Assert.Equal(Bytes("{\"version\":20001," + Values), File.ReadAllBytes(game.Saved.StatusPath));
        Assert.Contains("StatusData ver. [20000] のセーブファイルを読み込みました。データを変換しました。", game.Log.Lines);
    }

    /// <summary>
    /// An empty record leaves the form at 0, which is out of range like 999 and -3. The form alone
    /// is corrected: a paramKokoro of 7 stays 7. The live value and the file are both checked, so
    /// the correction must also have been written.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("{\"version\":20001,\"mirpoType\":999,\"paramKokoro\":7}", 7)]
    [InlineData("{\"version\":20001,\"mirpoType\":-3,\"paramKokoro\":7}", 7)]
    public void A_form_that_is_none_of_the_23_is_read_as_the_first_and_saved_so(string record, int heart)
    {
        using var game = new ScriptedGame(new GameSetup { PrepareFolder = folder => File.WriteAllText(Path.Combine(folder, Status), record) });
        Assert.Equal((1, 1, heart), (StatusData.Instance.mirpoType, game.Saved.Status.mirpoType, game.Saved.Status.paramKokoro));
    }

    [Theory]
    [InlineData(10001)]
    [InlineData(10000)]
    public void A_short_flag_text_gives_the_flags_it_holds_and_is_written_back_whole(int version)
    {
        using var game = new ScriptedGame(new GameSetup
        {
            PrepareFolder = folder => File.WriteAllText(Path.Combine(folder, Permanent),
                $$"""{"version":{{version}},"mirpoKoudous":"x01","hyperlink1":"a&b+ミ"}"""),
        });
        // A file of the current version needs no conversion, so an explicit save makes sure that
        // the text is written anew in both cases.
        PermanentData.Instance.Save();

        // Of "x01" the first and third flags are set, as a character other than 0 counts as set
        // here, and the 47 missing ones are written as 0.
        Assert.Equal(string.Concat(Enumerable.Range(1, 50).Select(k => k is 1 or 3 ? 1 : 0)), game.Saved.Permanent.mirpoKoudous);
        // The signs & and + and the kana must stay as they are, though the JSON serializer escapes
        // them by default. A missing link is written as empty text.
        Assert.Contains("\"hyperlink1\":\"a&b+ミ\",\"hyperlink2\":\"\"", File.ReadAllText(game.Saved.PermanentPath));
    }

    [Theory]
    [InlineData(Status, "")]
    [InlineData(Status, "null")]
    [InlineData(Status, "{\"version\":20001,\"mirpoTy")]
    [InlineData(Status, "{\"version\":20001,\"mirpoType\":\"five\"}")]
    [InlineData(Permanent, "\0\0\0\0")]
    public void A_damaged_file_is_kept_aside_and_the_other_is_untouched(string name, string damage)
    {
        using var game = new ScriptedGame(new GameSetup { Form = 5, Learned = [1] });
        var file = Path.Combine(game.DataFolder, name);
        var other = name == Status ? game.Saved.PermanentPath : game.Saved.StatusPath;
        var otherText = File.ReadAllText(other);
        // Two rounds of damage show that the second copy set aside does not replace the first.
        foreach (var text in (string[])[damage, "damaged again"])
        {
            File.WriteAllText(file, text);
            game.Restart();
        }

        Assert.Equal([damage, "damaged again"],
            Directory.GetFiles(game.DataFolder, name + ".broken*").Order().Select(File.ReadAllText));
        Assert.Equal(otherText, File.ReadAllText(other));
        // The damaged file starts afresh and the other keeps its content: a lost pet is form 1
        // with its learned flag still 1, a lost collection leaves form 5 with that flag at 0.
        Assert.Equal(name == Status ? (1, '1') : (5, '0'), (game.Saved.Status.mirpoType, game.Saved.Permanent.mirpoKoudous![0]));
        Assert.Equal(2, game.Log.Errors.Count(line => line.Contains(name)));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_loses_no_progress()
    {
        using var game = new ScriptedGame(new GameSetup { Mood = 2 });
        // A save is first written to a draft named with .new. A folder of that name makes the
        // write fail before the real file is touched.
        var obstacle = Directory.CreateDirectory(game.Saved.StatusPath + ".new");
        StatusData.Instance.gokigen = 3;
        StatusData.Instance.Save();
        Assert.Equal(2, game.Saved.Status._gokigen);
        Assert.Contains(game.Saved.StatusPath, Assert.Single(game.Log.Errors));

        obstacle.Delete();
        // Loading must not bring back the 2 from the file: the unsaved 3 wins and is written now
        // that the way is free.
        StatusData.Instance.Load();
        Assert.Equal((3, 3), (StatusData.Instance.gokigen, game.Saved.Status._gokigen));
    }

    /// <summary>
    /// A day runs from six to six, so 05:59 on the next morning still gives 0 and 06:00 gives 1.
    /// From the last of December to the first of March it is 1 + 31 + 28 = 60. A birthday in the
    /// future, an impossible date and an empty text give 0.
    /// </summary>
    [Theory]
    [InlineData("20260105", "2026-01-05T03:00", 0)]
    [InlineData("20260105", "2026-01-06T05:59", 0)]
    [InlineData("20260105", "2026-01-06T06:00", 1)]
    [InlineData("20251231", "2026-03-01T12:00", 60)]
    [InlineData("20270101", "2026-01-05T12:00", 0)]
    [InlineData("20261345", "2026-01-05T12:00", 0)]
    [InlineData("", "2026-01-05T12:00", 0)]
    public void The_age_grows_at_six_in_the_morning(string spawnDay, string now, int age)
    {
        using var game = new ScriptedGame(new GameSetup { Now = DateTime.Parse(now) });
        StatusData.Instance.spawnDay = spawnDay;
        Assert.Equal(age, StatusData.Instance.GetPlayDay());
    }

    [Theory]
    [InlineData(20, 59, "20260105")]
    [InlineData(21, 0, "20260106")]
    public void A_pet_born_at_bedtime_starts_tomorrow(int hour, int minute, string firstDay)
    {
        using var game = new ScriptedGame(GameSetup.NewSave.At(hour, minute));
        var saved = game.Saved.Status;
        // From 21:00 on the three dates move to the next day together, so the pet does not begin
        // with a day already past.
        Assert.Equal((firstDay, firstDay, firstDay), (saved.spawnDay, saved.gokigenResetDay, saved.lastPlayDay));
    }

    /// <summary>
    /// GetBytes adds no byte order mark, so a file that began with one would fail the comparison.
    /// </summary>
    private static byte[] Bytes(string json) => Encoding.UTF8.GetBytes(json.ReplaceLineEndings(""));
}
