namespace MirpoLab.Desktop;

/// <summary>The folder of the saves, held under a lock so that only one game at a time writes there.</summary>
public sealed class DataFolder : IDisposable
{
    private const int AlreadyLocked = 11;

    private readonly FileStream _lock;

    public DataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            _lock = new FileStream(Path.Combine(path, ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(error.HResult == AlreadyLocked
                ? $"Mirpo Lab is already running with the data folder '{path}'."
                : $"The data folder '{path}' cannot be used: {error.Message}");
        }
    }

    /// <summary>MirpoLab under $XDG_DATA_HOME.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "MirpoLab");

    public void Dispose() => _lock.Dispose();
}
