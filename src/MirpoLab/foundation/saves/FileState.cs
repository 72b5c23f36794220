namespace MirpoLab.Foundation;

/// <summary>What a look at a save file found.</summary>
public enum FileState
{
    Found,
    Missing,

    /// <summary>Its content is no record: it has been moved aside.</summary>
    Damaged,

    /// <summary>It is there but cannot be read, or is a folder: it has been left as it is.</summary>
    Unreadable,
}
