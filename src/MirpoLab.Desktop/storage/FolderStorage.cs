using System.Text;
using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>The files of one folder on disk.</summary>
public sealed class FolderStorage(string folder) : IStorage
{
    public string PathOf(string name) => Path.Combine(folder, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string Read(string name) => RefusalAsIOException(() => File.ReadAllText(PathOf(name)));

    public void Write(string name, string text) => RefusalAsIOException(() =>
    {
        var draft = PathOf(name + ".new");
        using (var stream = File.Create(draft))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(name), overwrite: true);
        return name;
    });

    public string MoveAside(string name) => RefusalAsIOException(() =>
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.broken-{n}").First(each => !Path.Exists(PathOf(each)));
        File.Move(PathOf(name), PathOf(aside));
        return aside;
    });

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
