namespace MirpoLab.Platform;

/// <summary>Text files in the game's data folder, by name. What cannot be done throws an <see cref="IOException"/>.</summary>
public interface IStorage
{
    string PathOf(string name);

    /// <summary>Whether anything has the name, a file or not.</summary>
    bool Exists(string name);

    /// <summary>The whole text, read only if it is no larger than it may be.</summary>
    /// <exception cref="InvalidDataException">The file holds more than <paramref name="maxBytes"/> bytes.</exception>
    string Read(string name, int maxBytes);

    /// <summary>Replaces the file in one step: whatever happens, it holds either the old text or the new.</summary>
    void Write(string name, string text);

    /// <summary>Renames the file to an unused name that starts with its own, and returns that name.</summary>
    string MoveAside(string name);
}
