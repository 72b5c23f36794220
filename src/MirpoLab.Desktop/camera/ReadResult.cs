namespace MirpoLab.Desktop;

internal enum ReadResult
{
    NewFrame,
    Unchanged,

    /// <summary>No more frames will come.</summary>
    Lost,
}
