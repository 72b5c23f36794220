namespace MirpoLab.Desktop;

/// <summary>
/// The folder of the saves, held under a lock so that only one game at a time writes there. A folder can go away and come
/// back as a copy (a USB stick, a network or a synced folder), with a lock file that nobody holds: the lock is taken again.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const int AlreadyLocked = 11;
    private static readonly TimeSpan WatchInterval = TimeSpan.FromSeconds(1);

    private readonly Lock _guard = new();
    private readonly Timer _watch;
    private FileStream _lock;
    private (ulong, ulong)? _lockedFile;
    private bool _isDisposed;

    public DataFolder(string path)
    {
        Location = path;
        try
        {
            Directory.CreateDirectory(path);
            _lock = OpenLock();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(error.HResult == AlreadyLocked
                ? $"Mirpo Lab is already running with the data folder '{path}'."
                : $"The data folder '{path}' cannot be used: {error.Message}");
        }
        _lockedFile = FileIdentity.Of(LockPath);
        _watch = new Timer(_ => Hold(), null, WatchInterval, WatchInterval);
    }

    /// <summary>MirpoLab under $XDG_DATA_HOME.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "MirpoLab");

    public string Location { get; }

    private string LockPath => Path.Combine(Location, ".lock");

    /// <summary>Whether this game may write in the folder now: it is there, and no other game has taken it meanwhile.</summary>
    public bool Hold()
    {
        lock (_guard)
        {
            if (_isDisposed || (_lockedFile is not null && FileIdentity.Of(LockPath) == _lockedFile))
                return !_isDisposed;
            try
            {
                var relocked = OpenLock();
                _lock.Dispose();
                (_lock, _lockedFile) = (relocked, FileIdentity.Of(LockPath));
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    public void Dispose()
    {
        _watch.Dispose();
        lock (_guard)
        {
            _isDisposed = true;
            _lock.Dispose();
        }
    }

    private FileStream OpenLock() => new(LockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
}
