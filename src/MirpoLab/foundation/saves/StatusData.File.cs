/*
 * Copies the status values into a record for the save slot and back, one by one and unpacked. The
 * two methods must cover the same fields, since a value missing from either does not survive a
 * restart.
 */
namespace MirpoLab.Foundation;

// The status data's file.
public sealed partial class StatusData
{
    protected override SaveSlot<StatusDataIO> Slot => SaveMemory.Status;

    protected override StatusDataIO ToRecord() => new()
    {
        version = _VERSION,
        spawnDay = spawnDay,
        mirpoType = mirpoType,
        _gokigen = _gokigen,
        gokigenResetDay = gokigenResetDay,
        oyatsuCount = oyatsuCount,
        paramKokoro = paramKokoro,
        paramAtama = paramAtama,
        paramKarada = paramKarada,
        lastPlayDay = lastPlayDay,
        playedDayCount = playedDayCount,
        playedProgrammingCount = playedProgrammingCount,
    };

    protected override int? TakeRecord(StatusDataIO record)
    {
        // A text that the file lacks arrives as null and is held as empty; a missing number
        // arrives as 0.
        spawnDay = record.spawnDay ?? "";
        // The loaded number goes straight into _mirpoType, while ToRecord reads it through
        // mirpoType.
        _mirpoType = record.mirpoType;
        _gokigen = record._gokigen;
        gokigenResetDay = record.gokigenResetDay ?? "";
        oyatsuCount = record.oyatsuCount;
        paramKokoro = record.paramKokoro;
        paramAtama = record.paramAtama;
        paramKarada = record.paramKarada;
        lastPlayDay = record.lastPlayDay ?? "";
        playedDayCount = record.playedDayCount;
        playedProgrammingCount = record.playedProgrammingCount;
        // Values of another version are taken unchanged, with no defaults set first; returning its
        // number makes the base class save them under _VERSION.
        return record.version == _VERSION ? null : record.version;
    }

    /// <summary>The file's keys, in the order in which they are written.</summary>
    public sealed class StatusDataIO
    {
        public int version;
        public string? spawnDay;
        public int mirpoType;
        public int _gokigen;
        public string? gokigenResetDay;
        public int oyatsuCount;
        public int paramKokoro;
        public int paramAtama;
        public int paramKarada;
        public string? lastPlayDay;
        public int playedDayCount;
        public int playedProgrammingCount;
    }
}
