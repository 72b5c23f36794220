using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>The gallery as a folder, with one folder to an album.</summary>
/// <param name="folder">None means the user's Pictures folder.</param>
public sealed class FolderGallery(string? folder) : IGallery
{
    public bool Save(Picture photo, string album, string fileName)
    {
        try
        {
            var albumFolder = Directory.CreateDirectory(Path.Combine(folder ?? UserPictures(), album));
            WriteNew(FreeName(Path.Combine(albumFolder.FullName, fileName)), PictureFile.Encode(photo));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            PlatformLog.Info($"The photo could not be saved: {error.Message}");
            return false;
        }
    }

    private static string UserPictures() =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    private static string FreeName(string wanted)
    {
        var path = wanted;
        for (var copy = 2; Path.Exists(path); copy++)
            path = $"{Path.ChangeExtension(wanted, null)}_{copy}{Path.GetExtension(wanted)}";
        return path;
    }

    // Written beside its place first, so that a full disk leaves no broken photo in the album.
    private static void WriteNew(string path, byte[] bytes)
    {
        var partial = path + ".part";
        try
        {
            File.WriteAllBytes(partial, bytes);
            File.Move(partial, path, overwrite: false);
        }
        finally
        {
            File.Delete(partial);
        }
    }
}
