/*
 * Reads, writes and sets aside named text files in the data folder. Write and MoveAside first make
 * sure that the folder exists and is held by this game, while reading needs no hold. All three run
 * inside RefusalAsIOException, so a caller meets denied access as an IOException.
 */
using System.Text;
using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>The files of the data folder on disk. Nothing is changed there while another game holds the folder.</summary>
public sealed class FolderStorage(DataFolder folder) : IStorage
{
    public string PathOf(string name) => Path.Combine(folder.Location, name);

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public string? Stamp(string name) => FileIdentity.StampOf(PathOf(name));

    public string Read(string name, int maxBytes) => RefusalAsIOException(() =>
    {
        var path = PathOf(name);
        if (Directory.Exists(path))
            throw new IOException("It is a folder, not a file.");
        using var stream = File.OpenRead(path);
        // Checked before any text is read, so an oversized file is not loaded.
        // InvalidDataException is not an IOException, so a caller can tell the two apart.
        if (stream.Length > maxBytes)
            throw new InvalidDataException($"It holds {stream.Length} bytes, more than the {maxBytes} that a save may hold.");
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return reader.ReadToEnd();
    });

    public void Write(string name, string text) => RefusalAsIOException(() =>
    {
        Hold();
        // The text goes to a draft, is flushed to disk and only then takes the real name, so a
        // failed write leaves the earlier file whole.
        var draft = PathOf(name + ".new");
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, PathOf(name), overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves an empty or a short draft, which would stand there for good.
            DeleteDraft(draft);
            throw;
        }
        return name;
    });

    public string MoveAside(string name, string reason) => RefusalAsIOException(() =>
    {
        Hold();
        // Takes the lowest free number: for "save" and the reason "bad", with "save.bad-1" there
        // already, it gives "save.bad-2". A folder of that name counts as taken too.
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.{reason}-{n}").First(each => !Path.Exists(PathOf(each)));
        File.Move(PathOf(name), PathOf(aside));
        return aside;
    });

    /// <summary>
    /// Swallows its own refusals so that Write rethrows the error that stopped it, not a later one.
    /// </summary>
    private static void DeleteDraft(string draft)
    {
        try
        {
            if (!Directory.Exists(draft))
                File.Delete(draft);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that refuses the draft's removal refused its writing too, and kept nothing of it.
        }
    }

    private void Hold()
    {
        if (!Directory.Exists(folder.Location))
            throw new DirectoryNotFoundException("The data folder is not there.");
        if (!folder.Hold())
            throw new IOException("Another game holds the data folder.");
    }

    private static string RefusalAsIOException(Func<string> access)
    {
        try
        {
            return access();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
