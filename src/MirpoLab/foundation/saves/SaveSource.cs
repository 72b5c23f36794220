namespace MirpoLab.Foundation;

/// <summary>Where a load finds the values of a save.</summary>
public enum SaveSource
{
    File,

    /// <summary>This run's own values, newer than the file or standing in for it.</summary>
    Memory,

    /// <summary>No file is there: a new player, or a new pet whose file has been deleted to start anew.</summary>
    FirstStart,

    /// <summary>The file is there but cannot be read: a new player's values, written nowhere.</summary>
    Nothing,
}
